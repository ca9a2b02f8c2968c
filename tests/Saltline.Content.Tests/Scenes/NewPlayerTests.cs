namespace Saltline.Content.Tests;

/// <summary>The whole game from an empty data folder, with real scenes, ads and a saved profile.</summary>
public sealed class NewPlayerTests : IDisposable
{
    private const WeaponKind Bought = WeaponKind.Pistol;

    private readonly string folder = Directory.CreateTempSubdirectory("saltline").FullName;
    private World world = null!;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_new_player_buys_a_gun_wins_a_level_unlocks_the_next_and_finds_it_all_at_the_next_start()
    {
        int coins;
        using (DataFolder data = Start())
        {
            Click("Close ad", "I agree", "Day 1", "Back");
            foreach (string page in (string[])["Team", "Talents", "Ranking", "Profile", "Daily reward"])
                Click(page, "Back");
            Click("Shop", "Close", "Settings", "Close");
            Click("Weapons", WeaponNames.Of(Bought), "Buy", "Select", "Back", "Campaign", "Play");

            Assert.True(world.RunUntil(() => world.Scene.Name == SceneNames.Dockyard, 10f));
            world.RunFor(3f);
            Assert.Equal((int)Bought, world.Scene.Find<PlayerWeapons>()!.currentWeapon);
            coins = data.Profile.GetInt(ProfileKeys.Coins);
            Assert.Equal(Outcome.Won, Playthrough.PlayOut(world, new MissionPlayer(world, seed: 0), 300f));
            coins += GameStat.instance!.Score;

            // Home from the result asks the menu for the campaign's page.
            Click("Home", "Close ad", "Unlock", "Watch", "Back", "Quit", "Leave");
            Assert.True(((WindowlessPlatform)world.Platform).HasQuit);
        }

        using DataFolder next = Start();

        // This is the menu's third start, so it asks for a rating.
        Click("Close ad", "Close", "Campaign", "Level 1-2");
        Assert.True(world.RunUntil(() => world.Scene.Name == SceneNames.Dockyard, 10f));
        world.RunFor(3f);
        Assert.Equal(
            (1, (int)Bought),
            (GameStat.instance!.SelectedLevel, world.Scene.Find<PlayerWeapons>()!.currentWeapon)
        );
        Assert.Equal(coins, next.Profile.GetInt(ProfileKeys.Coins));
    }

    private DataFolder Start()
    {
        var data = new DataFolder(folder, Assert.Fail);
        world = new World(new WorldOptions { Scenes = GameScenes.All, Profile = data.Profile });
        world.LoadScene(0);
        return data;
    }

    /// <summary>Clicks each button as soon as it can be reached, which may be after a loading screen or two.</summary>
    private void Click(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            world.RunUntil(() => world.Reachable(button) is not null, 25f);
            world.Click(button);
            world.RunFor(0.2f);
        }
    }
}
