/*
 * Walks through the campaign page and the search for a bot match as a player would, by clicking
 * buttons on a MenuVisit. A test may prepare the stored profile first, then chains clicks, watched
 * videos and waits, and finally compares the profile, the shown texts and the loaded scene. The
 * chain must follow the pages, because a button can be clicked only while it is within reach.
 */
namespace Saltline.Game.Tests;

public sealed class CampaignPageTests
{
    /// <summary>
    /// Stored levels count from 0, so "Level 1-2" is kept as 1. "Play" takes the highest unlocked
    /// level, which the test sets to 3.
    /// </summary>
    [Theory]
    [InlineData("Dockyard", "Level 1-2", 1, 1, Modes.Dockyard, SceneNames.Dockyard)]
    [InlineData("Raid Storm", "Play", 2, 3, Modes.RaidStorm, SceneNames.RaidStorm)]
    [InlineData("Sniper", "Level 3-1", 3, 0, Modes.Sniper, SceneNames.Sniper)]
    [InlineData("Cover Fire", "Play", 4, 3, Modes.CoverFire, SceneNames.CoverFire)]
    public void A_level_takes_energy_even_below_zero_and_loads_after_nine_seconds(
        string place,
        string button,
        int map,
        int level,
        string mode,
        string scene
    )
    {
        MenuVisit visit = new MenuVisit(profile => profile.SetInt(ProfileKeys.UnlockedLevel(map), 3)).OpenCampaign();
        visit.Profile.SetInt(ProfileKeys.Energy, 0);

        // Stops just short of nine seconds: the menu is still loaded, yet no button can be
        // reached, so a second level cannot be started during the wait.
        visit.Click(place, button).Run(8.9f);
        Assert.Equal(SceneNames.Menu, visit.World.Scene.Name);
        Assert.Empty(visit.World.ReachableButtons());
        visit.Run(0.3f);

        Assert.Equal((scene, mode), (visit.World.Scene.Name, visit.Menu.SelectedMode));
        Assert.Equal((level, -1), (visit[ProfileKeys.SelectedLevel(map)], visit[ProfileKeys.Energy]));
    }

    [Fact]
    public void Videos_unlock_a_map_level_by_level_even_offline()
    {
        MenuVisit visit = new MenuVisit(online: false).OpenCampaign().Click("Cover Fire");
        // Each video opens exactly one more level, so the button is tried before and after it.
        for (int next = 2; next <= 5; next++)
        {
            Assert.False(visit.CanClick($"Level 4-{next}"));
            Assert.True(visit.Watch("Unlock").CanClick($"Level 4-{next}"));
        }

        Assert.False(visit.CanClick("Unlock"));
        // The label shows the stored number, which counts from 0, so it reads 4 although all five
        // levels are open.
        Assert.Contains("4/05", visit.Texts);
        Assert.Equal(
            [false, false, false, false, true],
            visit.Menu.LevelButtons_Map4.Select(b => b.Owner.Children[0].Active)
        );
    }

    [Fact]
    public void Any_level_leaves_out_map_two_and_lasts_until_the_next_menu_start()
    {
        MenuVisit visit = new MenuVisit().OpenCampaign().Watch("Try any level");

        Assert.True(visit.CanClick("Level 1-2") && visit.CanClick("Level 1-20"));
        Assert.False(visit.CanClick("Unlock"));
        // The left side moves to another map first, so the check for "Unlock" on the right is made
        // on the Sniper map.
        Assert.True(visit.Click("Sniper").CanClick("Level 3-2") && !visit.CanClick("Unlock"));
        Assert.False(visit.Click("Raid Storm").CanClick("Level 2-3"));
        Assert.True(visit.CanClick("Unlock"));
        Assert.Equal(1, visit[ProfileKeys.AnyLevel]);
        Assert.Equal(0, visit.Reload()[ProfileKeys.AnyLevel]);
    }

    [Fact]
    public void The_two_totals_count_different_maps()
    {
        var visit = new MenuVisit(profile =>
        {
            // The maps have 20, 20, 10 and 5 levels, so this stores 19, 19, 9 and 4. The
            // percentage leaves out the map of five: 47 of 50 is 94%. The campaign total leaves
            // out a map of twenty instead: 19 + 9 + 4 is 32 of 35.
            foreach (CampaignMap map in CampaignMap.All)
                profile.SetInt(ProfileKeys.UnlockedLevel(map.Number), map.Levels - 1);
        });

        Assert.Contains("94%", visit.Texts);
        Assert.Contains("32/35", visit.OpenCampaign().Texts);
        visit.Click("Back", "Ranking", "Progress").Run(2f);
        Assert.Equal(
            [0.95, 0.95, 0.9, 0.94],
            visit.World.Scene.FindAll<BarsFiller>().Select(bar => Math.Round(bar.Owner.Require<Image>().FillAmount, 2))
        );
    }

    [Fact]
    public void Matchmaking_reveals_its_names_in_turn_and_keeps_them_for_the_match()
    {
        MenuVisit visit = new MenuVisit().Click("Bot match");
        MultiplayerLoading search = MultiplayerLoading.instance!;
        int energy = visit[ProfileKeys.Energy];
        Assert.Equal(("12 Sec", 0f), (search.TimerText.Text, visit.Menu.BGMusic.Volume));

        visit.Run(3.3f);
        Assert.Equal(
            ("09 Sec", 2, 1),
            (search.TimerText.Text, Revealed(search.SavedOpponents), Revealed(search.SavedPlayers))
        );
        // The countdown reaches zero well before the match loads: after 20.8 seconds the menu is
        // still there, and after 21.2 it has gone.
        visit.Run(17.5f);
        Assert.Equal(("00 Sec", SceneNames.Menu), (search.TimerText.Text, visit.World.Scene.Name));
        visit.Run(0.4f);

        Assert.Equal((SceneNames.Multiplayer, energy), (visit.World.Scene.Name, visit[ProfileKeys.Energy]));
        // Union drops repeated names, so a count of ten means that no name was given out twice, on
        // either side.
        Assert.Equal(10, Revealed([.. search.SavedOpponents.Union(search.SavedPlayers)]));

        static int Revealed(string[] names) => names.Count(name => name != "");
    }
}
