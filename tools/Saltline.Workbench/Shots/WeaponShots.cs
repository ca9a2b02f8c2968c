namespace Saltline.Workbench;

/// <summary>The weapons in the hand, before a wall of each surface.</summary>
internal sealed class WeaponShots : IShotList
{
    private const float Settled = 2.3f;

    public IEnumerable<Shot> Shots =>
        [
            new("weapons-held", Range, HoldEach),
            new("weapons-impacts", Range, HitEachWall),
            new("weapons-rifle", Range, shoot => Work(shoot, WeaponSlots.DefaultRifle)),
            new("weapons-shotgun", Range, shoot => Work(shoot, (int)WeaponKind.PumpShotgun)),
            new("weapons-pistol", Range, shoot => Work(shoot, (int)WeaponKind.Pistol)),
            new("weapons-revolver", Range, shoot => Work(shoot, (int)WeaponKind.Revolver)),
            new("weapons-sniper", Range, shoot => Work(shoot, WeaponSlots.SniperRifle)),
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
            new("weapons-grenade", Range, ThrowGrenade)
            {
                Profile = profile => profile.SetInt(ProfileKeys.Grenades, 2),
            },
        ];

    public static void Range(Scene scene)
    {
        Studio.Set(scene, 80f);
        Block(scene, Surfaces.Concrete, Tags.Stone, new Vector3(0f, -0.99f, 0f), new Vector3(80f, 1f, 80f));
        Block(scene, Surfaces.Concrete, Tags.Stone, new Vector3(0f, 0f, 9f), new Vector3(3f, 3f, 0.5f));
        Block(scene, Surfaces.Corrugated, Tags.Metal, new Vector3(3f, 0f, 9f), new Vector3(3f, 3f, 0.5f));
        Block(scene, Surfaces.Planks, Tags.Wood, new Vector3(-3f, 0f, 9f), new Vector3(3f, 3f, 0.5f));
        PlayerRig.Build(scene);
    }

    private static void Block(Scene scene, Surface surface, string tag, Vector3 foot, Vector3 size)
    {
        SceneObject block = scene.Add(
            MeshKit.Make(kit => kit.Use(surface).Block(foot, size)).Create(tag, isStatic: true)
        );
        (block.Layer, block.Tag) = (Layers.World, tag);
        block.Add(new BoxCollider { Centre = foot + Vector3.Up * size.Y / 2f, Size = size });
    }

    private static Shoot Take(Shoot shoot, int slot) =>
        shoot.Run(Settled).Do(world => world.Scene.Find<PlayerWeapons>()!.Take(slot)).Run(1.4f);

    private static void HoldEach(Shoot shoot)
    {
        for (int slot = 1; slot < Enum.GetValues<WeaponKind>().Length; slot++)
        {
            if (slot != WeaponTable.GrenadeSlot)
                Take(shoot, slot).Snap($"hip-{slot:00}").Press(Key.MouseRight).Run(0.8f).Snap($"aimed-{slot:00}");
        }
    }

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

    private static void Work(Shoot shoot, int slot)
    {
        Take(shoot, slot)
            .Hold(Key.MouseLeft)
            .Run(0.02f)
            .Snap("fire-0")
            .Press(Key.MouseLeft, 0.02f)
            .Snap("fire-1")
            .Run(0.4f)
            .Snap("fire-2");
        shoot.Run(0.5f).Press(Key.MouseLeft).Run(1f);
        Film(shoot, Key.R, held: 1, 0.24f, "reload-");
        shoot.Run(1f).Press(Key.V).Run(0.12f).Snap("strike");
        shoot
            .Run(1f)
            .Hold(Key.S)
            .Run(3f)
            .Do(world => world.Controls.Devices.SetKey(Key.S, false))
            .Hold(Key.W)
            .Run(2.8f)
            .Snap("run");
    }

    private static void ThrowGrenade(Shoot shoot)
    {
        Film(shoot.Run(Settled), Key.G, held: 4, 0.17f);
        shoot.RunUntil(() => shoot.Scene.Find<ExplosiveObject>() is { detonated: true });
        for (int i = 0; i < 3; i++)
            shoot.Run(0.08f + 0.2f * i).Snap($"blast-{i}");
    }

    /// <summary>Six pictures, with a key held down for the first few.</summary>
    private static void Film(Shoot shoot, Key key, int held, float interval, string ending = "")
    {
        for (int frame = 0; frame < 6; frame++)
        {
            shoot.World.Controls.Devices.SetKey(key, frame < held);
            shoot.Run(interval).Snap($"{ending}{frame}");
        }
    }
}
