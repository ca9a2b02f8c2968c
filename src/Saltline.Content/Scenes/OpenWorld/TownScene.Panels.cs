/*
 * Builds the open world's dialogs, its conversation and its loading screen, and hands them to the
 * components that show them. AddPanels is the way in: it puts two buttons in the HUD's corner and
 * calls the other Add methods. Panel roots are stored on hub, manager, tutorial or the dialogue
 * component, and methods of those objects serve as button actions; the armoury is reached through
 * its corner button instead. The code needs hud and tutorial.GrugDellerArrows to be set
 * beforehand.
 */
namespace Saltline.Content;

internal sealed partial class TownScene
{
    /// <summary>In the order of <see cref="WeaponType"/>.</summary>
    private static readonly (string Name, Sprite Icon, string Words)[] Looks =
    [
        ("Gun", Icons.Rifle, "Thirty rounds to a magazine, and no end of magazines."),
        ("Hammer", Icons.Hammer, "Short, heavy and to the point."),
        ("Bat", Icons.Bat, "Two good swings floor any thug."),
        (
            "Pipe",
            Pen.Icon(p => p.Line("5 21 15 6 q 17 3 20 5", 3.2f).Line("11 8.5 15 11.2", 2.4f)),
            "The plumber will not miss it."
        ),
    ];

    /// <summary>
    /// Text for the pause menu's key list. These strings bind nothing, so a key that is rebound has
    /// to be changed here as well.
    /// </summary>
    private static readonly (string Keys, string Does)[] KeyList =
    [
        ("W A S D", "Move; hold W to run"),
        ("Mouse", "Look"),
        ("Space", "Jump"),
        ("F", "Use, pick up"),
        ("G", "Throw"),
        ("X", "Drop and fight"),
        ("LMB", "Punch, swing, fire"),
        ("V", "Shove"),
        ("R Q", "Reload, turn about"),
        ("Tab", "Weapon panel"),
        ("Alt", "Hold to free the cursor"),
        ("F11", "Full screen"),
    ];

    private void AddPanels()
    {
        SceneObject canvas = scene.AddCanvas("Panels", CanvasOrder.Panels);
        SceneObject corner = hud.Row(Theme.Gap, Anchors.Right)
            .Sized(120f, RoundSize)
            .At(Anchors.TopRight, Theme.Margin, Theme.Margin);
        corner.HudButton("Weapons", Icons.Rifle, AddArmoury(canvas).Show, Key.Tab, RoundSize);
        corner.HudButton("Pause", Icons.Pause, manager.GamePause, Key.Escape, RoundSize);
        AddOffer(canvas);
        hub.SeedPopUp = AddSupplyPopUp(
            canvas,
            "Seeds",
            Icons.Seed,
            "The pot is ready. Take a packet, and sow it at the bench.",
            hub.GetSeedPack
        );
        hub.WaterPopUp = AddSupplyPopUp(
            canvas,
            "Water",
            Icons.Drop,
            "The seeds are in. Take the can, and water them.",
            hub.GetWaterPack
        );
        AddConversation(canvas);
        // includeHidden reaches buttons in panels that are not showing. The loop sees what hangs
        // from this canvas at this moment: the dialogs built above get the click sound here, while
        // the corner buttons, on the HUD, and dialogs added further down do not.
        foreach (Button button in canvas.GetAllBeneath<Button>(includeHidden: true))
            button.Clicked += manager.PlayBtnSound;

        AddPause(canvas);
        LoadingScreen loading = scene
            .AddCanvas("Loading", CanvasOrder.Loading)
            .LoadingScreen("Loading Screen", "Open world", seconds: 0f);
        (manager.loadingScreen, manager.loadingSlider, manager.loadingPercentageText) = (
            loading.Root.WithBanners(),
            loading.Bar,
            loading.Status
        );
    }

    /// <summary>A round picture over a line or two of text.</summary>
    private static SceneObject Illustrate(SceneObject body, Sprite icon, string words)
    {
        // A corner radius of 52 is half the side of 104, which rounds the box to a circle. The
        // paragraph starts at 120, leaving 16 below the badge.
        SceneObject badge = body.Box(Theme.Night, 52f).Sized(104f, 104f).At(Anchors.Top).Owner;
        badge.Border(Theme.Amber, 52f, 2f);
        badge.Icon(icon, 60f, Theme.Amber);
        body.Paragraph(words, 400f, 60f).At(Anchors.Top, 0f, 120f);
        return body;
    }

    /// <summary>
    /// The supply's name serves as object name, title and button text: "Seeds" gives "Seeds Popup",
    /// "Seeds" and "Take seeds".
    /// </summary>
    private static SceneObject AddSupplyPopUp(SceneObject canvas, string supply, Sprite icon, string words, Action take)
    {
        Dialog popUp = canvas.Dialog($"{supply} Popup", supply, 480f, 345f);
        Illustrate(popUp.Body, icon, words).Add(new UiSound { onShown = UiSounds.Notice });
        HintUntilUsed(
            popUp
                .AddFooter()
                .MainButton($"Take {supply.ToLowerInvariant()}", take, Icons.Hand, Key.Enter)
                .Sized(250f, Theme.ButtonHeight)
        );
        return popUp.Root;
    }

    private void AddOffer(SceneObject canvas)
    {
        // The title is empty since each card brings its own. The lambda looks up WeaponPanel when
        // the dialog is closed; a plain method group would read it here, before the next line has
        // set it.
        Dialog offer = canvas.Dialog("Weapon Offer", "", 540f, 345f, close: () => manager.WeaponPanel.Hide());
        manager.WeaponPanel = offer.Root;
        // Cards keep the order of Looks, so a card's index is its WeaponType: Bat is third in
        // Looks and sits at cards[2].
        offer.Root.Add(new OfferedWeapon { cards = [.. Looks.Select(Card)] });
        SceneObject footer = offer.AddFooter();
        footer.Button("No thanks", offer.Root.Hide);
        footer
            .MainButton("Watch video", hub.ShowRewardedAttack, Icons.Video, Key.Enter)
            .Sized(250f, Theme.ButtonHeight);

        SceneObject Card((string Name, Sprite Icon, string Words) look)
        {
            SceneObject card = Illustrate(offer.Body.Group(look.Name), look.Icon, look.Words);
            card.Title(look.Name).At(Anchors.Top, 0f, -55f);
            return card;
        }
    }

    private SceneObject AddArmoury(SceneObject canvas)
    {
        // The close lambda needs panel before the dialog exists, and C# refuses to capture an
        // unassigned local. The null lasts until the dialog is built, before a click can run the
        // lambda.
        SceneObject panel = null!;
        Dialog armoury = canvas.Dialog("Weapon Panel", "Weapons", 620f, 340f, close: () => panel.Hide());
        panel = armoury.Root;
        armoury
            .Body.Caption("Each is yours for one short video. More lie about town, marked blue on the map.")
            .At(Anchors.Bottom);
        SceneObject row = armoury.Body.Row().Across(Anchors.Top, 0f, 200f);
        Choice("Fists", Icons.Fist, hub.ShowRewardedMeleHandAttack);
        Choice("Bat", Icons.Bat, hub.ShowRewardedMeleWeaponAttack);
        Choice("Gun", Icons.Rifle, hub.ShowRewardedGunAttack);
        return panel;

        void Choice(string name, Sprite icon, Action offer)
        {
            // Combined delegates run in order: the offer first, then the hiding. panel.Hide is
            // bound at this point, so Choice may be called only after panel is set.
            SceneObject tile = row.BareButton(name, offer + panel.Hide).Sized(180f, 200f).Owner;
            tile.Box(Theme.Raised);
            tile.Border(Theme.Edge);
            tile.Icon(icon, 84f, Theme.Ink).At(Anchors.Top, 0f, 22f);
            tile.Text(name).Bolded().At(Anchors.Top, 0f, 118f);
            tile.Icon(Icons.Video, 28f, Theme.Amber).At(Anchors.Bottom, 0f, 16f);
        }
    }

    private void AddConversation(SceneObject canvas)
    {
        SceneObject panel = tutorial.ConversationPanel = hud.Group("Conversation").Hidden();
        DealingDialogue talk = hub.DealingDialogue = panel.Add(
            new DealingDialogue { audioSource = tutorial.audioSource, typingSound = tutorial.typingSound }
        );
        (talk.CustomerPanel, talk.CustomerTxt) = AddSpeech(panel, "CUSTOMER", Theme.Friend, -50f);
        (talk.DellerPanel, talk.DellerTxt) = AddSpeech(panel, "YOU", Theme.Amber, 50f);
        // Showing the panel hides the arrows, roots the walker and turns the customer, if there is
        // one, to the player; hiding it frees the walker. GrugDellerArrows.Hide is bound right
        // here, so AddCustomers must have set the arrows already.
        ShowEvents events = panel.Add(
            new ShowEvents { Shown = tutorial.GrugDellerArrows.Hide, Hidden = () => walker.IsRooted = false }
        );
        events.Shown += () => walker.IsRooted = true;
        events.Shown += () => talk.customer?.Face(hub.Owner.Position);

        Dialog levelUp = canvas.Dialog("Level Up", "Level up!", 560f, 345f);
        talk.LevelUpPanel = levelUp.Root;
        Illustrate(levelUp.Body, Icons.Trophy, "The deal is struck, and word of it will get round.")
            .Add(new UiSound { onShown = UiSounds.Win });
        // NextBtn runs first, then the level-up dialog hides, then the conversation, which frees
        // the walker through ShowEvents. Delegates are immutable, so each button below adds its
        // own last step without altering the other's.
        Action handOver = talk.NextBtn;
        handOver += levelUp.Root.Hide;
        handOver += panel.Hide;
        SceneObject footer = levelUp.AddFooter();
        footer.Button("Hand over and brawl", handOver + hub.EnjoyOpenWorld, Icons.Fist).Sized(264f, Theme.ButtonHeight);
        footer
            .MainButton("Hand over", handOver + hub.AllowAttacks, Icons.Pack, Key.Enter)
            .Sized(236f, Theme.ButtonHeight);
    }

    private static (SceneObject Panel, Label Line) AddSpeech(
        SceneObject parent,
        string speaker,
        Colour colour,
        float aside
    )
    {
        SceneObject card = parent.Card(640f, 104f).Named(speaker).At(Anchors.Bottom, aside, 108f).Hidden();
        SceneObject portrait = card.Box(Theme.Night, 34f).Sized(68f, 68f).At(Anchors.Left, 18f).Owner;
        portrait.Border(colour, 34f, 2f);
        portrait.Icon(Icons.Person, 38f, colour);
        card.Caption(speaker, colour).Bolded().At(Anchors.TopLeft, 104f, 14f);
        // The text column starts at 104: the portrait's inset of 18, its width of 68 and another
        // 18. With a width of 516 it ends at 620, 20 short of the card's edge. The label starts
        // empty for the dialogue to fill.
        return (card, card.Paragraph("", 516f, 56f, Theme.Ink).At(Anchors.TopLeft, 104f, 36f));
    }

    private void AddPause(SceneObject canvas)
    {
        Dialog pause = canvas.Dialog("Pause Menu", "Paused", 760f, 400f, close: manager.ResumeBtn);
        manager.PausePanel = pause.Root;
        PauseScreen.AddKeyList(
            pause.Body.Box(Theme.Night.WithAlpha(0.45f)).Sized(604f, 222f).At(Anchors.Top).Owner,
            KeyList
        );
        // Giving up resumes the game before failing the day, and the button adds the interstitial
        // as the last step.
        Action endDay = manager.ResumeBtn;
        endDay += manager.GameFail;
        SceneObject footer = pause.AddFooter();
        footer.Button("Home", manager.HomeBtn, Icons.Home).Sized(140f, Theme.ButtonHeight);
        footer.Button("Restart", manager.RestartBtn, Icons.Retry).Sized(150f, Theme.ButtonHeight);
        footer.Button("Give up", endDay + manager.ShowInterstitial, Icons.Flag).Sized(156f, Theme.ButtonHeight);
        footer.MainButton("Resume", manager.ResumeBtn, Icons.Play, Key.Enter);

        Dialog over = canvas.Dialog("Fail Panel", "That's the day", 540f, 345f);
        // Taking the pause menu's index puts the fail panel before it among the canvas's children,
        // although it is built later.
        over.Root.SiblingIndex = pause.Root.SiblingIndex;
        manager.FailPanel = over.Root;
        Illustrate(over.Body, Icons.Flag, "The town will still be here tomorrow, with a fresh pot on the bench.");
        footer = over.AddFooter();
        footer.Button("Home", manager.HomeBtn, Icons.Home);
        footer.MainButton("Next day", manager.NextBtn, Icons.Play, Key.Enter);
    }
}
