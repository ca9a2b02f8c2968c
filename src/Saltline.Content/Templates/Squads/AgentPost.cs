namespace Saltline.Content;

/// <summary>An agent placed in a level. Unless told otherwise it stands guard, and fights from cover near its post.</summary>
public sealed record AgentPost(AgentKind Kind, Spot At)
{
    /// <summary>The further points of a round that starts at the post.</summary>
    public IReadOnlyList<Spot> Patrol { get; init; } = [];

    /// <summary>The width of the square round the post in which it strolls about.</summary>
    public float Roams { get; init; }

    /// <summary>Searches for the player, and is tied to no post.</summary>
    public bool Hunts { get; init; }

    /// <summary>How far from its post it takes cover.</summary>
    public float Holds { get; init; } = 14f;

    /// <summary>Seconds into the level at which it appears.</summary>
    public float ArrivesAfter { get; init; }
}

/// <summary>What a captain orders while the player or the teammate is within a radius of a point.</summary>
public sealed record Orders(Spot Watched, float Radius)
{
    /// <summary>Each flanker runs one of these.</summary>
    public IReadOnlyList<IReadOnlyList<Spot>> Flanks { get; init; } = [];

    /// <summary>Every second member fires from one of these, for as long as there are any.</summary>
    public IReadOnlyList<Spot> Suppress { get; init; } = [];
}
