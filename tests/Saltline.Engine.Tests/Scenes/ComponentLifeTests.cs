/*
 * Pins down when components wake, first run and are destroyed, and what outlives a change of
 * scene. The tests step a World by frames or seconds and compare the calls that Recorder
 * components noted, in order. Each test gets a fresh world; those that need their own scene list
 * or a lenient run make a second one, called game. Lingerer and Keepsake are small components for
 * the tests on unloading and on hubs.
 */
using System.Runtime.CompilerServices;

namespace Saltline.Engine.Tests;

public sealed class ComponentLifeTests
{
    private readonly World world = new();

    [Fact]
    public void A_disabled_component_wakes_when_first_shown_and_first_runs_only_once_enabled()
    {
        SceneObject parent = world.Scene.Add(new SceneObject("parent") { Active = false });
        Recorder recorder = parent.AddChild("child").Add(new Recorder { Enabled = false });
        recorder.EachFrame = () => recorder.Note("frame");
        world.RunFrames(2);
        Assert.Empty(recorder.Calls);

        // Shown twice, but it must wake only once, and being disabled must keep it from its first
        // run.
        parent.Show();
        parent.Hide();
        parent.Show();
        world.RunFrames(2);
        Assert.Equal(["wake"], recorder.Calls);

        recorder.Enabled = true;
        world.RunFrames(2);
        // The first run and the first frame fall within the same step, so two steps give three new
        // calls.
        Assert.Equal(["wake", "first", "frame", "frame"], recorder.Calls);
    }

    [Fact]
    public void A_spawned_object_is_placed_and_awake_when_the_call_returns()
    {
        SceneObject parent = world.Scene.Add("parent", new Vector3(5f, 0f, 0f));
        // The parent is moved and turned, so a pose taken as relative to it would differ from the
        // one asked for.
        parent.Euler = new Vector3(0f, 90f, 0f);

        SceneObject made = world.Scene.Spawn(
            () => new SceneObject("made").Add(new Recorder()).Owner,
            Vector3.One,
            Quaternion.Identity,
            parent
        );

        // No frame has been stepped yet, so the waking must have happened inside Spawn.
        Assert.Equal(["wake"], made.Require<Recorder>().Calls);
        Assert.Equal(0f, Vector3.Distance(Vector3.One, made.Position), 0.001f);
        Assert.Equal(0f, Rotations.Angle(Quaternion.Identity, made.Rotation), 0.01f);
    }

    [Fact]
    public void A_scene_wakes_whole_and_in_its_fixed_order_before_anything_first_runs()
    {
        List<string> calls = [];
        world.LoadSceneNow(
            new SceneDefinition(
                "ordered",
                scene =>
                {
                    scene.Add("a").Add(new Recorder(calls, "a "));
                    // Added second, but its lower order must put it first in both rounds. Both
                    // recorders write to one list, which shows how their calls interleave.
                    scene.Add("b").Add(new Recorder(calls, "b ") { Order = -1 });
                    // Nothing may wake while the scene is still being built.
                    Assert.Empty(calls);
                }
            )
        );
        world.Step();

        Assert.Equal(["b wake", "a wake", "b first", "a first"], calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_or_for_its_delay()
    {
        Recorder soon = world.Scene.Add("soon").AddChild("child").Add(new Recorder());
        SceneObject later = world.Scene.Add("later");
        soon.Owner.Parent!.Destroy();
        later.Destroy(1f);
        // Destroy only marks the object, which stays until the step below ends.
        Assert.True(soon.Exists());

        world.Step();
        Assert.False(soon.Exists());
        Assert.Equal("destroyed", soon.Calls[^1]);
        Assert.Null(world.Scene.Find("child"));

        // One frame and 0.9 s come to about 0.92 s, short of the delay of 1; the next 0.2 s go
        // past it.
        world.RunFor(0.9f);
        Assert.True(later.Exists());
        world.RunFor(0.2f);
        Assert.Empty(world.Scene.Roots);
    }

    [Fact]
    public void Loading_a_scene_keeps_kept_objects_and_the_hubs_that_outlive_it_which_another_world_does_not_share()
    {
        var game = new World(new WorldOptions { Scenes = [new("first", _ => { }), new("second", _ => { })] });
        SceneObject kept = game.Scene.Add(new SceneObject("kept") { KeptAcrossScenes = true });
        Hub.Set(game.Scene.Add("passing").Add(new Recorder()));
        Keepsake keepsake = game.Scene.Add("keepsake").Add(new Keepsake { Word = "ahoy" });
        // Unlike the recorder's hub above, this one is set to outlive the scene, though its object
        // is not kept.
        Hub.Set(keepsake, outlivesScene: true);

        game.LoadScene(1);
        game.Step();
        Assert.Equal(("second", 1), (game.Scene.Name, game.Scene.BuildPosition));
        Assert.Same(kept, game.Scene.Find("kept"));
        Assert.Null(Hub.Get<Recorder>());
        Assert.Same(keepsake, Hub.Get<Keepsake>());
        // The component is destroyed with its scene, but the hub still hands it out and its plain
        // fields can be read.
        Assert.False(keepsake.Exists());
        Assert.Equal("ahoy", keepsake.Word);

        // Hub is static, yet once the other world has stepped, the same call must no longer find
        // what was set for game.
        world.Step();
        Assert.Null(Hub.Get<Keepsake>());
    }

    [Fact]
    public void An_unloaded_scene_is_let_go_though_its_waits_calls_hubs_and_colliders_were_pending()
    {
        var game = new World(new WorldOptions { Scenes = [new("busy", _ => { }), new("quiet", _ => { })] });
        // Leaves one collider in the physics world after the load, so it is not simply emptied.
        game.Scene.Add(new SceneObject("kept") { KeptAcrossScenes = true }).Add(new BoxCollider());
        WeakReference crate = FillWithPendingWork(game);

        game.LoadSceneNow(game.SceneDefinitions[1]);
        // A query between the load and the collection makes the physics world answer for the new
        // scene first.
        game.Physics.CastRay(new Vector3(-5f, 0f, 0f), Vector3.UnitX, out _);
        // Objects with finalizers outlive the first collection, so a second one follows once those
        // have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(crate.IsAlive);
    }

    // Out of line, so that no local of the test holds the old scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference FillWithPendingWork(World game)
    {
        SceneObject crate = null!;
        for (int i = 0; i < 40; i++)
        {
            crate = game.Scene.Add(new SceneObject("crate") { Position = new Vector3(i * 2f, 0f, 0f) });
            crate.Add(new BoxCollider());
        }
        Hub.Set(crate.Add(new Lingerer()));
        // This step gives Lingerer its first run, which starts the pending work.
        game.Step();
        // The hit proves that the crates had reached the physics world before the scene is
        // unloaded.
        Assert.True(game.Physics.CastRay(new Vector3(-5f, 0f, 0f), Vector3.UnitX, out _));
        // The loop leaves the last crate here, the one that carries the Lingerer, and a weak
        // reference does not keep it alive.
        return new WeakReference(crate);
    }

    [Fact]
    public void Finding_and_messages_reach_active_objects_only()
    {
        Recorder recorder = world.Scene.Add(new SceneObject("target") { Tag = "Enemy" }).Add(new Recorder());
        recorder.Owner.Send("Damage", 5f);
        Assert.Same(recorder, world.Scene.Find<Recorder>());
        Assert.Same(recorder.Owner, world.Scene.FindTagged("Enemy"));

        recorder.Owner.Hide();
        recorder.Owner.Send("Damage", 7f);
        Assert.Null(world.Scene.Find("target"));
        Assert.Null(world.Scene.Find<Recorder>());
        Assert.Empty(world.Scene.FindAllTagged("Enemy"));
        // The second message is missing because the object was hidden when it was sent.
        Assert.Equal(["wake", "damage 5"], recorder.Calls);
    }

    [Fact]
    public void A_throwing_component_ends_a_strict_run_but_not_a_players_game()
    {
        world.Scene.Add("broken").Add(new Recorder { EachFrame = () => throw new FormatException() });
        // The fault names the object, so a failing run shows where to look.
        Assert.Contains("broken", Assert.Throws<SceneFaultException>(() => world.Step()).Message);
        Assert.Throws<SceneFaultException>(() => world.Scene.Add("lost").Position = new Vector3(float.NaN));

        var game = new World(new WorldOptions { Strict = false });
        int frames = 0;
        game.Scene.Add("broken").Add(new Recorder { EachFrame = () => throw new FormatException() });
        game.Scene.Add("sound").Add(new Recorder { EachFrame = () => frames++ });
        game.RunFrames(3);
        // The sound component must run in all three frames, although the other one throws in each.
        Assert.Equal(3, frames);
    }

    [Fact]
    public void A_frame_of_idle_components_allocates_nothing()
    {
        for (int i = 0; i < 2000; i++)
            world.Scene.Add("idle").Add(new Recorder());
        // Lets first runs and other one-time work happen before the count starts.
        world.RunFrames(5);

        // The count is for this thread alone, so tests running beside this one do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.RunFrames(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class Lingerer : Component
    {
        /// <summary>
        /// Leaves an endless sequence, a delayed call and a delayed destruction, none of them
        /// finished when the scene goes after one step.
        /// </summary>
        protected override void FirstRun()
        {
            StartSequence(Forever());
            After(60f, () => { });
            Owner.Destroy(60f);
        }

        private static IEnumerable<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(1f);
        }
    }

    private sealed class Keepsake : Component
    {
        public string Word = "";
    }
}
