/*
 * Builds the profile page once and hands its live widgets to the scripts that own the rules. Build
 * makes the hidden page through MenuSet.Page, sets out one card, and fills fields of
 * RankingScript, Talents and the menu as it goes; AddIdentity and AddPortraits do the same for
 * their parts. Nothing here reads the player's figures: the labels start at zero or empty, and the
 * scripts reach them through those fields.
 */
namespace Saltline.Content;

/// <summary>The player's card: portrait, name, id and figures.</summary>
internal static class ProfilePage
{
    private const float InnerWidth = 800f;
    private const float PortraitSize = 150f;

    private static readonly Template Copied = Panels.Notice("Player id copied", Icons.Copy, UiSounds.Tick);

    public static void Build(MenuSet set)
    {
        SceneObject page = set.Menu.StatPanel = set.Page("Profile", set.Go(MenuPages.StatClose));
        SceneObject body = MenuSet.PageCard(page, InnerWidth + 56f, 520f).Group("Body").Inset(28f);
        set.AddAvatar(body, PortraitSize).At(Anchors.TopLeft);
        AddIdentity(set, body.Group("Identity").Inset(PortraitSize + 28f, 0f, 0f, 0f));
        AddPortraits(set, body);

        // Three tiles and the two gaps between them make up InnerWidth, so a fourth tile needs
        // both numbers changed.
        const float Width = (InnerWidth - 2f * Theme.Gap) / 3f;
        SceneObject figures = body.Row().Across(Anchors.Bottom, 0f, 140f);
        set.Ranking.StatKillsText = MenuSet.Figure(figures, "Kills", Icons.Skull, Width);
        set.Ranking.StatHeadshotText = MenuSet.Figure(figures, "Headshots", Icons.Headshot, Width);
        set.Talents.StatTalentsCount = MenuSet.Figure(figures, "Talents", Icons.Rank, Width);
    }

    private static void AddIdentity(MenuSet set, SceneObject area)
    {
        RankingScript ranking = set.Ranking;
        area.Caption("Name").At(Anchors.TopLeft, 0f, 2f);
        // The callback drops the text it is given and calls SetName, which takes no argument, so
        // InputText must be assigned for the script to reach the field.
        ranking.InputText = area.Slot(400f, 46f)
            .At(Anchors.TopLeft, 0f, 22f)
            .InputField("Name", RankingScript.LongestName, _ => ranking.SetName());
        ranking.InputText.Owner.Parent!.Inset();
        ranking.CharacterLimitText = area.Caption("").At(Anchors.TopLeft, 414f, 40f);

        area.Caption("Player id").At(Anchors.TopLeft, 0f, 92f);
        area.Text(RankingScript.PlayerId).At(Anchors.TopLeft, 0f, 120f);
        Action copy = ranking.CopyToClipBoard;
        // The copy runs before the notice is spawned. The local has a delegate type because a bare
        // method group cannot be added to a lambda.
        area.IconButton("Copy id", Icons.Copy, copy + (() => set.Scene.Spawn(Copied)), size: 38f)
            .At(Anchors.TopLeft, 186f, 108f);
    }

    private static void AddPortraits(MenuSet set, SceneObject body)
    {
        body.Caption("Portrait").At(Anchors.TopLeft, 0f, 186f);
        SceneObject row = body.Row(10f, Anchors.Left).Across(Anchors.Top, 210f, 68f);
        // A tick's place in this array is the number its button passes to ClickOnIcon, so both
        // follow the order of Avatars.All.
        set.Ranking.PlayerTicks =
        [
            .. Avatars.All.Select((portrait, number) => AddPortrait(set, row, portrait, number)),
        ];
        body.MainButton("Use", set.Click + set.Ranking.OKIcon, Icons.Tick, Key.Enter)
            .At(Anchors.TopRight, 0f, 219f)
            .Sized(168f, Theme.ButtonHeight);
    }

    /// <summary>Returns its tick.</summary>
    private static SceneObject AddPortrait(MenuSet set, SceneObject row, Sprite portrait, int number)
    {
        Action choose = set.Click + (() => set.Ranking.ClickOnIcon(number));
        SceneObject button = row.BareButton($"Portrait {number + 1}", choose).Sized(68f, 68f).Owner;
        button.Add(new Image { Sprite = portrait, CornerRadius = Theme.Radius });
        // The corner mark is made beneath the amber border, so showing or hiding the border takes
        // both along.
        SceneObject tick = button.Border(Theme.Amber, width: 3f).Hidden().Owner;
        tick.Box(Theme.Amber).At(Anchors.BottomRight).Sized(22f, 22f).Owner.Icon(Icons.Tick, 14f, Theme.Night);
        return tick;
    }
}
