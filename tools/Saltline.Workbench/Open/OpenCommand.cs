/*
 * Looks a scene up by name among the game's own and those of the shots, then opens a window,
 * builds a world on the desktop platform, jumps to the scene and level, and hands all three to the
 * game loop until it returns. An unknown name ends with code 1 before any window opens.
 */
using System.CommandLine;
using Saltline.Desktop;

namespace Saltline.Workbench;

internal static class OpenCommand
{
    public static Command Create()
    {
        Argument<string> scene = new("SCENE") { Description = "One of the game's scenes, or a gallery." };
        Option<int> level = new("--level") { Description = "Counted from 1.", DefaultValueFactory = _ => 1 };
        Option<bool> aids = new("--aids") { Description = "Show the frame time; A and B switch a light map." };
        Command command = new("open", "Play a scene in the real window, on a throw-away profile.")
        {
            scene,
            level,
            aids,
            WindowOptions.Size,
            WindowOptions.Quality,
        };
        command.SetAction(parsed =>
            Run(
                parsed.GetRequiredValue(scene),
                parsed.GetValue(level),
                parsed.GetValue(aids),
                WindowOptions.Read(parsed)
            )
        );
        return command;
    }

    private static int Run(string name, int level, bool aids, WindowSettings settings)
    {
        // The game's scenes come first, so they win if a shot's scene has the same name. Several
        // shots share one scene, hence Distinct in the message.
        SceneDefinition[] scenes = [.. GameScenes.All, .. Shot.All().Select(shot => shot.Scene)];
        if (scenes.FirstOrDefault(scene => scene.Name == name) is not { } wanted)
        {
            Console.Error.WriteLine($"The scenes are: {string.Join(", ", scenes.Select(s => s.Name).Distinct())}.");
            return 1;
        }

        using var window = new Window(settings);
        var platform = new DesktopPlatform(NetworkMode.Online, dataFolder: null);
        var world = new World(new WorldOptions { Scenes = GameScenes.All, Platform = platform })
        {
            ScreenSize = window.Size,
        };
        // Subscribed before the jump below, so that the aids are in place for the scene it builds.
        if (aids)
            world.SceneBuilt += DeveloperAids.AddTo;
        Shortcut.Into(world, wanted, level);
        GameLoop.Run(window, world, platform);
        return 0;
    }
}
