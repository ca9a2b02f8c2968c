namespace Saltline.Drills;

internal enum Outcome
{
    Playing,
    Won,
    Lost,
}

/// <summary>
/// Plays a scene as a person would. It may read the scene to decide, but acts through <see cref="Hands"/> alone: it
/// never moves an object, writes a field or calls a rule.
/// </summary>
internal abstract class ScriptedPlayer
{
    protected ScriptedPlayer(World world, int seed)
    {
        World = world;
        Whim = new RandomSource(seed);
        Hands = new Hands(world);
        Legs = new Legs(world, Hands, Whim);
    }

    public int Deaths { get; protected set; }

    public abstract int Kills { get; }

    /// <summary>What it is about, for the report on a level that it did not finish.</summary>
    public abstract string Doing { get; }

    /// <summary>The score of a match, which may fairly be lost; a level has none.</summary>
    public virtual string? Score => null;

    protected World World { get; }
    protected Scene Scene => World.Scene;
    protected Hands Hands { get; }
    protected Legs Legs { get; }

    /// <summary>Its own random numbers, which leave the game's alone.</summary>
    protected RandomSource Whim { get; }

    /// <summary>Decides what to do in the coming frame, and tells how things stand.</summary>
    public Outcome Act()
    {
        Outcome outcome = World.IsHeld ? SitThroughAd() : Decide();
        Hands.Commit();
        return outcome;
    }

    protected abstract Outcome Decide();

    private Outcome SitThroughAd()
    {
        bool isEarning = Scene.FindAll<HouseFullScreenAds>().Any(ad => ad.NotYetEarned is { ActiveInHierarchy: true });
        if (!isEarning)
            Hands.Click("Close ad");
        return Outcome.Playing;
    }
}
