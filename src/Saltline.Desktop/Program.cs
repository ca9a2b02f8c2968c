/*
 * Turns the command line into a running game and an exit code. Main parses the options and refuses
 * bad usage before it invokes Play, which builds the platform, the data folder, the window and the
 * world, and returns 0 once the game loop ends. A start-up failure thrown inside Play passes up
 * through the invocation to Main, which prints its message to standard error and returns 1.
 */
using System.CommandLine;
using Saltline.Content;

namespace Saltline.Desktop;

internal static class Program
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder for the profile, the settings and the log.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.DefaultLocation,
    };

    private static readonly Option<bool> FullScreen = new("--fullscreen") { Description = "Fill the screen." };

    private const NetworkMode UsualNetwork = NetworkMode.Auto;

    private static readonly Option<NetworkMode?> Network = WindowOptions.Choice(
        "--network",
        "Whether the game takes itself to be online.",
        UsualNetwork
    );

    private static int Main(string[] args)
    {
        RootCommand game = new("Saltline, a first-person shooter.")
        {
            DataDir,
            WindowOptions.Size,
            FullScreen,
            WindowOptions.Quality,
            Network,
        };
        game.SetAction(Play);

        // With no replacer, an argument that starts with @ is taken as it stands, not as a file of
        // further arguments.
        ParseResult parsed = game.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
            return Refuse($"{first.Message} See --help.", BadUsage);
        try
        {
            // The library's own handler would catch these exceptions first, and the filter below
            // would not see them.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault is StartUpException or DataFolderInUseException)
        {
            return Refuse(fault.Message, CannotStart);
        }
    }

    private static int Play(ParseResult parsed)
    {
        string? folder = parsed.GetValue(DataDir);
        // An explicit empty value parses without error, but GetFullPath would throw on it, and
        // Main does not catch that exception.
        if (string.IsNullOrWhiteSpace(folder))
            return Refuse("--data-dir needs the name of a folder.", BadUsage);

        var platform = new DesktopPlatform(parsed.GetValue(Network) ?? UsualNetwork, Path.GetFullPath(folder));
        // Needs the platform first, for its warnings. Usings unwind in reverse, so the window is
        // disposed before the data folder, even when the loop throws.
        using var data = new DataFolder(folder, platform.Warn);
        using var window = new Window(WindowOptions.Read(parsed) with { FullScreen = parsed.GetValue(FullScreen) });
        var world = new World(
            new WorldOptions
            {
                Scenes = GameScenes.All,
                Seed = Random.Shared.Next(),
                Strict = false,
                Calendar = TimeProvider.System,
                Profile = data.Profile,
                Platform = platform,
                Log = data.Log,
            }
        );
        world.LoadScene(0);
        GameLoop.Run(window, world, platform);
        return 0;
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine(reason);
        return exitCode;
    }
}
