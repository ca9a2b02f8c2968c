/*
 * Adds the shots command, which stages the chosen shots one after another and writes their
 * pictures as PNG files. Create binds the parsed arguments to Run, which picks shots by name
 * prefix and lends one hidden window to TryTake for all of them. Shot.Stage calls back into Save
 * for each picture, so one shot can give several files.
 */
using System.CommandLine;
using Saltline.Desktop;

namespace Saltline.Workbench;

internal static class ShotsCommand
{
    public static Command Create()
    {
        Argument<string> folder = new("DIR");
        Option<string> only = new("--only") { Description = "Only shots whose names start so.", HelpName = "PREFIX" };
        Command command = new("shots", "Write a picture of each scene and screen, through the real renderer.")
        {
            folder,
            only,
            WindowOptions.Size,
            WindowOptions.Quality,
        };
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? "", WindowOptions.Read(parsed))
        );
        return command;
    }

    private static int Run(string folder, string prefix, WindowSettings settings)
    {
        Shot[] shots = [.. Shot.All().Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal))];
        if (shots.Length == 0)
        {
            // No match is an error that lists the names, so a mistyped prefix gives exit code 1
            // and not an empty folder.
            Console.Error.WriteLine($"The shots are: {string.Join(", ", Shot.All().Select(shot => shot.Name))}.");
            return 1;
        }

        Directory.CreateDirectory(folder);
        using var window = new Window(settings with { Hidden = true });
        // TryTake turns a thrown fault into false, so the shots after a failed one are still
        // taken. Three failures still give exit code 1.
        int failures = shots.Count(shot => !TryTake(shot, window, folder));
        return Math.Min(failures, 1);
    }

    private static bool TryTake(Shot shot, Window window, string folder)
    {
        try
        {
            shot.Stage(window.Size, Save);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {fault}");
            return false;
        }

        void Save(World world, string name)
        {
            string path = Path.Combine(folder, $"{name}.png");
            window.SavePicture(world, path);
            Console.WriteLine(path);
        }
    }
}
