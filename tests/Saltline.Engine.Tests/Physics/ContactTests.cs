/*
 * Checks which contacts are noticed and who is told of them: entry, stay and parting for
 * collisions and triggers, the filters by layer, pair and listener, and the box geometry beneath.
 * Most tests hang a ContactDiary or one of the small listeners at the end on an object, step the
 * world and compare the recorded entries. Objects are moved either by the simulation or by setting
 * their pose between steps, and both ways must raise the same kind of events.
 */
namespace Saltline.Engine.Tests;

public sealed class ContactTests
{
    private readonly Yard yard = new();

    [Fact]
    public void Both_sides_hear_a_landing_once_with_their_own_normals_and_then_the_parting()
    {
        ContactDiary floor = yard.Floor().Owner.Add<ContactDiary>();
        Body ball = yard.Loose(new SphereCollider(), new Vector3(3f, 5f, 0f));
        ContactDiary diary = ball.Owner.Add<ContactDiary>();

        yard.World.RunFor(2f);
        // Moving the ball away by its pose must end the contact just as a bounce would.
        ball.Owner.Position = Vector3.Up * 50f;
        yard.World.RunFor(0.1f);

        Assert.Equal(["hit", "part"], diary.Entries);
        Assert.Equal(diary.Entries, floor.Entries);
        // A ball dropped straight down at x = 3 touches the floor in the one point below it, at
        // height 0.
        Assert.True(Vector3.Distance(Vector3.Right * 3f, Assert.Single(diary.FirstPoints).Point) < 0.001f);
        // Each side gets the normal that points towards itself: up for the ball, down for the
        // floor.
        Assert.Equal((Vector3.Up, Vector3.Down), (diary.FirstPoints[0].Normal, floor.FirstPoints[0].Normal));
        Assert.True(diary.Stays > 10);
    }

    [Theory]
    [InlineData(true, "enter", "exit")]
    [InlineData(false, "hit", "part")]
    public void A_collider_moved_by_its_pose_raises_contacts_without_any_body(
        bool isTrigger,
        string first,
        string second
    )
    {
        ContactDiary diary = yard.Put(new CapsuleCollider(), default).Owner.Add<ContactDiary>();
        // This box meets the capsule from the start, but neither of them ever moves, so the diary
        // must hold nothing about it.
        yard.Box(Vector3.Down, Vector3.One).IsTrigger = isTrigger;
        SceneObject mover = yard.Put(new BoxCollider { IsTrigger = isTrigger }, new Vector3(-3f, 0.5f, 0f)).Owner;

        // The mover goes from x = -3 to 3 in 60 frames, so it meets the capsule and leaves it
        // again within the run.
        for (int frame = 0; frame < 60; frame++)
        {
            yard.World.Step();
            mover.Position += Vector3.Right * 0.1f;
        }

        Assert.Equal([first, second], diary.Entries);
    }

    [Theory]
    [InlineData("a trigger that listens", "enter", "exit")]
    [InlineData("a wall that starts listening", "hit", "part")]
    [InlineData("a mover that starts listening", "hit", "part")]
    public void A_mover_that_nobody_hears_still_meets_the_scenery_that_is_heard(string how, string first, string second)
    {
        BoxCollider wall = yard.Box(Vector3.Up * 0.5f, Vector3.One);
        wall.IsTrigger = how == "a trigger that listens";
        SceneObject mover = yard.Box(new Vector3(-4f, 0.5f, 0f), Vector3.One).Owner;
        // A trigger listens from the start; in the other two cases nobody does until the mover is
        // near.
        ContactDiary? diary = wall.IsTrigger ? wall.Owner.Add<ContactDiary>() : null;

        // The unit boxes touch when the mover reaches x = -1, about 30 steps in, and part again at
        // x = 1.
        for (int step = 0; step < 80; step++)
        {
            yard.World.Step();
            mover.Position += Vector3.Right * 0.1f;
            // Close enough that the mover's room already takes the wall in.
            if (step == 25)
                diary ??= (how == "a wall that starts listening" ? wall.Owner : mover).Add<ContactDiary>();
        }

        Assert.Equal([first, second], diary!.Entries);
    }

    [Fact]
    public void A_crowd_moved_by_its_poses_keeps_pairs_only_for_what_touches_and_still_hears_each_meeting()
    {
        // Both rows have gaps of 0.3 m between unit boxes, along the row as well as across to the
        // other one.
        SceneObject[] front = [.. Enumerable.Range(0, 10).Select(i => Walker(new Vector3(i * 1.3f, 0f, 0f)))];
        SceneObject[] back = [.. Enumerable.Range(0, 10).Select(i => Walker(new Vector3(i * 1.3f, 0f, 1.3f)))];
        ContactDiary diary = front[0].Add<ContactDiary>();

        for (int step = 0; step < 40; step++)
        {
            // The rows walk side by side, a hand apart, and then close up for a while.
            float closing = step is >= 10 and < 30 ? -0.3f : 0f;
            foreach (SceneObject walker in front.Concat(back))
                walker.Position += new Vector3(
                    0.05f,
                    0f,
                    back.Contains(walker) ? closing - walker.Position.Z + 1.3f : 0f
                );
            yard.World.Step();
            // Each walker touches just the one opposite, which makes ten pairs.
            if (step == 20)
                Assert.Equal(10, yard.Physics.TouchingPairCount);
            // A pair that has just parted is let go at the next step.
            if (step is < 10 or > 11 and < 30 or > 31)
                Assert.True(
                    yard.Physics.ContactPairCount <= 2 * yard.Physics.TouchingPairCount,
                    $"{yard.Physics.ContactPairCount} pairs at step {step}"
                );
        }

        Assert.All(front, walker => Assert.Equal(1, walker.Get<EntryCount>()!.Entries));
        Assert.Equal(["hit", "part"], diary.Entries);
        // The rows touch for 20 steps, and the first of them counts as the entry instead of a
        // stay.
        Assert.InRange(diary.Stays, 15, 20);

        SceneObject Walker(Vector3 position)
        {
            SceneObject walker = yard.Box(position, Vector3.One).Owner;
            walker.Add<Body>().IsKinematic = true;
            walker.Add<EntryCount>();
            return walker;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_meeting_that_gives_no_way_is_looked_for_only_while_a_listener_heeds_it(bool isTrigger)
    {
        // A row of three pressed together; the middle one heeds only the right one at first.
        SceneObject left = Mover(new Vector3(-0.9f, 0f, 0f));
        SceneObject middle = Mover(Vector3.Zero);
        SceneObject right = Mover(new Vector3(0.9f, 0f, 0f));
        middle.Require<Collider>().IsTrigger = isTrigger;
        Picky picky = middle.Add(new Picky { Heeded = right });

        Walk(10);
        // The middle and left boxes overlap as well, but no listener heeds that meeting, so no
        // pair is made for it.
        Assert.Equal((1, 1), (yard.Physics.ContactPairCount, yard.Physics.TouchingPairCount));
        Assert.Equal([right], picky.Met);

        // Asked again as they are filed anew, it now heeds the left one and hears it.
        picky.Heeded = left;
        Walk(30);
        Assert.Equal([right, left], picky.Met);
        // The pair with the right box must be gone, as it is no longer heeded although the two
        // still overlap.
        Assert.Equal(1, yard.Physics.ContactPairCount);

        void Walk(int steps)
        {
            for (int step = 0; step < steps; step++)
            {
                // All three move by the same amount, so their overlaps stay as they are while each
                // step sees them moved.
                foreach (SceneObject mover in (SceneObject[])[left, middle, right])
                    mover.Position += Vector3.Forward * 0.1f;
                yard.World.Step();
            }
        }

        SceneObject Mover(Vector3 position)
        {
            SceneObject mover = yard.Box(position, Vector3.One).Owner;
            mover.Add<Body>().IsKinematic = true;
            return mover;
        }
    }

    [Fact]
    public void A_trigger_tells_a_sleeping_body_every_step_and_raises_no_exit_when_it_goes()
    {
        yard.Floor();
        SceneObject carrier = yard.World.Scene.Add("Carrier", Vector3.Up * 0.5f);
        carrier.Add<Body>();
        // The collider sits on a child, so the diary on the carrier hears only what is passed on
        // to the body's owner.
        carrier.AddChild("Part").Add<BoxCollider>();
        SceneObject zone = yard.Put(new SphereCollider { IsTrigger = true }, Vector3.Up).Owner;
        // The carrier gets time to fall asleep on the floor before anyone listens.
        yard.World.RunFor(1f);
        ContactDiary diary = carrier.Add<ContactDiary>();

        yard.World.RunFor(2f);
        // Two seconds hold 100 steps of 0.02 s, and the entry takes up one of them.
        Assert.InRange(diary.Stays, 98, 100);
        // The zone goes twice, first hidden and then destroyed from within the entry it raises on
        // its return. Neither may add an exit to the entries.
        zone.Hide();
        yard.World.RunFor(0.1f);
        diary.Entered = zone.DestroyNow;
        zone.Show();
        yard.World.RunFor(0.1f);

        Assert.Equal(["enter", "enter"], diary.Entries);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ignored_layers_and_pairs_pass_through_each_other_even_after_hiding(bool byLayer)
    {
        BoxCollider floor = yard.Floor();
        Body crate = yard.Loose(new BoxCollider(), Vector3.Up * 0.5f);
        // The floor keeps layer 0, so the rule for layers 0 and 12 covers just this meeting.
        crate.Owner.Layer = 12;
        ContactDiary diary = crate.Owner.Add<ContactDiary>();
        if (byLayer)
            yard.Physics.IgnoreLayers(0, 12);
        else
            yard.Physics.IgnoreContact(floor, crate.Owner.Require<Collider>());

        // Hiding and showing the crate takes it out of the simulation and back, which must not
        // lose the rule.
        crate.Owner.Hide();
        crate.Owner.Show();
        yard.World.RunFor(1f);

        // A free fall of one second covers about 4.9 m, which takes the crate from 0.5 to below
        // -4.
        Assert.True(crate.Owner.Position.Y < -4f);
        Assert.Empty(diary.Entries);
    }

    [Theory]
    [InlineData("layers")]
    [InlineData("pair")]
    [InlineData("layer")]
    public void A_sleeping_crate_falls_through_its_floor_once_the_two_are_told_to_ignore_each_other(string how)
    {
        BoxCollider floor = yard.Floor();
        Body crate = yard.Loose(new BoxCollider(), Vector3.Up * 0.5f);
        crate.Owner.Layer = 12;
        // Set before the crate sleeps, so that in the last case nothing but its change of layer
        // separates the two.
        yard.Physics.IgnoreLayers(0, 13);
        // A sleeping crate is not being moved by gravity, so each of the three ways has to wake it
        // as well as drop its contact.
        Assert.True(yard.World.RunUntil(() => crate.IsAsleep, 2f));
        yard.World.RunFor(0.5f);

        if (how == "layers")
            yard.Physics.IgnoreLayers(0, 12);
        else if (how == "pair")
            yard.Physics.IgnoreContact(floor, crate.Owner.Require<Collider>());
        else
            crate.Owner.Layer = 13;
        yard.World.RunFor(1f);

        Assert.True(crate.Owner.Position.Y < -3f, $"{crate.Owner.Position}");
    }

    [Fact]
    public void Two_boxes_lie_as_far_apart_along_every_face_and_edge_as_their_corners_say()
    {
        var random = new RandomSource(5);
        (BoxShape a, BoxShape b) = (new BoxShape(), new BoxShape());
        // Checks the box routines in BoxSeparation against the general ones in PatchFinder, and
        // both against the corners, over many random pairs.
        for (int i = 0; i < 2000; i++)
        {
            Quaternion turn = Turned(random);
            // One pair in eight is turned alike, so that their edges are parallel.
            a.Fit(random.InSphere() * 2f, turn, Size(random));
            b.Fit(random.InSphere() * 2f, i % 8 == 0 ? turn : Turned(random), Size(random));

            // Faces are tried in both directions, since the farthest face of one box says nothing
            // about those of the other.
            foreach ((BoxShape support, BoxShape other) in new[] { (a, b), (b, a) })
            {
                (int face, float distance) = BoxSeparation.FarthestFace(support, other);
                float expected = PatchFinder.FarthestFace(support, other, float.MaxValue).Distance;
                Assert.Equal(expected, distance, 1e-4f);
                // The gap along a face normal is the plane's distance to the other box's nearest
                // corner, which is its reach against that normal. It is negative when they
                // overlap.
                Assert.Equal(expected, support.Planes[face].D - other.Reach(-support.Planes[face].Normal), 1e-4f);
            }
            (Vector3 axis, float apart) = BoxSeparation.FarthestEdgeAxis(a, b);
            Assert.Equal(PatchFinder.FarthestEdgeAxis(a, b).Distance, apart, 1e-4f);
            // The lowest float means that no edge axis was usable, so there is no axis to check.
            // Otherwise the axis points from b to a, and the gap runs from b's farthest corner
            // along it to a's nearest.
            if (apart > float.MinValue)
                Assert.Equal(apart, -a.Reach(-axis) - b.Reach(axis), 1e-4f);
            // Its faces and their fences are those of the same hull placed corner by corner.
            var hull = new Polyhedron(Hull.Cube);
            Vector3 half = a.Frame.Half;
            // The first three rows carry the cube's axes to the box's half extents, and the last
            // one moves it to the box's middle.
            hull.Fit(
                Matrix4x4.Create(
                    new Vector4(a.Axis(0) * half.X, 0f),
                    new Vector4(a.Axis(1) * half.Y, 0f),
                    new Vector4(a.Axis(2) * half.Z, 0f),
                    new Vector4(a.Frame.Middle, 1f)
                )
            );
            // Faces are compared by index, so both shapes must number their faces, and below also
            // their edges, in the same order.
            Vector3 towards = random.OnSphere();
            Assert.Equal(hull.FaceTowards(towards), a.FaceTowards(towards));
            for (int face = 0; face < 6; face++)
            {
                for (int edge = 0; edge < 4; edge++)
                {
                    (Plane mine, Plane placed) = (a.Fence(face, edge), Plane.Normalize(hull.Fence(face, edge)));
                    Assert.True(Vector3.Distance(mine.Normal, placed.Normal) < 1e-4f, $"{mine} {placed}");
                    Assert.Equal(placed.D, mine.D, 1e-3f);
                }
            }
            // Axes that could decide nothing may be passed over, but never the farthest of those that could.
            float least = random.Range(-2f, 0.5f);
            // With a lower limit the result is either the same farthest gap or, if that does not
            // exceed the limit, the lowest float.
            Assert.Equal(apart > least ? apart : float.MinValue, BoxSeparation.FarthestEdgeAxis(a, b, least).Distance);
        }

        static Quaternion Turned(RandomSource random) => Rotations.Euler(random.InSphere() * 180f);

        static Vector3 Size(RandomSource random) =>
            new(random.Range(0.1f, 3f), random.Range(0.1f, 3f), random.Range(0.1f, 3f));
    }

    [Fact]
    public void A_kinematic_body_hangs_until_it_is_freed()
    {
        yard.Floor();
        Body crate = yard.Loose(new BoxCollider(), Vector3.Up * 3f);
        crate.IsKinematic = true;
        // A push on a kinematic body must neither move it now nor be kept for later, which is why
        // the crate is expected to land straight below.
        crate.AddForce(Vector3.Right * 9f, Push.Impulse);
        yard.World.RunFor(1f);
        Assert.Equal(Vector3.Up * 3f, crate.Owner.Position);

        crate.IsKinematic = false;
        yard.World.RunFor(2f);

        // The fall of 2.5 m takes about 0.7 s, so two seconds leave time to settle with its centre
        // half a metre above the floor.
        Assert.True(Vector3.Distance(Vector3.Up * 0.5f, crate.Owner.Position) < 0.01f, $"{crate.Owner.Position}");
    }
}

/// <summary>Cares only for meeting one other object, by collision or as a trigger.</summary>
internal sealed class Picky : Component
{
    public SceneObject? Heeded { get; set; }
    public List<SceneObject> Met { get; } = [];

    /// <summary>
    /// The answer depends on Heeded, which may change during play, so it holds only until the
    /// question is put again.
    /// </summary>
    protected internal override bool Heeds(Collider own, Collider other) => other.Owner == Heeded;

    /// <summary>
    /// Both kinds of entry go into one list, so a test can read the order of meetings whether the
    /// collider is a trigger or not.
    /// </summary>
    protected internal override void OnCollisionEnter(Collision collision) => Met.Add(collision.Object);

    protected internal override void OnTriggerEnter(Collider other) => Met.Add(other.Owner);
}

/// <summary>Listens for entries alone, as most listeners for collisions do.</summary>
internal sealed class EntryCount : Component
{
    public int Entries { get; private set; }

    /// <summary>
    /// Counts entries only, so a contact that broke and formed again would show as a second one.
    /// </summary>
    protected internal override void OnCollisionEnter(Collision collision) => Entries++;
}
