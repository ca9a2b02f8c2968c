/*
 * Adds the soak command, which plays the game at random for a given time and reports the outcome
 * as text and an exit code. Run leaves the play and the checks to SoakRun, which signals a failure
 * by throwing.
 */
using System.CommandLine;

namespace Saltline.Workbench;

internal static class SoakCommand
{
    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "The same seed gives the same run." };
        Option<float> minutes = new("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10f };
        Command command = new("soak", "Press random controls through all scenes, without a window.") { seed, minutes };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, float minutes)
    {
        // Made outside the try block so that the catch can still ask it for Place, the scene and
        // time of the failure.
        var soak = new SoakRun(seed);
        try
        {
            soak.Run(minutes);
        }
        catch (Exception fault)
        {
            Console.WriteLine($"Seed {seed} failed in {soak.Place}: {fault}");
            return 1;
        }
        Console.WriteLine(
            $"Seed {seed}: {minutes} minutes, {soak.Loads} scene loads, memory grew by {soak.WorstGrowth >> 10} KB at worst"
        );
        return 0;
    }
}
