/*
 * Checks where the weapon, the camera and the crosshair point relative to one another while the
 * player turns, aims, fires or switches a free-aim mode. xUnit builds a new instance, and with it
 * a new range, for each test case, so state carries over only inside one method. Input goes in
 * through Tap, Hold and Turn, Run lets game time pass, and the results are compared as angles in
 * degrees, mostly against Eye, the object that holds the camera. Timing matters: settled poses are
 * read after a Run, lag and lead straight after the last turn.
 */
namespace Saltline.Game.Tests;

public sealed class AimingTests
{
    private readonly TestRange range = new();

    private SceneObject Eye => range.Rig.Camera.Owner;

    [Fact]
    public void Every_guns_sights_come_onto_the_line_of_the_shot()
    {
        // The guns share one range, so each Take has to leave a state from which a single tap
        // brings the sights up, whatever the gun before was doing.
        foreach (WeaponRow row in WeaponTable.ShopGuns.Skip(1))
        {
            WeaponBehavior gun = range.Take(row.Kind);
            range.Tap(Key.MouseRight, thenRun: 1f);
            SceneObject model = gun.weaponMesh.Children[0];

            // The sight's place in the model is turned into a world point, and the direction to it
            // from the eye must match the view. A gun could pass this while tilted about that
            // point, so the model's own forward is checked as well.
            Assert.True(
                Vectors.Angle(model.PointToWorld(row.Model.Sight) - Eye.Position, Eye.Forward) < 0.1f,
                row.Name
            );
            Assert.True(Vectors.Angle(model.Forward, Eye.Forward) < 0.1f, row.Name);
            Assert.Equal(row.ZoomFov, range.Rig.Camera.FieldOfView, 0.1f);
        }
    }

    [Fact]
    public void A_scope_takes_the_weapons_place_until_it_is_put_away()
    {
        SceneObject scope = range.Take(WeaponKind.SniperRifle).Owner.Require<ScopeView>().overlay;
        range.Tap(Key.MouseRight, thenRun: 0.5f);
        Assert.Equal((true, false), (scope.Active, range.Rig.WeaponCamera.Enabled));

        // The sights button is not pressed again, so the switch alone has to hide the overlay and
        // bring the weapon camera back.
        range.Take(WeaponKind.Pistol);
        Assert.Equal((false, true), (scope.Active, range.Rig.WeaponCamera.Enabled));
    }

    /// <summary>
    /// Each share is a part of the hip-fire width, 1.2 times shotSpread. The reductions do not
    /// simply multiply: sights give 1/3 and single shots 1/2, but together they give 0.2, not 1/6,
    /// so the expected width is 1.2 * 0.2 = 0.24.
    /// </summary>
    [Theory]
    [InlineData(null, false, 1f)]
    [InlineData(null, true, 0.5f)]
    [InlineData(Key.C, false, 0.75f)]
    [InlineData(Key.MouseRight, false, 1f / 3f)]
    [InlineData(Key.MouseRight, true, 0.2f)]
    public void Spread_narrows_with_stance_sights_and_single_shots(Key? key, bool singleShots, float share)
    {
        WeaponBehavior gun = range.Weapon;
        gun.semiAuto = singleShots;
        if (key is { } pressed)
            range.Hold(0.1f, pressed);
        range.Run(0.6f);

        // The edge of the spread is found by sampling: the largest sideways part of 500
        // directions, taken in the weapon's own axes so that its heading does not count.
        float widest = Enumerable.Range(0, 500).Max(_ => gun.Owner.DirectionToLocal(gun.SprayDirection()).X);
        Assert.Equal(1.2f * share, widest / gun.shotSpread, 0.02f);
    }

    [Fact]
    public void A_magazine_climbs_the_aim_by_a_few_degrees_and_the_crosshair_stays_near_the_shots()
    {
        WeaponBehavior gun = range.Weapon;
        range.Hold(2.8f, Key.MouseLeft);

        // The first angle is the climb away from the world's forward; the second is the gap
        // between weapon and view, which must exist but stay small.
        Assert.InRange(Vectors.Angle(gun.Owner.Forward, Vector3.Forward), 4f, 14f);
        Assert.InRange(Vectors.Angle(gun.Owner.Forward, Eye.Forward), 0.1f, 1.2f);
    }

    [Fact]
    public void Free_aim_turns_the_weapon_to_the_edge_of_its_zone_before_the_view_and_then_hands_its_aim_over()
    {
        range.Tap(Key.U);
        // A turn of 15 degrees stays inside the zone, so the weapon takes it all and the view does
        // not move.
        range.Turn(15f);
        range.Run(0.5f);
        Assert.Equal(0f, Eye.Forward.Heading(), 0.1f);
        Assert.Equal(15f, range.Weapon.weaponLookDirection.Heading(), 0.1f);

        // Twenty more degrees make 35 in all, which passes the edge: the weapon then leads the
        // view by exactly horizontalDZ.
        for (int step = 0; step < 20; step++)
            range.Turn(1f);
        range.Run(0.5f);
        float aim = range.Weapon.weaponLookDirection.Heading();
        Assert.Equal(range.Weapon.horizontalDZ, aim - Eye.Forward.Heading(), 0.1f);

        // Switching free aim off must turn the view to the weapon's aim. Bringing the weapon back
        // to the view would lose the player's target.
        range.Tap(Key.U, thenRun: 1f);
        Assert.Equal(aim, Eye.Forward.Heading(), 0.1f);
        Assert.Equal(aim, range.Weapon.weaponLookDirection.Heading(), 0.1f);
    }

    [Fact]
    public void The_weapon_lags_behind_a_turn_and_comes_back()
    {
        SceneObject gun = range.Weapon.Owner;
        float rest = gun.LocalPosition.X;
        for (int step = 0; step < 20; step++)
            range.Turn(3f);
        // Read with no Run after the last turn, because the offset fades as soon as the turning
        // stops.
        Assert.True(gun.LocalPosition.X < rest - 0.008f);

        range.Run(1.5f);
        Assert.Equal(rest, gun.LocalPosition.X, 0.003f);
    }

    [Theory]
    [InlineData(WeaponKind.AssaultRifle, true)]
    [InlineData(WeaponKind.SniperRifle, false)]
    [InlineData(WeaponKind.Knife, false)]
    public void Dead_zone_zooming_aims_freely_from_the_hip_except_with_a_scope_or_a_block(WeaponKind kind, bool free)
    {
        WeaponBehavior gun = range.Take(kind);
        range.Player.WeaponPivotComponent.ToggleDeadzoneZooming();
        range.Tap(Key.MouseRight, thenRun: 1f);
        range.Turn(10f);
        range.Run(1f);

        // In the free case the weapon stays at its hip position and takes the 10 degree turn
        // alone; otherwise it moves to the zoomed position and the view turns with it, leaving no
        // angle between them.
        Assert.Equal(free ? gun.unzoomXPosition : gun.zoomXPosition, gun.Owner.LocalPosition.X, 0.003f);
        Assert.Equal(free ? 10f : 0f, Vectors.Angle(gun.weaponLookDirection, Eye.Forward), 0.1f);
        Assert.Equal(free || gun.zoomIsBlock, range.Rig.Hud.Crosshair.Enabled);
    }

    [Fact]
    public void Free_aim_stands_in_for_dead_zone_zooming_until_it_is_switched_off()
    {
        WeaponPivot pivot = range.Player.WeaponPivotComponent;
        pivot.ToggleDeadzoneZooming();
        range.Tap(Key.U);
        Assert.Equal((true, false), (pivot.deadzoneLooking, pivot.deadzoneZooming));

        // Dead zone zooming comes back without being toggled again, so free aim has to remember
        // that it was on.
        range.Tap(Key.U);
        Assert.Equal((false, true), (pivot.deadzoneLooking, pivot.deadzoneZooming));
    }

    [Fact]
    public void A_leading_weapon_and_its_crosshair_go_ahead_of_a_turn_and_come_back()
    {
        UiRect crosshair = range.Rig.Hud.Crosshair.Owner.Rect;
        range.Player.WeaponPivotComponent.ToggleSwayLeadingMode();
        for (int step = 0; step < 30; step++)
            range.Turn(2f);
        Assert.InRange(range.Weapon.weaponLookDirection.Heading() - Eye.Forward.Heading(), 3f, 7f);
        // An anchor of 0.5 is the middle of the screen, so the crosshair must move to the right
        // with the turn and later settle back there.
        Assert.True(crosshair.Anchor.X > 0.51f);

        range.Run(1.5f);
        Assert.Equal(0.5f, crosshair.Anchor.X, 0.002f);
    }

    [Fact]
    public void The_lamp_shines_ahead_until_the_sights_button_switches_it_off()
    {
        WeaponBehavior lamp = range.Take(WeaponKind.Flashlight);
        Assert.True(Vectors.Angle(lamp.spot!.Owner.Forward, Eye.Forward) < 1f);
        Assert.Equal((true, true), (lamp.spot.Enabled, lamp.lightConeMesh!.Enabled));

        range.Tap(Key.MouseRight);
        Assert.Equal((false, false), (lamp.spot.Enabled, lamp.lightConeMesh.Enabled));
    }
}
