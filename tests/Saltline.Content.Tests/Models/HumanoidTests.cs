/*
 * Plays the human clips on a rifleman's body and measures the joints, to catch poses that look
 * wrong in play. Playing puts an animated body into the world, and each test then advances time
 * and reads bones or palms by name. Most take a clip by name through ClipNamed, from the rifle
 * set; the last goes through every clip of each armament with FaultsOf.
 */
namespace Saltline.Content.Tests;

public sealed class HumanoidTests
{
    private const float Step = 1f / 60f;

    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees another's bodies or clock.
    /// </summary>
    private readonly World world = new();

    [Theory]
    [InlineData(nameof(HumanClips.Idle))]
    [InlineData(nameof(HumanClips.Run))]
    [InlineData(nameof(HumanClips.Fire))]
    [InlineData(nameof(HumanClips.StrafeLeft))]
    [InlineData(nameof(HumanClips.CrouchFire))]
    [InlineData(nameof(HumanClips.CrouchIdle))]
    [InlineData(nameof(HumanClips.Flinch))]
    [InlineData(nameof(HumanClips.CoverLeanRight))]
    [InlineData(nameof(HumanClips.ProneFire))]
    public void The_left_hand_stays_on_the_rifle(string clip)
    {
        SceneObject body = Playing(AnimationGraph.OfClips(ClipNamed(clip)));
        // This point is relative to the right palm, which holds the rifle, so it moves with that
        // hand.
        Vector3 foreGrip = WeaponModels.Of(WeaponKind.AssaultRifle).LeftGrip;
        for (int frame = 0; frame < 60; frame++)
        {
            world.RunFor(Step);
            // Where the rifle's fore grip is in this frame; the left palm may be at most 0.02
            // away.
            Vector3 wanted = body.FindBeneath(Humanoid.RightPalm)!.PointToWorld(foreGrip);
            Assert.InRange(Vector3.Distance(wanted, body.FindBeneath(Humanoid.LeftPalm)!.Position), 0f, 0.02f);
        }
    }

    [Theory]
    [InlineData(nameof(HumanClips.Walk))]
    [InlineData(nameof(HumanClips.StrafeRight))]
    [InlineData(nameof(HumanClips.CrouchIdle))]
    public void Aiming_layered_over_other_legs_still_points_ahead(string legs)
    {
        // The mask limits this layer to the upper body, so the legs keep the clip of the layer
        // below.
        var aiming = new AnimationLayer { States = [new(HumanClips.Rifle.Aim)], Mask = [HumanClips.UpperBody] };
        SceneObject body = Playing(new AnimationGraph(new AnimationLayer { States = [new(ClipNamed(legs))] }, aiming));
        for (int frame = 0; frame < 60; frame++)
        {
            world.RunFor(Step);
            Assert.InRange(Vectors.Angle(Vector3.Forward, body.FindBeneath(Humanoid.RightPalm)!.Forward), 0f, 7f);
        }
    }

    [Theory]
    [InlineData(nameof(HumanClips.Walk), HumanClips.WalkSpeed)]
    [InlineData(nameof(HumanClips.Run), HumanClips.RunSpeed)]
    [InlineData(nameof(HumanClips.BackPedal), -HumanClips.SidestepSpeed)]
    public void A_planted_foot_keeps_pace_with_the_ground(string clip, float speed)
    {
        // The clip leaves the body in place, so a planted foot must slide backwards as fast as the
        // ground would pass beneath it.
        SceneObject foot = Playing(AnimationGraph.OfClips(ClipNamed(clip))).FindBeneath(nameof(HumanBone.LeftFoot))!;
        // Three steps in, the foot is planted, and it must stay so for the six steps measured.
        world.RunFor(3f * Step);
        (float place, float time) = (foot.Position.Z, world.Time.Now);
        world.RunFor(6f * Step);

        // A foot that goes from 0.3 to 0.15 in 0.1 s gives a speed of 1.5. Walking backwards
        // slides it forwards, so the expected speed is negative.
        Assert.Equal(speed, (place - foot.Position.Z) / (world.Time.Now - time), tolerance: 0.1f);
    }

    [Theory]
    [InlineData(nameof(HumanClips.DieBackwards))]
    [InlineData(nameof(HumanClips.DieForwards))]
    [InlineData(nameof(HumanClips.DieSpinning))]
    [InlineData(nameof(HumanClips.DieCrouched))]
    public void The_dead_lie_on_the_ground(string clip)
    {
        SceneObject body = Playing(AnimationGraph.OfClips(ClipNamed(clip)));
        // Long enough for the fall to end, so the resting pose is measured.
        world.RunFor(2f);

        // No bone may be under the ground, and none higher than a lying body reaches.
        Assert.All(Skeleton.Bones, bone => Assert.InRange(body.FindBeneath(bone.ToString())!.Position.Y, 0f, 0.4f));
    }

    [Theory]
    [InlineData(nameof(HumanClips.Rifle))]
    [InlineData(nameof(HumanClips.Pistol))]
    [InlineData(nameof(HumanClips.Blade))]
    [InlineData(nameof(HumanClips.Bow))]
    [InlineData(nameof(HumanClips.Unarmed))]
    public void No_clip_flips_a_limb_or_sinks_a_joint_into_the_ground(string armament)
    {
        // Each armament is a static property of HumanClips that holds a full set of clips.
        object clips = typeof(HumanClips).GetProperty(armament)!.GetValue(null)!;
        // The armaments are among these properties too. Being static, they ignore the instance and
        // return sets, which OfType drops.
        IEnumerable<AnimationClip> all = typeof(HumanClips)
            .GetProperties()
            .Select(property => property.GetValue(clips))
            .OfType<AnimationClip>();

        // FaultsOf runs only as far as it is read, so Take(1) stops each clip at its first fault
        // and keeps the message short.
        string faults = string.Join("\n", all.SelectMany(clip => FaultsOf(clip).Take(1)));
        Assert.True(faults == "", faults);
    }

    private IEnumerable<string> FaultsOf(AnimationClip clip)
    {
        SceneObject body = Playing(AnimationGraph.OfClips(clip));
        SceneObject[] joints = [.. Skeleton.Bones.Select(bone => body.FindBeneath(bone.ToString())!)];
        // The first step puts the body into the clip's pose, so the change from its resting pose
        // is not taken for a jerk.
        world.RunFor(Step);
        for (float time = 0f; time < clip.Length; time += Step)
        {
            // A copy of the rotations, to be compared with those one step later.
            Quaternion[] before = Array.ConvertAll(joints, joint => joint.Rotation);
            world.RunFor(Step);
            foreach ((SceneObject joint, Quaternion turn) in joints.Zip(before))
            {
                float jerk = Rotations.Angle(turn, joint.Rotation);
                // More than 45° in a sixtieth of a second is a flip, not a movement. A joint may
                // dip 0.02 below the ground before it counts as sunk.
                if (jerk > 45f || joint.Position.Y < -0.02f)
                    yield return $"{clip.Name} at {time:F2} s: {joint.Name} turns {jerk:F0}° at height {joint.Position.Y:F2}";
            }
        }
        // Removes the body before the next clip's is added to the same world.
        body.DestroyNow();
    }

    /// <summary>
    /// The name must be that of a clip property, which nameof in the test data ensures as long as
    /// the property is a clip.
    /// </summary>
    private static AnimationClip ClipNamed(string name) =>
        (AnimationClip)typeof(HumanClips).GetProperty(name)!.GetValue(HumanClips.Rifle)!;

    private SceneObject Playing(AnimationGraph graph)
    {
        SceneObject body = Humanoid.Create(Outfits.Rifleman);
        body.Add(new Animator(graph));
        return world.Scene.Add(body);
    }
}
