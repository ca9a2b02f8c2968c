/*
 * Builds the menu's dialogs once, up front, and stores their roots and changing buttons on
 * MenuScript, which opens and closes them. Only the More Games dialog is not stored there:
 * AddSettings has it built and ties its Show directly to a button. Button actions are chains of
 * delegates that run from left to right, so their order matters wherever one step closes a dialog
 * and another opens something.
 */
namespace Saltline.Content;

/// <summary>The menu's small dialogs: settings, more games, rating, too few coins, and quitting.</summary>
internal static class MenuPopups
{
    private const float SettingsWidth = 520f;

    /// <summary>
    /// A shared template, from which a notice is spawned each time the rating button is pressed.
    /// </summary>
    private static readonly Template Thanks = Panels.Notice(
        $"Thank you! The {WeaponNames.Of(WeaponKind.RotaryGun)} is yours",
        Icons.Gift,
        UiSounds.Reward
    );

    public static void Build(MenuSet set)
    {
        AddSettings(set);
        AddRating(set);
        AddTooFewCoins(set);
        AddQuit(set);
    }

    private static void AddSettings(MenuSet set)
    {
        MenuScript menu = set.Menu;
        // Closing sends the Back choice to the settings code before the page itself is closed.
        Dialog dialog = set.Canvas.Dialog(
            "Settings Popup",
            "Settings",
            SettingsWidth + 48f,
            380f,
            Choose(MenuPages.Back) + set.Go(MenuPages.SettingsClose)
        );
        menu.Settings = dialog.Root;
        // In the toggles below, the choice is applied before set.Click runs. Turning the sound off
        // is the one choice with no click after it.
        SceneObject rows = dialog.Body.Column(8f, Anchors.Top);

        (Button on, Button off) = Setting(rows, "Music", Icons.Music, 76f)
            .Toggle("Music", Choose(ProfileValues.MusicOn) + set.Click, Choose(ProfileValues.MusicOff) + set.Click);
        (menu.MusicOnButton, menu.MusicOffButton) = (on.Owner, off.Owner);
        (on, off) = Setting(rows, "Sound", Icons.Sound, 76f)
            .Toggle("Sound", Choose(ProfileValues.SoundOn) + set.Click, Choose(ProfileValues.SoundOff));
        (menu.SoundOnButton, menu.SoundOffButton) = (on.Owner, off.Owner);
        // The slider's new value is dropped by the callback, as SetSensitiyvity takes no argument;
        // the slider itself is kept on the menu.
        menu.SensitivitySlider = Setting(rows, "Look sensitivity", Icons.Mouse, 230f)
            .Slider("Sensitivity", LookSensitivity.Least, LookSensitivity.Most, _ => menu.SetSensitiyvity());

        SceneObject links = dialog.AddFooter();
        links.Button("Rate", set.Click + menu.OpenRatePanel, Icons.Star).Sized(130f, Theme.ButtonHeight);
        links
            .Button("Privacy", () => menu.OpenHyperLinks(set.Settings.PrivacyLink), Icons.Link)
            .Sized(160f, Theme.ButtonHeight)
            .Owner.Add<CheckInternet>();
        // AddMoreGames runs now, while the page is being built, so each press only shows the
        // dialog that already exists.
        links
            .Button("More games", set.Click + AddMoreGames(set).Show + menu.MoreGames, Icons.Globe)
            .Sized(206f, Theme.ButtonHeight)
            .Owner.Add<CheckInternet>();

        // Returns an action bound to one button name, so nothing is sent to the menu until the
        // control is used.
        Action Choose(string button) => () => menu.SettingsButtonWork(button);
    }

    /// <summary>A named row. Returns the room at its right for the control.</summary>
    private static SceneObject Setting(SceneObject rows, string name, Sprite icon, float controlWidth)
    {
        SceneObject row = MenuSet.Tile(rows.Slot(SettingsWidth, 62f));
        row.Icon(icon, 24f, Theme.Amber).At(Anchors.Left, 18f);
        row.Text(name).At(Anchors.Left, 56f);
        // The slot's width is the caller's choice, 76 for a toggle and 230 for the slider, and its
        // right edge stays 18 units in from the row's.
        return row.Slot(controlWidth, 34f).At(Anchors.Right, 18f);
    }

    private static SceneObject AddMoreGames(MenuSet set)
    {
        // No close action is passed here, so the "Not now" button carries the Escape key itself.
        Dialog dialog = set.Canvas.Dialog("More Games Popup", "More games", 520f, 250f);
        dialog
            .Body.Paragraph("The developer's page opens in your browser.", 460f, 70f)
            .At(Anchors.Top)
            .Aligned(Anchors.Centre);
        SceneObject footer = dialog.AddFooter();
        footer.Button("Not now", set.Click + dialog.Root.Hide + set.Menu.CloseMoreGames, key: Key.Escape);
        footer.MainButton("Visit", set.Click + dialog.Root.Hide + set.Menu.VisitUs, Icons.Link, Key.Enter);
        return dialog.Root;
    }

    private static void AddRating(MenuSet set)
    {
        MenuScript menu = set.Menu;
        // Shared by the dialog's own close control and "Maybe later", so both ways out do the
        // same.
        Action close = set.Click + menu.CloseRatePanel;
        Dialog dialog = set.Canvas.Dialog("Rate Popup", "Enjoying Saltline?", 540f, 390f, close);
        menu.RatePanel = dialog.Root;

        SceneObject row = dialog.Body.Row(gap: 10f).Across(Anchors.Top, 0f, 60f);
        // Holds the amber stars only, lowest first, so Stars[2] is the one that belongs to a
        // rating of 3.
        menu.Stars = [.. Enumerable.Range(1, 5).Select(AddStar)];
        // ShopGuns is indexed by weapon number, which the cast supplies.
        WeaponRow gift = WeaponTable.ShopGuns[(int)WeaponKind.RotaryGun];
        dialog.Body.Icon(gift.Icon, 0f).At(Anchors.Top, 0f, 76f).Sized(282f, 94f);
        dialog.Body.Text($"Rate the game and keep the {gift.Name}.", Theme.Muted).At(Anchors.Top, 0f, 184f);

        Action rate = () => menu.OpenHyperLinks(set.Settings.RateLink);
        SceneObject footer = dialog.AddFooter();
        // Pressing it opens the rating link, gives the gun, closes the panel and then spawns the
        // thanks, so the notice appears once the dialog is gone.
        menu.RateUsBtn = footer
            .MainButton(
                "Rate us",
                rate + menu.GiveGunOnRateUs + menu.CloseRatePanel + (() => set.Scene.Spawn(Thanks)),
                Icons.Star
            )
            .Owner;
        menu.CloseRateBtn = footer.Button("Maybe later", close).Owner;

        SceneObject AddStar(int stars)
        {
            SceneObject star = row.BareButton($"{stars} stars", set.Click + (() => menu.GetStarValue(stars)))
                .Sized(60f, 60f)
                .Owner;
            // A dim star stays underneath, so hiding the amber one on top still leaves an empty
            // place to click.
            star.Icon(Icons.Star, 56f, Theme.Raised.Shade(1.3f));
            return star.Icon(Icons.Star, 56f, Theme.Amber).Owner;
        }
    }

    private static void AddTooFewCoins(MenuSet set)
    {
        // Kept without set.Click so that the offer button can reuse it; the dialog's own close
        // adds the click in front.
        Action close = set.Menu.CrossNotEnoughCoins;
        Dialog dialog = set.Canvas.Dialog("Too Few Coins", "Not enough coins", 540f, 260f, set.Click + close);
        set.Menu.NotEnoughCoinsPanel = dialog.Root;
        // Sits on the dialog's root, so the refusal sound belongs to the dialog being shown and
        // not to any one shop button.
        dialog.Root.Add(new UiSound { onShown = UiSounds.Refuse });
        dialog
            .Body.Paragraph("Win missions to earn more, or watch two videos and have the gun for nothing.", 460f, 80f)
            .At(Anchors.Top)
            .Aligned(Anchors.Centre);
        // The dialog closes before the offer starts, so the two are not open together.
        dialog
            .AddFooter()
            .MainButton($"Get {set.CoinOffer.Prize}", close + set.Offer(set.CoinOffer), Icons.Video, Key.Enter)
            .Sized(280f, Theme.ButtonHeight);
    }

    private static void AddQuit(MenuSet set)
    {
        Dialog dialog = set.Canvas.Dialog("Quit Popup", "Leave Saltline?", 520f, 240f);
        set.Menu.Quit = dialog.Root.WithMediumRectangle();
        dialog.Body.Text("Your progress is saved.", Theme.Muted).At(Anchors.Top, 0f, 20f);
        SceneObject footer = dialog.AddFooter();
        // Escape means staying, and Enter leaves the game.
        footer.Button("Stay", set.Go(MenuPages.QuitNo), key: Key.Escape);
        footer.MainButton("Leave", set.Go(MenuPages.QuitYes), Icons.Power, Key.Enter);
    }
}
