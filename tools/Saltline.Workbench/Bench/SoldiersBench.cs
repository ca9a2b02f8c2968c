/*
 * Times mission frames with 20, 80 and 320 soldiers and judges the larger fights by what one
 * soldier cost in the smallest. Crowd builds a level with the soldiers in a ring, keeps the player
 * and them alive, and times Fight, which sets the player's keys from the frame count and steps the
 * world. It hands back the physics world as well, so that Measure can read the contacts left by
 * the last frame.
 */
namespace Saltline.Workbench;

/// <summary>A whole mission frame, without drawing, while a crowd of soldiers hunts a player who runs and fires back.</summary>
internal static class SoldiersBench
{
    private const int FramesInLeg = 180;

    // A soldier in a crowd of 320 may cost half as much again as one of 20, whose hit boxes seldom meet another's.
    private const double CrowdShare = 1.5;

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
        (Timings few, _) = Crowd(20, frames: 3600, warmUps: 1800);
        yield return new Figure("a frame of a fight with 20 soldiers, median", few.Median, 1, "ms");
        yield return new Figure("the same, 99th percentile", few.Percentile(99), 4, "ms");

        // If 20 soldiers take 0.4 ms, the share is 0.02 ms, and 320 may take 0.02 * 320 * 1.5 =
        // 9.6 ms.
        double share = few.Median / 20;
        // Frames fall as soldiers rise, 900 for 80 and 225 for 320, so that each run times 72,000
        // soldier frames, as the 3,600 with 20 do.
        foreach (int soldiers in (int[])[80, 320])
        {
            (Timings frames, PhysicsWorld physics) = Crowd(soldiers, frames: 72_000 / soldiers, warmUps: 1800);
            yield return new Figure(
                $"a frame of a fight with {soldiers} soldiers, median",
                frames.Median,
                share * soldiers * CrowdShare,
                "ms"
            );
            yield return new Figure("the same, 99th percentile", frames.Percentile(99), 4 * soldiers / 20, "ms");
            // At least one touching pair is assumed, so that a last frame without any does not
            // divide by zero.
            if (soldiers == 320)
                yield return new Figure(
                    "contact pairs kept for each touching, with 320 soldiers",
                    physics.ContactPairCount / (double)Math.Max(physics.TouchingPairCount, 1),
                    2,
                    "pairs"
                );
        }
    }

    private static (Timings, PhysicsWorld) Crowd(int soldiers, int frames, int warmUps)
    {
        var world = new World();
        LevelRow level = DrillYard.Level(
            soldiers,
            [.. Enumerable.Range(0, soldiers).Select(index => Hunter(index, soldiers))]
        );
        world.LoadSceneNow(
            new SceneDefinition(SceneNames.Dockyard, scene => Mission.Build(scene, DrillYard.Plan(level)))
        );

        // Nobody dies, so that the fight stays as large as it began.
        GameStat.instance!.PlayerScr.invulnerable = true;
        return (Timings.Of(() => Fight(world), frames, warmUps), world.Physics);
    }

    private static Post Hunter(int index, int soldiers)
    {
        // Evenly spaced on a circle of 40 m: of 20 soldiers, number 5 stands at 5 * 360 / 20 = 90
        // degrees.
        Vector3 place = Rotations.Yaw(index * 360f / soldiers).Rotate(Vector3.Forward * 40f);
        return new Post(Kinds[index % Kinds.Length] with { HitPoints = 1e6f }, new Spot(place)) { Hunts = true };
    }

    private static void Fight(World world)
    {
        // Whole-number division gives the leg: frames 0 to 179 hold A, 180 to 359 hold D, and so
        // on by turns.
        bool outward = world.Time.FrameCount / FramesInLeg % 2 == 0;
        world.Controls.Devices.SetKey(Key.A, outward);
        world.Controls.Devices.SetKey(Key.D, !outward);
        // Held for the first 10 frames of each 120.
        world.Controls.SetButton(ControlNames.Fire, world.Time.FrameCount % 120 < 10);
        world.Step();
    }
}
