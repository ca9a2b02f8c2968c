/*
 * Runs bodies through pushes, friction, stacking, fast flight and heaps, and compares the outcome
 * with textbook mechanics or with bounds that a sound simulation must keep. Each test case gets a
 * fresh Yard, fills it with colliders and bodies, lets its world run for a set time and then reads
 * poses and velocities. Tests of repeatability build their own yards inside a local function, so
 * that two runs start from the same state and seed.
 */
namespace Saltline.Engine.Tests;

public sealed class BodyTests
{
    private readonly Yard yard = new();

    [Theory]
    [InlineData(Push.Force, 0.1f)]
    [InlineData(Push.Impulse, 5f)]
    [InlineData(Push.VelocityChange, 10f)]
    public void A_push_acts_once_and_gravity_goes_on(Push push, float speed)
    {
        // With a mass of 2, a push of 10 gives 10 / 2 = 5 as an impulse, 10 as a velocity change,
        // and 10 / 2 * 0.02 = 0.1 as a force lasting one step.
        Body body = yard.Loose(new BoxCollider(), default);
        body.Mass = 2f;

        body.AddForce(Vector3.Right * 10f, push);
        // The extra hundredth ends the run between two steps of 0.02 s, so rounding cannot cost
        // the fiftieth one.
        yard.World.RunFor(1.01f);

        Assert.Equal(speed, body.Velocity.X, 0.001f);
        Assert.Equal(-9.81f, body.Velocity.Y, 0.01f);
    }

    [Fact]
    public void A_push_off_centre_spins_a_body_unless_that_axis_is_frozen()
    {
        Body[] bodies = [yard.Loose(new BoxCollider(), default), yard.Loose(new BoxCollider(), Vector3.Right * 5f)];
        // Freezing the height as well keeps gravity out, so that the velocity can be compared
        // exactly below.
        bodies[1].Frozen = FrozenAxes.RotationY | FrozenAxes.PositionY;

        foreach (Body body in bodies)
            body.AddForceAt(Vector3.Forward, body.Owner.Position + Vector3.Left * 0.5f, Push.Impulse);
        yard.World.RunFrames(2);

        // An impulse of 1 at a lever of 0.5 m on a unit cube of mass 1, whose inertia is 1/6,
        // gives 0.5 * 6 = 3 radians a second.
        Assert.Equal(3f, bodies[0].AngularVelocity.Y, 0.01f);
        Assert.Equal((Vector3.Forward, Vector3.Zero), (bodies[1].Velocity, bodies[1].AngularVelocity));
    }

    [Fact]
    public void An_explosion_lifts_what_is_near_more_than_what_is_far_and_spares_the_rest()
    {
        Body[] bodies = [.. ((float[])[2f, 5f, 9f]).Select(x => yard.Loose(new SphereCollider(), Vector3.Right * x))];
        foreach (Body body in bodies)
        {
            // Without gravity the velocity read later comes from the explosion alone.
            body.UsesGravity = false;
            body.AddExplosion(15f, default, reach: 7f, lift: 3f);
        }
        yard.World.RunFrames(2);

        // Strength falls off linearly with the distance to the sphere's surface: 2 - 0.5 = 1.5 m
        // of a reach of 7 leaves about 11.8 of 15. The lift tilts the push without adding to it.
        // The third sphere starts 8.5 m away, out of reach.
        Assert.Equal(15f * (1f - 1.5f / 7f), bodies[0].Velocity.Length(), 0.01f);
        Assert.True(bodies[0].Velocity.Y > bodies[1].Velocity.Y && bodies[1].Velocity.Y > 0f);
        Assert.Equal(Vector3.Zero, bodies[2].Velocity);
    }

    [Theory]
    [InlineData(FrictionCombine.Average, 0.4f)]
    [InlineData(FrictionCombine.Minimum, 0.2f)]
    [InlineData(FrictionCombine.Multiply, 0.12f)]
    [InlineData(FrictionCombine.Maximum, 0.6f)]
    public void A_crate_slides_over_seams_as_far_as_the_combined_friction_allows(
        FrictionCombine combine,
        float friction
    )
    {
        // Fourteen boxes of 1 m make a track from z = -0.5 to 13.5 with a seam at every metre,
        // where a sliding crate could catch.
        for (int i = 0; i < 14; i++)
            yard.Box(new Vector3(0f, -0.5f, i), new Vector3(4f, 1f, 1f));
        Body crate = yard.Loose(
            new BoxCollider { Size = new(1f, 0.5f, 1f), Material = new(0.2f, combine) },
            Vector3.Up * 0.25f
        );

        crate.Velocity = Vector3.Forward * 5f;
        yard.World.RunFor(5f);

        // The stopping distance is v² / (2 * friction * g), from 2.1 m at 0.6 to 10.6 m at 0.12,
        // which still ends on the track. The slowest stop takes about 4.2 s of the 5 s run.
        Assert.Equal(25f / (2f * friction * 9.81f), crate.Owner.Position.Z, 0.1f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.007f)]
    [InlineData(0.0002f)]
    public void A_stack_stands_sleeps_and_falls_when_its_support_goes(float step)
    {
        yard.Floor();
        // Each cube starts 0.05 m above the one below, shifted by 0.05 m and turned by 20 degrees
        // more, so the stack has to settle from an uneven start.
        Body[] stack =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    yard.Loose(new BoxCollider(), new(i * 0.05f, i * 1.05f + 0.55f, 0f), Vector3.Up * i * 20f)
                ),
        ];
        (yard.World.Time.StepLength, yard.World.Time.Scale) = (step, step / Clock.NominalStep);

        Assert.True(yard.World.RunUntil(() => stack.All(body => body.IsAsleep), 3f / yard.World.Time.Scale));
        // The top cube should rest at 3 * 0.05 = 0.15 m to the side and 3.5 m up, without having
        // drifted or sunk.
        Assert.True(
            Vector3.Distance(new Vector3(0.15f, 3.5f, 0f), stack[3].Owner.Position) < 0.03f,
            $"{stack[3].Owner.Position}"
        );

        // The stack is asleep, so taking its support away has to wake it. The top cube then drops
        // from 3.5 m to about 2.5 m.
        stack[0].Owner.Hide();
        Assert.True(yard.World.RunUntil(() => stack[3].Owner.Position.Y < 2.6f, 1f / yard.World.Time.Scale));
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.08f)]
    public void Small_fast_things_stay_inside_a_room_with_thin_walls(float size)
    {
        foreach (Vector3 axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            // Along its own axis each wall is 4.1 - 4.08 = 0.02 m thick. At 80 m/s a thing covers
            // 1.6 m in a step of 0.02 s, so testing only where it ends up would miss the wall.
            yard.Box(axis * 2f, new Vector3(4.1f) - axis * 4.08f);
            yard.Box(axis * -2f, new Vector3(4.1f) - axis * 4.08f);
        }
        var random = new RandomSource(3);
        // The things share layer 12 and pass through each other, so that only the walls can stop
        // them.
        yard.Physics.IgnoreLayers(12, 12);
        List<Body> thrown = [];
        for (int i = 0; i < 60; i++)
        {
            Body body = yard.Anything(random, random.InSphere()).Owner.Add(new Body { MaxAngularVelocity = 1000f });
            (body.Owner.Layer, body.Owner.LocalScale) = (12, body.Owner.LocalScale * size);
            // Things with an odd index bounce and the others do not.
            body.Owner.Require<Collider>().Material = new PhysicsMaterial(0.6f, Bounce: i % 2 * 0.4f);
            (body.Velocity, body.AngularVelocity) = (
                random.OnSphere() * random.Range(3f, 80f),
                random.InSphere() * 50f
            );
            thrown.Add(body);
        }

        yard.World.RunFor(6f);

        Assert.All(
            thrown,
            body =>
                Assert.True(
                    Bounds.Around(default, new Vector3(4f)).Contains(body.Owner.Position),
                    $"{body.Owner.Position}"
                )
        );
        // Staying inside is not enough: everything must also have come to lie near the floor at
        // -2, not stuck to a wall or still flying.
        Assert.All(
            thrown,
            body =>
                Assert.True(
                    body.Owner.Position.Y < -1.7f,
                    $"{body.Owner.Position} {body.Velocity} {body.Owner.Require<Collider>()}"
                )
        );
    }

    [Fact]
    public void A_grenade_flies_close_past_a_corner_undisturbed_and_bounces_off_a_wall()
    {
        // This box begins at x = 0.1 and the grenade's radius is 0.06, so it passes with 0.04 m to
        // spare.
        yard.Box(new Vector3(1.1f, 0f, 5.3f), new Vector3(2f));
        yard.Box(new Vector3(0f, 0f, 10f), new Vector3(2f));
        Body grenade = yard.Loose(new SphereCollider { Radius = 0.06f, Material = new(0.6f, Bounce: 0.25f) }, default);
        (grenade.UsesGravity, grenade.Velocity) = (false, Vector3.Forward * 24f);

        yard.World.RunFor(0.6f);

        // The wall's face is at z = 9 and is reached after about 0.37 s. A bounce of 0.25 turns 24
        // m/s into 6 m/s backwards; a brush against the corner would have left some sideways
        // speed.
        Assert.True(Vector3.Distance(Vector3.Back * 6f, grenade.Velocity) < 0.01f, $"{grenade.Velocity}");
    }

    [Fact]
    public void A_heap_on_terrain_settles_above_it_and_the_same_way_each_time()
    {
        // Poses are compared exactly, so any dependence on something other than the seed and the
        // steps shows up here.
        Assert.Equal(Heap(), Heap());

        static List<(Vector3, Quaternion)> Heap()
        {
            (var yard, var random) = (new Yard(), new RandomSource(7));
            TerrainCollider bowl = yard.Terrain((x, z) => (x * x + z * z) * 0.01f);
            List<Body> heap =
            [
                .. Enumerable
                    .Range(0, 24)
                    .Select(i =>
                        yard.Anything(random, random.InSphere() * 2f + Vector3.Up * (4f + i))
                            .Owner.Add(new Body { AngularDrag = 2f })
                    ),
            ];
            yard.World.RunFor(12f);
            // Heights are taken from the terrain right below each body, which catches one that has
            // sunk in or fallen through.
            Assert.All(
                heap,
                body => Assert.InRange(body.Owner.Position.Y - bowl.HeightAt(body.Owner.Position), 0.05f, 3f)
            );
            Assert.InRange(heap.Count(body => body.IsAsleep), 14, 24);
            return heap.ConvertAll(body => (body.Owner.Position, body.Owner.Rotation));
        }
    }

    [Fact]
    public void Cubes_dropped_among_turned_boxes_rest_flat_on_what_they_fell_on_the_same_way_each_time()
    {
        Assert.Equal(Landing(), Landing());

        static List<(Vector3, Quaternion)> Landing()
        {
            (var yard, var random) = (new Yard(), new RandomSource(3));
            yard.Floor();
            for (int i = 0; i < 12; i++)
            {
                var size = new Vector3(random.Range(1f, 3f), random.Range(0.5f, 2f), random.Range(1f, 3f));
                // Half the height as the centre stands each box on the floor. The boxes may
                // overlap each other.
                var centre = new Vector3(random.Range(-5f, 5f), size.Y * 0.5f, random.Range(-5f, 5f));
                yard.Box(centre, size, new Vector3(0f, random.Range(0f, 90f), 0f));
            }
            List<Body> cubes =
            [
                .. Enumerable
                    .Range(0, 40)
                    .Select(_ =>
                        yard.Loose(
                            new BoxCollider(),
                            new Vector3(random.Range(-5f, 5f), random.Range(4f, 8f), random.Range(-5f, 5f)),
                            random.InSphere() * 180f
                        )
                    ),
            ];
            yard.World.RunFor(8f);

            Assert.InRange(cubes.Count(cube => cube.IsAsleep), 38, 40);
            foreach (Body cube in cubes.Where(cube => cube.IsAsleep))
            {
                // Nothing has sunk into it, nor it into anything; one lying flat lies on what holds it.
                SceneObject owner = cube.Owner;
                // The sphere of 0.45 m fits inside the cube, whose half width is 0.5 m, so finding
                // another collider would mean that one has sunk at least 0.05 m into the other.
                Assert.Equal([owner.Get<BoxCollider>()!], yard.Physics.OverlapSphere(owner.Position, 0.45f, []));
                if (new[] { owner.Right, owner.Up, owner.Forward }.Max(axis => MathF.Abs(axis.Y)) < 0.999f)
                    continue;
                // The ray starts 0.01 m above the cube's underside, so a support that touches it
                // is hit at 0.01 m. The tolerance bounds both gap and sinking to 0.006 m.
                Vector3 below = owner.Position - Vector3.Up * 0.49f;
                Assert.True(yard.Physics.CastRay(below, Vector3.Down, out RayHit hit, 0.1f), $"{owner.Position}");
                Assert.Equal(0.01f, hit.Distance, 0.006f);
            }
            // Keeps the flatness check above from passing merely because no cube lay flat.
            Assert.True(cubes.Count(cube => cube.Owner.Up.Y > 0.999f || cube.Owner.Up.Y < -0.999f) > 5);
            return cubes.ConvertAll(cube => (cube.Owner.Position, cube.Owner.Rotation));
        }
    }

    [Fact]
    public void A_frozen_item_stays_in_a_moving_hand_and_does_not_push_its_holder()
    {
        Body holder = yard.Loose(new CapsuleCollider(), default);
        (holder.UsesGravity, holder.Velocity) = (false, Vector3.Right);
        SceneObject item = holder.Owner.AddChild("Item", Vector3.Forward * 0.6f);
        // The item's box reaches back into the holder's capsule, so the two would push each other
        // apart if they collided.
        item.Add<BoxCollider>();
        item.Add(new Body { Frozen = FrozenAxes.All });

        yard.World.RunFor(1.01f);

        // The holder covers 1 m in fifty steps, and the item must keep its place 0.6 m in front of
        // it.
        Assert.True(Vector3.Distance(new Vector3(1f, 0f, 0.6f), item.Position) < 0.001f, $"{item.Position}");
    }

    [Fact]
    public void Warm_steps_and_queries_allocate_nothing()
    {
        yard.Terrain((_, _) => 0f);
        var random = new RandomSource(2);
        List<Body> bodies = [.. Enumerable.Range(0, 12).Select(i => yard.Anything(random, default).Owner.Add<Body>())];
        (List<RayHit> hits, List<Collider> found) = (new(16), new(16));
        // The first rounds let lists and internal buffers grow to their working size, so that only
        // the steady state is measured.
        for (int i = 0; i < 4; i++)
            Play();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (int i = 0; i < bodies.Count; i++)
            {
                // Each round starts from the same poses and at rest, so the measured one needs no
                // more room than those before it.
                bodies[i].Owner.Place(new Vector3(i * 3f - 17f, 2f, 0f), Quaternion.Identity);
                bodies[i].Velocity = bodies[i].AngularVelocity = Vector3.Zero;
            }
            for (int step = 0; step < 60; step++)
            {
                yard.Physics.Step(Clock.NominalStep);
                yard.Physics.CastRayAll(new Vector3(-20f, 0.4f, 0f), Vector3.Right, hits);
                yard.Physics.CastSphere(Vector3.Up * 5f, 0.4f, Vector3.Down, out _);
                yard.Physics.OverlapSphere(default, 6f, found);
            }
        }
    }
}
