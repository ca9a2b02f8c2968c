/*
 * Builds the open world's menu scene: the town, a podium with a camera before it, and the front
 * page and shovel shop laid over them. Build makes the stage first, because the grower, the
 * shovels and the coin burst hang from it, then the canvas with its MenuManager, then the pages
 * and panels. The builders hand finished objects to the fields of MenuManager and ShowelSelection,
 * and buttons call back into those two. Front page and shop take turns: showing the shop page
 * hides the front page and the grower, and hiding it brings both back.
 */
namespace Saltline.Content;

/// <summary>The open world's menu and shovel shop, on a stage in the town square.</summary>
internal static class TownMenuScene
{
    /// <summary>
    /// Build takes 28 off this, so the dark side panel is 442 wide. Left plus WideButton ends at
    /// 386, which leaves the same 56 on the right of the buttons as on their left.
    /// </summary>
    private const float SideWidth = 470f;
    private const float Left = 56f;
    private const float WideButton = 330f;
    /// <summary>
    /// Both the podium's mesh and the "Top" object in AddStage use this height, so what stands on
    /// the stage stays on its surface when the height changes.
    /// </summary>
    private const float StageHeight = 0.42f;

    /// <summary>
    /// The camera and the podium are both placed from this point, so moving it moves the whole set
    /// together.
    /// </summary>
    private static readonly Vector3 StagePlace = TownMap.Square + new Vector3(0f, 0f, -11f);

    /// <summary>
    /// Each pair is a radius and a height, running from the foot up the wall and in to the axis,
    /// where radius 0 closes the top. The glowing ring has the wall's own radius of 1.05, so half
    /// of its tube is sunk in the metal.
    /// </summary>
    private static readonly Lazy<Model> Podium = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Metal, 0x2B3949)
            .Lathe(
                default,
                32,
                (1.25f, 0f),
                (1.25f, 0.16f),
                (1.05f, 0.18f),
                (1.05f, StageHeight - 0.03f),
                (1f, StageHeight),
                (0f, StageHeight)
            )
            .Use(Surfaces.Glow, Theme.Amber)
            .Torus(Vector3.Up * (StageHeight - 0.08f), 1.05f, 0.05f, 32, 4)
    );

    /// <summary>A thin shovel would be lost against the town.</summary>
    private static readonly Lazy<Model> Backdrop = MeshKit.Lazy(kit =>
    {
        using MeshKit.Placement _ = kit.At(0.1f, 1.05f, 0.75f, yaw: 7f, pitch: -90f);
        // The placement lasts until the lambda returns, so this rim and the discs below share its
        // tilt. The rim's radius equals that of the largest disc.
        kit.Use(Surfaces.Glow, Theme.Amber).Torus(default, 1.25f, 0.05f, 48, 4);
        // Radii fall from 1.25 to 0.26 while thickness grows from 0.01 to 0.032. Each smaller disc
        // therefore stands 0.002 proud of the one before it, and no two faces lie in the same
        // plane. Dividing by 11, not 12, lets the last disc reach the full end colour.
        for (int ring = 0; ring < 12; ring++)
            kit.Paint(Colour.Lerp(Theme.Slate, Colour.Hex(0x46607C), ring / 11f))
                .Cylinder(default, 1.25f - ring * 0.09f, 0.01f + ring * 0.002f, 48);
    });

    /// <summary>
    /// Indexed like Shovels.All. A mesh is made when AddShovel first asks for its value, and is
    /// kept for later builds of the scene.
    /// </summary>
    private static readonly Lazy<Model>[] ShovelModels =
    [
        .. Enumerable.Range(0, Shovels.All.Count).Select(slot => MeshKit.Lazy(kit => Shovels.Draw(kit, slot))),
    ];

    /// <summary>
    /// The order of calls matters: the shop and the cash burst need the stage, and the front page
    /// needs the shop to open.
    /// </summary>
    public static void Build(Scene scene)
    {
        TownMap.AddTo(scene);
        TownTraffic.AddCars(scene);
        TownScene.AddMusic(scene, 0.6f);
        scene.AddButtonClicks();
        SceneObject stage = AddStage(scene);

        SceneObject canvas = scene.AddCanvas("Open World Menu");
        // The target is the scene straight after this one in build order: at position 3 it is 4. A
        // scene inserted between the two would become the target instead.
        MenuManager menu = canvas.Add(new MenuManager { sceneIndex = scene.BuildPosition + 1 });
        menu.clickSound = canvas.Add(new AudioSource { Clip = UiSounds.Notice });
        // The anchors span the left edge from top to bottom, so a height of 0 in Size means no
        // more than the full height of the canvas.
        Image side = canvas.Box(Theme.Night.WithAlpha(0.94f), 0f);
        (side.Owner.Rect.AnchorMin, side.Owner.Rect.AnchorMax, side.Owner.Rect.Pivot) = (
            Anchors.TopLeft,
            Anchors.BottomLeft,
            Anchors.Left
        );
        (side.Owner.Rect.Size, side.EndColour, side.GradesAcross) = (
            new Vector2(SideWidth - 28f, 0f),
            Theme.Slate.WithAlpha(0.86f),
            true
        );

        SceneObject front = canvas.Group("Front Page");
        SceneObject shop = AddShop(canvas, stage);
        SceneObject grower = AddGrower(stage);
        // Both pages bind Enter and Escape, so they must not be shown together. The casts are
        // needed because C# cannot add two bare method groups.
        shop.Add(
            new ShowEvents { Shown = (Action)front.Hide + grower.Hide, Hidden = (Action)front.Show + grower.Show }
        );
        AddFrontPage(front, menu, shop);
        AddCash(canvas, menu, stage);
        AddPanels(scene, menu);
    }

    /// <summary>
    /// Returns the top of the podium, not its foot, so offsets given to the stage by the other
    /// methods start at the standing surface.
    /// </summary>
    private static SceneObject AddStage(Scene scene)
    {
        SceneObject eye = scene.Add("Main Camera", StagePlace + new Vector3(-0.55f, 1.55f, -4.3f));
        // The aim passes 1 m to the side of the podium's axis, which keeps the stage out of the
        // middle of the picture and leaves room for the side panel.
        eye.LookAt(StagePlace + new Vector3(-1f, 1.3f, 0f));
        eye.Add(new Camera { IsMain = true, FieldOfView = 42f });
        eye.Add<AudioListener>();
        SceneObject podium = Podium.Value.AddTo(scene.Add("Stage", StagePlace));
        podium
            .AddChild("Key Light", new(-0.8f, 2f, -1.8f))
            .Add(
                new Light(LightKind.Point)
                {
                    Colour = Colour.Hex(0xFFE8C8),
                    Intensity = 0.7f,
                    Range = 5f,
                }
            );
        return podium.AddChild("Top", Vector3.Up * StageHeight);
    }

    /// <summary>
    /// Figure, pot and pack hang from one object, so a single Hide or Show covers them all when the
    /// shop opens or closes.
    /// </summary>
    private static SceneObject AddGrower(SceneObject stage)
    {
        SceneObject scene = stage.AddChild("Grower");
        SceneObject figure = scene.AddChild(Humanoid.Create(Outfits.Civilians[5]));
        (figure.LocalPosition, figure.LocalEuler) = (new Vector3(-0.3f, 0f, 0f), new Vector3(0f, 192f, 0f));
        figure.Add(new Animator(AnimationGraph.OfClips(HumanClips.Unarmed.Talk)));
        SceneObject pot = LabModels.Pot.Value.AddTo(scene.AddChild("Pot", new(0.55f, 0f, -0.1f)));
        // The plant is raised to the soil's surface, since the pot's origin is at its foot.
        LabModels.Plant.Value.AddTo(pot.AddChild("Plant", Vector3.Up * LabModels.SoilHeight));
        LabModels.Pack.Value.AddTo(scene.AddChild("Pack", new(0.2f, 0f, -0.6f))).LocalEuler = new Vector3(0f, 25f, 0f);
        return scene;
    }

    /// <summary>
    /// The head shared by both pages. The paragraph starts at 144 and is 76 high, so it ends at
    /// 220; callers must place their own controls below that, as they do at 230 and 250.
    /// </summary>
    private static SceneObject AddSide(SceneObject page, string heading, string words)
    {
        SceneObject side = page.Slot(WideButton, 600f).At(Anchors.Left, Left);
        side.Wordmark().At(Anchors.TopLeft, -6f);
        side.Title(heading, Theme.Amber).At(Anchors.TopLeft, 0f, 96f);
        side.Paragraph(words, WideButton, 76f).At(Anchors.TopLeft, 0f, 144f);
        return side;
    }

    private static void AddFrontPage(SceneObject page, MenuManager menu, SceneObject shop)
    {
        World world = page.World;
        SceneObject side = AddSide(
            page,
            "Open world",
            "Grow a plant in the lab, find buyers for its packs, and keep the thugs off the streets."
        );
        // Starting at 250 with a height of 330, the column ends at 580, inside the 600 of the slot
        // that AddSide makes. Another button has to fit in what is left.
        SceneObject column = side.Column(Theme.Gap, Anchors.Top).Sized(WideButton, 330f).At(Anchors.TopLeft, 0f, 250f);
        column.MainButton("Play", menu.Play, Icons.Play, Key.Enter).Sized(WideButton, 64f);
        column.Button("Shovel shop", shop.Show, Icons.Shovel).Sized(WideButton, Theme.ButtonHeight);
        column
            .Button("Campaign", () => world.LoadScene(SceneNames.Menu), Icons.Target)
            .Sized(WideButton, Theme.ButtonHeight);
        // The link is read inside the lambda, so it is looked up at the click and not while the
        // scene is built.
        column
            .Button("More games", () => menu.OpenURL(GameSettings.Of(world).DeveloperLink), Icons.Link)
            .Sized(WideButton, Theme.ButtonHeight);
        column.Button("Exit", menu.Exit, Icons.Power, Key.Escape).Sized(WideButton, Theme.ButtonHeight);
    }

    /// <summary>
    /// The component is made before the controls because their handlers are its methods. Its fields
    /// are then filled one by one, and the page is returned still hidden.
    /// </summary>
    private static SceneObject AddShop(SceneObject canvas, SceneObject stage)
    {
        SceneObject page = canvas.Group("Shovel Shop").Hidden();
        // The backdrop hangs from the stage and not from the page, so hiding the page does not by
        // itself hide it. The component holds it as ObjectHolder, with the shovels and sparkles
        // beneath it.
        ShowelSelection shop = page.Add(
            new ShowelSelection { ObjectHolder = Backdrop.Value.AddTo(stage.AddChild("Shovels")).Hidden() }
        );
        SceneObject side = AddSide(
            page,
            "Shovel shop",
            "Pay in cash, or watch a video. Either way it is yours for good."
        );
        // The rows are stacked by hand: tiles 230 to 282, this card 296 to 358, the buying buttons
        // 372 to 492, and Back at 512. A change to one height means moving those under it.
        SceneObject card = side.Plate(WideButton, 62f).At(Anchors.TopLeft, 0f, 296f);
        SceneObject turntable = shop.ObjectHolder.AddHovering(Vector3.Up * 1.05f);
        SceneObject slots = side.Row(gap: 6f).Sized(WideButton, 52f).At(Anchors.TopLeft, 0f, 230f);
        // ShowelModels and allParticles both follow the order of Shovels.All, so one slot number
        // finds the model, the sparkle and the design.
        shop.ShowelModels = [.. Shovels.All.Select((_, slot) => AddShovel(shop, slot, turntable, slots, card))];
        shop.allParticles =
        [
            .. Shovels.All.Select(design =>
                shop.ObjectHolder.AddSparkle(Vector3.Up * 0.8f, 0.75f, Colour.Hex(design.Blade).Shade(1.2f))
            ),
        ];
        card.IconButton("Previous", Icons.Left, shop.PeriviousCharacter).At(Anchors.Left, 9f).Key = Key.Left;
        card.IconButton("Next", Icons.Right, shop.NextCharacter).At(Anchors.Right, 9f).Key = Key.Right;

        SceneObject column = side.Column(Theme.Gap, Anchors.Top).Sized(WideButton, 120f).At(Anchors.TopLeft, 0f, 372f);
        // Buy and Select both answer Enter, so showing them together would give one key press two
        // takers.
        shop.buyButton = column
            .MainButton("Buy", shop.BuyButton, Icons.Cart, Key.Enter)
            .Sized(WideButton, Theme.ButtonHeight)
            .Owner;
        shop.videoButton = column
            .Button("Free for a video", shop.TryForFreeButtonRewarded, Icons.Video)
            .Sized(WideButton, Theme.ButtonHeight)
            .Owner;
        shop.selectButton = column
            .MainButton("Select", shop.SelectBtn, Icons.Tick, Key.Enter)
            .Sized(WideButton, Theme.ButtonHeight)
            .Owner;
        // Hiding the page is enough to go back: its Hidden event, set in Build, shows the front
        // page and the grower.
        side.Button("Back", page.Hide, Icons.Left, Key.Escape)
            .Sized(WideButton, Theme.ButtonHeight)
            .At(Anchors.TopLeft, 0f, 512f);

        shop.lockedSprite = page.Card(220f, 56f).Named("Lock").At(Anchors.Bottom, 190f, 28f);
        shop.lockedSprite.Icon(Icons.Lock, 26f, Theme.Ink).At(Anchors.Left, 22f);
        shop.lockedSprite.Icon(Icons.Cash, 30f, Theme.Good).At(Anchors.Left, 66f);
        // The tag is empty until a price is written through the priceTag field.
        shop.priceTag = shop.lockedSprite.Title("").At(Anchors.Left, 106f);

        // The dialog has a canvas of its own, so hiding the shop page leaves it alone. Its close
        // action reads noMoneyImage at the click, because the dialog does not exist yet while its
        // own arguments are being built.
        Dialog poor = page
            .World.Scene.AddCanvas("Shop Panels", CanvasOrder.Panels)
            .Dialog("No Money", "Not enough cash", 500f, 240f, close: () => shop.noMoneyImage.Hide());
        shop.noMoneyImage = poor.Root;
        poor.Body.Paragraph(
                $"A video adds {MenuManager.VideoGold} to your cash, or unlocks this shovel outright.",
                420f,
                60f
            )
            .At(Anchors.Top);
        poor.AddFooter().MainButton("OK", poor.Root.Hide, Icons.Tick, Key.Enter);
        return page;
    }

    /// <summary>
    /// Makes a tile, a name on the card and a model on the turntable for one slot, and ties them
    /// together. The slot must be valid in both Shovels.All and ShovelModels.
    /// </summary>
    private static SceneObject AddShovel(
        ShowelSelection shop,
        int slot,
        SceneObject turntable,
        SceneObject slots,
        SceneObject card
    )
    {
        ShovelDesign design = Shovels.All[slot];
        // Tiles are 42 wide with gaps of 6, so the row of 330 holds seven: 7 × 42 + 6 × 6 = 330.
        // An eighth would not fit.
        SceneObject tile = slots
            .BareButton(design.Name, () => shop.ShowCharacter_ForButton(slot))
            .Sized(42f, 52f)
            .Owner;
        tile.Box(Theme.Raised);
        tile.Icon(Icons.Shovel, 28f, Colour.Hex(design.Blade));
        SceneObject chosen = tile.Border(Theme.Amber, width: 2f).Hidden().Owner;
        // The names lie on top of one another on the same card, so each starts hidden and appears
        // with its own shovel.
        SceneObject name = card.Text(design.Name).Bolded().Hidden().Owner;

        SceneObject shovel = turntable.AddChild(design.Name).Hidden();
        (shovel.LocalEuler, shovel.LocalScale) = (new Vector3(0f, 0f, -16f), new Vector3(1.25f));
        // Lowering the model inside its parent puts the turning point part way up the shovel, so
        // the tilt swings it about there and not about its end.
        ShovelModels[slot].Value.AddTo(shovel.AddChild("Model", Vector3.Down * 0.7f));
        // Whoever shows or hides the returned shovel also moves the amber border and the name,
        // without having to know of them.
        shovel.Add(
            new ShowEvents { Shown = (Action)chosen.Show + name.Show, Hidden = (Action)chosen.Hide + name.Hide }
        );
        return shovel;
    }

    private static void AddCash(SceneObject canvas, MenuManager menu, SceneObject stage)
    {
        SceneObject row = canvas
            .Row(Theme.Gap, Anchors.Right)
            .Sized(360f, Theme.ButtonHeight)
            .At(Anchors.TopRight, Theme.Margin, Theme.Margin);
        SceneObject purse = row.Box(Theme.Slate).Sized(160f, Theme.ButtonHeight).Named("Cash").Owner;
        purse.Icon(Icons.Cash, 30f, Theme.Good).At(Anchors.Left, 14f);
        // The zero stands until the balance is written through goldText.
        menu.goldText = purse.Title("0").Sized(96f, 40f).At(Anchors.Right, 14f);
        row.Button($"+{MenuManager.VideoGold}", menu.WatchVideoAddCash, Icons.Video)
            .Sized(130f, Theme.ButtonHeight)
            .Named("Cash video");

        // Showing this border is the whole effect: its events start the burst on the stage, which
        // is no child of the purse and would not follow by itself.
        menu.CashParticles = purse.Border(Theme.Good, width: 3f).Named("Cash Effect").Hidden().Owner;
        SceneObject burst = stage.AddBurst(new(0f, 1.3f, -0.8f), Theme.Good, UiSounds.Coin);
        menu.CashParticles.Add(new ShowEvents { Shown = burst.Show, Hidden = burst.Hide });
        // The negative offset drops the amount below the purse, outside its border.
        menu.CashParticles.Title($"+{MenuManager.VideoGold}", Theme.Good).Shadowed().At(Anchors.BottomRight, 14f, -46f);
    }

    private static void AddPanels(Scene scene, MenuManager menu)
    {
        // Closing the dialog and pressing Stay both run CancelExit, so there is one way of staying
        // to maintain.
        Dialog exit = scene
            .AddCanvas("Panels", CanvasOrder.Panels)
            .Dialog("Exit Panel", "Leave the game?", 520f, 220f, close: menu.CancelExit);
        menu.exitPanel = exit.Root;
        exit.Body.Text("Your cash and shovels are saved.", Theme.Muted).At(Anchors.Top);
        SceneObject footer = exit.AddFooter();
        footer.Button("Stay", menu.CancelExit);
        footer.MainButton("Quit", menu.ConfirmExit, Icons.Power, Key.Enter);

        LoadingScreen loading = scene
            .AddCanvas("Loading", CanvasOrder.Loading)
            .LoadingScreen("Loading Screen", "Into town", seconds: 0f);
        (menu.loadingScreen, menu.loadingSlider, menu.loadingPercentageText) = (
            loading.Root.WithBanners(),
            loading.Bar,
            loading.Status
        );
    }
}
