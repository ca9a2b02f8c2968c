/*
 * Checks that the key caps drawn on the pause menu match controls that really respond in the
 * scene. The test enters each scene, collects the cap texts from the menu's key list and asks
 * Works about each one. A cap passes if the window handles it, a running control scheme or button
 * uses it, or it is the flame thrower's burn key.
 */
namespace Saltline.Game.Tests;

public sealed class PauseKeyTests
{
    /// <summary>The window takes these itself, in every scene.</summary>
    private static readonly string[] WindowKeys = ["Alt", "F11"];

    [Theory]
    [InlineData(SceneNames.Dockyard)]
    [InlineData(SceneNames.RaidStorm)]
    [InlineData(SceneNames.Sniper)]
    [InlineData(SceneNames.CoverFire)]
    [InlineData(SceneNames.Multiplayer)]
    public void Every_key_on_the_pause_menu_does_something_in_its_scene(string sceneName)
    {
        var world = new World(new WorldOptions { Scenes = GameScenes.All });
        Shortcut.Into(world, GameScenes.All.Single(scene => scene.Name == sceneName));
        new Shoot(world, _ => { }).Run(10f).Press(Key.Enter).Run(2f);

        // The pause panel is not opened here, so hidden labels have to be included. The caps that
        // fail are joined into the assertion message, which names them.
        SceneObject list = GameStat.instance!.PausePanel.FindBeneath("Key List")!;
        IEnumerable<string> caps = list.GetAllBeneath<Label>(includeHidden: true)
            .Where(label => label.Owner.Parent?.Name == "KeyCap")
            .Select(label => label.Text);
        string[] dead = [.. caps.Where(cap => !Works(world, cap))];
        Assert.True(dead.Length == 0, string.Join(' ', dead));
    }

    /// <summary>The flame thrower's button shows only while it is in hand.</summary>
    private static Key? BurnKeyOf(World world)
    {
        // Reached through the weapon's slot, because the search for running buttons misses it.
        // Null means the weapon has no such button, and a null matches no key.
        SceneObject flamer = world.Scene.Find(ObjectNames.Weapons)!.Require<PlayerWeapons>().weaponOrder[
            WeaponSlots.FlameThrower
        ];
        return flamer.Require<WeaponBehavior>().FlamerButton?.Get<Button>()?.Key;
    }

    private static bool Works(World world, string cap)
    {
        // A cap is only text, so it is turned back into every key that carries that name. A
        // binding that stands for another object counts unless that object is not running.
        Key[] keys = [.. Enum.GetValues<Key>().Where(key => Buttons.NameOf(key) == cap)];
        List<ControlScheme> schemes = world.Scene.FindAll<ControlScheme>().FindAll(scheme => scheme.IsRunning);
        return WindowKeys.Contains(cap)
            || cap == "Mouse" && schemes.Any(scheme => scheme.Axes.Any(axis => axis.Source == DeviceAxis.MouseX))
            || cap == "Wheel" && schemes.Any(scheme => scheme.Axes.Any(axis => axis.Source == DeviceAxis.Wheel))
            || schemes.Any(scheme =>
                scheme.Buttons.Any(binding =>
                    binding.Keys.Intersect(keys).Any() && binding.StandsFor is not { IsRunning: false }
                )
            )
            || world.Scene.FindAll<Button>().Any(button => keys.Contains(button.Key) && button.IsRunning)
            || keys.Any(key => key == BurnKeyOf(world));
    }
}
