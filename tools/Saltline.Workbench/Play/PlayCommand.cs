/*
 * Turns the mode and level asked for into a list of playthroughs, runs them in parallel and prints
 * each report in list order. The exit code is 0 if each game is won, 1 if one is not, and 2 if
 * nothing matches the choice.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Saltline.Workbench;

internal static class PlayCommand
{
    public static Command Create()
    {
        Argument<string?> mode = new("MODE")
        {
            Description = "Every mode if left out.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        mode.AcceptOnlyFromAmong([.. PlayMode.All.Select(known => known.Name)]);
        Argument<int?> level = new("LEVEL")
        {
            Description = "From 0; every level if left out.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        Option<int> seed = new("--seed") { Description = "The same seed gives the same game." };

        Command command = new("play", "Let the scripted player play, without a window; fail unless it wins.")
        {
            mode,
            level,
            seed,
        };
        command.SetAction(parsed => Run(parsed.GetValue(mode), parsed.GetValue(level), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(string? modeName, int? level, int seed)
    {
        // Each mode is paired with each of its levels, and a missing argument filters nothing: a
        // mode of 3 levels gives indexes 0 to 2, so level 3 leaves the list empty.
        Playthrough[] games =
        [
            .. from mode in PlayMode.All
            where modeName is null || mode.Name == modeName
            from index in Enumerable.Range(0, mode.Levels)
            where level is null || index == level
            select new Playthrough(mode, index, seed),
        ];
        if (games.Length == 0)
        {
            Console.Error.WriteLine($"{modeName} has no level {level}.");
            return 2;
        }

        int won = 0;
        foreach ((bool isWon, string report) in SideBySide(games))
        {
            Console.WriteLine(report);
            won += isWon ? 1 : 0;
        }
        Console.WriteLine($"play: {won} passed, {games.Length - won} failed");
        return won == games.Length ? 0 : 1;
    }

    /// <summary>
    /// Without buffering, a worker takes one game at a time, so a long game does not hold back
    /// others queued behind it. A report comes out as soon as those before it are out.
    /// </summary>
    private static ParallelQuery<(bool Won, string Report)> SideBySide(Playthrough[] games) =>
        Partitioner
            .Create(games, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(game => game.Run());
}
