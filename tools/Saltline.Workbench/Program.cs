/*
 * Builds the root command from the tools' own commands and returns the exit code of the one that
 * the arguments pick, so scripts can tell success from failure.
 */
using System.CommandLine;

namespace Saltline.Workbench;

internal static class Program
{
    private static int Main(string[] args)
    {
        RootCommand workbench = new("Tools for Saltline's developers.");
        workbench.Add(CheckCommand.Create());
        workbench.Add(PlayCommand.Create());
        workbench.Add(SoakCommand.Create());
        workbench.Add(BenchCommand.Create());
        workbench.Add(OpenCommand.Create());
        workbench.Add(ShotsCommand.Create());
        workbench.Add(KillsCommand.Create());
        return workbench.Parse(args).Invoke();
    }
}
