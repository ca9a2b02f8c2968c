namespace Saltline.Workbench;

/// <summary>Lets a <see cref="Monkey"/> loose on the whole game, and stops at the first thing that must never happen.</summary>
internal sealed class SoakRun
{
    /// <summary>Longer than any of the game's own waits.</summary>
    private const float LongestWait = 45f;

    /// <summary>Below the lowest ground of any map.</summary>
    private const float Bedrock = -12f;

    /// <summary>What a scene may hold beyond its first load: content made on first use, but nothing that piles up.</summary>
    private const long AllowedGrowth = 8 << 20;

    /// <summary>Long enough for the biggest map's navigation mesh to be built on a busy machine.</summary>
    private const int SettlingWaits = 20;

    private static readonly TimeSpan SettlingWait = TimeSpan.FromMilliseconds(250);

    /// <summary>One to take the measure, and two to compare with it.</summary>
    private const int FewestRounds = 3;

    /// <summary>Of game time, long enough for a level's fight to begin.</summary>
    private const float FillingVisit = 20f;

    private readonly ErrorCollector log = new();
    private readonly World world;
    private readonly Monkey monkey;
    private readonly RandomSource random;
    private readonly Dictionary<string, long> memoryAtLoad = [];
    private float lastWayOut;

    public SoakRun(int seed)
    {
        world = new World(
            new WorldOptions
            {
                Scenes = GameScenes.All,
                Seed = seed,
                Log = log,
            }
        );
        (monkey, random) = (new Monkey(world, seed), new RandomSource(-seed));
        world.SceneLoaded += _ => Loads++;
    }

    public int Loads { get; private set; }

    /// <summary>The most that any scene held, once loaded, beyond its previous load.</summary>
    public long WorstGrowth { get; private set; }

    public string Place => $"{world.Scene.Name}, {world.Time.UnscaledNow:0} s in";

    /// <summary>Gives each scene an equal share, since the monkey would seldom find its own way to the far ones.</summary>
    public void Run(float minutes)
    {
        IReadOnlyList<SceneDefinition> scenes = GameScenes.All;
        int rounds = Math.Max(FewestRounds, (int)(minutes / 15f));
        float share = minutes * 60f / (rounds * (scenes.Count - 1) + 1);
        Visit(scenes[0], share, 1, watched: false);
        FillCaches(scenes.Skip(1));
        foreach (SceneDefinition scene in Enumerable.Repeat(scenes.Skip(1), rounds).SelectMany(round => round))
            Visit(scene, share, random.Range(0, LevelsOf(scene)) + 1, watched: true);
    }

    /// <summary>Each level makes some content of its own on first use, which must not pass for a leak later.</summary>
    private void FillCaches(IEnumerable<SceneDefinition> scenes)
    {
        foreach (SceneDefinition scene in scenes)
        {
            for (int level = 1; level <= LevelsOf(scene); level++)
                Visit(scene, FillingVisit, level, watched: false);
        }
    }

    private static int LevelsOf(SceneDefinition scene) =>
        PlayMode.All.FirstOrDefault(mode => mode.Scene == scene.Name)?.Levels ?? 1;

    private void Visit(SceneDefinition scene, float seconds, int level, bool watched)
    {
        // The monkey closes any ad before long, and no scene is left beneath one.
        while (world.IsHeld)
            Step();

        world.Time.Scale = 1f;
        Shortcut.Into(world, scene, level);
        if (watched)
            WatchMemory(scene.Name);
        for (float end = world.Time.UnscaledNow + seconds; world.Time.UnscaledNow < end; )
            Step();
    }

    private void Step()
    {
        world.Step();
        monkey.Act();
        if (world.Time.FrameCount % 30 == 0)
            Inspect();
    }

    private void Inspect()
    {
        if (log.Errors.Count > 0)
            throw new InvalidOperationException(log.Errors[0]);
        if (world.Scene.FindTagged(Tags.Player) is { Position.Y: < Bedrock } player)
            throw new InvalidOperationException($"The player is under the floor, at {player.Position}.");

        if (HasWayOut())
            lastWayOut = world.Time.UnscaledNow;
        else if (world.Time.UnscaledNow > lastWayOut + LongestWait)
            throw new InvalidOperationException("There is no way out of this screen.");
    }

    /// <summary>An ad's own link leads nowhere.</summary>
    private bool HasWayOut() =>
        world
            .ReachableButtons()
            .Any(button => !world.Scene.FindAll<HousePinnedAds>().Any(ads => ads.Views.Contains(button)));

    private void WatchMemory(string scene)
    {
        long held = GC.GetTotalMemory(forceFullCollection: true);
        bool seen = memoryAtLoad.TryGetValue(scene, out long before);

        // A scene that the monkey left in a hurry may still be building its navigation mesh on another thread.
        for (int wait = 0; seen && held - before > AllowedGrowth && wait < SettlingWaits; wait++)
        {
            Thread.Sleep(SettlingWait);
            held = GC.GetTotalMemory(forceFullCollection: true);
        }

        if (seen)
            WorstGrowth = Math.Max(WorstGrowth, held - before);
        memoryAtLoad[scene] = held;
        if (WorstGrowth > AllowedGrowth)
            throw new InvalidOperationException(
                $"Memory grew by {WorstGrowth >> 20} MB since this scene was last loaded."
            );
    }
}
