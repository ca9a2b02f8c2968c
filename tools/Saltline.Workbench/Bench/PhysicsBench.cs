/*
 * Measures ray and sphere queries, steps with bodies in motion, and cubes that land and come to
 * rest, in worlds that Field strews with boxes. Measure keeps one world for its three figures,
 * while MeasureLandings has Landing build a fresh one for each round. Walkers moves 200 capsules
 * and then steps the world, so each timed step goes through it and carries their cost.
 */
namespace Saltline.Workbench;

/// <summary>Queries and steps among 2,000 turned boxes on 150 by 150 m.</summary>
internal static class PhysicsBench
{
    /// <summary>
    /// Things are placed up to this far from the centre along X and Z, which makes the 150 m
    /// square.
    /// </summary>
    private const float HalfField = 75f;
    private const float EyeHeight = 1.7f;
    private const int Queries = 20_000;

    // Each crate falls, tumbles and lies a moment, and is then dropped again, so that few ever sleep.
    private const int StepsBetweenDrops = 100;
    private const float WalkingSpeed = 3f;

    private const int LandingSteps = 150;
    /// <summary>
    /// The rounds that count. Landing runs one more before them.
    /// </summary>
    private const int LandingRounds = 3;

    // Half the time that another engine took beside ours, found from how far behind it ours then was: 0.51, 0.61 and
    // 0.49 of its speed as the cubes landed, 0.92 with them at rest.
    private static readonly (int Cubes, double Settling, double Settled)[] Landings =
    [
        (100, 7, 0.022),
        (400, 28.7, 0.068),
        (1600, 143, 0.32),
    ];

    public static IEnumerable<Figure> Measure()
    {
        World world = Field();
        PhysicsWorld physics = world.Physics;
        // Drawn beforehand, so that the random numbers are not timed, and shared by both kinds of
        // query.
        Ray[] rays =
        [
            .. Enumerable.Range(0, Queries).Select(_ => new Ray(Somewhere(world, EyeHeight), AnyHeading(world))),
        ];
        yield return Rate(
            "first-hit rays of 100 m",
            2,
            rays,
            ray => physics.CastRay(ray.Origin, ray.Direction, out _, 100f)
        );
        yield return Rate(
            "sphere casts, radius 0.4, length 2",
            1,
            rays,
            ray => physics.CastSphere(ray.Origin, 0.4f, ray.Direction, out _, 2f)
        );
        // Left until last, because it adds 300 bodies that the queries above would otherwise meet.
        yield return new Figure("physics step, 100 falling boxes and 200 moving capsules", StepTime(world), 0.25, "ms");
    }

    /// <summary>Cubes dropped among the boxes of a 160 m ground, as they land and once they rest.</summary>
    public static IEnumerable<Figure> MeasureLandings()
    {
        foreach ((int cubes, double settling, double settled) in Landings)
        {
            (double landing, double resting, double still) = Landing(cubes);
            // The time of all 150 steps together: 143 ms for 1,600 cubes allows about 0.95 ms a
            // step.
            yield return new Figure(
                $"{cubes} cubes falling and landing, the first {LandingSteps} steps",
                landing,
                settling,
                "ms"
            );
            yield return new Figure($"a step with those {cubes} cubes at rest, median", resting, settled, "ms");
            yield return new Figure(
                $"share of the {cubes} cubes asleep on what they fell on",
                still,
                0.95,
                "",
                MoreIsBetter: true
            );
        }
    }

    /// <summary>A fresh world of cubes dropped among the boxes, with capsules walking, timed as the cubes land.</summary>
    private static (double Landing, double Resting, double Still) Landing(int count)
    {
        // Takes a landing time from each of rounds 1 to 3, while the two results below come from
        // round 1 alone.
        List<double> landings = [];
        (double resting, double still) = (0, 0);
        for (int round = 0; round < LandingRounds + 1; round++)
        {
            // Reaches 80 m each way, 5 m beyond the furthest place where a cube can be dropped.
            World world = Field(groundSide: 160f);
            Body[] cubes = [.. Enumerable.Range(0, count).Select(_ => AddBody(world, new BoxCollider(), 8f))];
            foreach (Body cube in cubes)
                cube.Owner.Rotation = Rotations.Euler(world.Random.InSphere() * 180f);
            var walkers = new Walkers(world);
            double landing = Timings.Once(() =>
            {
                for (int step = 0; step < LandingSteps; step++)
                    walkers.Step();
            });
            // The first round only warms up.
            if (round == 0)
                continue;
            landings.Add(landing);
            if (round > 1)
                continue;
            // With the landing steps this makes 150 + 350 = 500 steps since the drop, before the
            // steps at rest are timed. Another 500 pass in that timing before the sleepers are
            // counted.
            for (int step = 0; step < 350; step++)
                walkers.Step();
            resting = Timings.Of(walkers.Step, runs: 500, warmUps: 0).Median;
            // The height leaves out a cube that sleeps sunk in the ground or below it. The cast
            // keeps the share from being cut to a whole number.
            still = cubes.Count(cube => cube.IsAsleep && cube.Owner.Position.Y > 0.45f) / (double)count;
        }
        // Of three sorted times, index 3 / 2 = 1 is the median.
        return (landings.Order().ElementAt(landings.Count / 2), resting, still);
    }

    private static World Field(float groundSide = 400f)
    {
        var world = new World();
        world
            .Scene.Add("Ground", Vector3.Down * 0.5f)
            .Add(new BoxCollider { Size = new Vector3(groundSide, 1f, groundSide) });
        for (int i = 0; i < 2000; i++)
        {
            var size = new Vector3(world.Random.Range(1f, 6f), world.Random.Range(1f, 6f), world.Random.Range(1f, 6f));
            // Raised by half its height, so that it stands on the ground. Nothing keeps the boxes
            // apart, so they may overlap.
            SceneObject box = world.Scene.Add("Box", Somewhere(world, size.Y * 0.5f));
            box.Rotation = Rotations.Look(AnyHeading(world));
            box.Add(new BoxCollider { Size = size });
        }
        return world;
    }

    private static Figure Rate(string work, double target, Ray[] rays, Action<Ray> query)
    {
        double milliseconds = Timings.Of(() => Array.ForEach(rays, query), runs: 40, warmUps: 60).Median;
        // Queries per millisecond, divided by 1,000, are millions per second: 20,000 in 10 ms are
        // 2,000 per ms, or 2 million/s.
        return new Figure(work, Queries / milliseconds / 1000, target, "million/s", MoreIsBetter: true);
    }

    /// <summary>The moving of the capsules is timed too.</summary>
    private static double StepTime(World world)
    {
        // As many crates as StepsBetweenDrops, which Step uses as the remainder for its index.
        // Crate 0 is dropped at steps 0, 100, 200 and so on; with fewer crates the index would run
        // past the end.
        Body[] crates = [.. Enumerable.Range(0, 100).Select(_ => AddBody(world, new BoxCollider(), 8f))];
        var walkers = new Walkers(world);
        int steps = 0;
        // The warm-ups drop each crate 40 times, so that the timed steps find them spread over all
        // stages of a fall.
        return Timings.Of(Step, runs: 2000, warmUps: 4000).Median;

        void Step()
        {
            Body crate = crates[steps++ % StepsBetweenDrops];
            crate.Owner.Place(Somewhere(world, 8f), Rotations.Euler(world.Random.InSphere() * 180f));
            walkers.Step();
        }
    }

    /// <summary>Capsules moved by their poses across the field, each step, as walkers are.</summary>
    private sealed class Walkers
    {
        private readonly World world;
        private readonly Body[] walkers;
        private readonly Vector3[] headings;

        public Walkers(World world)
        {
            this.world = world;
            walkers = [.. Enumerable.Range(0, 200).Select(_ => AddBody(world, new CapsuleCollider(), 1f))];
            headings = [.. walkers.Select(_ => AnyHeading(world))];
            // Step sets their positions itself.
            Array.ForEach(walkers, walker => walker.IsKinematic = true);
        }

        public void Step()
        {
            for (int i = 0; i < walkers.Length; i++)
            {
                SceneObject walker = walkers[i].Owner;
                walker.Position += headings[i] * WalkingSpeed * Clock.NominalStep;
                // A walker past the edge is headed for a random point of the field, which brings
                // it back in. Checking after the move lets it overshoot by one step at most.
                if (MathF.Abs(walker.Position.X) > HalfField || MathF.Abs(walker.Position.Z) > HalfField)
                    headings[i] = (Somewhere(world, 0f) - walker.Position).Flat().Normalized();
            }
            // The same length of time as the walkers were moved by, so that their speed stays 3
            // m/s in the world's time.
            world.Step(Clock.NominalStep);
        }
    }

    private static Body AddBody(World world, Collider collider, float height) =>
        world.Scene.Add("Body", Somewhere(world, height)).Add(collider).Owner.Add<Body>();

    private static Vector3 Somewhere(World world, float height) =>
        new(world.Random.Range(-HalfField, HalfField), height, world.Random.Range(-HalfField, HalfField));

    private static Vector3 AnyHeading(World world) =>
        Rotations.Yaw(world.Random.Range(0f, 360f)).Rotate(Vector3.Forward);
}
