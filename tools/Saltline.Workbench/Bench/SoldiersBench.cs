namespace Saltline.Workbench;

/// <summary>A whole mission frame, without drawing, while twenty soldiers hunt a player who runs and fires back.</summary>
internal static class SoldiersBench
{
    private const int Soldiers = 20;
    private const int Frames = 3600;
    private const int WarmUpFrames = 1800;
    private const int FramesInLeg = 180;

    private static readonly SoldierKind[] Kinds =
    [
        SoldierKinds.Rifleman,
        SoldierKinds.Shotgunner,
        SoldierKinds.Rifleman,
        SoldierKinds.Heavy,
        SoldierKinds.Sniper,
    ];

    public static IEnumerable<Figure> Measure()
    {
        var world = new World();
        LevelRow level = DrillYard.Level(Soldiers, [.. Enumerable.Range(0, Soldiers).Select(Hunter)]);
        world.LoadSceneNow(
            new SceneDefinition(SceneNames.Dockyard, scene => Mission.Build(scene, DrillYard.Plan(level)))
        );

        // Nobody dies, so that the fight stays as large as it began.
        GameStat.instance!.PlayerScr.invulnerable = true;
        Timings frames = Timings.Of(() => Fight(world), Frames, WarmUpFrames);
        yield return new Figure("a frame of a fight with 20 soldiers, median", frames.Median, 1, "ms");
        yield return new Figure("the same, 99th percentile", frames.Percentile(99), 4, "ms");
    }

    private static Post Hunter(int index)
    {
        Vector3 place = Rotations.Yaw(index * 360f / Soldiers).Rotate(Vector3.Forward * 40f);
        return new Post(Kinds[index % Kinds.Length] with { HitPoints = 1e6f }, new Spot(place)) { Hunts = true };
    }

    private static void Fight(World world)
    {
        bool outward = world.Time.FrameCount / FramesInLeg % 2 == 0;
        world.Controls.Devices.SetKey(Key.A, outward);
        world.Controls.Devices.SetKey(Key.D, !outward);
        world.Controls.SetButton(ControlNames.Fire, world.Time.FrameCount % 120 < 10);
        world.Step();
    }
}
