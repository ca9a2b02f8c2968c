/*
 * Works the panels that lie over a running mission: pause, settings, the top bar and the weapon
 * panel. Each test starts a Drill, opens a panel with Escape or Tab and clicks buttons by their
 * labels, then compares the time scale, the profile and the scene. Tests that leave the mission
 * wait for the next scene before reading anything, because settings and page requests have to
 * survive the change.
 */
using static Saltline.Drills.DrillYard;

namespace Saltline.Game.Tests;

public sealed class MissionPanelTests
{
    /// <summary>
    /// One soldier and a target of one, so a single kill is enough to win.
    /// </summary>
    private static readonly MissionPlan Quiet = Plan(Level(1, Drill.Distant(1)));

    [Fact]
    public void Escape_and_a_lost_focus_pause_the_mission()
    {
        var drill = new Drill(Quiet);
        drill.Hands.Run(1f).Press(Key.Escape);
        Assert.Equal((0f, false), (drill.World.Time.Scale, drill.World.Controls.CursorCaptured));
        drill.Hands.Press(Key.Escape);
        Assert.Equal((1f, true), (drill.World.Time.Scale, drill.World.Controls.CursorCaptured));

        drill.World.SetFocus(false);
        Assert.Equal((0f, true), (drill.World.Time.Scale, drill.Stat.PausePanel.Active));
    }

    [Fact]
    public void The_settings_are_stored_and_hold_in_the_next_mission_except_auto_shoot()
    {
        var drill = new Drill(Quiet);
        // A toggle's label names its present state, so clicking "Sound On" switches the sound off,
        // and "Sound Off" later brings it back.
        drill.Hands.Press(Key.Escape).Click("Music On").Click("Sound On").Click("Auto-shoot On").Click("Aim assist On");
        drill.Hands.Click("Blood 3").Click("Zoom from the hip Off").Click("Gun leads turns Off");
        Assert.Equal((0, 0f), (drill.Profile.GetInt(ProfileKeys.AutoShoot), drill.World.Audio.EffectsVolume));

        drill.Hands.Click("Retry");
        drill.AwaitNextScene();
        GameStat stat = drill.Stat;
        Assert.Equal((0f, 0f), (drill.World.Audio.EffectsVolume, stat.Owner.Require<AudioSource>().Volume));
        // Auto-shoot was switched off as well, yet its On button is the one shown after the retry;
        // the other three stay off.
        Assert.All(
            [stat.MusicOffButton, stat.SoundOffButton, stat.AutoOn, stat.AutoAssistOff],
            shown => Assert.True(shown.Active)
        );
        // The button labelled 3 stands for index 2 of the colours.
        Assert.Equal(stat.ColorNames[2], stat.BloodParticle.StartColour);
        WeaponPivot pivot = stat.AimingStyles!;
        Assert.True(pivot.deadzoneZooming && pivot.swayLeadingMode);

        drill.Hands.Press(Key.Escape).Click("Sound Off");
        Assert.NotNull(drill.World.Reachable("Zoom from the hip On"));
        Assert.Equal(
            (1f, ProfileValues.SoundOn),
            (drill.World.Audio.EffectsVolume, drill.Profile.GetString(ProfileKeys.Sfx))
        );

        // The celebration turns the music up, but not back on.
        drill.Hands.Press(Key.Escape);
        drill.Win();
        Assert.Equal(0f, stat.Owner.Require<AudioSource>().Volume);
    }

    [Fact]
    public void Damaged_stored_values_do_not_stop_a_mission()
    {
        string[] keys =
        [
            ProfileKeys.BloodColor,
            ProfileKeys.EquippedTeammate,
            ProfileKeys.AutoAssist,
            ProfileKeys.SelectedWeapon,
        ];
        // The value 99 is written to each key before the mission starts, and the death, revival
        // and win below then run with those values stored.
        var drill = new Drill(Quiet, profile => Array.ForEach(keys, key => profile.SetInt(key, 99)));
        drill.Die();
        drill.Mission.Revive.ReviveButtonWork();
        drill.Run(2f);
        drill.Win();
        // The bad value does not stay in the profile: the setting ends as 1.
        Assert.Equal(1, drill.Profile.GetInt(ProfileKeys.AutoAssist));
    }

    [Theory]
    [InlineData("Ranking", PageRequests.Ranking)]
    [InlineData("Armoury", PageRequests.UpgradeWeapon)]
    [InlineData("Talents", PageRequests.Talents)]
    [InlineData("Menu", "")]
    public void The_top_bar_goes_home_with_its_request_whatever_happens_behind_the_panel(string button, string request)
    {
        var drill = new Drill(Quiet);
        drill.Hands.Press(Key.Escape).Click(button);
        // The player's death and the winning kill both fall between the click and the scene
        // change, and neither may replace the chosen destination or its request.
        drill.Player.ApplyDamage(1000f);
        Drill.Kill(drill.Soldier());

        drill.AwaitNextScene();
        Assert.Equal((SceneNames.Menu, request), (drill.World.Scene.Name, GameStat.CheckString));
    }

    [Fact]
    public void The_weapon_panel_hands_out_owned_guns_only()
    {
        var drill = new Drill(Quiet, profile => profile.SetInt(ProfileKeys.GunBought((int)WeaponKind.Revolver), 1));
        drill.Hands.Run(2.5f).Press(Key.Tab);
        Dictionary<int, Button> cards = drill.Stat.InAppPanel.Require<SwitchWeapon>().Cards;
        // Only the revolver was written as bought, so slot 1 is open to a player who has bought
        // nothing.
        Assert.Equal([1, (int)WeaponKind.Revolver], cards.Keys.Where(slot => cards[slot].Interactable));

        drill.Hands.Click(WeaponNames.Of(WeaponKind.Revolver)).Run(1f);
        Assert.Equal((1f, (int)WeaponKind.Revolver), (drill.World.Time.Scale, drill.Mission.Rig.Weapons.currentWeapon));
    }

    [Fact]
    public void The_weapon_panel_can_spend_a_kit_and_throw_a_grenade()
    {
        var drill = new Drill(Quiet, FirstInstall.Write);
        drill.Player.hitPoints = 40f;
        // Using a kit closes the panel, so Tab is pressed again before the grenade can be clicked.
        drill.Hands.Run(2.5f).Press(Key.Tab).Click("Use a kit").Press(Key.Tab).Click("Grenade").Run(2.5f);

        // One of each is left after one use of each, so the first-install profile has to begin
        // with two.
        Assert.Equal((1, 1), (drill.Profile.GetInt(ProfileKeys.MedKits), drill.Profile.GetInt(ProfileKeys.Grenades)));
    }

    [Fact]
    public void The_weapon_panel_offers_no_kit_or_grenade_while_none_is_left()
    {
        var drill = new Drill(Quiet, FirstInstall.Write);
        drill.Profile.SetInt(ProfileKeys.Grenades, 0);
        drill.Hands.Run(2.5f).Press(Key.Tab);
        Assert.Equal(
            (true, false),
            (drill.World.Reachable("Use a kit") is not null, drill.World.Reachable("Grenade") is not null)
        );

        drill.Profile.SetInt(ProfileKeys.MedKits, 0);
        // The first Tab closes the panel and the second opens it again, so the offers are built
        // from the changed profile.
        drill.Hands.Press(Key.Tab).Press(Key.Tab);
        Assert.Null(drill.World.Reachable("Use a kit"));
    }

    [Fact]
    public void Trying_a_gun_gives_the_one_that_was_shown()
    {
        var drill = new Drill(Quiet);
        drill.Hands.Run(2.5f).Press(Key.Tab).Click("Try a gun");
        // Read before the click, while the offer is on screen. Single also fails the test if no
        // image or more than one is active.
        string shown = drill.Stat.GunImages.Single(image => image.Active).Name;

        drill.Hands.Click("Try it now").Run(10f);
        // The comparison is by name, so each gun image has to be called exactly like its
        // WeaponKind member.
        Assert.Equal(shown, ((WeaponKind)drill.Mission.Rig.Weapons.currentWeapon).ToString());
    }
}
