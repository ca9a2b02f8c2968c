namespace Saltline.Engine;

/// <summary>A world's time, in seconds. Inside a physics step, <see cref="Now"/> and <see cref="Delta"/> are the step's.</summary>
public sealed class Clock
{
    public const float NominalFrame = 1f / 60f;
    public const float NominalStep = 0.02f;

    // A stall is not caught up with: the game slows down instead.
    private const float LongestFrame = 0.1f;
    private const int MostStepsInFrame = 8;
    private const float SmoothingWeight = 0.2f;

    private static readonly DateTime FixedStart = new(2026, 1, 5, 12, 0, 0);

    private readonly TimeProvider? calendar;
    private double unscaled;
    private double stepped;
    private double loadedAt;
    private float frameDelta;
    private int stepsLeft;

    internal Clock(TimeProvider? calendar) => this.calendar = calendar;

    /// <summary>How fast scaled time runs, from the next frame on.</summary>
    public float Scale
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 1f;

    /// <summary>The scaled length of a physics step.</summary>
    public float StepLength
    {
        get;
        set => field = MathF.Max(value, 0.0001f);
    } = NominalStep;

    public float Now => (float)(InPhysicsStep ? stepped : Exact);
    public float Delta => InPhysicsStep ? StepLength : frameDelta;

    /// <summary><see cref="Delta"/> averaged over the last few frames; 0 while time stands still.</summary>
    public float SmoothDelta { get; private set; }

    public float SinceLoad => (float)(Exact - loadedAt);
    public float UnscaledNow => (float)unscaled;
    public float UnscaledDelta { get; private set; }

    /// <summary>Unscaled time, exact enough to name a sample. It runs with or without a sound device.</summary>
    public double AudioClock => unscaled;

    public int FrameCount { get; private set; }
    public bool InPhysicsStep { get; private set; }

    public DateTime LocalNow => calendar?.GetLocalNow().DateTime ?? FixedStart.AddSeconds(unscaled);
    public DateTime UtcNow => calendar?.GetUtcNow().UtcDateTime ?? FixedStart.AddSeconds(unscaled);

    /// <summary>The frame's scaled time, without the rounding of <see cref="Now"/>.</summary>
    internal double Exact { get; private set; }

    /// <summary>How far the frame lies past the last physics step, in steps.</summary>
    internal float StepFraction => Maths.Clamp01((float)((Exact - stepped) / StepLength));

    internal void BeginFrame(float seconds, bool held)
    {
        FrameCount++;
        unscaled += seconds;
        UnscaledDelta = MathF.Min(seconds, LongestFrame);
        frameDelta = held ? 0f : UnscaledDelta * Scale;
        Exact += frameDelta;
        SmoothDelta =
            SmoothDelta == 0f || frameDelta == 0f ? frameDelta : Maths.Lerp(SmoothDelta, frameDelta, SmoothingWeight);
        stepsLeft = frameDelta > 0f ? MostStepsInFrame : 0;
    }

    /// <summary>Enters the next physics step of this frame, if one is due.</summary>
    internal bool BeginStep()
    {
        bool due = stepped + StepLength <= Exact;
        InPhysicsStep = due && stepsLeft-- > 0;
        if (InPhysicsStep)
            stepped += StepLength;
        else if (due)
            stepped = Exact;
        return InPhysicsStep;
    }

    internal void NoteSceneLoad() => loadedAt = Exact;
}
