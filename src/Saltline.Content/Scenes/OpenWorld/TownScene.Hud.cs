/*
 * Builds the town's on-screen display and binds the player's input to it. AddHud makes the canvas,
 * and its helpers hang hints, prompts, melee and gun controls from it, storing what they make in
 * the fields of hub, gun, tutorial and manager, which must exist beforehand. Touch adds a binding
 * for each on-screen button to the shared list, so the ControlScheme is added after the helpers.
 * Showing or hiding hub.gunPlayer swaps the crosshair and the prompts through ShowEvents.
 */
namespace Saltline.Content;

internal sealed partial class TownScene
{
    /// <summary>
    /// AddHints also uses this to put the objective straight below the minimap.
    /// </summary>
    private const float MapSize = 140f;
    private const float RoundSize = 50f;

    /// <summary>
    /// One cycle shrinks from 1.15 to 0.85 in the first half of 0.8 s. The graph is shared, while
    /// each hand has its own Animator.
    /// </summary>
    private static readonly AnimationGraph Tapping = AnimationGraph.OfClips(
        Keyframes.Loop("Tap", 0.8f).Scale(Keyframes.Self, (0f, 1.15f), (0.4f, 0.85f)).Build()
    );

    /// <summary>
    /// Mouse and touch drags are scaled per pixel, while the sticks are used as they come. The last
    /// two axes also take keys: A pulls the X axis negative and D positive.
    /// </summary>
    private static readonly AxisBinding[] Axes =
    [
        new(ControlNames.MouseX, DeviceAxis.MouseX, PlayerBindings.LookPerPixel) { IsLook = true },
        new(ControlNames.MouseY, DeviceAxis.MouseY, PlayerBindings.LookPerPixel) { IsLook = true },
        new(ControlNames.LookStickX, DeviceAxis.PadRightX) { IsLook = true },
        new(ControlNames.LookStickY, DeviceAxis.PadRightY) { IsLook = true },
        new(ControlNames.MoveStickX, DeviceAxis.PadLeftX) { Negative = Key.A, Positive = Key.D },
        new(ControlNames.MoveStickY, DeviceAxis.PadLeftY) { Negative = Key.S, Positive = Key.W },
    ];

    /// <summary>
    /// Not static, because Touch adds to it for each scene. Use and ThrowGrenade list only pad
    /// buttons here, since the prompts bind F and G on their own Buttons.
    /// </summary>
    private readonly List<ButtonBinding> bindings =
    [
        new(ControlNames.Jump, Key.Space, Key.PadSouth),
        new(ControlNames.Use, Key.PadNorth),
        new(ControlNames.ThrowGrenade, Key.PadRightBumper),
    ];

    /// <summary>
    /// Null until AddHud's first step, so the helpers cannot run before it.
    /// </summary>
    private SceneObject hud = null!;

    private void AddHud()
    {
        hud = scene.AddCanvas("HUD");
        // The pad feeds the same two axes as the mouse, at the same scale, so a drag turns the
        // view as far as a mouse movement of equal length.
        hud.Group(PlayerFPSControl.LookPadName)
            .Add(
                new TouchPad
                {
                    AxisX = ControlNames.MouseX,
                    AxisY = ControlNames.MouseY,
                    Sensitivity = PlayerBindings.LookPerPixel,
                }
            );
        manager.HitPanel = hud.Group("Hit").Hidden();
        manager.HitPanel.Add(
            new Image
            {
                Sprite = Reticles.Splash,
                Stretches = true,
                Colour = Colour.Hex(0xD0180E, 0.85f),
            }
        );
        // Showing the panel is also what plays the punch, so code that reports a hit needs one
        // call.
        manager.HitPanel.Add(new UiSound { onShown = ImpactSounds.Punch[1] });
        hud.Markers();
        hud.Minimap(MapSize, range: 50f).At(Anchors.TopLeft, Theme.Margin, Theme.Margin);
        AddHints();
        AddPrompts();
        AddMeleeControls();
        AddGunControls();

        manager.IngamePanel = hud.Plate(230f, 44f, 22f)
            .Named("Ad Notice")
            .At(Anchors.TopRight, Theme.Margin, 104f)
            .Hidden();
        SceneObject notice = manager.IngamePanel.Row();
        notice.Icon(Icons.Video, 22f, Theme.Amber);
        notice.Text("Ad break coming");
        // Added last because AddMeleeControls and AddGunControls are still filling the list of
        // bindings until then.
        hud.Add(new ControlScheme { Axes = Axes, Buttons = bindings });
    }

    private void AddHints()
    {
        SceneObject objective = hud.Plate(250f, 78f)
            .Named("Objective")
            .At(Anchors.TopLeft, Theme.Margin, Theme.Margin + MapSize + Theme.Gap);
        objective.Caption("OBJECTIVE", Theme.Amber).Bolded().At(Anchors.TopLeft, 14f, 10f);
        tutorial.ObjectiveTxt = objective
            .Caption("Grow a plant in the lab and sell its packs.", Theme.Ink)
            .Inset(14f, 31f, 12f, 6f)
            .Aligned(Anchors.TopLeft);
        tutorial.ObjectiveTxt.Wraps = true;

        SceneObject panel = tutorial.TutorialPanel = hud.Card(700f, 78f)
            .Named("Tutorial Panel")
            .At(Anchors.Top, 0f, Theme.Margin)
            .Hidden();
        panel.Icon(Icons.Speech, 34f, Theme.Amber).At(Anchors.Left, 22f);
        tutorial.TutorialTxt = panel.Text("").Bolded().Inset(74f, 6f, 20f, 6f).Aligned(Anchors.Left);
        // Next is hidden separately from the panel, so a message can be shown without it.
        tutorial.WelcomeNext = panel
            .MainButton("Next", tutorial.OnPressingNext, key: Key.Enter)
            .Sized(130f, 44f)
            .At(Anchors.Right, 17f)
            .Hidden()
            .Owner;
    }

    /// <summary>
    /// Four prompts answer F and the same pad control, so those shown at the same moment would all
    /// act on one press. hub.gunPlayer must already be set, as its events are joined at the end.
    /// </summary>
    private void AddPrompts()
    {
        SceneObject column = hud.Column(8f, Anchors.Top)
            .Named("Prompts")
            .Sized(260f, 160f)
            .At(Anchors.Centre, 0f, 205f);
        hub.PotBtn = Prompt(column, "Place pot", Icons.Pot, Key.F, hub.InstanciatePots);
        // Handlers run in the order they were added: the pot is placed, then the prompt is put
        // away, and last comes the hint's own handler.
        hub.PotBtn.Require<Button>().Clicked += () => hub.PotBtnStatus(false);
        HintUntilUsed(hub.PotBtn.Require<Button>());
        hub.seedingBtn = Prompt(column, "Sow seeds", Icons.Seed, Key.F, hub.SeedingPlant);
        hub.waterBtn = Prompt(column, "Water", Icons.Drop, Key.F, hub.WateringPlant);
        hub.ItemPikBtn = Prompt(column, "Pick up", Icons.Hand, Key.F, hub.PikBox);
        hub.Grab_Hand = AddHand(hub.ItemPikBtn);
        hub.ItemThrowBtn = Prompt(column, "Throw", Icons.Throw, Key.G, hub.ThrowBox);
        hub.Attack_Hand = AddHand(hub.ItemThrowBtn);
        // This prompt raises the Reload control by name and has no action of its own, so it is not
        // made by Prompt. R is only drawn here; Touch binds the key in AddGunControls.
        gun.ReloadBtn = column.Plate(210f, 46f, 23f).Named("Reload Prompt").Hidden();
        gun.ReloadBtn.Add(new TouchButton { ButtonName = ControlNames.Reload });
        Letter(gun.ReloadBtn, "Reload", Icons.Reload, Key.R);

        // Between the drop and the end of the carry is the one moment at which raising the fists leaves the aim working.
        Action dropAndFight = hub.ThrowItemRandom;
        // A combined delegate calls its parts in the order added: the throw, then the fists, then
        // the reset.
        dropAndFight += hub.GetPunch;
        dropAndFight += hub.ResetPikItem;
        // As a child of the throw prompt it is seen only along with it. The offset of 54 is the
        // prompt's height of 46 plus the column's gap of 8.
        SceneObject drop = Prompt(hub.ItemThrowBtn, "Drop and fight", Icons.Fist, Key.X, dropAndFight)
            .At(Anchors.Top, 0f, 54f);
        // Prompt returns its object hidden, and showing the parent later would not undo that.
        drop.Show();
        hub.gunPlayer.Add(new ShowEvents { Shown = drop.Hide, Hidden = (Action)drop.Show + gun.ReloadBtn.Hide });
    }

    private static SceneObject Prompt(SceneObject parent, string text, Sprite icon, Key key, Action action)
    {
        SceneObject prompt = parent.Plate(230f, 46f, 23f).Named(text).Hidden();
        Button button = prompt.Add(new Button { Clicked = action, Key = key });
        // X has no pad control. F maps to Use and any other key to ThrowGrenade, so a prompt with
        // a new key would also answer the throw button unless this choice is extended. The pad
        // goes through button.Click, so handlers added to the button later count for it too.
        if (key != Key.X)
            prompt.Add(
                new ControlAction
                {
                    control = key == Key.F ? ControlNames.Use : ControlNames.ThrowGrenade,
                    pressed = button.Click,
                }
            );
        Letter(prompt, text, icon, key);
        return prompt;
    }

    private static void Letter(SceneObject prompt, string text, Sprite icon, Key key)
    {
        prompt.Require<Image>().Colour = Theme.Slate.WithAlpha(0.94f);
        SceneObject row = prompt.Row(gap: 10f);
        row.Icon(icon, 24f, Theme.Amber);
        row.Text(text).Bolded();
        row.KeyCap(key);
    }

    /// <summary>A hidden hand that taps at a button's edge.</summary>
    private static SceneObject AddHand(SceneObject button)
    {
        SceneObject hand = button
            .Icon(Icons.Tap, 38f, Theme.Ink)
            .Named("Hand")
            .At(Anchors.BottomRight, -24f, -14f)
            .Hidden()
            .Owner;
        return hand.Add(new Animator(Tapping)).Owner;
    }

    /// <summary>
    /// The component is added to the button's own object, and its HandClick joins the end of the
    /// handlers, after the button's real work.
    /// </summary>
    private static void HintUntilUsed(Button button) =>
        button.Clicked += button.Owner.Add(new BtnHandStatus { HandAnim = AddHand(button.Owner) }).HandClick;

    /// <summary>
    /// MeleControl and punch are one and the same group, so hiding either hides both rows. Of the
    /// rows, "Fists" starts shown and "Club" hidden.
    /// </summary>
    private void AddMeleeControls()
    {
        // A white disc of radius 6 over a dark one of radius 9 leaves a rim 3 wide, which keeps
        // the dot visible against bright ground.
        hub.Crosshair = hud.Icon(
                Pen.Icon(p => p.Ink(0x000000, 0.5f).Disc(12f, 12f, 9f).White().Disc(12f, 12f, 6f)),
                11f
            )
            .Named("Crosshair");
        hub.gunPlayer.Add(new ShowEvents { Shown = hub.Crosshair.Owner.Hide, Hidden = hub.Crosshair.Owner.Show });

        // The street is dangerous from the first step, so the fists are up from the start.
        hub.MeleControl = hub.punch = hud.Group("Melee Controls");
        hub.MeleHand = ButtonRow(hub.MeleControl, "Fists");
        Strike(hub.MeleHand, ControlNames.MeleeAttack, Icons.Hand, hub.AttackCat, Key.V, Key.PadRightStick);
        hub.PunchBtn = Strike(hub.MeleHand, "Punch", Icons.Fist, hub.PunchAttack, Key.MouseLeft, Key.PadRightTrigger);
        hub.Punch_Hand = AddHand(hub.PunchBtn);
        // The hint leaves at the first punch, after the blow itself has been called.
        hub.PunchBtn.Require<ControlAction>().pressed += hub.Punch_Hand.Hide;
        hub.MeleWeapon = ButtonRow(hub.MeleControl, "Club").Hidden();
        // This shares the left mouse button and the right trigger with "Punch". They do not clash
        // as long as one row is hidden, because each binding stands for its own button.
        Strike(hub.MeleWeapon, "Swing", Icons.Bat, hub.Attack, Key.MouseLeft, Key.PadRightTrigger);
    }

    private void AddGunControls()
    {
        SceneObject controls = hub.GunsControl = hud.Group("Gun Controls").Hidden();
        hub.GunCrosshair = controls.Icon(Reticles.Crosshair, 34f).Named("Gun Crosshair");
        SceneObject row = ButtonRow(controls, "Gun");
        Touch(row, ControlNames.Back, Icons.Swap, Key.Q, Key.PadRightStick);
        Touch(row, ControlNames.Reload, Icons.Reload, Key.R, Key.PadWest);
        Touch(row, ControlNames.Fire, Icons.Bullet, Key.MouseLeft, Key.PadRightTrigger);
        SceneObject plate = row.Plate(170f, RoundSize).Named("Rounds");
        plate.Icon(GunPictures.Of(GunKind), 0f).Sized(96f, 40f).At(Anchors.Left, 10f);
        // The number is a starting text, replaced through armoText.
        gun.armoText = plate.Title("30").At(Anchors.Right, 14f);

        controls.Add(new ShowEvents { Shown = () => gun.TouchPadSwipe(true), Hidden = () => gun.TouchPadSwipe(false) });
        controls.Add(
            new ExtraFetures { MsgEnable = () => tutorial.ShowMsg("Fire when the crosshair turns red. R reloads.") }
        );
    }

    /// <summary>
    /// The three rows share one corner and one size, so they are meant to be shown one at a time.
    /// </summary>
    private static SceneObject ButtonRow(SceneObject parent, string name) =>
        parent
            .Row(Theme.Gap, Anchors.Right)
            .Named(name)
            .Sized(400f, RoundSize)
            .At(Anchors.BottomRight, Theme.Margin, Theme.Margin + Theme.Gap);

    /// <summary>An on-screen button whose keys work only while it is shown. It shows the first.</summary>
    private SceneObject Touch(SceneObject row, string control, Sprite icon, params Key[] keys)
    {
        // At least one key must be passed: with none, keys[0] throws.
        TouchButton button = row.TouchButton(control, icon, keys[0], RoundSize);
        bindings.Add(new ButtonBinding(control, keys) { StandsFor = button });
        return button.Owner;
    }

    /// <summary>
    /// The on-screen button and its keys raise the same named control, so one ControlAction serves
    /// them both.
    /// </summary>
    private SceneObject Strike(SceneObject row, string control, Sprite icon, Action blow, params Key[] keys) =>
        Touch(row, control, icon, keys).Add(new ControlAction { control = control, pressed = blow }).Owner;
}
