/*
 * Holds the fire button down in a shooting range for three minutes of frames: one to warm up, one
 * timed, and one between two memory readings. The weapon is chosen in the profile before the scene
 * is loaded.
 */
namespace Saltline.Workbench;

/// <summary>The fastest gun, fired at a wall without a pause.</summary>
internal static class WeaponsBench
{
    private const int FramesInMinute = 3600;

    public static IEnumerable<Figure> Measure()
    {
        var world = new World();
        world.Profile.SetInt(ProfileKeys.SelectedWeapon, WeaponSlots.TryWeapon);
        world.LoadSceneNow(new SceneDefinition("Range", WeaponShots.Range));
        PlayerWeapons weapons = world.Scene.Find<PlayerWeapons>()!;
        SmoothMouseLook look = world.Scene.Find<SmoothMouseLook>()!;
        world.Controls.SetButton(ControlNames.Fire, true);

        Timings frames = Timings.Of(Fire, FramesInMinute, warmUps: FramesInMinute);
        // Both readings collect first, so that their difference is what stays reachable and not
        // passing garbage.
        long before = GC.GetTotalMemory(forceFullCollection: true);
        for (int frame = 0; frame < FramesInMinute; frame++)
            Fire();
        long growth = GC.GetTotalMemory(forceFullCollection: true) - before;

        yield return new Figure("a frame of sustained fire, median", frames.Median, 0.5, "ms");
        yield return new Figure("memory kept by a further minute of it", growth / 1024d, 16, "KB");

        void Fire()
        {
            // A full magazine before each step means no pause to reload, and clearing the recoil
            // stops it from building up.
            weapons.CurrentWeaponBehaviorComponent.bulletsLeft = weapons.CurrentWeaponBehaviorComponent.bulletsPerClip;
            look.recoilX = look.recoilY = 0f;
            world.Step();
        }
    }
}
