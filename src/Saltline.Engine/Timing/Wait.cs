namespace Saltline.Engine;

/// <summary>The point of a frame at which a waiting sequence is looked at.</summary>
internal enum WaitKind
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a timed sequence waits for. Waits for time, or for another sequence, last at least a frame.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;
    public static Wait PhysicsStep => new() { Kind = WaitKind.PhysicsStep };
    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    internal WaitKind Kind { get; private init; }
    internal float Scaled { get; private init; }
    internal float Unscaled { get; private init; }
    internal TimedSequence? Other { get; private init; }

    public static Wait Seconds(float scaled) => new() { Scaled = scaled };

    public static Wait RealSeconds(float unscaled) => new() { Unscaled = unscaled };

    public static Wait For(TimedSequence other) => new() { Other = other };
}
