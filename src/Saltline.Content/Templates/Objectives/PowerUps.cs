/*
 * Adds the flame thrower and the air strike to a mission's HUD. Each method first creates its
 * script, then has AddButtons build a slot with a charge dial, an offer button and a ready button,
 * and AddOffer build the dialog in which a video can be watched for the reward. The scripts
 * receive these objects through their fields, while the buttons call back into the scripts. The
 * flame thrower also gets a separate button that is held down to burn.
 */
namespace Saltline.Content;

/// <summary>The two power-ups on a mission's HUD, each with its clock and its offer.</summary>
public static class PowerUps
{
    public const Key BurnKey = Key.K;

    private const float Size = CombatHud.ButtonSize;

    public static FlamerScript AddFlameThrower(this Mission mission)
    {
        // The script has to exist before the buttons and the dialog, since its own methods are
        // handed to them as actions.
        FlamerScript flamer = mission.Scripts.Add(new FlamerScript { FireTouch = mission.Rig.Hud.Fire });
        (flamer.FlamerPanelOpenBtn, flamer.FlamerButtonInner) = AddButtons(
            mission,
            flamer,
            "Flame Thrower",
            Icons.Flame,
            Key.Digit2,
            flamer.OpenFlamerPanel,
            flamer.FlamerButtonWork
        );
        flamer.FlamerBuyPanel = AddOffer(
            mission,
            "Flame thrower",
            Icons.Flame,
            "Still charging. Watch a video to have it in hand now, and to keep it.",
            flamer.HandleShowResult
        );
        // Reads the weapon from the rig, so the rig's weapons must already be built.
        AddFlameButton(mission);
        return flamer;
    }

    public static SpawnAirStrike AddAirStrike(this Mission mission)
    {
        // The jets fly over the player, wherever that is.
        SpawnAirStrike strike = mission
            .Rig.Object.AddChild("Air Strike")
            .Add(new SpawnAirStrike { AirStrikePrefab = AirStrike.Create });
        (strike.AirStrikePanelOpenBtn, strike.AirStrikeButton) = AddButtons(
            mission,
            strike,
            "Air Strike",
            Icons.Plane,
            Key.Digit3,
            strike.OpenAirStrikePanel,
            strike.SpawnPrefab
        );
        strike.AirStrikeBuyPanel = AddOffer(
            mission,
            "Air strike",
            Icons.Plane,
            "Still charging. Watch a video and it charges in a second for this mission.",
            strike.HandleShowResult
        );
        return strike;
    }

    /// <summary>
    /// For a player who owns the flame thrower and holds it: it burns while the button is down. Its key is its own, or
    /// every use of a stand or a pickup would burn what lies beyond it.
    /// </summary>
    private static void AddFlameButton(Mission mission)
    {
        // Require expects a WeaponBehavior on the object in the flame thrower's slot.
        WeaponBehavior weapon = mission.Rig.Weapons.weaponOrder[WeaponSlots.FlameThrower].Require<WeaponBehavior>();
        // The click action is null because burning follows press and release: Pressed raises the
        // weapon's flag and Released lowers it.
        Button burn = mission
            .PlayerCanvas.MainButton("Hold to burn", null, Icons.Flame, BurnKey)
            .At(Anchors.Bottom, 0f, 110f);
        (burn.Pressed, burn.Released) = (weapon.FlameFlagTrue, weapon.FlameFlagFalse);
        // Handed over hidden, as the button belongs on screen only while the weapon is held.
        weapon.FlamerButton = burn.Owner.Hidden();
    }

    /// <summary>The ready button lies over the offer's, and so takes the key while it is shown.</summary>
    private static (Button Offer, SceneObject Ready) AddButtons(
        Mission mission,
        PowerUp powerUp,
        string name,
        Sprite icon,
        Key key,
        Action openOffer,
        Action use
    )
    {
        // Both buttons, the dial and the caption share this slot, so the power-up takes one place
        // in the HUD's row of items.
        SceneObject slot = mission.Rig.Hud.Items.Slot(Size, Size).Named(name);
        Button offer = slot.HudButton($"{name} Offer", icon, openOffer, key, Size);
        powerUp.Filler = slot.Dial(Theme.Amber, 2.5f, amount: 0f);
        powerUp.RemainingTime = slot.Caption("", Theme.Ink).Shadowed().At(Anchors.Top, 0f, -20f);

        Button ready = slot.BareButton($"Use {name}", use, key).Hidden();
        ready.Owner.Glow(Theme.Amber.WithAlpha(0.5f), 8f, Size);
        ready.Owner.Box(Theme.Amber, Size);
        ready.Owner.Icon(icon, Size * 0.54f, Theme.Night);
        // Handlers run in the order they are added, so the ready button is hidden before the
        // charge starts. That uncovers the offer button, which then gets the key.
        ready.Clicked += ready.Owner.Hide;
        ready.Clicked += powerUp.StartCharge;
        // The key cap is made with the offer button but serves both. As a child of the slot it no
        // longer depends on the offer being shown. The name must match the one HudButton gives it.
        offer.Owner.FindChild("KeyCap")!.SetParent(slot, keepWorldPose: false);
        return (offer, ready.Owner);
    }

    /// <summary>
    /// Builds the dialog and returns its root, which the script keeps as its buy panel.
    /// </summary>
    private static SceneObject AddOffer(Mission mission, string name, Sprite icon, string promise, Action reward)
    {
        Dialog panel = mission.Panels.Dialog($"{name} Panel", name, 540f, 350f);
        panel.Body.Icon(icon, 96f, Theme.Amber).At(Anchors.Top);
        panel.Body.Paragraph(promise, 460f, 60f).At(Anchors.Top, 0f, 112f);

        SceneObject footer = panel.AddFooter();
        // Refusing does two things: it hides the panel and starts the mission's time again.
        footer.Button("No thanks", panel.Root.Hide, key: Key.Escape).Clicked += mission.Buttons.StartTime;
        // Made once per dialog, so each press of Watch passes the same offer and the same reward
        // action.
        var offer = new VideoOffer(name, mission.Videos.LoadRewardedGuns, reward);
        footer.MainButton("Watch", () => mission.Videos.Watch(offer), Icons.Video, Key.Enter);
        return panel.Root;
    }
}
