/*
 * Checks the animator on a small figure whose Spine stands one unit above it and whose Head hangs
 * from the Spine. Each test builds a graph of states and transitions, adds an Animator to the
 * figure, runs the world for some time and reads the bones' local positions or the state's name.
 * Slide, Held and Animate keep those graphs short. Held poses differ only in their X offset, so
 * that one number tells which clips are at work and by how much.
 */
namespace Saltline.Engine.Tests;

public sealed class AnimatorTests
{
    private readonly World world = new();
    private readonly SceneObject figure;
    private readonly SceneObject spine;
    private readonly SceneObject head;

    public AnimatorTests()
    {
        figure = world.Scene.Add("Figure");
        spine = figure.AddChild(nameof(HumanBone.Spine), Vector3.Up);
        head = spine.AddChild(nameof(HumanBone.Head));
    }

    [Theory]
    [InlineData(false, 4f)]
    [InlineData(true, 2f)]
    public void A_clip_moves_its_target_from_the_rest_pose_and_then_holds_or_loops(bool loops, float x)
    {
        // At speed 2, 0.75 s makes 1.5 rounds. The looping clip is then halfway through its second
        // round, at 2, and the other holds its last key, 4. Y stays 1 because the track is added
        // to the rest pose. The track for Absent, which no object answers to, must do no harm.
        var clip = new AnimationClip("Slide", 1f, Slide("Spine", 0f, 4f), Slide("Absent", 1f)) { Loops = loops };
        Animator animator = figure.Add(new Animator(AnimationGraph.OfClips(clip)) { Speed = 2f });
        world.RunFor(0.75f);

        Assert.Equal(1.5f, animator.NormalisedTime(), 0.001f);
        Assert.True(Vector3.Distance(new Vector3(x, 1f, 0f), spine.LocalPosition) < 0.001f);
        Assert.Same(head, animator.Bone(HumanBone.Head));
        Assert.Null(animator.Bone(HumanBone.Chest));
    }

    [Fact]
    public void An_interrupted_cross_fade_goes_on_from_where_it_was()
    {
        Animator animator = Animate([Held("A", 0f), Held("B", 10f), new("Rest", AnimationClip.Empty)]);
        animator.Play("B", fade: 1f);
        world.RunFor(0.5f);
        Assert.Equal(5f, spine.LocalPosition.X, 0.01f);

        // The second fade starts from the blended 5 and not from B's 10, so halfway to the rest
        // pose it gives 2.5. The further 0.6 s carries it past its full second, and the rest pose
        // must then be met exactly.
        animator.Play("Rest", fade: 1f);
        world.RunFor(0.5f);
        Assert.Equal(2.5f, spine.LocalPosition.X, 0.01f);
        world.RunFor(0.6f);
        Assert.Equal(Vector3.Up, spine.LocalPosition);
    }

    [Fact]
    public void Rotations_blend_the_short_way_round()
    {
        static AnimationClip Facing(float yaw) =>
            new("", 1f, new Track("Head", AnimatedField.Rotation, Rotations.Yaw(yaw).AsVector4()));
        // Side is left at 0, midway between the two clips, so each weighs one half. From 350 to 30
        // degrees the short way is 40, and its middle is 10; a plain mean of the angles would give
        // 190.
        Animate([new("Look", new BlendTree("Side", (-1f, Facing(350f)), (1f, Facing(30f))))]);
        world.Step();
        Assert.Equal(10f, head.LocalEuler.Y, 0.01f);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0.25f, 2f)]
    [InlineData(0f, 5f, 8f)]
    [InlineData(-0.5f, 0f, -2f)]
    public void A_blend_tree_weighs_its_clips_by_the_parameters(float side, float forward, float x)
    {
        Motion Pose(float offset) => Held("", offset).Motion;
        // Clips stand at points on the plane of X and Y. At (0, 0.25) a quarter of 8 gives 2, at
        // (-0.5, 0) half of -4 gives -2, and (0, 5) lies beyond the last clip and stays at 8.
        var blend = new BlendTree("X", "Y", (0f, 0f, Pose(0f)), (0f, 1f, Pose(8f)), (-1f, 0f, Pose(-4f)));
        Animator animator = Animate([new("Move", blend)]);
        animator.SetFloat("X", side);
        animator.SetFloat("Y", forward);
        world.Step();
        Assert.Equal(x, spine.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Triggers_are_answered_in_the_order_of_setting_and_restart_their_state()
    {
        Animator animator = Animate(
            [Held("Idle", 0f), Held("Fire", 1f), Held("Reload", 2f)],
            Transition.FromAny("Fire", When.Trigger("Fire")),
            Transition.FromAny("Reload", When.Trigger("Reload")),
            Transition.AtEnd("Fire", "Idle")
        );
        // Fire comes first in the list of transitions but is set last. Ending in Fire shows that
        // Reload was answered before it.
        animator.SetTrigger("Reload");
        animator.SetTrigger("Fire");
        world.RunFor(0.8f);
        Assert.Equal("Fire", animator.StateName());

        // Fire is already 0.8 s into its 1 s clip. Had it not restarted, another 0.8 s would have
        // taken it past its end and back to Idle. The 0.3 s that follow bring the restarted clip
        // to 1.1 s, so it ends then.
        animator.SetTrigger("Fire");
        animator.SetTrigger("Reload");
        animator.ResetTrigger("Reload");
        world.RunFor(0.8f);
        Assert.Equal("Fire", animator.StateName());
        world.RunFor(0.3f);
        Assert.Equal("Idle", animator.StateName());
    }

    [Fact]
    public void A_condition_that_holds_keeps_its_state_until_the_object_is_hidden()
    {
        // Both conditions hold at once, and Dead wins as the earlier transition in the list. A
        // time of 2 rounds shows that the condition, though still true, does not restart the
        // state.
        Animator animator = Animate(
            [Held("Idle", 0f), Held("Run", 1f), Held("Dead", 2f)],
            Transition.FromAny("Dead", When.True("Death")),
            Transition.FromAny("Run", When.Is("State", 2))
        );
        animator.SetInt("State", 2);
        animator.SetBool("Death", true);
        world.RunFor(2f);
        animator.Enabled = false;
        world.RunFor(1f);
        Assert.Equal("Dead", animator.StateName());
        Assert.Equal(2f, animator.NormalisedTime(), 0.01f);

        animator.Enabled = true;
        // Disabling the animator only stopped its clock, but hiding the figure puts the state and
        // the parameters back to their start. With State at 0 again nothing leads out of Idle.
        figure.Active = false;
        figure.Active = true;
        world.Step();
        Assert.Equal(("Idle", 0, 0f), (animator.StateName(), animator.GetInt("State"), spine.LocalPosition.X));
    }

    [Fact]
    public void An_upper_layer_counts_by_its_weight_and_only_within_its_mask()
    {
        static AnimationLayer Layer(float x) =>
            new() { States = [new(new AnimationClip("Pose", 1f, Slide("Spine", x), Slide("Head", x)))] };
        Animator animator = figure.Add(
            new Animator(new AnimationGraph(Layer(2f), Layer(10f) with { Mask = ["Head"] }))
        );
        // The head blends from the lower layer's 2 a quarter of the way to 10, which is 4. The
        // spine is outside the upper layer's mask and stays at 2.
        animator.SetLayerWeight(1, 0.25f);
        world.Step();
        Assert.Equal((2f, 4f), (spine.LocalPosition.X, head.LocalPosition.X));
    }

    [Theory]
    [InlineData(true, 1f, "abcabc")]
    [InlineData(false, 1f, "abc")]
    [InlineData(true, -1f, "cbacba")]
    public void Events_are_raised_once_each_time_round(bool loops, float speed, string expected)
    {
        string heard = "";
        ClipEvent Say(float time, string word) => new(time, _ => heard += word);
        var clip = new AnimationClip("Steps", 1f)
        {
            Loops = loops,
            Events = [Say(0.1f, "a"), Say(0.5f, "b"), Say(0.9f, "c")],
        };
        // Two seconds make two rounds of the 1 s clip. A clip that does not loop raises its events
        // in the first round alone, and at speed -1 they come in falling order of time.
        Animate([new(clip) { Speed = speed }]);
        world.RunFor(2f);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_clip_drives_a_components_field_on_scaled_or_unscaled_time_without_allocating()
    {
        Dial dial = head.Add<Dial>();
        var field = AnimatedField.OfFloat<Dial>(nameof(Dial.Value), d => d.Value, (d, value) => d.Value = value);
        Animator animator = Animate([
            new(new AnimationClip("Rise", 1f, new Track("Head", field, Vector4.Zero, Vector4.One))),
        ]);
        world.Time.Scale = 0f;
        world.RunFor(0.5f);
        Assert.Equal(0f, dial.Value);

        animator.UsesUnscaledTime = true;
        world.RunFor(0.5f);
        Assert.Equal(0.5f, dial.Value, 0.001f);

        // Advance is called by itself, so that allocations elsewhere in a step are not counted.
        // The frames run before it have already done the work of a first use.
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Animation.Advance();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Asking_for_what_the_graph_lacks_is_a_fault()
    {
        Animator animator = Animate([Held("Idle", 0f)], Transition.FromAny("Idle", When.True("Calm")));
        Assert.Throws<SceneFaultException>(() => animator.SetBool("Angry", true));
        // Calm exists, but as a true-or-false parameter, so asking for it as a trigger is a fault
        // too. A transition to a state that is missing fails earlier, while the animator is being
        // built.
        Assert.Throws<SceneFaultException>(() => animator.SetTrigger("Calm"));
        Assert.Throws<SceneFaultException>(() => animator.Play("Run"));
        Assert.Throws<SceneFaultException>(() => animator.SetLayerWeight(1, 1f));
        Assert.Throws<ArgumentException>(() => Animate([Held("Idle", 0f)], Transition.AtEnd("Idle", "Run")));
    }

    /// <summary>
    /// Each value becomes a key offset along X. Two keys run from the clip's start to its end, so 0
    /// and 4 give 2 halfway; a single key holds throughout.
    /// </summary>
    private static Track Slide(string target, params float[] xs) =>
        new(target, AnimatedField.Position, [.. xs.Select(x => Vector4.UnitX * x)]);

    private static AnimationState Held(string name, float x) => new(new AnimationClip(name, 1f, Slide("Spine", x)));

    private Animator Animate(AnimationState[] states, params Transition[] transitions) =>
        figure.Add(new Animator(new AnimationGraph(new AnimationLayer { States = states, Transitions = transitions })));

    private sealed class Dial : Component
    {
        public float Value { get; set; }
    }
}
