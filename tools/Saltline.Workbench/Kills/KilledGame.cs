using System.Globalization;

namespace Saltline.Workbench;

/// <summary>
/// The game, without a window, on a data folder of its own, played by pointer and keys through the menu's rewards,
/// shop, settings and level starts until it is killed. It tells its parent what it loaded, each change it hands to
/// the profile and each change that the profile has written.
/// </summary>
internal sealed class KilledGame
{
    /// <summary>Buttons that write the profile and lead back to the menu; the ways out of the game are left alone.</summary>
    private static readonly string[] MenuButtons =
    [
        "Weapons",
        "Buy",
        "Select",
        "Back",
        "Campaign",
        "Play",
        "Settings",
        "Music Off",
        "Music On",
        "Sound Off",
        "Sound On",
        "Close",
        "Talents",
        "Upgrade",
        "Team",
        "Maybe later",
        "No thanks",
        "Not now",
        .. Enum.GetValues<WeaponKind>().Select(WeaponNames.Of),
    ];

    private static readonly string[] Prompts = ["Close ad", "I agree"];

    /// <summary>Now and then the player leaves, and the profile is closed as the game closes it.</summary>
    private const float QuitChance = 0.1f;

    /// <summary>Of game time in a level before the player goes home.</summary>
    private const float InLevel = 3f;

    private readonly World world;
    private readonly WindowlessPlatform platform;
    private readonly RandomSource random;
    private float loadedAt;
    private bool hasClaimed;
    private readonly float quitAt;

    private KilledGame(World world, WindowlessPlatform platform, int seed)
    {
        (this.world, this.platform, random) = (world, platform, new RandomSource(seed));
        quitAt = random.Chance(QuitChance) ? random.Range(5f, 60f) : float.PositiveInfinity;
        world.SceneLoaded += _ => (loadedAt, hasClaimed) = (world.Time.UnscaledNow, false);
    }

    public static int Run(string folder, int seed, int day)
    {
        var platform = new WindowlessPlatform { DataFolder = folder };
        using (DataFolder data = Open(folder, platform))
        {
            var game = new KilledGame(StartWorld(data, platform, seed, day), platform, seed);
            game.world.LoadScene(0);
            game.Play();
        }
        Say("Q");
        return 0;
    }

    private static DataFolder Open(string folder, WindowlessPlatform platform)
    {
        var data = new DataFolder(
            folder,
            warning =>
            {
                platform.Warn(warning);
                Say("!", warning);
            }
        );
        data.ProfileFile.Writing += (key, value) => Say("W", key, Text(value));
        data.ProfileFile.Saved += (key, value) => Say("S", key, Text(value));
        foreach ((string key, object value) in data.Profile.All)
            Say("L", key, Text(value));
        Say("R");
        return data;
    }

    private static World StartWorld(DataFolder data, WindowlessPlatform platform, int seed, int day) =>
        new(
            new WorldOptions
            {
                Scenes = GameScenes.All,
                Seed = seed,
                Strict = false,
                Calendar = new LaterCalendar(TimeSpan.FromHours(25 * day)),
                Profile = data.Profile,
                Platform = platform,
                Log = data.Log,
            }
        );

    /// <summary>One line: a kind, then its fields, each escaped so that a tab or a line break in a text stays inside it.</summary>
    public static void Say(string kind, params string[] fields) =>
        Console.Out.WriteLine(string.Join('\t', [kind, .. fields.Select(Uri.EscapeDataString)]));

    /// <summary>A value with its kind, as the profile keeps it.</summary>
    public static string Text(object value) =>
        value switch
        {
            int whole => $"i{whole}",
            float real => $"f{real.ToString("R", CultureInfo.InvariantCulture)}",
            _ => $"s{value}",
        };

    private void Play()
    {
        while (!platform.HasQuit)
        {
            world.RunFor(0.3f);
            Button[] reachable = [.. world.ReachableButtons()];
            if (reachable.FirstOrDefault(button => Prompts.Contains(button.Owner.Name)) is { } prompt)
                world.Click(prompt.Owner.Name);
            else if (
                !hasClaimed
                && reachable.FirstOrDefault(button => button.Owner.Name.StartsWith("Day ", StringComparison.Ordinal))
                    is { } day
            )
            {
                world.Click(day.Owner.Name);
                hasClaimed = true;
            }
            else if (world.Scene.Name == SceneNames.Menu)
                PlayTheMenu();
            else if (world.Scene.Name != SceneNames.First && world.Time.UnscaledNow - loadedAt > InLevel)
                GoHome();
        }
    }

    private void PlayTheMenu()
    {
        Button[] choices = [.. world.ReachableButtons().Where(button => MenuButtons.Contains(button.Owner.Name))];
        bool leaves = world.Time.UnscaledNow > quitAt;
        if (world.Reachable("Leave") is not null)
            world.Click(leaves ? "Leave" : "Stay");
        else if (leaves && world.Reachable("Quit") is not null)
            world.Click("Quit");
        else if (choices.Length > 0)
            world.Click(random.Pick(choices).Owner.Name);
        else
            world.Controls.Devices.Tap(Key.Escape);
    }

    private void GoHome()
    {
        if (world.Reachable("Home") is not null)
            world.Click("Home");
        else
            world.Controls.Devices.Tap(Key.Escape);
    }

    /// <summary>Days ahead of the machine's clock, so that each start finds the daily reward due.</summary>
    private sealed class LaterCalendar(TimeSpan ahead) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + ahead;
    }
}
