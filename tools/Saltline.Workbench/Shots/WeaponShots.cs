/*
 * Pictures weapons in two places: the game's dockyard, where Work and TryStyles play through long
 * chains of steps, and Range, a gallery with three walls and a player who is given all weapons.
 * Take and Alone are openings from which other methods chain on, and Film turns one action into
 * six pictures. The steps of a shot share one world, so the weapon in hand, the aim and any held
 * key carry over from step to step, and their order matters.
 */
namespace Saltline.Workbench;

/// <summary>Each weapon at work in the dockyard, and their effects before a wall of each surface.</summary>
internal sealed class WeaponShots : IShotList
{
    private const float Settled = 2.3f;
    private const float BriefingOver = 13f;

    /// <summary>
    /// Held weapons take slots from 1 to one less than the number of weapon kinds. The grenade's
    /// slot is left out and has a shot of its own, weapons-grenade.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Enumerable
                .Range(1, Enum.GetValues<WeaponKind>().Length - 1)
                .Where(slot => slot != WeaponTable.GrenadeSlot)
                .Select(slot => new Shot($"weapons-held-{slot:00}", SceneNames.Dockyard, shoot => Work(shoot, slot))),
            new("weapons-impacts", Range, HitEachWall),
            new(
                "weapons-aimed",
                Range,
                shoot => Film(shoot.Run(Settled).Press(Key.MouseRight).Run(0.6f), Key.MouseLeft, held: 4, 0.115f)
            ),
            new(
                "weapons-tracers",
                Range,
                shoot => Film(shoot.Run(Settled).Press(Key.D, 1.5f).Run(1f), Key.MouseLeft, held: 6, 0.034f)
            ),
            new("weapons-bow", Range, shoot => Film(Take(shoot, WeaponTable.BowSlot), Key.MouseLeft, held: 3, 0.28f)),
            new(
                "weapons-knife",
                Range,
                shoot => Film(Take(shoot, WeaponTable.KnifeSlot), Key.MouseLeft, held: 6, 0.135f)
            ),
            new(
                "weapons-flame",
                Range,
                shoot => Film(Take(shoot, WeaponSlots.FlameThrower), Key.MouseLeft, held: 6, 0.2f)
            ),
            new("weapons-styles", SceneNames.Dockyard, TryStyles),
            new("weapons-grenade", Range, ThrowGrenade)
            {
                Profile = profile => profile.SetInt(ProfileKeys.Grenades, 2),
            },
        ];

    public static void Range(Scene scene)
    {
        Studio.Set(scene, 80f);
        // The slab is 1 high from -0.99, so its top lies at 0.01, just above the studio's floor at
        // 0. At equal heights the two surfaces would flicker through each other.
        Block(scene, Surfaces.Concrete, Tags.Stone, new Vector3(0f, -0.99f, 0f), new Vector3(80f, 1f, 80f));
        // The three walls are 3 wide and stand 3 apart, so they meet edge to edge and fill x from
        // -4.5 to 4.5.
        Block(scene, Surfaces.Concrete, Tags.Stone, new Vector3(0f, 0f, 9f), new Vector3(3f, 3f, 0.5f));
        Block(scene, Surfaces.Corrugated, Tags.Metal, new Vector3(3f, 0f, 9f), new Vector3(3f, 3f, 0.5f));
        Block(scene, Surfaces.Planks, Tags.Wood, new Vector3(-3f, 0f, 9f), new Vector3(3f, 3f, 0.5f));
        PlayerWeapons weapons = PlayerRig.Build(scene).Weapons;
        weapons.Owner.Add(new ShowEvents { Shown = weapons.GiveAllWeaponsAndAmmo });
    }

    /// <summary>
    /// The foot is the middle of the base, so the collider's centre lies half the height above it:
    /// 1.5 for a wall 3 high.
    /// </summary>
    private static void Block(Scene scene, Surface surface, string tag, Vector3 foot, Vector3 size)
    {
        SceneObject block = scene.Add(
            MeshKit.Make(kit => kit.Use(surface).Block(foot, size)).Create(tag, isStatic: true)
        );
        (block.Layer, block.Tag) = (Layers.World, tag);
        block.Add(new BoxCollider { Centre = foot + Vector3.Up * size.Y / 2f, Size = size });
    }

    /// <summary>
    /// Waits 2.3 seconds before the change and 1.4 after it, so each call in the middle of a chain,
    /// as in TryStyles, adds 3.7 seconds.
    /// </summary>
    private static Shoot Take(Shoot shoot, int slot) =>
        shoot.Run(Settled).Do(world => world.Scene.Find<PlayerWeapons>()!.Take(slot)).Run(1.4f);

    /// <summary>
    /// The mouse offsets add up to -340, -20 and 300 for the three bursts, which sweeps the aim
    /// from the left wall to the right. The names in the loop must keep that order, or pictures get
    /// the wrong wall's name.
    /// </summary>
    private static void HitEachWall(Shoot shoot)
    {
        shoot
            .Run(Settled)
            .Press(Key.W, 1f)
            .Run(1f)
            .Do(world => world.Controls.Devices.MoveMouse(new Vector2(-340f, 0f)));
        foreach (string wall in (ReadOnlySpan<string>)["wood", "stone", "metal"])
            shoot
                .Run(0.4f)
                .Press(Key.MouseLeft, 0.8f)
                .Snap(wall)
                .Do(world => world.Controls.Devices.MoveMouse(new Vector2(320f, 0f)));
    }

    /// <summary>
    /// Hides only the soldiers found at this moment, before the wait; one that is added during
    /// those 13 seconds stays in view.
    /// </summary>
    private static Shoot Alone(Shoot shoot) =>
        shoot.Do(world => world.Scene.FindAll<AI>().ForEach(soldier => soldier.Owner.Hide())).Run(BriefingOver);

    private static void TryStyles(Shoot shoot)
    {
        Alone(shoot).Press(Key.Escape).Run(0.3f).Click("Zoom from the hip Off").Snap("pause").Press(Key.Escape);
        shoot.Press(Key.MouseRight).Run(0.5f).Do(world => world.Controls.Devices.MoveMouse(new Vector2(-90f, 0f)));
        shoot.Run(0.5f).Hold(Key.MouseLeft).Run(0.03f).Snap("hip-zoom").Press(Key.MouseLeft).Press(Key.MouseRight);
        shoot.Run(1f).Press(Key.N).Run(2.5f).Press(Key.G).Run(1f).Snap("lobbed").Press(Key.N).Run(1f);
        // Emptying the weapon by hand brings on the reload without firing off its rounds first; no
        // reload key is pressed before the picture.
        Take(shoot, (int)WeaponKind.Revolver).Scene.Find<WeaponBehavior>()!.bulletsLeft = 0;
        shoot.Run(0.4f).Snap("reloading").Press(Key.Y);
        Take(shoot, WeaponSlots.FlameThrower).Hold(Key.MouseLeft).Run(0.6f).Snap("flame").Press(Key.MouseLeft);
        Take(shoot, WeaponSlots.DefaultRifle).Hold(Key.MouseLeft).Run(0.42f).Snap("third-person");
    }

    private static void Work(Shoot shoot, int slot)
    {
        WeaponRow row = WeaponTable.Slots[slot];
        // Takes the weapon directly and not through the Take above, whose wait of 1.4 seconds
        // would miss the draw pictured after 0.42.
        Alone(shoot).Scene.Find<PlayerWeapons>()!.Take(slot);
        shoot.Run(0.42f).Snap("1-draw").Run(1.2f).Snap("2-hip");
        shoot.Hold(Key.MouseLeft).Run(0.03f).Snap("3-fire").Press(Key.MouseLeft, 0.3f).Run(1.2f);
        shoot.Press(Key.MouseRight).Run(0.8f).Snap("4-aimed");
        shoot.Hold(Key.MouseLeft).Run(0.03f).Snap("5-aimed-fire").Press(Key.MouseLeft, 0.9f).Run(1.2f);
        shoot.Press(Key.MouseRight).Run(0.4f).Press(Key.R);
        // Shares of the weapon's own reload time put the pictures at 20% and 70% of it, whether it
        // is slow or quick: for 3 seconds, at 0.6 and 2.1.
        shoot.Run(row.ReloadTime * 0.2f).Snap("6-reload").Run(row.ReloadTime * 0.5f).Snap("7-reload");
        shoot.Run(2f).Press(Key.V).Run(0.08f).Snap("8-strike");
        shoot.Run(0.6f).Hold(Key.W).Run(2.8f).Snap("9-run");
    }

    private static void ThrowGrenade(Shoot shoot)
    {
        Film(shoot.Run(Settled), Key.G, held: 4, 0.17f);
        // The pattern is false while no ExplosiveObject is found, so the wait also covers the time
        // before there is one.
        shoot.RunUntil(() => shoot.Scene.Find<ExplosiveObject>() is { detonated: true });
        // Each wait is 0.2 longer than the last, so the pictures come 0.08, 0.36 and 0.84 seconds
        // after the detonation is seen.
        for (int i = 0; i < 3; i++)
            shoot.Run(0.08f + 0.2f * i).Snap($"blast-{i}");
    }

    /// <summary>Six pictures, with a key held down for the first few.</summary>
    private static void Film(Shoot shoot, Key key, int held, float interval, string ending = "")
    {
        for (int frame = 0; frame < 6; frame++)
        {
            // With 4 held, the key is down for pictures 0 to 3 and up for 4 and 5. With 6 it is
            // still down when the method returns.
            shoot.World.Controls.Devices.SetKey(key, frame < held);
            shoot.Run(interval).Snap($"{ending}{frame}");
        }
    }
}
