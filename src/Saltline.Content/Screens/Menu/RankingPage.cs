/*
 * Builds the two-tab record page and leaves it showing the first tab. Build makes one cover, one
 * player bar and one window per tab and stores them in three RankingScript arrays that share the
 * tab's index. A click on a tab passes that index to RankingButtonClick. The figures go to
 * RankingScript and Talents, while the progress bars carry their own BarsFiller.
 */
namespace Saltline.Content;

/// <summary>The player's own record, on two tabs.</summary>
internal static class RankingPage
{
    private const float InnerWidth = 720f;

    /// <summary>
    /// The order here sets the index of the covers and the player bars. The windows are listed by
    /// hand in Build, so a new tab needs a window there at the same place.
    /// </summary>
    private static readonly (string Name, Sprite Icon, string Note)[] Tabs =
    [
        ("Combat", Icons.Skull, "Your lifetime figures, kept on this computer"),
        ("Progress", Icons.Chart, "The levels that you have unlocked"),
    ];

    public static void Build(MenuSet set)
    {
        RankingScript ranking = set.Ranking;
        SceneObject page = set.Menu.RankingPanel = set.Page("Ranking", set.Go(MenuPages.RankingClose));
        SceneObject body = MenuSet.PageCard(page, InnerWidth + 56f, 470f).Group("Body").Inset(28f);

        SceneObject tabs = body.Row(align: Anchors.Left).Across(Anchors.Top, 0f, 46f);
        ranking.ButtonHighlighter = [.. Tabs.Index().Select(tab => AddTab(set, tabs, tab.Index))];
        // Making a bar also appends an avatar and a name label to RankingScript's lists, so two
        // tabs add two of each.
        ranking.PlayerBars = [.. Tabs.Select(tab => AddPlayerBar(set, body, tab.Note))];

        // The player bar starts at 70 and is 104 high, so it ends at 174; 190 leaves 16 above the
        // windows.
        ranking.Fade = body.Group("Windows").Inset(0f, 190f, 0f, 0f);
        ranking.Fade.Add(new WidgetGroup { FadeIn = 0.25f });
        ranking.Windows = [AddCombat(set, ranking.Fade), AddProgress(ranking.Fade)];

        // A hidden cover marks the chosen tab, so this hides the cover at 0 while the next two
        // lines show only the bar and window at 0. All three must name the same tab.
        ranking.ButtonHighlighter[0].Hide();
        ranking.PlayerBars.ShowOnly(0);
        ranking.Windows.ShowOnly(0);
    }

    /// <summary>Returns the plain face that covers it while another tab is chosen.</summary>
    private static SceneObject AddTab(MenuSet set, SceneObject tabs, int tab)
    {
        (string name, Sprite icon, _) = Tabs[tab];
        Action choose = set.Click + (() => set.Ranking.RankingButtonClick(tab));
        SceneObject button = tabs.MainButton(name, choose, icon).Sized(190f, 46f).Owner;
        // The negative inset takes the cover one unit past the button on each side, so no rim of
        // the bright face shows round it.
        SceneObject cover = button.Box(Theme.Raised).Inset(-1f).Owner;
        SceneObject row = cover.Row(gap: 9f);
        row.Icon(icon, 22f, Theme.Muted);
        row.Text(name, Theme.Muted).Bolded();
        return cover;
    }

    private static SceneObject AddPlayerBar(MenuSet set, SceneObject body, string note)
    {
        SceneObject bar = MenuSet.Tile(body.Group("Player Bar").Across(Anchors.Top, 70f, 104f));
        set.AddAvatar(bar, 80f).At(Anchors.Left, 12f);
        set.AddName(bar.Title("").At(Anchors.TopLeft, 110f, 24f).Sized(580f, 30f));
        bar.Caption(note).At(Anchors.BottomLeft, 110f, 24f);
        return bar;
    }

    private static SceneObject AddCombat(MenuSet set, SceneObject windows)
    {
        const float Width = (InnerWidth - 2f * Theme.Gap) / 3f;
        SceneObject row = windows.Row();
        set.Ranking.PlayerKillsText = MenuSet.Figure(row, "Kills", Icons.Skull, Width);
        set.Ranking.PlayerHeadshotText = MenuSet.Figure(row, "Headshots", Icons.Headshot, Width);
        set.Talents.PlayerTalentsCount = MenuSet.Figure(row, "Talents", Icons.Rank, Width);
        return row;
    }

    private static SceneObject AddProgress(SceneObject windows)
    {
        SceneObject column = windows.Column(gap: 14f);
        AddBar("Dockyard", Icons.Flag, BarsFiller.BarType.Mode_Warehouse);
        AddBar("Raid Storm", Icons.Flag, BarsFiller.BarType.Mode_Fort);
        AddBar("Sniper", Icons.Scope, BarsFiller.BarType.Mode_Sniper);
        AddBar("All three", Icons.Trophy, BarsFiller.BarType.Menu);
        return column;

        // StatBar returns the fill, and the BarsFiller goes on the fill's own object. The type is
        // all that tells one bar's filler from another's.
        void AddBar(string name, Sprite icon, BarsFiller.BarType type) =>
            MenuSet.StatBar(column, name, icon, InnerWidth).Owner.Add(new BarsFiller { _barVariables = type });
    }
}
