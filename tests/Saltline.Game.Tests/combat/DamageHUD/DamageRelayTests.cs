/*
 * Follows damage to the player out to the HUD: arrows that point at attackers, the red screen, the
 * armour figures and the relayed death. Attackers are either triggered by hand through DoThis or
 * left to collide, as the stone and the razor wire do. The armour, kept as Health by the hx_
 * components, is separate from the player's own hitPoints, and several tests depend on one
 * changing while the other stays.
 */
namespace Saltline.Game.Tests;

public sealed class DamageRelayTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets a fresh range.
    /// </summary>
    private readonly TestRange range = new();

    private IReadOnlyList<hx_Indicator> Arrows => range.Rig.Hud.Damage.Arrows.IndicatorsEntrys;

    [Theory]
    [InlineData(0f, 9f, -10f)]
    [InlineData(9f, 0f, 270f)]
    [InlineData(-9f, 0f, 80f)]
    [InlineData(0f, -9f, 170f)]
    public void An_arrow_turns_to_the_attacker(float x, float z, float roll)
    {
        Attacker(x, z).DoThis();
        range.Run(0.6f);
        // Compares by angle difference, so that -10 and 350 count as the same roll.
        Assert.Equal(0f, Maths.AngleDifference(roll, Arrows[0].Owner.LocalEuler.Z), 0.5f);
    }

    [Fact]
    public void Each_attacker_has_one_red_arrow_which_another_hit_keeps_alive()
    {
        hx_Attaker[] attackers = [Attacker(1f, 5f), Attacker(5f, 1f), Attacker(-5f, 1f)];
        Array.ForEach(attackers, attacker => attacker.DoThis());
        range.Run(2f);
        // The first arrows are two seconds old here. One second later the two that were not
        // renewed have gone, and the renewed one must still be there without a second arrow for
        // the same attacker.
        attackers[1].DoThis();
        Assert.Equal(3, Arrows.Count);

        range.Run(1f);
        hx_Indicator left = Assert.Single(Arrows);
        Assert.Equal((attackers[1].Owner, Colour.Red), (left.Info.Sender, left.Info.Color));
        range.Run(2f);
        Assert.Empty(range.Rig.Hud.Damage.Arrows.PanelIndicator.Children);
    }

    [Fact]
    public void A_projectile_that_strikes_the_player_reddens_the_screen_for_a_while()
    {
        WidgetGroup red = range.Rig.Hud.Damage.Manager.m_canvasGroup;
        SceneObject stone = Attacker(0f, 2f).Owner;
        stone.Add(new SphereCollider { Radius = 0.1f });
        stone.Add<Body>().Velocity = Vector3.Back * 12f;
        range.Run(0.4f);
        Assert.InRange(range.Rig.Object.Require<hx_DamageCallback>().Health, 93f, 98f);
        Assert.True(red.Alpha > 0.25f);
        Assert.Single(Arrows);

        range.Run(4f);
        Assert.True(red.Alpha < 0.02f);
    }

    [Fact]
    public void Razor_wire_scrapes_the_armour_on_the_status_sheet()
    {
        range.Scene.Spawn(Hazards.RazorWire, Vector3.Forward * 3f, Quaternion.Identity);
        range.Hold(1.5f, Key.W);
        range.Run(1f);

        hx_HudDamageManager manager = range.Rig.Hud.Damage.Manager;
        Assert.InRange(manager.Health, 86f, 98f);
        Assert.Equal(manager.Health, manager.HealthSlider!.Value, 0.1f);
        // The text drops the fraction and does not round, so 93.7 reads as 93.
        Assert.Equal($"{(int)manager.Health}", manager.HealthText!.Text);
        Assert.Equal(100f, range.Player.hitPoints);
    }

    [Fact]
    public void Razor_wire_wears_the_armour_out_and_kills_no_one_with_hit_points_left()
    {
        int deaths = 0;
        hx_DamageDelegate.OnDieEvent += () => deaths++;
        range.Scene.Spawn(Hazards.RazorWire, Vector3.Forward * 3f, Quaternion.Identity);
        hx_HudDamageManager manager = range.Rig.Hud.Damage.Manager;
        range.Hold(1.5f, Key.W);
        // Each pass backs out and walks in again, since it is the brushing that scrapes. The limit
        // of 80 ends the loop even if the armour never wears out.
        for (int brush = 0; brush < 80 && manager.Health > 0f; brush++)
        {
            range.Hold(0.3f, Key.S);
            range.Hold(0.5f, Key.W);
        }
        // One more brush with no armour left, to show that the damage neither goes below zero nor
        // spills over into hit points.
        range.Hold(0.3f, Key.S);
        range.Hold(0.5f, Key.W);
        range.Run(2f);

        Assert.Equal((0, 100f), (deaths, range.Player.hitPoints));
        Assert.Equal((0f, 0f), (manager.Health, range.Rig.Object.Require<hx_DamageCallback>().Health));
        Assert.Equal("0", manager.HealthText!.Text);
    }

    [Fact]
    public void Every_death_is_relayed_also_after_a_revive()
    {
        int deaths = 0;
        hx_DamageDelegate.OnDieEvent += () => deaths++;
        range.Player.ApplyDamage(100f);
        // Revives by setting the hit points alone, which must be enough for the next death to be
        // relayed.
        range.Player.hitPoints = 100f;
        range.Player.ApplyDamage(100f);
        Assert.Equal(2, deaths);
    }

    [Fact]
    public void In_the_bot_match_a_death_scores_for_the_enemy()
    {
        var match = new TestRange(sceneName: SceneNames.Multiplayer);
        var scripts = new SceneObject(ObjectNames.Scripts);
        // The component is disabled, yet the death must still reach it and raise PlayerCount.
        Multiplayer score = scripts.Add(new Multiplayer { WeaponCamera = match.Rig.WeaponCamera, Enabled = false });
        match.Scene.Add(scripts);
        match.Player.ApplyDamage(100f);

        Assert.Equal((1, false, 1f), (score.PlayerCount, match.Rig.WeaponCamera.Enabled, match.World.Time.Scale));
        hx_HudDamageManager manager = match.Rig.Hud.Damage.Manager;
        Assert.True(manager.IsPending(manager.Respawn));
    }

    private hx_Attaker Attacker(float x, float z)
    {
        // The enemy is both the sender and the object that does the damage, so an arrow's Sender
        // can be compared with the attacker's Owner.
        SceneObject enemy = range.Scene.Add("Enemy", new Vector3(x, 1f, z));
        return enemy.Add(new hx_Attaker { Sender = enemy, ObjectThatIsDamagingPlayer = enemy });
    }
}
