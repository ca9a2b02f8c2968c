/*
 * Checks the player's visible figure: its arms, legs, held weapon and shadow. The shared range
 * starts in third person, where the figure is drawn in full. Tests press keys or change the rig,
 * run the world until a movement is under way or over, and then read the animator's parameters,
 * its state name or the objects in the figure's hands.
 */
namespace Saltline.Game.Tests;

public sealed class PlayerCharacterTests
{
    private readonly TestRange range = new(r => r.Rig.CameraControl.thirdPersonActive = true);

    private Animator Body => range.Rig.Character.anim;
    /// <summary>
    /// The animator holds the state as a plain integer, so the cast gives the failing assertion a
    /// readable name.
    /// </summary>
    private ArmsState Arms => (ArmsState)Body.GetInt(BodyAnimation.ArmsState);

    [Fact]
    public void After_a_shot_the_arms_fire_then_aim_then_relax()
    {
        // Counted from the shot, the arms still fire at 0.3 seconds, aim at 1.8 and have relaxed
        // by 2.4.
        range.Tap(Key.MouseLeft, 0.3f);
        Assert.Equal(ArmsState.Firing, Arms);
        range.Run(1.5f);
        Assert.Equal(ArmsState.Aiming, Arms);
        range.Run(0.6f);
        Assert.Equal(ArmsState.Relaxed, Arms);
        range.Tap(Key.R, 0.3f);
        Assert.Equal(ArmsState.Reloading, Arms);
    }

    [Fact]
    public void The_hands_hold_the_current_weapon_alone()
    {
        IReadOnlyList<MultiDimensionalWeapons> models = Body
            .Owner.Require<ThirdPersonWeapons>()
            .thirdPersonWeaponModels;
        range.Rig.Weapons.PickupGunWork((int)WeaponKind.Pistol);
        range.Run(0.1f);
        Assert.Equal(ArmsState.Switching, Arms);

        range.Run(1f);
        // Models are indexed by weapon number. Single fails on none or on two active models, so
        // the last weapon must have been put away.
        Assert.Same(models[(int)WeaponKind.Pistol], Assert.Single(models, held => held.weaponObject?.Active == true));
    }

    [Fact]
    public void First_person_keeps_only_the_figures_shadow()
    {
        // Gathered while in third person, so the same meshes are compared before and after the
        // change of view.
        List<MeshRenderer> meshes = Body.Owner.GetAllBeneath<MeshRenderer>().FindAll(mesh => mesh.Enabled);
        Assert.All(meshes, mesh => Assert.False(mesh.ShadowOnly));
        range.Tap(Key.Y, 1f);
        Assert.All(meshes, mesh => Assert.True(mesh is { ShadowOnly: true, IsRunning: true }));
    }

    [Theory]
    [InlineData(WeaponKind.Pistol, BodyTriggers.Fire)]
    [InlineData(WeaponKind.PumpShotgun, BodyTriggers.Pump)]
    [InlineData(WeaponKind.Bow, BodyTriggers.BowPull)]
    public void The_carried_weapon_works_its_action(WeaponKind kind, string state)
    {
        range.Rig.Weapons.Take((int)kind);
        range.Run(2f);
        range.Hold(0.3f, Key.MouseLeft);
        // Takes the first of the three animators that is set; it must belong to the weapon under
        // test.
        Assert.Equal(
            state,
            (range.Weapon.tpPistolAnim ?? range.Weapon.tpShotgunAnim ?? range.Weapon.tpBowAnim)!.StateName()
        );
    }

    [Fact]
    public void The_legs_follow_each_stance_to_death()
    {
        range.Tap(Key.Z, 0.2f);
        // Read in mid-movement: the transition shows only while the body is on its way, and the
        // idle clip follows a second later.
        Assert.Equal((int)ProneTransition.GoingProne, Body.GetInt(BodyAnimation.ProneTransition));
        range.Run(1f);
        Assert.Equal(nameof(HumanClips.ProneIdle), Body.StateName());

        // From prone, the crouch key leads up to a crouch and not down from standing.
        range.Tap(Key.C, 0.2f);
        Assert.Equal((int)ProneTransition.RisingToCrouch, Body.GetInt(BodyAnimation.ProneTransition));
        range.Run(1f);
        Assert.Equal((int)MoveState.Crouched, Body.GetInt(BodyAnimation.MoveState));

        range.Player.ApplyDamage(200f);
        range.Run(0.5f);
        Assert.Equal(nameof(HumanClips.DieBackwards), Body.StateName());
    }

    [Theory]
    [InlineData(true, MoveDir.None)]
    [InlineData(false, MoveDir.TurningRight)]
    public void A_small_turn_steps_the_body_round_only_in_first_person(bool thirdPerson, MoveDir expected)
    {
        // Builds its own range because the shared one is fixed in third person.
        var standing = new TestRange(r => r.Rig.CameraControl.thirdPersonActive = thirdPerson);
        standing.Turn(8f);
        standing.Run(0.1f);
        Assert.Equal(expected, (MoveDir)standing.Rig.Character.anim.GetInt(BodyAnimation.MoveDir));
    }

    [Fact]
    public void Without_its_walker_the_rig_can_be_carried_about_and_still_shoots()
    {
        range.Walker.Enabled = false;
        // With the walker off and the body kinematic, only the line that moves the rig may shift
        // it; the held W must do nothing.
        range.Rig.Object.Require<Body>().IsKinematic = true;
        range.Rig.Object.Position += new Vector3(5f, 0f, 5f);
        range.Hold(0.5f, Key.W, Key.MouseLeft);

        Assert.Equal(0f, Vector3.Distance(new Vector3(5f, 0f, 5f), Body.Owner.Position), 0.05f);
        Assert.True(range.Weapon.bulletsLeft < range.Weapon.bulletsPerClip);
    }

    [Fact]
    public void The_aimed_weapon_points_where_the_player_looks_and_holds_still_in_a_pause()
    {
        range.Turn(40f, 30f);
        range.Down(Key.MouseRight);
        range.Run(1.5f);
        // The pose must survive half a second of running with time stopped, not sag or drift from
        // the aim.
        range.World.Time.Scale = 0f;
        range.Run(0.5f);

        SceneObject palm = Body.Owner.FindBeneath(Humanoid.RightPalm)!;
        Assert.InRange(Vectors.Angle(palm.Forward, range.Rig.Camera.Owner.Forward), 0f, 5f);
    }
}
