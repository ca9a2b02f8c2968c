/*
 * Puts a scripted player in front of a target and checks how the thing under the crosshair steers
 * the HUD, auto-shoot, the use key and the knife's stab. The range field is built with auto-shoot
 * set to 1 in the profile, so aiming alone can draw fire; tests that need a quiet gun set it back
 * to 0. A test places its target, runs the world for some seconds, then reads the HUD, the
 * ammunition or the target's hit points.
 */
namespace Saltline.Game.Tests;

public sealed class AimTests
{
    private readonly TestRange range = new(profile: profile => profile.SetInt(ProfileKeys.AutoShoot, 1));

    private CombatHud Hud => range.Rig.Hud;
    /// <summary>
    /// Counted from the clip, so it holds only until a reload refills it.
    /// </summary>
    private int Spent => range.Weapon.bulletsPerClip - range.Weapon.bulletsLeft;

    [Fact]
    public void An_enemy_under_the_crosshair_shows_its_health_and_draws_fire_until_it_is_dead()
    {
        CharacterDamage enemy = AimAt(SoldierKinds.Rifleman);
        range.Run(0.05f);
        Assert.Equal((Colour.Red, Colour.Red), (Hud.Crosshair.Colour, Hud.TargetHealth.Colour));
        // Rounding up keeps a living enemy above zero: a share of 0.2 reads as 1%.
        Assert.Equal($"HP: {MathF.Ceiling(enemy.hitPoints / enemy.HealthDivisor)}%", Hud.TargetHealth.Text);
        Assert.True(Hud.HitMarker.IsShown);

        Assert.True(range.World.RunUntil(() => enemy.hitPoints <= 0f, 2f));
        // Taken at the moment of death, so any shot in the following second would show as a
        // difference.
        int spent = Spent;
        range.Run(1f);
        Assert.Equal(spent, Spent);
        Assert.False(Hud.HitMarker.IsShown);
    }

    [Fact]
    public void A_friend_shows_green_health_and_draws_no_fire_and_the_sky_shows_nothing()
    {
        AimAt(SoldierKinds.Friendly);
        range.Run(0.3f);
        Assert.Equal(("HP: 100%", Colour.Green, 0), (Hud.TargetHealth.Text, Hud.TargetHealth.Colour, Spent));
        Assert.True(Hud.TargetHealth.IsShown);

        range.Turn(0f, 45f);
        Assert.False(Hud.TargetHealth.IsShown);
        // Green is also the colour over empty sky, so only the hidden health text tells a friend
        // from nothing.
        Assert.Equal(Colour.Green, Hud.Crosshair.Colour);
    }

    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(0.01f, 0f)]
    public void Auto_shoot_leaves_a_pause_and_the_revive_countdown_alone(float timeScale, float hitPoints)
    {
        // Auto-shoot stays off while the player takes aim, so no shot falls before the time scale
        // and hit points are set.
        range.World.Profile.SetInt(ProfileKeys.AutoShoot, 0);
        AimAt(SoldierKinds.Rifleman);
        range.World.Profile.SetInt(ProfileKeys.AutoShoot, 1);
        (range.World.Time.Scale, range.Player.hitPoints) = (timeScale, hitPoints);
        range.Run(0.2f);

        Assert.True(Hud.TargetHealth.IsShown);
        Assert.Equal(timeScale, range.World.Time.Scale);
    }

    [Fact]
    public void With_auto_shoot_on_a_blow_still_lands_on_the_soldier_under_the_crosshair()
    {
        WeaponBehavior gun = range.Weapon;
        // Without bullet damage the soldier outlives the burst, and the later loss of hit points
        // can only come from the blow.
        gun.damage = 0;
        CharacterDamage soldier = range.Dummy(1.6f);
        range.AimAt(soldier, HumanBone.Chest);
        Assert.True(range.World.RunUntil(() => gun.Spent() > 2, 1f));

        range.Tap(Key.V, thenRun: 0.6f);
        Assert.True(soldier.hitPoints < Armoury.Tough);
        // The count must go on rising after the blow, which shows that the gun takes up firing
        // again.
        Assert.True(range.World.RunUntil(() => gun.Spent() > 6, 1f));
    }

    [Fact]
    public void With_auto_shoot_on_the_bow_looses_only_once_drawn()
    {
        WeaponBehavior bow = range.Take(WeaponKind.Bow);
        int quiver = bow.ammo;
        CharacterDamage soldier = range.Dummy(8f);
        range.AimAt(soldier, HumanBone.Chest);
        // Aim alone must not spend an arrow; the button has to be held and let go, and that costs
        // exactly one.
        range.Run(1.5f);
        Assert.Equal(quiver, bow.ammo);

        range.Hold(1f, Key.MouseLeft);
        range.Run(1f);
        Assert.Equal(quiver - 1, bow.ammo);
        Assert.True(soldier.hitPoints < Armoury.Tough);
    }

    [Fact]
    public void Pushing_against_a_soldier_is_no_hit()
    {
        AimAt(SoldierKinds.Friendly);
        // The friend stands 6 ahead, so three seconds of walking end in steady contact, which must
        // neither hurt nor raise a damage arrow.
        range.Hold(3f, Key.W);
        Assert.Equal(100f, range.Rig.Object.Require<hx_DamageCallback>().Health);
        Assert.Empty(Hud.Damage.Arrows.IndicatorsEntrys);
    }

    [Theory]
    [InlineData(2f, 1)]
    [InlineData(4f, 0)]
    public void A_usable_thing_within_reach_shows_a_hand_and_answers_the_use_key(float distance, int uses)
    {
        // Distances 2 and 4 lie on either side of the player's reach.
        SceneObject thing = range.Block(new Vector3(0f, 1f, distance), Vector3.One, Tags.Usable);
        UseCounter counter = thing.Add<UseCounter>();
        range.Tap(Key.F);
        Assert.Equal((uses, uses == 1), (counter.Uses, Hud.Crosshair.Sprite == Icons.Hand));
    }

    [Theory]
    [InlineData(WeaponKind.Knife, 1.5f, true)]
    [InlineData(WeaponKind.Knife, 4f, false)]
    [InlineData(WeaponKind.AssaultRifle, 1.5f, false)]
    public void A_blade_within_reach_of_a_living_soldier_is_raised_to_stab_him_face_to_face_too(
        WeaponKind kind,
        float distance,
        bool stabs
    )
    {
        range.World.Profile.SetInt(ProfileKeys.AutoShoot, 0);
        range.Take(kind);
        CharacterDamage soldier = range.Dummy(distance);
        range.AimAt(soldier, HumanBone.Chest);
        range.Run(0.1f);
        Assert.Equal(stabs, range.Player.canBackstab);

        // Twice the dummy's toughness kills him for certain, and a dead soldier must lower the
        // blade though the aim has not moved.
        soldier.ApplyDamage(2f * Armoury.Tough, Vector3.Forward, Vector3.Zero, null, true, false);
        range.Run(0.1f);
        Assert.False(range.Player.canBackstab);
    }

    private CharacterDamage AimAt(SoldierKind kind)
    {
        SceneObject soldier = range.Scene.Spawn(SoldierTemplates.Bot(kind), Vector3.Forward * 6f, Quaternion.Identity);
        range.AimAt(soldier.Position + Vector3.Up * 1.1f);
        return soldier.Require<CharacterDamage>();
    }

    private sealed class UseCounter : Component
    {
        public int Uses { get; private set; }

        /// <summary>
        /// Counts the pick-up messages that reach this object, so a press out of reach leaves zero.
        /// </summary>
        protected override void Wake() => Listen(FPSPlayer.PickUpMessage, () => Uses++);
    }
}
