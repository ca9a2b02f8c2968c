/*
 * Walks an upright capsule over seams, steps, ramps, terrain and moving platforms, and checks
 * where its feet went. A test first lays out the ground, then calls Stand, which drops in a body
 * with Legs and lets it settle. Legs.Walk sets the wanted velocity and runs the world, while each
 * physics step pushes the body towards that velocity and adds the feet to Trail. The tests then
 * look at the whole trail or at the final place.
 */
namespace Saltline.Engine.Tests;

public sealed class WalkingTests
{
    private readonly Yard yard = new();

    [Theory]
    [InlineData(4f, false)]
    [InlineData(9f, false)]
    [InlineData(9f, true)]
    public void The_capsule_crosses_floor_seams_without_a_bump(float speed, bool onTerrain)
    {
        if (onTerrain)
            yard.Terrain((_, _) => 0f);
        // Two columns of slabs meet at x = 0.1, in rows 1.13 long, with their tops at height 0.
        for (int i = 0; i < 40 && !onTerrain; i++)
            yard.Box(new Vector3(i % 2 * 3f - 1.4f, -0.25f, i / 2 * 1.13f), new Vector3(3f, 0.5f, 1.13f));
        Legs legs = Stand(default);

        // The time is chosen to cover 18 at any speed. The drift of 0.02 × 18 = 0.36 to the side
        // takes the capsule over the lengthwise seam too.
        legs.Walk(new Vector3(0.02f, 0f, 1f) * speed, 18f / speed);

        Assert.InRange(legs.Feet.Z, 17.5f, 18.1f);
        Assert.All(legs.Trail, feet => Assert.Equal(0f, feet.Y, 0.001f));
    }

    [Fact]
    public void The_capsule_slides_along_a_wall_of_many_boxes_and_stops_in_its_corner()
    {
        yard.Floor();
        for (int i = 0; i < 12; i++)
            yard.Box(new Vector3(1.1f, 1.5f, i), new Vector3(0.2f, 3f, 1f));
        // Its near face is at 10.95, so a capsule of radius 0.5 comes to rest at 10.45.
        yard.Box(new Vector3(0f, 1.5f, 11f), new Vector3(4f, 3f, 0.1f));
        Legs legs = Stand(default);

        legs.Walk(new Vector3(5f, 0f, 5f), 2f);
        Assert.Equal(9.9f, legs.Feet.Z, 0.15f);
        // The first ten steps are left out, as the capsule still has to cross the 0.5 to the
        // wall's face at x = 1.
        Assert.All(legs.Trail.Skip(10), feet => Assert.Equal(0.5f, feet.X, 0.002f));

        legs.Walk(new Vector3(5f, 0f, 5f), 1f);
        Assert.True(Vector3.Distance(new Vector3(0.5f, 0f, 10.45f), legs.Feet) < 0.005f, $"{legs.Feet}");
    }

    [Theory]
    [InlineData(0.18f, 0.3f, 4f, true)]
    [InlineData(0.25f, 0.3f, 4f, true)]
    [InlineData(0.2f, 0.3f, 2.2f, true)]
    [InlineData(0.2f, 0.35f, 9f, true)]
    [InlineData(0.4f, 2f, 4f, true)]
    [InlineData(0.6f, 2f, 9f, false)]
    public void The_capsule_climbs_steps_that_are_lower_than_its_radius(
        float rise,
        float tread,
        float speed,
        bool climbs
    )
    {
        yard.Floor();
        // Each slab is rise thick and 100 long, and its front is at 2 + tread × i. With a rise of
        // 0.25 the eighth top is at 2.
        for (int i = 0; i < 8; i++)
            yard.Box(new Vector3(0f, rise * (i + 0.5f), 52f + tread * i), new Vector3(4f, rise, 100f));
        Legs legs = Stand(default);

        legs.Walk(Vector3.Forward * speed, 9f);

        // The one case that must not climb has a rise of 0.6, more than the radius of 0.5, and
        // ends at the foot of the stairs.
        Assert.Equal(climbs ? rise * 8f : 0f, legs.Feet.Y, 0.01f);
    }

    [Theory]
    [InlineData(15f)]
    [InlineData(38f)]
    public void The_capsule_stands_still_on_a_ramp_and_walks_on_to_its_landing(float degrees)
    {
        yard.Floor();
        float top = yard.Ramp(Vector3.Forward * 2f, 8f, degrees).Bounds.Max.Y;
        // The ramp runs from z = 2 to 10, and this landing takes over at 10 at the same height.
        yard.Box(new Vector3(0f, top / 2f, 20f), new Vector3(6f, top, 20f));
        Legs legs = Stand(default);

        legs.Walk(Vector3.Forward * 4f, 1.5f);
        legs.Walk(Vector3.Zero, 1f);
        Vector3 halted = legs.Feet;
        // The first second lets the capsule come to a halt; only the five after it count as
        // standing still.
        legs.Walk(Vector3.Zero, 5f);
        Assert.InRange(halted.Y, top * 0.3f, top * 0.7f);
        Assert.True(Vector3.Distance(halted, legs.Feet) < 0.001f, $"{halted} {legs.Feet}");

        legs.Walk(Vector3.Forward * 4f, 3f);
        Assert.Equal(top, legs.Feet.Y, 0.005f);
    }

    [Fact]
    public void The_capsule_follows_rolling_terrain()
    {
        TerrainCollider terrain = yard.Terrain((x, z) => 0.6f * MathF.Sin(z * 0.4f) + 0.3f * MathF.Sin(x * 0.5f));
        Legs legs = Stand(Vector3.Up * 0.1f);

        legs.Walk(new Vector3(2f, 0f, 3.5f), 5f);

        Assert.InRange(legs.Feet.Z, 16.5f, 18f);
        // On a slope the round end touches beside its lowest point, so the feet hang a little
        // above the ground: at the steepest, 0.5 × (√1.08 - 1) = 0.02.
        Assert.All(legs.Trail, feet => Assert.InRange(feet.Y - terrain.HeightAt(feet), -0.01f, 0.06f));
    }

    [Theory]
    [InlineData(3f, 0f, false)]
    [InlineData(3f, 0f, true)]
    [InlineData(0f, 3f, true)]
    [InlineData(0f, -3f, true)]
    public void The_capsule_rides_a_platform_that_it_is_parented_to(float across, float up, bool interpolates)
    {
        SceneObject platform = yard.Box(Vector3.Down * 0.25f, new Vector3(4f, 0.5f, 4f)).Owner;
        Legs legs = Stand(default);
        legs.Owner.Require<Body>().Interpolates = interpolates;
        ContactDiary diary = legs.Owner.Add<ContactDiary>();
        // Parented only after it has settled, so the capsule starts in contact with the platform,
        // whose top is at height 0.
        legs.Owner.SetParent(platform);

        for (int frame = 0; frame < 180; frame++)
        {
            platform.Position += new Vector3(across, up, 0f) * Clock.NominalFrame;
            yard.World.Step();
            Assert.True(Vector3.Distance(platform.Position + Vector3.Up * 0.25f, legs.Feet) < 0.005f, $"{legs.Feet}");
        }
        // The diary writes "part" when a contact ends, so being carried must not break the contact
        // even for one step.
        Assert.DoesNotContain("part", diary.Entries);
    }

    [Fact]
    public void A_moved_collider_pushes_the_capsule_but_not_through_a_wall()
    {
        yard.Floor();
        yard.Box(new Vector3(0f, 1.5f, 2f), new Vector3(10f, 3f, 0.1f));
        SceneObject crate = yard.Box(new Vector3(0f, 1f, -3f), new Vector3(8f, 4f, 4f)).Owner;
        Legs legs = Stand(default);

        for (int frame = 0; frame < 80; frame++)
        {
            crate.Position += Vector3.Forward * 2f * Clock.NominalFrame;
            yard.World.Step();
        }

        // The wall's near face is at 1.95, less the radius of 0.5. By the end the crate leaves
        // less room than the capsule is wide, and the wall must still hold.
        Assert.Equal(1.45f, legs.Feet.Z, 0.02f);
    }

    [Fact]
    public void An_interpolated_capsule_moves_evenly_from_frame_to_frame_while_it_is_turned()
    {
        yard.Floor();
        Legs legs = Stand(default);
        legs.Owner.Require<Body>().Interpolates = true;
        legs.Walk(Vector3.Forward * 3f, 0.5f);

        // Walk leaves the wanted velocity in place, so the capsule keeps going at 3 while the
        // frames are stepped singly; at 60 frames a second that is 0.05 each.
        for (int frame = 0; frame < 60; frame++)
        {
            float before = legs.Feet.Z;
            legs.Owner.Rotation = Rotations.Yaw(frame);
            yard.World.Step();
            Assert.Equal(0.05f, legs.Feet.Z - before, 0.001f);
            Assert.Equal(frame, legs.Owner.Euler.Y, 0.01f);
        }
    }

    private Legs Stand(Vector3 feet)
    {
        Body body = yard.Loose(new CapsuleCollider(), feet + Vector3.Up);
        // With its rotation frozen, the capsule cannot tip over.
        body.Frozen = FrozenAxes.Rotation;
        Legs legs = body.Owner.Add<Legs>();
        legs.Walk(Vector3.Zero, 0.3f);
        return legs;
    }

    /// <summary>Drives a capsule as the player's is driven: velocity changes, doubled gravity, and grip only when still.</summary>
    private sealed class Legs : Component
    {
        private Vector3 wanted;

        /// <summary>
        /// The feet at each physics step since the latest call of Walk.
        /// </summary>
        public List<Vector3> Trail { get; } = [];

        public Vector3 Feet => Owner.Position - Vector3.Up;

        public void Walk(Vector3 velocity, float seconds)
        {
            wanted = velocity;
            Trail.Clear();
            World.RunFor(seconds);
        }

        protected internal override void PhysicsStep()
        {
            Body body = Owner.Require<Body>();
            // Full grip when no motion is wanted holds the capsule on a slope. Nearly none while
            // walking, with the lower value winning, lets it slide along walls and over edges.
            Owner.Require<Collider>().Material =
                wanted == Vector3.Zero ? new(1f, FrictionCombine.Maximum) : new(0.01f, FrictionCombine.Minimum);
            // Makes up the missing velocity, by at most 5 on each axis per step: 4 is reached at
            // once, 9 takes two steps. Height is left out, so that falling and climbing stay with
            // gravity and the contacts.
            body.AddForce(
                Vector3.Clamp(wanted - body.Velocity, new Vector3(-5f), new Vector3(5f)).Flat(),
                Push.VelocityChange
            );
            body.AddForce(Physics.Gravity * body.Mass);
            Trail.Add(Feet);
        }
    }
}
