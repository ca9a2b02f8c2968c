/*
 * Opens every game scene on a profile filled with unfit values and checks that it runs and draws
 * without throwing. For each scene, each spoiler writes its one value under all the keys of a new
 * world, and only then is the scene loaded, so its start-up code already meets the bad data.
 */
using System.Reflection;

namespace Saltline.Content.Tests;

public sealed class HostileProfileTests
{
    /// <summary>
    /// Constants count as static fields, so reflection picks them up too. The cast requires each
    /// public static field of ProfileKeys to be a string. Keys that depend on a number are made for
    /// 0 up to the count of weapon slots less one.
    /// </summary>
    private static readonly string[] Keys =
    [
        .. typeof(ProfileKeys)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (string)field.GetValue(null)!),
        .. Enumerable
            .Range(0, WeaponTable.Slots.Count)
            .SelectMany(number =>
                (string[])
                    [
                        ProfileKeys.GunBought(number),
                        ProfileKeys.RewardedAdForGun(number),
                        ProfileKeys.UnlockedLevel(number),
                        ProfileKeys.SelectedLevel(number),
                        ProfileKeys.PlayerShowel(number),
                    ]
            ),
    ];

    /// <summary>
    /// Each value goes under every key whatever type the game reads there. The ulong's digits fit
    /// neither an int nor a long, and the last string holds a null character, half a surrogate pair
    /// and 5000 wide letters to strain the layout.
    /// </summary>
    private static readonly Action<ProfileStore, string>[] Spoilers =
    [
        (profile, key) => profile.SetInt(key, int.MaxValue),
        (profile, key) => profile.SetInt(key, int.MinValue),
        (profile, key) => profile.SetInt(key, 17),
        (profile, key) => profile.SetFloat(key, float.PositiveInfinity),
        (profile, key) => profile.SetString(key, ulong.MaxValue.ToString()),
        (profile, key) => profile.SetString(key, "\0\n\ud800 " + new string('W', 5000)),
    ];

    public static TheoryData<string> Scenes => [.. GameScenes.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_opens_and_draws_its_screens_whatever_the_profile_holds(string scene) =>
        Assert.All(
            Spoilers,
            spoil =>
            {
                // A new world for each spoiler keeps one's values from leaking into the next.
                var world = new World(new WorldOptions { Scenes = GameScenes.All });
                foreach (string key in Keys)
                    spoil(world.Profile, key);

                // Otherwise the defaults would be written over the spoilt values.
                foreach (
                    string flag in (string[])[ProfileKeys.FirstInstall, ProfileKeys.FirstDay, ProfileKeys.FirstEnergy]
                )
                    world.Profile.SetInt(flag, 1);

                world.LoadScene(scene);
                for (int frame = 0; frame < 150; frame++)
                {
                    world.Controls.Devices.MoveMouse(Vector2.One);
                    world.Step();
                }
                world.Ui.Draw();
                Assert.Equal(scene, world.Scene.Name);
            }
        );
}
