namespace Saltline.Content;

/// <summary>The menu's rules and canvases while its pages are being built, with the pieces that the pages share.</summary>
internal sealed class MenuSet
{
    public const float BarHeight = 84f;

    public MenuSet(Scene scene)
    {
        Scene = scene;

        // The menu runs first: the others read what its first start writes.
        SceneObject rules = scene.Add("Menu");
        Menu = rules.Add(new MenuScript { NoInternetPromp = VideoOffers.NoInternet });
        Talents = rules.Add<Talents>();
        Team = rules.Add<TeamSelector>();
        Ranking = rules.Add(new RankingScript { IconsSprite = Avatars.All });

        Canvas = scene.AddCanvas("Main Canvas");
        Menu.MainCanvas = Canvas.Require<Canvas>();
        Menu.MainCanvas.Mode = CanvasMode.Camera;
        Menu.MainCanvasObject = Canvas.Group("Pages");
        Video = scene.AddVideoOffers(rules);
        Video.MainCanvas = Menu.MainCanvas;
    }

    public Scene Scene { get; }
    public MenuScript Menu { get; }
    public Talents Talents { get; }
    public TeamSelector Team { get; }
    public RankingScript Ranking { get; }
    public CampaignRewardedVideo Video { get; }

    /// <summary>Popups go straight on it, over the pages.</summary>
    public SceneObject Canvas { get; }

    public GameSettings Settings => GameSettings.Of(Scene.World);

    public VideoOffer CoinOffer =>
        new($"{CampaignRewardedVideo.CoinsForVideo} coins", Video.LoadRewardedCoins, Video.ShowResultCoins);

    /// <summary>The click, for buttons whose rules make none.</summary>
    public Action Click => () => Menu.PlayClickSound(Menu.MenuClick);

    /// <summary>A caption over a bar. Returns the fill.</summary>
    public static Image StatBar(SceneObject column, string name, Sprite icon, float width)
    {
        SceneObject row = column.Slot(width, 40f);
        row.Icon(icon, 16f, Theme.Muted).At(Anchors.TopLeft);
        row.Caption(name).At(Anchors.TopLeft, 24f, 3f);
        return row.Group("Bar").Across(Anchors.Bottom, 6f, 9f).Bar(Theme.Amber, amount: 0f);
    }

    /// <summary>A tile with an icon, a number and what it counts. Returns the number.</summary>
    public static Label Figure(SceneObject parent, string name, Sprite icon, float width)
    {
        SceneObject tile = Tile(parent.Slot(width, 140f));
        tile.Icon(icon, 34f, Theme.Amber).At(Anchors.Top, 0f, 18f);
        tile.Caption(name).At(Anchors.Bottom, 0f, 18f);
        return tile.Title("0").Across(Anchors.Top, 60f, 42f, margin: 10f);
    }

    /// <summary>Gives an object a sunken face, and returns it.</summary>
    public static SceneObject Tile(SceneObject tile)
    {
        tile.Add(new Image { Colour = Theme.Night.WithAlpha(0.55f), CornerRadius = Theme.Radius });
        tile.Add(
            new Image
            {
                Colour = Theme.Edge,
                CornerRadius = Theme.Radius,
                Rim = 1f,
            }
        );
        return tile;
    }

    /// <summary>Makes something of the stage come and go with a page.</summary>
    public static void ShowWith(SceneObject page, SceneObject scenery)
    {
        scenery.Hide();
        page.Add(new ShowEvents { Shown = scenery.Show, Hidden = scenery.Hide });
    }

    public Action Go(string page) => () => Menu.MenuButtonsWork(page);

    public Action Offer(VideoOffer offer) => Click + (() => Video.Offer(offer));

    /// <summary>A hidden page with the top bar: the way back, a title and the wallet.</summary>
    public SceneObject Page(string title, Action back, float dimming = 0.5f, SceneObject? canvas = null)
    {
        SceneObject page = (canvas ?? Menu.MainCanvasObject).Group(title + " Page").Hidden();
        page.Add(new WidgetGroup { FadeIn = 0.15f });
        page.Add(new Image { Colour = Theme.Night.WithAlpha(dimming) });
        TopBar(page);
        page.Button("Back", back, Icons.Left, Key.Escape)
            .At(Anchors.TopLeft, Theme.Margin, 20f)
            .Sized(150f, Wallet.Height);
        page.Title(title).At(Anchors.TopLeft, 196f, 30f);
        return page;
    }

    /// <summary>Returns the row at the right of the bar, which holds the wallet.</summary>
    public SceneObject TopBar(SceneObject page)
    {
        page.Box(Theme.Night.WithAlpha(0.85f), 0f).Across(Anchors.Top, 0f, 130f).EndColour = Theme.Night.WithAlpha(0f);
        SceneObject row = page.Row(10f, Anchors.Right).Across(Anchors.Top, 20f, Wallet.Height, Theme.Margin);
        row.EnergyPips();
        row.CoinBalance();
        return row;
    }

    /// <summary>A card in the middle of the room below the top bar.</summary>
    public static SceneObject PageCard(SceneObject page, float width, float height) =>
        page.Card(width, height).At(Anchors.Centre, 0f, (BarHeight - Theme.Margin) / 2f);

    public void AddName(Label name) => Ranking.PlayerNames = [.. Ranking.PlayerNames, name];

    public Image AddAvatar(SceneObject parent, float size)
    {
        Image avatar = parent.Icon(Avatars.All[0], size);
        avatar.CornerRadius = Theme.Radius;
        Ranking.PlayeIcons = [.. Ranking.PlayeIcons, avatar];
        return avatar;
    }
}
