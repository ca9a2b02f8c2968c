namespace Saltline.Engine;

/// <summary>A call made when a clip passes a time, in seconds. It is given the animator's object.</summary>
public sealed record ClipEvent(float Time, Action<SceneObject> Call);

/// <summary>Tracks and events over a length in seconds. One that does not loop holds its last pose.</summary>
public sealed class AnimationClip : Motion
{
    public AnimationClip(string name, float length, params IEnumerable<Track> tracks)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Tracks) = (name, length, [.. tracks]);
    }

    /// <summary>Drives nothing, so that lower layers or the rest pose show. It lasts a second.</summary>
    public static AnimationClip Empty { get; } = new(nameof(Empty), 1f);

    public string Name { get; }

    public float Length { get; }

    public bool Loops { get; init; }

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    internal Track[] Tracks { get; }

    /// <summary>The same movement with other events, for a clip that several kinds of object share.</summary>
    public AnimationClip WithEvents(params IEnumerable<ClipEvent> events) =>
        new(Name, Length, Tracks) { Loops = Loops, Events = [.. events.OrderBy(clipEvent => clipEvent.Time)] };

    internal override IEnumerable<Motion> Tree() => [this];

    internal override void Weigh(float weight, ParameterValues parameters, List<WeightedClip> clips) =>
        clips.Add(new WeightedClip(this, weight));

    internal float FractionAt(double normalisedTime) =>
        (float)(Loops ? normalisedTime - Math.Floor(normalisedTime) : Math.Clamp(normalisedTime, 0d, 1d));

    /// <summary>Adds the events from one normalised time up to, but not at, another.</summary>
    internal void CollectEvents(double from, double to, List<ClipEvent> due)
    {
        for (int i = 0; i < Events.Count; i++)
        {
            double direction = to < from ? -1d : 1d;
            double ahead = (Events[i].Time / Length - from) * direction;
            if (Loops)
                ahead -= Math.Floor(ahead);
            if (ahead >= 0d && ahead < Math.Abs(to - from))
                due.Add(Events[i]);
        }
    }
}
