namespace Saltline.Content;

/// <summary>A place on the ground and a heading, written as a tuple: (x, y, z) or (x, y, z, yaw).</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0f)
{
    public Quaternion Rotation => Rotations.Yaw(Yaw);

    public static implicit operator Spot((float X, float Y, float Z) at) => new(new Vector3(at.X, at.Y, at.Z));

    public static implicit operator Spot((float X, float Y, float Z, float Yaw) at) =>
        new(new Vector3(at.X, at.Y, at.Z), at.Yaw);

    /// <summary>Puts a loose object here, and returns it.</summary>
    public SceneObject Put(SceneObject thing)
    {
        thing.Place(Position, Rotation);
        return thing;
    }
}

/// <summary>A soldier placed in a level. Without a patrol it stands watch.</summary>
public sealed record Post(SoldierKind Kind, Spot At)
{
    /// <summary>The further points of a route that starts at the post, and is walked there and back.</summary>
    public IReadOnlyList<Spot> Patrol { get; init; } = [];

    /// <summary>Walks its route once, and stands at the end.</summary>
    public bool PatrolsOnce { get; init; }

    /// <summary>Goes straight for the player.</summary>
    public bool Hunts { get; init; }

    /// <summary>The chance that it is there at all. The level must have enemies enough without it.</summary>
    public float Chance { get; init; } = 1f;

    /// <summary>Seconds into the level at which it appears.</summary>
    public float ArrivesAfter { get; init; }
}

/// <summary>How a level's enemy points are used up, one for each kill.</summary>
public enum Supply
{
    Nearest,
    InOrder,
}

/// <summary>One level of a map.</summary>
public sealed record LevelRow(string Title, string Briefing, Spot Start, int KillTarget)
{
    public IReadOnlyList<Post> Soldiers { get; init; } = [];

    /// <summary>Where replacements come from. With the soldiers they must outnumber the kill target.</summary>
    public IReadOnlyList<Spot> EnemyPoints { get; init; } = [];

    public Supply Supply { get; init; }

    /// <summary>What a replacement may be, each with the same chance. Replacements hunt the player.</summary>
    public IReadOnlyList<Template> Replacements { get; init; } = [SoldierTemplates.Hunter(SoldierKinds.Rifleman)];

    /// <summary>The seconds on the clock, which is only for show.</summary>
    public float Seconds { get; init; } = 300f;

    /// <summary>Kills never win it: its objective calls <see cref="GameStat.CelebrationFunction"/>.</summary>
    public bool WonByObjective { get; init; }

    /// <summary>Adds whatever else the level holds. It runs last, when the whole mission stands.</summary>
    public Action<MissionLevel>? Extras { get; init; }
}
