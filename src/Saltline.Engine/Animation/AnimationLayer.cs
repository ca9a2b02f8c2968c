namespace Saltline.Engine;

public sealed record AnimationState(string Name, Motion Motion)
{
    /// <summary>A state named after its clip.</summary>
    public AnimationState(AnimationClip clip)
        : this(clip.Name, clip) { }

    /// <summary>Below zero, the motion plays backwards from its end.</summary>
    public float Speed { get; init; } = 1f;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>.</summary>
    public string? SpeedParameter { get; init; }
}

/// <summary>One state machine. What its states do not drive shows through from the layers beneath.</summary>
public sealed record AnimationLayer
{
    /// <summary>The layer starts in the first.</summary>
    public required IReadOnlyList<AnimationState> States { get; init; }

    /// <summary>The first that holds is taken, except that triggers are answered in the order of their setting.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    /// <summary>The names of the objects that it may drive, with all beneath them; none for everything.</summary>
    public IReadOnlyList<string> Mask { get; init; } = [];

    public float Weight { get; init; } = 1f;
}
