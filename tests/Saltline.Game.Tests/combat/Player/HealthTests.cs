namespace Saltline.Game.Tests;

public sealed class HealthTests
{
    [Theory]
    [InlineData(true, -3f)]
    [InlineData(false, 0f)]
    public void The_killing_hit_is_told_once(bool showsUnderZero, float left)
    {
        var range = new TestRange(r => (r.Player.hitPoints, r.Player.showHpUnderZero) = (5f, showsUnderZero));
        int deaths = 0;
        hx_DamageDelegate.OnDieEvent += () => deaths++;
        range.Player.ApplyDamage(8f);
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
        Assert.InRange(Kick(range), 1f, 6f);

        range.Run(1.5f);
        Assert.False(flash.IsShown);
        Assert.InRange(Kick(range), 0f, 0.1f);
    }

    [Theory]
    [InlineData(3f, 96f)]
    [InlineData(-3f, 80f)]
    public void A_raised_knife_blocks_a_blow_from_ahead_only(float attackerAhead, float left)
    {
        var range = new TestRange();
        range.Rig.Weapons.PickupGunWork((int)WeaponKind.Knife);
        range.Run(2f);
        range.Weapon.blockDefenseAmt = 0.8f;
        range.Down(Key.MouseRight);
        range.Run(0.5f);
        range.Player.ApplyDamage(20f, range.Scene.Add("Attacker", new Vector3(0f, 1f, attackerAhead)), true);

        Assert.Equal(left, range.Player.hitPoints, 0.01f);
        Assert.Equal(attackerAhead < 0f, range.Rig.Hud.Damage.Pain.Owner.Active);
    }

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
    public void Regeneration_waits_after_a_hit()
    {
        var range = new TestRange(r => r.Player.regenerateHealth = true);
        range.Player.ApplyDamage(60f);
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
        range.Hold(1f, Key.W, Key.Space);
        Assert.Equal(0f, range.Feet.Z, 0.01f);
        Assert.InRange(range.Rig.Camera.Owner.Position.Y, 0.2f, 0.5f);
        Assert.False(range.Rig.Look.Enabled);

        range.Player.hitPoints = 100f;
        range.Run(1.5f);
        for (int frame = 0; frame < 4; frame++)
            range.Turn(10f);
        Assert.InRange(range.Rig.Camera.Owner.Euler.Y, 19f, 41f);
        Assert.Equal(PlayerTuning.EyeHeight, range.Rig.Camera.Owner.Position.Y, 0.03f);
    }

    [Fact]
    public void Bullet_time_slows_the_physics_too_and_outlasts_its_end_until_a_shot()
    {
        var range = new TestRange();
        Clock time = range.World.Time;
        range.Player.StartSequence(range.Player.ActivateBulletTime(0.6f));
        range.Run(3f);
        Assert.False(range.Player.bulletTimeActive);
        Assert.Equal(0.35f, time.Scale, 0.001f);
        Assert.Equal(Clock.NominalStep * 0.35f, time.StepLength, 0.0001f);

        range.Tap(Key.MouseLeft);
        Assert.Equal((1f, Clock.NominalStep), (time.Scale, time.StepLength));

        range.Tap(Key.T, 1f);
        range.World.LoadSceneNow(new SceneDefinition("Next", _ => { }));
        Assert.Equal(Clock.NominalStep, time.StepLength);
    }

    private static float Kick(TestRange range) =>
        Rotations.Angle(range.Rig.Camera.Owner.Rotation, range.Rig.Look.Owner.Rotation);
}
