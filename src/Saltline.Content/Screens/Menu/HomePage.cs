/*
 * Builds the menu's opening page and connects its buttons to the menu's other pages. Build lays a
 * shade over the left side first, then places the top bar, the player card, the column of ways to
 * play and the column of extras over it. Widgets whose state changes later, such as locks, the
 * combat level and the version text, are stored on set.Menu or set.Talents as they are made. Both
 * of those, and the menu's main canvas, must therefore exist before Build is called.
 */
namespace Saltline.Content;

/// <summary>The page that the menu opens on: the ways to play on the left, rewards and records on the right.</summary>
internal static class HomePage
{
    private const float LeftWidth = 372f;
    private const float RightWidth = 250f;
    private const float TileSize = 84f;

    public static void Build(MenuSet set)
    {
        SceneObject page = set.Menu.MainMenu = set.Menu.MainCanvasObject.Group("Home Page");
        page.Add(new WidgetGroup { FadeIn = 0.15f });
        // Runs from dark at the left to clear, and the anchor below ends it at 52% of the page's
        // width, so the right side keeps its full brightness.
        Image shade = page.Box(Theme.Night.WithAlpha(0.85f), 0f).Inset();
        (shade.EndColour, shade.GradesAcross) = (Theme.Night.WithAlpha(0f), true);
        shade.Owner.Rect.AnchorMax = new Vector2(0.52f, 1f);

        SceneObject bar = set.TopBar(page);
        bar.IconButton("Settings", Icons.Gear, set.Go(MenuPages.Settings));
        bar.IconButton("Quit", Icons.Power, set.Go(MenuPages.Quit), Key.Escape);
        AddPlayerCard(set, page);
        AddWaysToPlay(set, page.Column(align: Anchors.Left).At(Anchors.Left, 48f, 20f).Sized(LeftWidth, 500f));
        AddExtras(
            set,
            page.Column(10f, Anchors.BottomRight)
                .At(Anchors.BottomRight, Theme.Margin, Theme.Margin)
                .Sized(RightWidth, 500f)
        );
        set.Menu.VersionText = page.Caption("").At(Anchors.BottomLeft, 48f, Theme.Margin);
    }

    /// <summary>
    /// The whole card is one button that opens the statistics page; the avatar, name and level are
    /// laid on it.
    /// </summary>
    private static void AddPlayerCard(MenuSet set, SceneObject page)
    {
        SceneObject card = page.BareButton("Profile", set.Go(MenuPages.StatOpen))
            .At(Anchors.TopLeft, 48f, 20f)
            .Sized(270f, 60f)
            .Owner;
        card.Plate(270f, 60f);
        set.AddAvatar(card, 48f).At(Anchors.Left, 6f);
        // The label is made empty and handed to AddName, which is responsible for what it shows.
        set.AddName(card.Text("").Bolded().At(Anchors.TopLeft, 66f, 13f).Sized(170f, 18f));
        card.Caption("Combat level").At(Anchors.BottomLeft, 66f, 12f);
        // Shows 0 until the talents code writes the level through this reference.
        set.Talents.CombatLevelText = card.Caption("0", Theme.Amber).Bolded().At(Anchors.BottomLeft, 162f, 12f);
        card.Icon(Icons.Pencil, 16f, Theme.Muted).At(Anchors.Right, 12f);
    }

    private static void AddWaysToPlay(MenuSet set, SceneObject column)
    {
        column.Wordmark();
        // An empty slot used as a spacer, 12 units tall and with no width.
        column.Slot(0f, 12f);
        column.MainButton("Campaign", set.Go(MenuPages.Campaign), Icons.Flag, Key.Enter).Sized(LeftWidth, 72f);
        column.Button("Bot match", set.Click + set.Menu.MultiplayerBtnClick, Icons.Helmet).Sized(LeftWidth, 56f);
        // Loads another scene instead of turning to a menu page, so it does not go through set.Go.
        column
            .Button("Open world", () => set.Scene.World.LoadScene(SceneNames.OpenWorldMenu), Icons.Plant)
            .Sized(LeftWidth, 56f);
        column.Slot(0f, 2f);

        // Four tiles of 84 take 336 of the 372 units, leaving 36, or 12 for each of the three
        // gaps.
        SceneObject row = column.Row().Sized(LeftWidth, TileSize);
        Tile(row, "Weapons", Icons.Pistol, set.Go(MenuPages.Weapons));
        Tile(row, "Team", Icons.Team, set.Go(MenuPages.TeamOpen));
        Button talents = Tile(row, "Talents", Icons.Rank, set.Go(MenuPages.TalentsOpen));
        set.Menu.TalentsButton = [talents];
        // This lock starts hidden, while the one on the daily reward starts visible.
        set.Menu.LockedImageOfTalents = Lock(talents).Hidden();
        Tile(row, "Shop", Icons.Cart, set.Go(MenuPages.Shop));
    }

    private static void AddExtras(MenuSet set, SceneObject column)
    {
        AddPromotions(set, column);

        SceneObject progress = column.Plate(RightWidth, 76f);
        SceneObject dial = progress.Slot(56f, 56f).At(Anchors.Left, 12f);
        Image circle = dial.Dial(Theme.Amber, 5f);
        // The component sits on the label's own object and is handed the ring separately, so one
        // component has both the figure and the dial within reach.
        dial.Caption("", Theme.Ink).Bolded().Inset(8f).Owner.Add(new SetCampaignComplete { FillCircle = circle });
        progress.Text("Campaign").Bolded().At(Anchors.TopLeft, 82f, 20f);
        progress.Caption("of the first three maps").At(Anchors.BottomLeft, 82f, 18f);

        Button daily = column
            .Button("Daily reward", set.Go(MenuPages.DailyRewardsOpen), Icons.Gift)
            .Sized(RightWidth, 50f);
        set.Menu.DailyRewardButton = daily;
        set.Menu.LockedImageOfDailyReward = Lock(daily);
        column.Button("Ranking", set.Go(MenuPages.RankingOpen), Icons.Trophy).Sized(RightWidth, 50f);
    }

    private static void AddPromotions(MenuSet set, SceneObject column)
    {
        // CrossPromo gets one link per picture, in the same order. The links are all the same
        // address, so adding a picture here needs no other change.
        Sprite[] pictures = [Postcards.Rooftops, Postcards.Town, Postcards.Fort];
        // Height follows from the postcard's shape, 250 × 124 / 300, or about 103 units, so the
        // picture is not stretched.
        SceneObject poster = column
            .Slot(RightWidth, RightWidth * Postcards.Height / Postcards.Width)
            .Named("Promotion");
        poster.Add(new Image { CornerRadius = Theme.Radius });
        CrossPromo promo = poster.Add(
            new CrossPromo { Icons = pictures, IconURLs = [.. pictures.Select(_ => set.Settings.PromotionLink)] }
        );
        // The promo has to be created first, because the button's action is bound to that
        // instance.
        poster.Add(new Button { Clicked = set.Click + promo.OpenCrossPromoLink });
        poster.Border(Theme.Edge);
        poster.KeyCap("AD").At(Anchors.TopRight, 6f, 6f);
        SceneObject caption = poster.Plate(160f, 26f).At(Anchors.BottomLeft, 6f, 6f).Row(gap: 6f);
        caption.Caption("Saltline on the web", Theme.Ink);
    }

    /// <summary>
    /// The name serves twice, as the button's name and as the caption under the icon.
    /// </summary>
    private static Button Tile(SceneObject row, string name, Sprite icon, Action open)
    {
        Button tile = row.BareButton(name, open).Sized(TileSize, TileSize);
        tile.Owner.Plate(TileSize, TileSize);
        tile.Owner.Icon(icon, 34f, Theme.Amber).At(Anchors.Top, 0f, 13f);
        tile.Owner.Caption(name, Theme.Ink).At(Anchors.Bottom, 0f, 14f);
        return tile;
    }

    /// <summary>
    /// Returns the icon's object and not the button's, so that hiding it removes the lock and
    /// leaves the button.
    /// </summary>
    private static SceneObject Lock(Button button) =>
        button.Owner.Icon(Icons.Lock, 16f).At(Anchors.TopRight, 6f, 6f).Owner;
}
