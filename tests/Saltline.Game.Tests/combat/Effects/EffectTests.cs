/*
 * Checks the short-lived effects of shooting, such as marks, sounds, shells, smoke and arrows, and
 * that they find their way back to the object pool. A test fires through the range's simulated
 * input, looks up the copies in use with InUse and then runs time on until they should have been
 * returned. Marks and arrows attach themselves to what they hit, so many checks concern targets
 * that are stretched, moved or broken while something is stuck to them.
 */
namespace Saltline.Game.Tests;

public sealed class EffectTests
{
    private readonly TestRange range = new();

    [Fact]
    public void The_pool_hands_its_copies_out_in_a_ring_and_replaces_one_that_was_destroyed()
    {
        VorObjectPool pool = VorObjectPool.Current;
        pool.objRegistry.Add(new MultiDimensionalPool(() => new SceneObject("Copy"), 3));
        // Three copies serve four spawns, so the fourth takes the first copy again and moves it to
        // x 3.
        SceneObject[] taken = [Spawn(0f), Spawn(1f), Spawn(2f), Spawn(3f)];
        Assert.Equal(3, taken.Distinct().Count());
        Assert.Equal(3f, taken[0].Position.X);

        // This copy is the next in the ring after the four spawns, so the following Spawn runs
        // straight into the gap and has to fill it.
        taken[1].DestroyNow();
        Assert.True(Spawn(4f).ActiveInHierarchy);

        SceneObject Spawn(float x) =>
            pool.SpawnPooledObj(pool.objRegistry.Count - 1, Vector3.Right * x, Quaternion.Identity);
    }

    [Theory]
    [InlineData(Tags.Stone, PoolEntry.StoneMark)]
    [InlineData(Tags.Wood, PoolEntry.WoodMark)]
    [InlineData(Tags.Metal, PoolEntry.MetalMark)]
    [InlineData(Tags.Glass, PoolEntry.GlassMark)]
    [InlineData(Tags.Sand, PoolEntry.DirtMark)]
    [InlineData(Tags.NoHitMark, null)]
    [InlineData(Tags.Untagged, null)]
    public void A_hit_sounds_and_leaves_the_mark_of_its_surface(string tag, PoolEntry? mark)
    {
        range.Wall(tag: tag);
        range.Tap(Key.MouseLeft);

        Assert.Equal(0.8f, Assert.Single(range.InUse(PoolEntry.Sound)).Require<AudioSource>().Volume);
        // A decal's parent is the pooled mark itself. Comparing the parents of all decals in the
        // scene shows both that the right mark was used and that no other was left; for a null
        // mark both sides are empty.
        Assert.Equal(
            mark is { } entry ? [Assert.Single(range.InUse(entry))] : [],
            range.Scene.FindAll<FadeOutDecals>().Select(d => d.Owner.Parent)
        );
    }

    [Fact]
    public void A_mark_keeps_its_size_on_a_stretched_object_moves_with_it_fades_and_goes_back()
    {
        SceneObject wall = range.Wall();
        (wall.LocalScale, wall.Rotation) = (new Vector3(3f, 1f, 1f), Rotations.Yaw(20f));
        range.Tap(Key.MouseLeft);
        SceneObject decal = range.Scene.Find<FadeOutDecals>()!.Owner;
        // One local unit must stay near one world unit, give or take the spread in mark size.
        // Inheriting the wall's scale could bring it up to three.
        Assert.InRange(Vector3.Distance(decal.PointToWorld(Vector3.Right), decal.Position), 0.74f, 1.26f);
        Assert.True(Vectors.Angle(decal.Up, -wall.Forward) < 0.1f);

        Vector3 before = decal.Position;
        wall.Position += Vector3.Up;
        Assert.Equal(1f, decal.Position.Y - before.Y, 0.001f);

        Material material = decal.GetBeneath<Renderer>()!.Material;
        // The mark is still opaque just before ten seconds, fully clear but active just after
        // eleven, and off the wall only some nine seconds later.
        range.Run(9.8f);
        Assert.Equal(1f, material.Colour.A);
        range.Run(1.3f);
        Assert.Equal((0f, true), (material.Colour.A, decal.ActiveInHierarchy));
        range.Run(9f);
        Assert.Empty(wall.Children);
    }

    [Fact]
    public void A_shot_flashes_and_throws_a_shell_to_the_right_which_rides_falls_and_goes_back()
    {
        WeaponBehavior gun = range.Weapon;
        Renderer flash = gun.muzzleFlash!.Require<Renderer>();
        Light light = gun.muzzleLightObj!.Require<Light>();
        // No time may run after the shot here, or the flash and light could be over before they
        // are checked.
        range.Tap(Key.MouseLeft, thenRun: 0f);
        SceneObject shell = Assert.Single(range.InUse(PoolEntry.RifleShell));
        Assert.Equal((true, true, true), (flash.Enabled, light.Enabled, shell.IsWithin(gun.Owner)));

        range.Run(2f);
        Assert.Equal((false, false, false), (flash.Enabled, light.Enabled, shell.IsWithin(gun.Owner)));
        Assert.InRange(shell.Position.X, 1f, 5f);
        Assert.InRange(shell.Position.Y, 0f, 0.1f);

        range.Run(gun.shellDuration);
        Assert.False(shell.Active);
    }

    [Fact]
    public void Barrel_smoke_follows_a_string_of_shots_but_not_a_single_one()
    {
        ParticleEmitter smoke = range.Weapon.barrelSmokeParticles!;
        range.Tap(Key.MouseLeft, thenRun: 0.8f);
        Assert.Equal(0, smoke.LiveCount);

        // Holding the trigger fires the string of shots that the single tap above lacks.
        range.Hold(0.7f, Key.MouseLeft);
        range.Run(0.6f);
        Assert.NotEqual(0, smoke.LiveCount);

        // A switch stops the smoke in mid-course, and it must be able to start again.
        range.Take(WeaponKind.Knife);
        range.Take(WeaponKind.AssaultRifle);
        range.Hold(0.7f, Key.MouseLeft);
        range.Run(0.6f);
        Assert.NotEqual(0, smoke.LiveCount);
    }

    [Theory]
    [InlineData(0.4f, 105f)]
    [InlineData(2f, 140f)]
    public void An_arrow_hurts_by_its_pull_and_stops_in_a_thin_target(float pull, float damage)
    {
        range.Take(WeaponKind.Bow);
        BreakableObject target = range.Target(15f);
        // A twentieth of the usual depth gives a fast arrow little to hit, so one that moved on
        // without testing its path could pass through.
        target.Owner.Require<BoxCollider>().Size *= new Vector3(1f, 1f, 0.05f);
        range.Hold(pull, Key.MouseLeft);
        range.Run(1f);

        Assert.Equal(damage, Armoury.Tough - target.hitPoints, 2f);
        Assert.Equal(15.25f, Assert.Single(range.InUse(PoolEntry.Arrow)).Position.Z, 0.05f);
    }

    [Fact]
    public void An_arrow_falls_from_a_prop_that_breaks_and_can_be_picked_up()
    {
        WeaponBehavior bow = range.Take(WeaponKind.Bow);
        int quiver = bow.ammo;
        BreakableObject target = range.Target(1.2f);
        range.Hold(0.4f, Key.MouseLeft);
        range.Run(0.5f);
        // Breaks the prop with the arrow still in it. The arrow has to come loose and drop to the
        // floor instead of vanishing with its host.
        target.ApplyDamage(Armoury.Tough);
        range.Run(2f);
        SceneObject arrow = Assert.Single(range.InUse(PoolEntry.Arrow));
        Assert.InRange(arrow.Position.Y, 0f, 0.2f);
        Assert.Equal(quiver - 1, bow.ammo);

        range.AimAt(arrow.Require<Collider>().Bounds.Centre);
        range.Run(0.4f);
        range.Tap(Key.F);
        Assert.Equal((quiver, false), (bow.ammo, arrow.Active));
    }

    [Fact]
    public void The_last_arrow_picked_up_gives_the_bow_back()
    {
        range.Weapons.PickupGunWork(WeaponTable.BowSlot);
        range.Run(1.2f);
        WeaponBehavior bow = range.Weapon;
        // With one arrow left, the next shot empties the bow, which is then lost and replaced by
        // the default rifle.
        bow.ammo = 1;
        BreakableObject target = range.Target(1.2f);
        range.Hold(0.4f, Key.MouseLeft);
        range.Run(1.5f);
        Assert.Equal((WeaponSlots.DefaultRifle, false), (range.Weapons.currentWeapon, bow.haveWeapon));

        target.ApplyDamage(Armoury.Tough);
        range.Run(2f);
        SceneObject arrow = Assert.Single(range.InUse(PoolEntry.Arrow));
        range.AimAt(arrow.Require<Collider>().Bounds.Centre);
        range.Run(0.4f);
        range.Tap(Key.F, 1.5f);
        Assert.Equal((1, true, bow), (bow.ammo, bow.haveWeapon, range.Weapon));

        // Scrolling one weapon on and one back shows that the bow has also rejoined the weapon
        // cycle.
        range.Devices.Scroll(1f);
        range.Run(1.2f);
        range.Devices.Scroll(-1f);
        range.Run(1.2f);
        Assert.Equal(bow, range.Weapon);
    }

    [Fact]
    public void An_arrow_keeps_its_shape_in_a_stretched_prop_and_leaves_nothing_behind()
    {
        range.Take(WeaponKind.Bow);
        SceneObject crate = range.Target(4f).Owner;
        (crate.LocalScale, crate.Rotation) = (new Vector3(3f, 1f, 1f), Rotations.Yaw(40f));
        range.Hold(1f, Key.MouseLeft);
        range.Run(0.5f);
        SceneObject arrow = Assert.Single(range.InUse(PoolEntry.Arrow));
        Assert.True(arrow.IsWithin(crate));
        // One unit along the arrow must measure one in the world, although the crate is three
        // times as wide and turned by 40 degrees.
        Assert.Equal(1f, Vector3.Distance(arrow.PointToWorld(Vector3.Forward), arrow.Position), 0.01f);

        range.Run(30f);
        Assert.Empty(crate.Children);
    }

    [Fact]
    public void An_arrow_that_hits_nothing_goes_back_to_the_pool()
    {
        range.Take(WeaponKind.Bow);
        range.Hold(1f, Key.MouseLeft);
        range.Run(0.1f);
        // Puts the arrow far below the ground and clears its ray mask, so that nothing can stop it
        // and only its time limit can return it to the pool.
        Assert.Single(range.InUse(PoolEntry.Arrow)).Position = Vector3.Down * 50f;
        range.Scene.Find<ArrowObject>()!.rayMask = default;
        range.Run(30.1f);

        Assert.Empty(range.InUse(PoolEntry.Arrow));
    }

    [Fact]
    public void Marks_do_not_grow_as_the_pool_reuses_them_and_the_flame_leaves_none()
    {
        SceneObject wall = range.Wall(3f);
        range.Take(WeaponKind.FlameThrower);
        range.Hold(0.5f, Key.MouseLeft);
        Assert.Empty(wall.Children);

        range.Take(WeaponKind.DrumShotgun);
        range.Hold(4f, Key.MouseLeft);
        // If a reused mark kept the scale from its last surface and was scaled again, its size
        // would drift out of this range after a few rounds.
        Assert.All(wall.Children, mark => Assert.InRange(mark.Children[0].LocalScale.X, 0.75f, 1.25f));
    }
}
