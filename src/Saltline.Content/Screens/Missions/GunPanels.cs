/*
 * Builds the weapon panel and the panel that offers a gun for a video, and registers their roots
 * and buttons with GameStat and SwitchWeapon. Add needs the mission's Stat, Panels and Videos to
 * be in place, as their methods are bound to the buttons here. The two panels are linked by "Try a
 * gun", which closes the first and opens the second. ResultScreens borrows AddShowcase for a panel
 * of its own.
 */
namespace Saltline.Content;

/// <summary>The two panels that change the player's gun in a mission: the owned guns, and the offer to try one.</summary>
internal static class GunPanels
{
    private const int CardsInRow = 5;
    private const float CardWidth = 184f;
    private const float CardHeight = 108f;

    /// <summary>
    /// GunImages is filled in this order, so index 0 there is the submachine gun; moving an entry
    /// moves its picture's index too.
    /// </summary>
    private static readonly WeaponKind[] Offered =
    [
        WeaponKind.SubmachineGun,
        WeaponKind.PumpShotgun,
        WeaponKind.BurstRifle,
    ];

    public static void Add(Mission mission)
    {
        AddWeaponPanel(mission);
        AddTryGunPanel(mission);
    }

    private static void AddWeaponPanel(Mission mission)
    {
        GameStat stat = mission.Stat;
        Dialog panel = mission.Panels.Dialog("Weapon Panel", "Your weapons", 1020f, 530f, close: stat.CloseInGameShop);
        stat.InAppPanel = panel.Root;
        // Has no size and so nothing to click: it is here to bind Tab to closing, the same key
        // that opens the panel from the HUD.
        panel.Root.BareButton("Close With Tab", stat.CloseInGameShop, Key.Tab).Sized(0f, 0f);
        panel.Card.Caption("Buy the dimmed ones in the armoury.").At(Anchors.TopLeft, Theme.Margin, 30f);

        SwitchWeapon switcher = panel.Root.Add(new SwitchWeapon { StatScr = stat });
        // Walks the enum by number, so every value from AssaultRifle to RotaryGun must be a gun
        // with a name and a picture.
        for (int slot = (int)WeaponKind.AssaultRifle; slot <= (int)WeaponKind.RotaryGun; slot++)
            switcher.Cards[slot] = AddCard(panel.Body, switcher, slot);

        SceneObject footer = panel.AddFooter();
        switcher.KitButton = footer.Button("Use a kit", stat.CloseInGameShop, Icons.MedKit);
        switcher.KitButton.Clicked += mission.Videos.ResetTime;
        switcher.GrenadeButton = footer.Button("Grenade", stat.CloseInGameShop, Icons.Grenade);
        switcher.GrenadeButton.Clicked += mission.Videos.ResetTimeAndGrenade;
        footer.MainButton("Try a gun", stat.CloseInGameShop, Icons.Video).Clicked += stat.OpenRewardedGunPanel;
    }

    /// <summary>
    /// The place in the grid comes from how many cards are already stored, not from the slot. A
    /// card is stored only after this returns, so the first sees 0, and the sixth sees 5 and lands
    /// in row 1, column 0.
    /// </summary>
    private static Button AddCard(SceneObject body, SwitchWeapon switcher, int slot)
    {
        var kind = (WeaponKind)slot;
        (int row, int column) = Math.DivRem(switcher.Cards.Count, CardsInRow);
        // The click handler captures this call's own slot; built inside the caller's for loop, the
        // handlers would share one loop variable.
        Button card = body.BareButton(WeaponNames.Of(kind), () => switcher.ChangeWeapon(slot))
            .Sized(CardWidth, CardHeight)
            .At(Anchors.TopLeft, column * (CardWidth + 13f), row * (CardHeight + Theme.Gap));
        card.Owner.Box(Theme.Raised.Shade(2.3f)).EndColour = Theme.Raised;
        card.Owner.Border(Theme.Edge);
        card.Owner.Icon(GunPictures.Of(kind), 0f).Inset(10f, 8f, 10f, 32f);
        card.Owner.Caption(WeaponNames.Of(kind), Theme.Ink).Bolded().Across(Anchors.Bottom, 6f, 22f);
        return card;
    }

    private static void AddTryGunPanel(Mission mission)
    {
        (GameStat stat, CampaignRewardedVideo videos) = (mission.Stat, mission.Videos);
        Dialog panel = mission.Panels.Dialog("Try A Gun", "Try a gun", 540f, 400f, close: stat.OnCrossRewardedGunPanel);
        stat.RewardedVideoGunPanel = panel.Root;
        // The showcases lie on top of each other and start hidden, so only one should be shown at
        // a time.
        stat.GunImages = [.. Offered.Select(kind => AddShowcase(panel.Body, kind).Hidden())];
        // The 30 is only text here and must be kept in step with what the reward gives.
        panel.Body.Text("Watch a video and it is yours for 30 shots.", Theme.Muted).At(Anchors.Bottom, 0f, 66f);

        SceneObject footer = panel.AddFooter();
        footer.Button("No thanks", stat.OnCrossRewardedGunPanel);
        var offer = new VideoOffer("A gun to try", videos.LoadRewardedGuns, videos.HandleShowResultGuns);
        footer.MainButton("Try it now", () => videos.Watch(offer), Icons.Video, Key.Enter);
    }

    public static SceneObject AddShowcase(SceneObject body, WeaponKind kind)
    {
        SceneObject showcase = body.Group(kind.ToString()).Across(Anchors.Top, 0f, 196f);
        showcase.Box(Theme.Raised.Shade(2.3f)).EndColour = Theme.Raised;
        showcase.Icon(GunPictures.Of(kind), 0f).Inset(24f, 14f, 24f, 44f);
        showcase.Text(WeaponNames.Of(kind), Theme.Amber).Bolded().Across(Anchors.Bottom, 10f, 28f);
        return showcase;
    }
}
