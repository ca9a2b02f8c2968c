/*
 * Checks the player's hit points through hits, blocks, thirst, regeneration, death and revival,
 * together with what shows them or hangs on them: the pain flash, health text and bar, status
 * sheet and opening veil. Each test builds its own TestRange, or a Drill for thirst, often with a
 * lambda that sets the starting state. The world clock's scale is shared by the menu, the pause,
 * bullet time and the revive countdown, so several tests check that one of them does not overwrite
 * what another has set.
 */
namespace Saltline.Game.Tests;

public sealed class HealthTests
{
    /// <summary>
    /// Five points less eight gives -3 when values under zero are shown, and stops at 0 when they
    /// are not.
    /// </summary>
    [Theory]
    [InlineData(true, -3f)]
    [InlineData(false, 0f)]
    public void The_killing_hit_is_told_once(bool showsUnderZero, float left)
    {
        var range = new TestRange(r => (r.Player.hitPoints, r.Player.showHpUnderZero) = (5f, showsUnderZero));
        int deaths = 0;
        hx_DamageDelegate.OnDieEvent += () => deaths++;
        range.Player.ApplyDamage(8f);
        // This hit and the heal after it reach a player who is already dead, so neither may change
        // the hit points or raise a second death.
        range.Player.ApplyDamage(8f);
        range.Player.HealPlayer(50f);

        Assert.Equal((1, left), (deaths, range.Player.hitPoints));
    }

    [Fact]
    public void A_hit_flashes_and_kicks_for_a_moment_even_when_it_cannot_hurt()
    {
        var range = new TestRange(r => r.Player.invulnerable = true);
        Image flash = range.Rig.Hud.Damage.Pain.painImageComponent;
        range.Player.ApplyDamage(10f);
        Assert.Equal(100f, range.Player.hitPoints);
        Assert.True(flash is { IsShown: true, Colour.A: > 0.5f });
        // The kick is read before the world runs on, so it has to be there as soon as the hit
        // lands.
        Assert.InRange(Kick(range), 1f, 6f);

        range.Run(1.5f);
        Assert.False(flash.IsShown);
        Assert.InRange(Kick(range), 0f, 0.1f);
    }

    /// <summary>
    /// The block takes off 0.8 of the blow: 20 * 0.2 = 4 leaves 96. From behind, the full 20 leaves
    /// 80.
    /// </summary>
    [Theory]
    [InlineData(3f, 96f)]
    [InlineData(-3f, 80f)]
    public void A_raised_knife_blocks_a_blow_from_ahead_only(float attackerAhead, float left)
    {
        var range = new TestRange();
        range.Rig.Weapons.PickupGunWork((int)WeaponKind.Knife);
        // The knife needs time to come up, and the block time to be raised, before the blow is
        // struck.
        range.Run(2f);
        range.Weapon.blockDefenseAmt = 0.8f;
        range.Down(Key.MouseRight);
        range.Run(0.5f);
        range.Player.ApplyDamage(20f, range.Scene.Add("Attacker", new Vector3(0f, 1f, attackerAhead)), true);

        Assert.Equal(left, range.Player.hitPoints, 0.01f);
        // A blocked blow must not even show the pain overlay.
        Assert.Equal(attackerAhead < 0f, range.Rig.Hud.Damage.Pain.Owner.Active);
    }

    /// <summary>
    /// Full health is 100 in the first scene and 500 in multiplayer, so 100 points there are 20%.
    /// At 50.5 the text drops the half point while the bar keeps it.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Dockyard, 50.5f, "50%", 0.505f)]
    [InlineData(SceneNames.Multiplayer, 500f, "100%", 1f)]
    [InlineData(SceneNames.Multiplayer, 100f, "20%", 0.2f)]
    public void Health_shows_as_a_share_of_the_mode_s_full_health(string scene, float points, string text, float fill)
    {
        var range = new TestRange(r => r.Player.hitPoints = points, sceneName: scene);
        Assert.Equal(text, range.Rig.Hud.HealthText.Text);
        Assert.Equal(fill, range.Rig.Hud.HealthBar.FillAmount, 0.001f);
    }

    [Fact]
    public void The_health_text_loses_its_warning_colour_with_a_heal()
    {
        var range = new TestRange(r => r.Player.hitPoints = 20f);
        Assert.Equal(Colour.Red, range.Rig.Hud.HealthText.Colour);
        // The field is set directly, not through HealPlayer, so the colour has to follow the value
        // itself on a later frame.
        range.Player.hitPoints = 100f;
        range.Run(0.1f);
        Assert.Equal(Colour.White, range.Rig.Hud.HealthText.Colour);
    }

    [Fact]
    public void A_death_during_the_opening_fade_leaves_no_veil()
    {
        var range = new TestRange();
        Assert.True(range.Rig.Hud.Damage.LevelFade.Owner.Active);
        // No time runs between the hit and the check: the veil must go in the same call that
        // kills.
        range.Player.ApplyDamage(200f);
        Assert.False(range.Rig.Hud.Damage.LevelFade.Owner.Active);
    }

    [Fact]
    public void Holding_time_during_the_opening_fade_shows_the_sheet_over_the_veil()
    {
        var range = new TestRange();
        (LevelLoadFade fade, StatusSheet status) = (range.Rig.Hud.Damage.LevelFade, range.Rig.Hud.Status);
        range.Tap(Key.M);
        Assert.True(fade.Owner.Active);
        List<Widget> shown = range.World.Ui.ShownWidgets();
        // The list runs from back to front, so a higher index means drawn over the veil.
        int veil = shown.IndexOf(fade.fadeImage);
        List<Widget> sheet = [.. shown.Where(widget => widget.Owner.IsWithin(status.Sheet))];
        // Guards the next check, which would pass on an empty sheet, or on a veil that is not
        // shown and has index -1.
        Assert.True(veil >= 0 && sheet.Count > 0);
        Assert.All(sheet, widget => Assert.True(shown.IndexOf(widget) > veil, "the veil hides the sheet"));

        // The veil waits for time, and lifts once the sheet hands it back.
        range.Run(3f);
        Assert.True(fade.Owner.Active);
        range.Tap(Key.M);
        range.Run(3f);
        Assert.False(fade.Owner.Active);
    }

    [Fact]
    public void Thirst_hurts_once_it_is_full_until_the_player_drinks_and_kills_once()
    {
        var drill = new Drill(
            DrillYard.Level(1, Drill.Distant(1)) with
            {
                Extras = level => level.AddProvisions((0f, 0.8f, 1.5f)),
            }
        );
        FPSPlayer player = drill.Player;
        (player.maxThirstPoints, player.thirstDmgAmt) = (5f, -30f);
        // Thirst fills up without harm first: at 8.5 seconds the player is unhurt, and the first
        // loss of 30 comes within the next second.
        drill.Run(8.5f);
        Assert.Equal((100f, 0f), (player.hitPoints, player.thirstUiObj.Value));
        drill.Run(1f);
        Assert.Equal(70f, player.hitPoints);

        // The provisions lie within reach of the use key. Drinking must empty the thirst, or more
        // damage would fall within these seven seconds.
        drill.Hands.Press(Key.F).Run(7f);
        Assert.Equal(70f, player.hitPoints);

        int deaths = 0;
        hx_DamageDelegate.OnDieEvent += () => deaths++;
        drill.Await(() => deaths > 0, 10f);
        // Three more losses of 30 take 70 to 40, 10 and -20; the third one kills.
        Assert.Equal((1, -20f), (deaths, player.hitPoints));
    }

    [Fact]
    public void The_menu_and_pause_keys_hold_time_and_hand_it_back_as_it_was()
    {
        var range = new TestRange();
        (Clock time, StatusSheet status) = (range.World.Time, range.Rig.Hud.Status);
        range.Player.ApplyDamage(12f);
        // Half speed rather than 1 tells a scale that is handed back from one merely reset to
        // normal.
        time.Scale = 0.5f;
        range.Tap(Key.M);
        Assert.Equal((0f, true), (time.Scale, status.Sheet.Active));
        Assert.Equal("Health : 88", status.Health.Owner.Require<Label>().Text);
        Assert.Equal($"Ammo : 30 / {range.Weapon.ammo}", status.Ammo.Owner.Require<Label>().Text);
        range.Tap(Key.M);
        Assert.Equal((0.5f, false), (time.Scale, status.Sheet.Active));

        range.Tap(Key.P);
        Assert.Equal((0f, true), (time.Scale, status.Frozen.Active));
        range.Tap(Key.P);
        Assert.Equal((0.5f, false), (time.Scale, status.Frozen.Active));

        range.Tap(Key.M);
        // Something else sets time going while the sheet is open; the sheet must then close by
        // itself, without a key.
        time.Scale = 1f;
        range.Run(0.1f);
        Assert.False(status.Sheet.Active);
    }

    [Fact]
    public void Regeneration_waits_after_a_hit()
    {
        var range = new TestRange(r => r.Player.regenerateHealth = true);
        range.Player.ApplyDamage(60f);
        // The wait is about seven seconds: at 6.9 the 40 points left are untouched, and by 8 some
        // 25 have come back.
        range.Run(6.9f);
        Assert.Equal(40f, range.Player.hitPoints);
        range.Run(1.1f);
        Assert.Equal(65f, range.Player.hitPoints, 1f);
    }

    [Fact]
    public void The_dead_lie_still_and_once_revived_rise_and_look_about()
    {
        var range = new TestRange();
        range.Player.ApplyDamage(200f);
        // Walking and jumping are both tried, and the dead player must not move from the spot.
        range.Hold(1f, Key.W, Key.Space);
        Assert.Equal(0f, range.Feet.Z, 0.01f);
        Assert.InRange(range.Rig.Camera.Owner.Position.Y, 0.2f, 0.5f);
        Assert.False(range.Rig.Look.Enabled);

        // Raising the hit points is all that revives; the rig has to notice the new value by
        // itself.
        range.Player.hitPoints = 100f;
        range.Run(1.5f);
        for (int frame = 0; frame < 4; frame++)
            range.Turn(10f);
        // Four turns of 10 degrees ask for 40. The range allows the view to lag behind, but not to
        // stay where it was.
        Assert.InRange(range.Rig.Camera.Owner.Euler.Y, 19f, 41f);
        Assert.Equal(PlayerTuning.EyeHeight, range.Rig.Camera.Owner.Position.Y, 0.03f);
    }

    [Fact]
    public void Bullet_time_slows_the_physics_too_and_once_over_gives_normal_time_at_once()
    {
        var range = new TestRange();
        Clock time = range.World.Time;
        range.Player.StartSequence(range.Player.ActivateBulletTime(0.6f));
        range.Run(0.4f);
        Assert.Equal(0.35f, time.Scale, 0.001f);
        // The physics step shrinks with the time scale, to 0.35 of its nominal length, so bodies
        // slow down as smoothly as the rest.
        Assert.Equal(Clock.NominalStep * 0.35f, time.StepLength, 0.0001f);
        range.Run(2.5f);
        Assert.False(range.Player.bulletTimeActive);
        Assert.Equal((1f, Clock.NominalStep), (time.Scale, time.StepLength));

        range.Tap(Key.T, 1f);
        Assert.Equal(0.35f, time.Scale, 0.001f);
        // The same key ends bullet time, and the scale must be exactly 1 again, not still easing
        // back.
        range.Tap(Key.T);
        Assert.Equal((1f, Clock.NominalStep), (time.Scale, time.StepLength));

        range.Tap(Key.T, 1f);
        // The scene changes while time is slowed, and the short physics step must not be carried
        // into the next one.
        range.World.LoadSceneNow(new SceneDefinition("Next", _ => { }));
        Assert.Equal(Clock.NominalStep, time.StepLength);
    }

    [Fact]
    public void Bullet_time_switched_off_leaves_a_pause_and_the_revive_countdown_as_they_are()
    {
        var range = new TestRange();
        Clock time = range.World.Time;
        range.Tap(Key.T, 1f);
        range.Tap(Key.P);
        // Bullet time is switched off during the pause. The scale must stay 0, and releasing the
        // pause must give 1 rather than the 0.35 in force when it began.
        range.Tap(Key.T, 0.5f);
        Assert.Equal(0f, time.Scale);
        range.Tap(Key.P);
        Assert.Equal(1f, time.Scale);

        range.Tap(Key.T, 1f);
        range.Player.ApplyDamage(150f);
        // Set by hand to stand in for the revive countdown of a player who died in bullet time;
        // the end of bullet time must not write over it.
        time.Scale = 0.01f;
        range.Run(0.05f);
        Assert.Equal(0.01f, time.Scale);
    }

    /// <summary>
    /// The angle in degrees between the camera and the look object that carries it, near zero when
    /// no kick is playing.
    /// </summary>
    private static float Kick(TestRange range) =>
        Rotations.Angle(range.Rig.Camera.Owner.Rotation, range.Rig.Look.Owner.Rotation);
}
