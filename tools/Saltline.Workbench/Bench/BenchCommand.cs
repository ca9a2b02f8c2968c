/*
 * Offers the speed benchmarks as a console command. Create declares the optional group name and
 * limits it to those in Benchmarks; Run measures the chosen entries in table order, prints each
 * figure and returns the exit code.
 */
using System.CommandLine;

namespace Saltline.Workbench;

internal static class BenchCommand
{
    // The game's group goes first, so that it builds each scene cold, and drawing last, since it leaves the most behind.
    private static readonly (string Group, Func<IEnumerable<Figure>> Measure)[] Benchmarks =
    [
        ("game", GameBench.Measure),
        ("engine", PhysicsBench.Measure),
        ("bodies", PhysicsBench.MeasureLandings),
        ("engine", NavigationBench.Measure),
        ("squads", SquadBench.Measure),
        ("soldiers", SoldiersBench.Measure),
        ("town", TownBench.Measure),
        ("weapons", WeaponsBench.Measure),
        ("drawing", DrawingBench.Measure),
    ];

    public static Command Create()
    {
        Argument<string?> group = new("GROUP")
        {
            Description = "All groups if left out.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // A group may have several entries, hence Distinct: "engine" covers both physics and
        // navigation.
        group.AcceptOnlyFromAmong([.. Benchmarks.Select(benchmark => benchmark.Group).Distinct()]);
        Command command = new("bench", "Print each speed figure beside its target; fail on a miss.") { group };
        command.SetAction(parsed => Run(parsed.GetValue(group)));
        return command;
    }

    private static int Run(string? group)
    {
        bool missed = false;
        // SelectMany calls an entry's Measure only after the figures of the one before are
        // printed, which keeps the table's order.
        foreach (Figure figure in Benchmarks.Where(b => group is null || b.Group == group).SelectMany(b => b.Measure()))
        {
            Console.WriteLine(figure);
            // A miss is remembered rather than returned at once, so the remaining figures are
            // still printed.
            missed |= !figure.IsMet;
        }
        return missed ? 1 : 0;
    }
}
