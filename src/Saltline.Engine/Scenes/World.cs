using Microsoft.Extensions.Logging;

namespace Saltline.Engine;

/// <summary>One running game: its scene, clocks and systems. Two worlds share nothing that changes.</summary>
public sealed partial class World
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> shared = [];
    private int lastId;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        MakeCurrent();
        SceneDefinitions = options.Scenes;
        Log = options.Log;
        Profile = options.Profile ?? new ProfileStore();
        Platform = options.Platform ?? new WindowlessPlatform();
        Time = new Clock(options.Calendar);
        Random = new RandomSource(options.Seed);
        Faults = new Faults(Log, options.Strict);
        Scene = new Scene(this, "", -1);
        Loop = new ComponentLoop(this);
        Destruction = new Destruction(Time);
        DelayedCalls = new DelayedCalls(this);
        Sequences = new SequenceRunner(this);
        Tweens = new TweenRunner(this);
        Controls = new Controls(this);
        Physics = new PhysicsWorld(this);
        Navigation = new NavigationWorld(this);
        Animation = new AnimationWorld(this);
        Graphics = new GraphicsWorld(this);
        Audio = new AudioWorld(this);
        Ui = new UiWorld(this);
    }

    /// <summary>
    /// The world that this thread last made, stepped or entered. New objects, static hubs and the game's static events
    /// belong to it.
    /// </summary>
    public static World Current =>
        current
        ?? throw new InvalidOperationException(
            "No world runs on this thread. New objects, hubs and static events belong to the current world: make one "
                + "with new World(), or enter one with world.Enter(), before building anything."
        );

    public Clock Time { get; }
    public RandomSource Random { get; }
    public ProfileStore Profile { get; }
    public IPlatform Platform { get; }
    public ILogger Log { get; }
    public Controls Controls { get; }
    public PhysicsWorld Physics { get; }
    public NavigationWorld Navigation { get; }
    public GraphicsWorld Graphics { get; }
    public AudioWorld Audio { get; }
    public UiWorld Ui { get; }

    /// <summary>The size of the picture in pixels. Screen points count from the top left.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    /// <summary>Holds the scene still without touching the time scale, as under a full-screen ad.</summary>
    public bool IsHeld { get; set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Raised with true when the window gains the focus, and with false when it loses it.</summary>
    public event Action<bool>? FocusChanged;

    internal AnimationWorld Animation { get; }
    internal TweenRunner Tweens { get; }
    internal Faults Faults { get; }
    internal ComponentLoop Loop { get; }
    internal Destruction Destruction { get; }
    internal DelayedCalls DelayedCalls { get; }
    internal SequenceRunner Sequences { get; }
    internal SceneIndex Index { get; } = new();
    internal Stack<List<Component>> SpareLists { get; } = [];

    /// <summary>This world's one <typeparamref name="T"/>, for state that would otherwise be static.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out object? state))
            shared[typeof(T)] = state = new T();
        return (T)state;
    }

    public void MakeCurrent() => current = this;

    /// <summary>Makes this the current world until the scope is disposed, which brings back the former one.</summary>
    public Scope Enter()
    {
        var scope = new Scope(current);
        MakeCurrent();
        return scope;
    }

    /// <summary>After a scene has unloaded: what would keep it alive, for good or until the next frame.</summary>
    private void ForgetOldScene()
    {
        foreach (object state in shared.Values)
            (state as Hub.ISlot)?.ForgetDestroyed();
        Loop.ForgetStopped();
        Sequences.ForgetDone();
        DelayedCalls.ForgetOver();
        Destruction.ForgetDestroyed();
        Physics.Index.ForgetDestroyed();
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        MakeCurrent();
        HasFocus = focused;
        if (!focused)
            Controls.ReleaseAll();
        FocusChanged?.Invoke(focused);
    }

    /// <summary>Runs one frame that took this many real seconds.</summary>
    public void Step(float seconds = Clock.NominalFrame)
    {
        MakeCurrent();
        LoadRequestedScene();
        Time.BeginFrame(seconds, IsHeld);
        Controls.ReadDevices();
        Loop.FirstRuns();
        Ui.HandleInput();
        Controls.ResolveNames();
        RunPhysicsSteps();
        Loop.Frame();
        if (!IsHeld)
            RunTimedWork();
        Loop.AfterFrame();
        if (!IsHeld)
            Sequences.Resume(WaitKind.EndOfFrame);
        Destruction.Run();
        Graphics.Advance();
        Ui.Advance();
        Audio.Advance();
    }

    internal int NextId() => ++lastId;

    private void RunPhysicsSteps()
    {
        while (Time.BeginStep())
        {
            Physics.ShowTruePoses();
            Loop.PhysicsStep();
            Physics.Step(Time.Delta);
            Sequences.Resume(WaitKind.PhysicsStep);
        }
        Physics.Interpolate(Time.StepFraction);
    }

    private void RunTimedWork()
    {
        DelayedCalls.Run();
        Sequences.Resume(WaitKind.Frame);
        Tweens.Advance();
        Navigation.Advance();
        Animation.Advance();
    }

    /// <summary>A stretch of code, in a test or a tool, whose new objects belong to one world.</summary>
    public readonly struct Scope(World? previous) : IDisposable
    {
        public void Dispose() => current = previous;
    }
}
