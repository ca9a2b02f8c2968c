/*
 * Builds the armoury: a stage in the scene with its own camera, a canvas with the rack of guns,
 * and one card per row of WeaponTable.ShopGuns. A card holds the gun's model, its GunScript and a
 * canvas of its own with the figures and buttons, so hiding the card hides them all. Rack buttons
 * call the menu's GunClicked, and the sheet's buttons call the menu's rules for buying, selecting
 * and videos. Build makes the canvas and the stage before the cards, which need both. Leave undoes
 * the switch of canvas and camera.
 */
namespace Saltline.Content;

/// <summary>One gun on the armoury's turntable, its figures beside it, and the rack of all guns below.</summary>
internal static class WeaponsPage
{
    private const int RackColumns = 7;
    private const float RackWidth = 147f;
    private const float RackHeight = 74f;
    private const float RackGap = 8f;
    private const float SheetWidth = 330f;
    private const float InnerWidth = SheetWidth - 2f * Theme.Margin;
    /// <summary>
    /// The clips in Handling find the model's parent by this name, and AddModel gives it.
    /// </summary>
    private const string Lift = "Lift";

    /// <summary>
    /// The gun bobs by 0.008 while at rest and is held at 1.08 of its size while IsRotating is
    /// true. Both clips drive the Lift child, so they leave the holder's own turn alone.
    /// </summary>
    private static readonly AnimationGraph Handling = new(
        new AnimationLayer
        {
            States =
            [
                new(
                    Keyframes.Loop("Float", 4f).Move(Lift, t => Vector3.Up * 0.008f * MathF.Sin(t * MathF.Tau)).Build()
                ),
                new(Keyframes.Loop("Held", 1f).Scale(Lift, (0f, 1.08f)).Build()),
            ],
            Transitions =
            [
                Transition.Between("Float", "Held", When.True(GunScript.IsRotating)),
                Transition.Between("Held", "Float", When.False(GunScript.IsRotating)),
            ],
        }
    );

    /// <summary>
    /// The scale grows from 0.3 to 1.08 by 0.3 and settles at 1 by 0.45, a small overshoot.
    /// </summary>
    private static readonly AnimationGraph Flare = AnimationGraph.OfClips(
        Keyframes.Once("Flare", 0.45f).Scale(Keyframes.Self, (0f, 0.3f), (0.3f, 1.08f), (0.45f, 1f)).Build()
    );

    /// <summary>What the page's way out must do besides the menu's own rule.</summary>
    public static Action Leave(MenuScript menu) =>
        () =>
        {
            // The menu's fields are read when the button is pressed and not when the action is
            // made, so CameraObject may be set after Build but must be set before the page is
            // left.
            menu.WeaponsCanvas.Hide();
            menu.MainCanvasObject.Show();
            menu.CameraObject.Show();
        };

    public static void Build(MenuSet set)
    {
        MenuScript menu = set.Menu;
        menu.WeaponsCanvas = CameraCanvas(set.Scene.Add("Weapons Canvas")).Hidden();
        Action back = () => menu.WeaponSelectionWork(MenuPages.Back);
        // The menu's Back rule runs first, and the canvases and the camera are switched after it.
        SceneObject page = set.Page("Weapons", back + Leave(menu), dimming: 0f, menu.WeaponsCanvas);
        // Page returns a hidden page. This one stays shown within its canvas, and the canvas is
        // what comes and goes.
        page.Show();
        page.Box(Theme.Night.WithAlpha(0f), 0f).Across(Anchors.Bottom, 0f, 260f).EndColour = Theme.Night.WithAlpha(
            0.9f
        );
        page.Caption("Drag the gun to turn it", Theme.Ink).Shadowed().At(Anchors.Bottom, -145f, 188f);

        SceneObject stage = menu.WeaponSelection = AddStage(set.Scene);
        menu.GlowOfGuns = Quay.Halo.Value.AddTo(stage.AddChild("Glow"));
        menu.GlowOfGuns.Add(new Animator(Flare));
        // Making a card also adds its rack button to the page. The array follows ShopGuns, and the
        // buttons send the kind plus one, as in the shop.
        menu.Guns = [.. WeaponTable.ShopGuns.Select(gun => AddCard(set, stage, page, gun))];
        menu.GunBoughtPrefab = Panels.Notice("New gun bought", Icons.Rifle, UiSounds.Reward);
        menu.AdScr = menu.Owner.Add(
            new RewardedVideoGunUnlocking
            {
                RewardPopup = Panels.Notice("New gun earned", Icons.Rifle, UiSounds.Reward),
            }
        );
    }

    private static SceneObject CameraCanvas(SceneObject holder) =>
        holder.Add(new Canvas { Mode = CanvasMode.Camera }).Owner;

    private static SceneObject AddStage(Scene scene)
    {
        // The camera and the lamp are children of this hidden stage, so they come and go with it.
        SceneObject stage = scene.Add("Armoury", Quay.Turntable).Hidden();
        SceneObject eye = stage.AddChild("Armoury Camera", new Vector3(0.26f, 0.64f, -2.45f));
        // The eye and its target share the offset of 0.26, so the view runs straight ahead and the
        // gun stands off its middle, with the sheet at the right edge. The eye drops 0.47 over
        // 2.45, about 11 degrees.
        eye.LookAt(Quay.Turntable + new Vector3(0.26f, 0.17f, 0f));
        eye.Add(new Camera { FieldOfView = 30f, IsMain = true });
        stage
            .AddChild("Lamp", new Vector3(-0.5f, 1.1f, -0.9f))
            .Add(new Light(LightKind.Point) { Intensity = 1.6f, Range = 3f });
        return stage;
    }

    private static GunScript AddCard(MenuSet set, SceneObject stage, SceneObject page, WeaponRow gun)
    {
        SceneObject holder = stage.AddChild(gun.Name + " Card", new Vector3(0f, 0.3f, 0f)).Hidden();
        // The initialiser does work too: it puts the animator on the holder and builds the rack
        // button, whose lock the script keeps.
        GunScript card = holder.Add(
            new GunScript
            {
                GunNumber = (int)gun.Kind,
                GunPriceForCoins = gun.Price,
                DamageValue = gun.DamageFigure,
                ClipSize = gun.ClipFigure,
                Accuracy = gun.AccuracyFigure,
                Anim = holder.Add(new Animator(Handling)),
                LockButton = AddRackButton(set.Menu, page, gun),
            }
        );
        AddModel(holder, gun.Model);
        // The pointer sits on the same object as the sphere collider that AddModel adds, and
        // passes presses and drags to this card alone.
        holder.Add(
            new ModelPointer
            {
                Down = card.Grab,
                Dragged = card.Drag,
                Up = card.LetGo,
            }
        );

        SceneObject canvas = CameraCanvas(holder.AddChild("Sheet"));
        // The amber frame uses the same sum as the rack button and so lies exactly over it. It
        // belongs to the card's canvas, so it marks the gun whose card is showing.
        OnRack(canvas.Border(Theme.Amber, width: 2.5f).Owner, gun);
        AddSheet(set, canvas.Card(SheetWidth, 410f).At(Anchors.Right, Theme.Margin, -52f), card, gun);
        return card;
    }

    /// <summary>
    /// The model is fitted to a length of 1.12 and a height of 0.5, with growth capped at 2.4. One
    /// 1.4 long and 0.3 high gives 0.8 and 1.67, so it is shown at 0.8; one 0.2 long and 0.15 high
    /// gives 5.6 and 3.33, so the cap decides.
    /// </summary>
    private static void AddModel(SceneObject holder, WeaponModel model)
    {
        // Small arms are shown larger than life, and the bow smaller.
        float scale = MathF.Min(MathF.Min(1.12f / model.Length, 0.5f / model.Bounds.Size.Y), 2.4f);
        SceneObject shown = holder.AddChild(Lift).AddChild(model.Create());
        shown.LocalScale = new Vector3(scale);
        // The centre is measured in the model's unscaled units, hence the product. It brings the
        // middle of the gun to the holder's origin, so the gun turns about its middle and stays
        // inside the sphere.
        shown.LocalPosition = -model.Bounds.Centre * scale;
        holder.LocalEuler = new Vector3(0f, 62f, 0f);
        holder.Add(new SphereCollider { Radius = 0.5f });
    }

    private static SceneObject OnRack(SceneObject widget, WeaponRow gun)
    {
        // Card 0 has no place: it stands for card 1's rifle, which a mission gives in its stead.
        (int row, int column) = Math.DivRem(Math.Max((int)gun.Kind - 1, 0), RackColumns);
        // A row that is not full is centred by its own count. With 12 guns there are 11 places, so
        // the second row holds 4: kind 9 falls in row 1, column 1, and x is (1 - 1.5) * 155 =
        // -77.5. Row 0 is the upper one, and the height sum has room for two rows, up to kind 14.
        int inRow = Math.Min(RackColumns, WeaponTable.ShopGuns.Count - 1 - row * RackColumns);
        float x = (column - (inRow - 1) / 2f) * (RackWidth + RackGap);
        return widget
            .At(Anchors.Bottom, x, Theme.Margin + (1 - row) * (RackHeight + RackGap))
            .Sized(RackWidth, RackHeight);
    }

    /// <summary>Returns its lock.</summary>
    private static SceneObject AddRackButton(MenuScript menu, SceneObject page, WeaponRow gun)
    {
        // Card 0 gets a button as well, since its script needs a lock, but the button is hidden
        // because it would lie on card 1's.
        SceneObject button = OnRack(page.BareButton(gun.Name, () => menu.GunClicked((int)gun.Kind + 1)).Owner, gun);
        button.Box(Theme.Raised.Shade(1.3f)).EndColour = Theme.Slate;
        button.Border(Theme.Edge);
        button.Icon(gun.Icon, 0f).At(Anchors.Top, 0f, 5f).Sized(132f, 44f);
        button.Caption(gun.Name).At(Anchors.Bottom, 0f, 10f);
        if (gun.Kind == 0)
            button.Hide();
        return button.Icon(Icons.Lock, 15f, Theme.Amber).At(Anchors.BottomRight, 6f, 8f).Owner;
    }

    private static void AddSheet(MenuSet set, SceneObject sheet, GunScript card, WeaponRow gun)
    {
        sheet.Title(gun.Name).Across(Anchors.Top, 20f, 40f, Theme.Margin).Aligned(Anchors.Left);
        sheet.Text(WeaponNames.ClassOf(gun.Kind), Theme.Amber).At(Anchors.TopLeft, Theme.Margin, 68f);
        // Three bars of 40 and two gaps of 10 take 140 of the 150.
        SceneObject bars = sheet.Column(10f, Anchors.Top).Across(Anchors.Top, 110f, 150f);
        card.DamageBar = MenuSet.StatBar(bars, "Damage", Icons.Skull, InnerWidth);
        card.ClipBar = MenuSet.StatBar(bars, "Magazine", Icons.Ammo, InnerWidth);
        card.AccuracyBar = MenuSet.StatBar(bars, "Accuracy", Icons.Crosshair, InnerWidth);

        MenuScript menu = set.Menu;
        // The cast gives the sum a delegate type, which two method groups lack. UnlockGunsCheck
        // runs second, so it sees what ShowResultGuns has done.
        Action reward = (Action)set.Video.ShowResultGuns + menu.UnlockGunsCheck;
        var offer = new VideoOffer($"Two videos earn the {gun.Name}", set.Video.LoadRewardedGuns, reward);
        SceneObject actions = sheet.Column(10f, Anchors.Bottom).Inset(Theme.Margin);
        // The menu's rule runs before the click and the offer, so it has finished by the time the
        // video is offered.
        card.WatchVideo = actions
            .Button("Videos left", menu.WatchVideoToUnlockGun + set.Offer(offer), Icons.Video)
            .Sized(InnerWidth, 50f)
            .Owner;
        card.WatchVideoCount = card.WatchVideo.Detail(36f);
        card.BuyButton = actions.MainButton("Buy", menu.BuyGun, Icons.Coin).Sized(InnerWidth, 50f).Owner;
        // The width is measured from this gun's own price in bold, so a longer price gets more
        // room on the button.
        card.PriceText = card.BuyButton.Detail(Basics.WidthOf($"{gun.Price:#,#}", Theme.BodyType, bold: true));
        // Selecting also leaves the page: SelectGun runs first, then Leave brings the main canvas
        // and camera back.
        card.SelectButton = actions
            .MainButton("Select", menu.SelectGun + Leave(menu), Icons.Tick, Key.Enter)
            .Sized(InnerWidth, 50f)
            .Owner;
    }
}
