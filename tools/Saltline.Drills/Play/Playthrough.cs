/*
 * Lists the modes that can be played and runs one level of one of them to a verdict. Run builds a
 * world with its own error log, jumps into the mode's scene, makes the player and hands both to
 * PlayOut, which alternates a world step with a player's decision until there is an outcome or
 * time is up. Run then turns the outcome, the score and the logged errors into a pass flag and a
 * report.
 */
namespace Saltline.Drills;

/// <summary>A mode that a scripted player can play.</summary>
/// <param name="Seconds">The game time after which a level counts as stalled.</param>
internal sealed record PlayMode(
    string Name,
    string Scene,
    int Levels,
    Func<World, int, ScriptedPlayer> Player,
    float Seconds = 600f
)
{
    /// <summary>
    /// The open world is entered at its menu, because TownPlayer's script begins by clicking Play
    /// there, and it gets 1200 seconds in place of 600.
    /// </summary>
    public static IReadOnlyList<PlayMode> All { get; } =
    [
        Campaign(Modes.Dockyard, (world, seed) => new MissionPlayer(world, seed)),
        Campaign(Modes.RaidStorm, (world, seed) => new MissionPlayer(world, seed)),
        Campaign(Modes.Sniper, (world, seed) => new SniperPlayer(world, seed)),
        Campaign(Modes.CoverFire, (world, seed) => new CoverPlayer(world, seed)),
        new(SceneNames.Multiplayer, SceneNames.Multiplayer, 1, (world, seed) => new BotMatchPlayer(world, seed)),
        new(SceneNames.OpenWorld, SceneNames.OpenWorldMenu, 1, (world, seed) => new TownPlayer(world, seed), 1200f),
    ];

    private static PlayMode Campaign(string mode, Func<World, int, ScriptedPlayer> player)
    {
        // Each campaign mode must match exactly one map: Single throws on none or on two.
        CampaignMap map = CampaignMap.All.Single(map => map.Mode == mode);
        return new PlayMode(mode, map.SceneName, map.Levels, player);
    }
}

/// <summary>One level, played to its end on a fresh profile without a window.</summary>
internal sealed record Playthrough(PlayMode Mode, int Level, int Seed)
{
    /// <summary>Tells whether the level was won, or the match played out, without an error, and gives a line about it.</summary>
    public (bool Won, string Report) Run()
    {
        var log = new ErrorCollector();
        // Level counts from 0 here and from 1 in Shortcut.Into. Seed 3 with level 7 gives the
        // world seed 307, so runs keep different seeds while levels stay below 100.
        var world = new World(
            new WorldOptions
            {
                Scenes = GameScenes.All,
                Seed = Seed * 100 + Level,
                Log = log,
            }
        );
        string heading = $"{Mode.Name, -11} {Level, 2}";
        try
        {
            Shortcut.Into(world, GameScenes.All.Single(scene => scene.Name == Mode.Scene), Level + 1);
            ScriptedPlayer player = Mode.Player(world, Seed);
            Outcome outcome = PlayOut(world, player, Mode.Seconds);
            string verdict = outcome switch
            {
                Outcome.Won => "won",
                Outcome.Lost => "lost",
                _ => "stalled",
            };
            string line =
                $"{heading}  {verdict, -7} {world.Time.UnscaledNow, 4:0} s  {player.Deaths} deaths  {player.Kills, 2} kills";
            // A loss passes only for a player that keeps a score; a stalled run fails with or
            // without one.
            bool passed = outcome == Outcome.Won || (outcome == Outcome.Lost && player.Score is not null);
            if (player.Score is { } score)
                line += $"  {score}";
            if (!passed)
                line += $"  ({player.Doing})";
            // Even a win fails if the log holds an error, and the errors follow the report line.
            return (passed && log.Errors.Count == 0, string.Join('\n', [line, .. log.Errors]));
        }
        catch (Exception fault)
        {
            return (false, $"{heading}  failed after {world.Time.UnscaledNow:0} s: {fault}");
        }
    }

    /// <summary>
    /// The world steps first, the player then acts on the new state, and only then are outcome and
    /// limit tested. The limit counts from the present unscaled time. Running out of it leaves
    /// Playing, which Run reports as stalled.
    /// </summary>
    public static Outcome PlayOut(World world, ScriptedPlayer player, float seconds)
    {
        Outcome outcome = Outcome.Playing;
        for (
            float limit = world.Time.UnscaledNow + seconds;
            outcome == Outcome.Playing && world.Time.UnscaledNow < limit;
            outcome = player.Act()
        )
            world.Step();
        return outcome;
    }
}
