/*
 * Plays the cover-fire mission in its real scene and checks its cycle: run to a point, fight a
 * wave from cover, run on once that wave is dead. Each test builds a CoverRun, brings it to the
 * state under test with ReachCover or MoveOn, and then acts through simulated input, direct damage
 * or field writes. CoverRun looks up the wave, the weapon and the living soldiers afresh at each
 * read, so the same property can give another object after a wave changes. A test that relies on
 * the full set of soldiers calls AwaitWholeWave first, because they are not all alive the moment
 * cover is reached.
 */
namespace Saltline.Game.Tests;

public sealed class CoverFireTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_cleared_wave_releases_the_next_and_starts_the_run_even_if_its_count_steps_over_zero(int extraDeaths)
    {
        CoverRun game = new CoverRun().ReachCover();
        game.AwaitWholeWave();
        // Held in a local because game.Wave searches the scene on each read, and the last
        // assertion still needs this wave after its owner has gone inactive.
        WaveCounter wave = game.Wave;
        Drill.Kill(game.Living[0]);
        game.Run(3f);
        Assert.False(game.Rails.running);

        // With extraDeaths at 1 the count is one lower than the number of soldiers alive, so
        // killing them all takes it past zero to -1. The release must not depend on the count
        // being exactly zero.
        wave.countOfEnemies -= extraDeaths;
        game.Living.ForEach(Drill.Kill);
        // Pins the delay after the last death: nothing has moved at 1.4 s, and by 1.6 s the rails
        // run and the waves have changed places.
        game.Run(1.4f);
        Assert.Equal((false, false), (game.Rails.running, wave.NextWave!.Active));
        game.Run(0.2f);
        Assert.Equal((true, true, false), (game.Rails.running, wave.NextWave.Active, wave.Owner.Active));
    }

    [Fact]
    public void A_run_takes_the_points_camera_angle_and_its_end_gives_the_view_and_the_canvas_back()
    {
        var game = new CoverRun();
        // The point no longer exists once cover is reached, so its position and camera angles are
        // taken before the run.
        SceneObject point = game.World.Scene.FindTagged(Tags.Cover)!.Children[0];
        (Vector3 goal, Vector2 angle) = (point.Position, point.Require<ChangeCameraAngle>().NewCameraAngles);
        Canvas progress = GameStat.instance!.GamePlayCanvas;

        game.Run(1.5f);
        Assert.Equal(("Sprint", angle, false), (game.Pose, game.Rails.CameraScr.offset, progress.Enabled));
        game.ReachCover();
        Assert.Equal(("CoverDuck", true, false), (game.Pose, progress.Enabled, point.Exists()));
        Assert.Equal(game.Rails.OriginalCameraAngles, game.Rails.CameraScr.offset);
        // The player halts about one metre from the point, not on top of it.
        Assert.InRange(Vector3.Distance(game.Place, goal), 0.9f, 1.1f);
    }

    [Fact]
    public void The_body_rises_to_fire_under_a_narrow_view_and_goes_down_to_reload()
    {
        CoverRun game = new CoverRun().ReachCover();
        Ironsights sights = game.Player.IronsightsComponent;

        game.Hands.Press(Key.MouseLeft, 0.4f);
        Assert.Equal(("CoverFiring", 25f), (game.Pose, sights.defaultFov));
        game.Run(0.4f);
        Assert.Equal(("CoverDuck", 50f), (game.Pose, sights.defaultFov));
        game.Hands.Press(Key.R).Run(0.3f);
        Assert.Equal("CoverReload", game.Pose);
    }

    [Fact]
    public void A_burst_from_cover_that_follows_a_head_mostly_hits_it()
    {
        CoverRun game = new CoverRun().ReachCover();
        game.AwaitWholeWave();
        AI soldier = game.Living.MinBy(s => Vector3.Distance(s.Owner.Position, game.Place))!;
        CharacterDamage health = soldier.CharacterDamageComponent!;
        // A million hit points keep the soldier alive through the burst, and what he loses becomes
        // the measure of the hits.
        health.hitPoints = 1e6f;

        // The mouse keeps the crosshair on his head, in cover and through the burst.
        Follow(120);
        int before = game.Weapon.bulletsLeft;
        game.World.Controls.Devices.SetKey(Key.MouseLeft, true);
        Follow(90);

        // Rounds gone from the magazine stand for shots, which holds as long as no reload refills
        // it within the 90 frames.
        int shots = before - game.Weapon.bulletsLeft;
        // A head hit counts as three times the weapon's damage, so ten of them give 10 here, while
        // a hit for the plain damage adds only a third.
        float headShots = (1e6f - health.hitPoints) / (game.Weapon.damage * 3f);
        Assert.True(shots >= 12 && headShots >= shots * 0.75f, $"{headShots:0.#} of {shots} shots hit the head");

        void Follow(int frames)
        {
            SceneObject eye = game.Rails.CameraScr.Owner;
            SmoothMouseLook look = game.Player.MouseLookComponent;
            for (int frame = 0; frame < frames; frame++)
            {
                Vector3 head = soldier.AnimatorComponent.Bone(HumanBone.Head)!.Require<Collider>().Bounds.Centre;
                // Normalised so that the arcsine of Y below is the pitch in radians, which
                // Maths.Degrees then converts.
                Vector3 to = Vector3.Normalize(head - eye.Position);
                // Adds three tenths of the remaining error each frame, so an error of 10 degrees
                // turns the look by 3. The next frame measures again from where the eye then
                // points, which also follows a moving head.
                look.rotationX += Maths.AngleDifference(eye.Forward.Heading(), to.Heading()) * 0.3f;
                look.rotationY += (MathF.Asin(to.Y) - MathF.Asin(eye.Forward.Y)) * Maths.Degrees * 0.3f;
                game.World.Step();
            }
        }
    }

    [Fact]
    public void No_device_attacks_during_a_run_and_a_reload_keeps_the_running_pose()
    {
        CoverRun game = new CoverRun().ReachCover();
        game.Hands.Press(Key.MouseLeft, 0.3f);
        game.MoveOn();
        (WeaponBehavior rifle, float lastShot) = (game.Weapon, game.Weapon.shootStartTime);

        game.Hands.Press(Key.R).Run(0.3f);
        Assert.Equal((true, "Sprint"), (rifle.isReloading, game.Pose));
        game.Run(1.6f);
        foreach (Key key in (Key[])[Key.MouseLeft, Key.PadRightTrigger, Key.G, Key.PadRightBumper, Key.V])
            game.Hands.Press(key, 0.15f);
        game.Hands.Hold(Key.Alt).Run(0.1f);
        game.World.PointAndTap(game.Rails.Fire1);
        game.World.Profile.SetInt(ProfileKeys.AutoShoot, 1);
        game.Run(0.2f);

        // A shot would move shootStartTime and a weapon change would replace the object, so
        // equality with the values read at the start of the run rules out both.
        Assert.Equal((true, rifle, lastShot), (game.Rails.running, game.Weapon, rifle.shootStartTime));
        // Auto-shoot was written as 1 above, so the run has to reset the stored setting, not
        // merely ignore it.
        Assert.Equal(0, game.World.Profile.GetInt(ProfileKeys.AutoShoot));
    }

    [Fact]
    public void Nothing_moves_the_player_from_cover_or_the_camera_from_behind()
    {
        CoverRun game = new CoverRun().ReachCover();
        Vector3 place = game.Place;

        // The stick is never released, so it keeps pushing sideways while the keys are tried in
        // turn.
        game.World.Controls.Devices.SetPadAxis(DeviceAxis.PadLeftX, 1f);
        foreach (Key key in (Key[])[Key.W, Key.A, Key.Space, Key.C, Key.Q, Key.Y, Key.MouseRight])
            game.Hands.Press(key, 0.4f);

        Assert.InRange(Vector3.Distance(game.Place, place), 0f, 0.01f);
        Assert.Equal(("CoverDuck", true), (game.Pose, game.Rails.CameraScr.thirdPersonActive));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void At_every_point_all_enemies_fire_and_show_their_heads_but_none_hits_a_player_who_stays_down(int level)
    {
        var game = new CoverRun(level);
        // Counts the waves still to come, so three waves give 2, 1, 0 and MoveOn is called twice;
        // after the last wave there is no run to wait for.
        for (int left = CoverFireLevels.All[level - 1].Waves.Length - 1; left >= 0; left--)
        {
            // Refilled at each point so that the equality below speaks for this wave alone.
            game.ReachCover().Player.hitPoints = 100f;
            game.AwaitWholeWave();
            game.Run(14f);

            Assert.Equal(100f, game.Player.hitPoints);
            Assert.All(game.Living, soldier => Assert.True(Duels(game, soldier), $"at {soldier.Owner.Position}"));
            if (left > 0)
                game.MoveOn();
        }

        game.Living.ForEach(Drill.Kill);
        game.Await(() => GameStat.instance!.MissionAccomplishedPanel.Active, 1.3f);
    }

    [Fact]
    public void A_player_who_keeps_firing_is_hurt_but_never_runs_dry()
    {
        CoverRun game = new CoverRun().ReachCover();
        (game.Weapon.bulletsLeft, game.Weapon.ammo) = (3, 0);
        // Healing would hide the hits taken during the burst from the range check below.
        game.Player.regenerateHealth = false;

        game.Hands.Press(Key.MouseLeft, 12f).Run(2.5f);

        Assert.InRange(game.Player.hitPoints, 1f, 99f);
        Assert.Equal(WeaponSlots.DefaultRifle, game.Weapon.weaponNumber);
        Assert.True(game.Weapon is { bulletsLeft: > 0, ammo: > 0 });
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 8)]
    [InlineData(false, 11)]
    [InlineData(false, 12)]
    public void A_player_revived_at_a_point_or_on_a_run_holds_the_chosen_gun_and_goes_on_to_win(bool onRun, int gun)
    {
        CoverRun game = new CoverRun(prepare: profile =>
        {
            profile.SetInt(ProfileKeys.RevivalCount, 1);
            profile.SetInt(ProfileKeys.SelectedWeapon, gun);
        }).ReachCover();
        if (onRun)
            game.MoveOn();
        game.Run(1f);

        game.Player.ApplyDamage(1000f);
        game.Run(5f);
        // Death does not change the running flag: a player killed on a run is still marked as
        // running when the revival comes.
        Assert.Equal(("DieCrouched", onRun), (game.Pose, game.Rails.running));
        game.Hands.Press(Key.Enter).Run(3f);
        Assert.Equal((true, gun), (game.Player.IsAlive, game.Weapon.weaponNumber));

        Assert.Equal(Outcome.Won, Playthrough.PlayOut(game.World, new CoverPlayer(game.World, seed: 0), 120f));
    }

    /// <summary>
    /// True when no world geometry lies between the camera and the soldier's head and his aim is
    /// within 2.5 units of the player. Only the world layer is tested, so bodies on other layers do
    /// not count as cover, and the answer holds for the current frame only.
    /// </summary>
    private static bool Duels(CoverRun game, AI soldier)
    {
        Vector3 eye = game.Rails.CameraScr.Owner.Position;
        Vector3 head = soldier.AnimatorComponent.Bone(HumanBone.Head)!.Require<Collider>().Bounds.Centre;
        bool isHidden = game.World.Physics.CastRay(
            eye,
            head - eye,
            out _,
            Vector3.Distance(eye, head),
            LayerMask.Of(Layers.World)
        );
        return !isHidden && Vector3.Distance(soldier.NPCAttackComponent.targetPos, game.Place) < 2.5f;
    }
}
