/*
 * Plays the sniper scene from the opening camera glide to the slow flight of the last bullet. Open
 * loads a level, and Play goes on through the objective panel until the rifle is handed over; most
 * tests start from Play, and those about the bullet from FireLastShot. The properties look things
 * up in the current scene on each use, so they are valid only once a level has been opened. Time
 * moves only when the test runs the hands or steps the world.
 */
namespace Saltline.Game.Tests;

public sealed class SniperTests
{
    private readonly World world = new(new WorldOptions { Scenes = GameScenes.All });

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, SniperLevels.All.Count)];

    /// <summary>
    /// Created on first use and then kept, so that held keys and the frame stepping of one test go
    /// through the same object.
    /// </summary>
    private Shoot Hands => field ??= new Shoot(world, _ => { });
    private Sniper Mode => world.Scene.Find<Sniper>()!;
    private FPSPlayer Player => Mode.PlayerScr;
    private WeaponBehavior Rifle => Mode.WeaponScr[WeaponSlots.SniperRifle];
    private GameStat Stat => world.Scene.Find<GameStat>()!;
    private List<AI> Living => world.Scene.FindAll<AI>().FindAll(soldier => soldier.Enabled);
    private Vector3 Eye => Mode.PlayerCamera.Owner.Position;

    [Fact]
    public void A_level_glides_to_its_own_objective_and_only_then_hands_over_the_rifle()
    {
        // Levels are numbered from 1 but the rows and cameras from 0, so level 5 is index 4.
        SniperRow row = SniperLevels.All[4];
        Open(level: 5);
        SceneObject intro = Mode.LevelCameras[4].Owner;
        // The click during the opening must do nothing: the camera is still at the start of its
        // glide and the clip is still full.
        Hands.Run(2.7f).Press(Key.MouseLeft);
        Assert.Equal(row.Glide.From, intro.Position);
        Assert.Equal(Rifle.bulletsPerClip, Rifle.bulletsLeft);
        Assert.Equal(0, world.Profile.GetInt(ProfileKeys.AutoShoot));

        Hands.RunUntil(() => Mode.ObjectivePanel.Active);
        Assert.InRange(Vector3.Distance(intro.Position, row.Glide.To), 0f, 3f);
        Assert.Equal((row.Heading, row.Objective), (Mode.MissionHeadingText.Text, Mode.MissionObjectiveText.Text));
        Assert.Equal(0f, world.Time.Scale);

        // Game time stands still while the panel is up, yet frames are still stepped, so the click
        // on Play gets through and sets the scale back to 1.
        Hands.Run(0.3f).Click("Play").Run(1f);
        Assert.All(Living, soldier => Assert.True(soldier.Owner.Require<OffScreenIndicator>().IsRunning));
        Assert.False(Mode.ObjectivePanel.Active || Mode.LevelCameras[4].IsRunning);
        Assert.Equal(1f, world.Time.Scale);
        Assert.Equal(PlayerTuning.FieldOfView, Mode.PlayerCamera.FieldOfView, 0.1f);
        Assert.InRange(Vectors.Angle(Mode.PlayerCamera.Owner.Forward, row.Focus - Eye), 0f, 1f);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_target_keeps_to_its_floor_in_range_and_can_be_seen_from_the_perch(int level)
    {
        Play(level);
        IReadOnlyList<Post> posts = SniperLevels.All[level - 1].Targets;
        // Hidden soldiers are included and then shown, so that every post can be checked from the
        // start. The list is matched to the posts by index and relies on both having the same
        // order.
        List<AI> soldiers = Stat.Level.Owner.GetAllBeneath<AI>(includeHidden: true);
        soldiers.ForEach(soldier => soldier.Owner.Show());
        int[] sightings = new int[posts.Count];
        const int Looks = 12;
        for (int look = 0; look < Looks; look++)
        {
            Hands.Run(1f);
            for (int i = 0; i < posts.Count; i++)
            {
                Vector3 feet = soldiers[i].Owner.Position;
                Assert.InRange(feet.Y - posts[i].At.Position.Y, -0.3f, 0.3f);
                Assert.InRange(Vector3.Distance(feet, Eye), 40f, 120f);
                // The line is tested against the world layer alone, so soldiers do not block it. A
                // hit means that something solid hides the point 0.9 above the feet, and the look
                // counts as 0.
                sightings[i] += world.Physics.CastLine(Eye, feet + Vector3.Up * 0.9f, out _, LayerMask.Of(Layers.World))
                    ? 0
                    : 1;
            }
        }
        // At least 8 of the 12 looks must find the target in view, which leaves room for it to
        // pass behind cover.
        Assert.All(sightings, seen => Assert.InRange(seen, Looks * 2 / 3, Looks));
    }

    [Fact]
    public void The_wheel_narrows_the_scope_and_lowering_it_restores_the_rifle()
    {
        Play();
        Hands.Press(Key.MouseRight).Do(_ => world.Controls.Devices.Scroll(8f)).Run(1f);
        Assert.True(Mode.Scope.Active && Mode.Scroller.Active && !Mode.WeaponCamera.Enabled);
        Assert.Equal(10f, Mode.PlayerCamera.FieldOfView, 0.1f);

        // Lowering the scope puts the rifle's own zoom back to 30, but the chosen 10 is remembered
        // and returns when the scope is raised again.
        Hands.Press(Key.MouseRight);
        Assert.False(Mode.Scope.Active || Player.zoomed || !Mode.WeaponCamera.Enabled);
        Assert.Equal(30f, Rifle.zoomFOV);

        Hands.Press(Key.MouseRight);
        Assert.Equal(10f, Rifle.zoomFOV, 0.01f);
    }

    [Fact]
    public void A_reload_lowers_the_scope_and_the_reserve_never_stays_empty()
    {
        Play();
        (Rifle.bulletsLeft, Rifle.ammo) = (1, 0);
        AimAt(Eye + new Vector3(0f, 5f, 5f));
        // The last press comes while the rifle is reloading and must not raise the scope.
        Hands.Press(Key.MouseRight).Press(Key.MouseLeft).Run(1.5f).Press(Key.MouseRight);
        Assert.False(Mode.Scope.Active);
        Assert.NotNull(world.Scene.Find("Reloading"));

        Hands.Run(3f);
        Assert.Equal(Rifle.bulletsPerClip, Rifle.bulletsLeft);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void The_player_cannot_run_or_jump_off_a_perch(int level)
    {
        Play(level);
        // Enemy fire must not end the walk early, as the test spends more than 18 seconds pushing
        // against the edges in eight directions.
        Player.invulnerable = true;
        Vector3 perch = SniperLevels.All[level - 1].Perch.Position;
        Hands.Hold(Key.W);
        for (int yaw = 0; yaw < 360; yaw += 45)
        {
            Player.MouseLookComponent.Face(yaw);
            Hands.Run(1f).Press(Key.Space).Run(0.5f).Press(Key.Space).Run(0.8f);
            Assert.InRange(Vector3.Distance(Player.Owner.Position, perch), 0f, 4f);
        }
    }

    [Theory]
    [InlineData(HumanBone.Head, 1)]
    [InlineData(HumanBone.Chest, 0)]
    [InlineData(HumanBone.Hips, 0)]
    [InlineData(HumanBone.LeftLowerLeg, 0)]
    public void The_last_shot_flies_slowly_and_ends_the_level_wherever_it_hit(HumanBone bone, int headshots)
    {
        // With the bullet in flight, the victim's points are raised to the armoured figure and the
        // player is dealt a deadly blow. Neither may change the outcome, and Escape must not open
        // the pause panel. The unchanged points after 4 seconds show that the bullet has not
        // landed yet.
        BulletMover bullet = FireLastShot(bone);
        CharacterDamage victim = bullet.Victim.CharacterDamageComponent!;
        victim.hitPoints = SniperTargets.Armoured.HitPoints;
        Player.ApplyDamage(1000f);
        Hands.Run(4f).Press(Key.Escape);
        Assert.Equal(SniperTargets.Armoured.HitPoints, victim.hitPoints);
        Assert.False(Mode.Scope.Active || Stat.PausePanel.Active);

        Hands.RunUntil(() => Stat.MissionAccomplishedPanel.Active, 12f);
        Assert.Equal(
            (headshots, headshots),
            (Stat.TotalNumberOfHeadshots, world.Profile.GetInt(ProfileKeys.TotalHeadshots))
        );
        Assert.Equal(headshots > 0, Mode.HeadshotTick.ActiveInHierarchy);
        // Three kills at 50 give 150, and a head hit adds 25 for 175.
        Assert.Equal(3 * 50 + headshots * 25, Stat.Score);
    }

    [Fact]
    public void Holding_the_button_orbits_the_camera_and_slows_the_bullet_tenfold()
    {
        BulletMover bullet = FireLastShot(HumanBone.Chest);
        Assert.InRange(Vector3.Distance(bullet.Owner.Position, Eye), 0.5f, 1.6f);
        Assert.InRange(bullet.Owner.Position.Y - Eye.Y, -1.1f, 0f);
        Hands.Run(3.1f);
        Assert.Equal(0.3f, RateOverASecond(), 0.01f);

        // Taken before the button is held, so that the angle below measures the orbit alone.
        Vector3 view = bullet.BulletCamera.Owner.Forward;
        Hands.Hold(Key.MouseLeft).Run(0.1f);
        Assert.Equal(0.03f, RateOverASecond(), 0.002f);
        Assert.InRange(Vectors.Angle(view, bullet.BulletCamera.Owner.Forward), 30f, 180f);

        // The remaining distance shrinks by a share of itself, so the rate is the logarithm of
        // before over after across 60 frames. At 0.3 about 74 per cent is left after a second, at
        // 0.03 about 97 per cent. The mouse moves in both measurements.
        float RateOverASecond()
        {
            float before = bullet.Remaining;
            for (int frame = 0; frame < 60; frame++)
                Hands.Do(_ => world.Controls.Devices.MoveMouse(new(8f, 0f))).World.Step();
            return MathF.Log(before / bullet.Remaining);
        }
    }

    [Fact]
    public void A_reload_during_the_flight_puts_no_cue_over_the_bullet_camera()
    {
        // With one round loaded the last shot empties the clip, and the reload falls within the
        // flight.
        BulletMover bullet = FireLastShot(HumanBone.Chest, roundsLeft: 1);
        (bool reloaded, bool cued) = (false, false);
        // The condition runs repeatedly during the flight, and both flags stay set once they are
        // true. Checking that a reload was seen keeps the missing cue from passing merely because
        // nothing was reloaded.
        Hands.RunUntil(
            () =>
            {
                (reloaded, cued) = (reloaded || Rifle.isReloading, cued || world.Scene.Find("Reloading") is not null);
                return bullet.HasLanded;
            },
            15f
        );
        Assert.Equal((true, false), (reloaded, cued));
    }

    [Fact]
    public void A_revived_sniper_gets_the_rifle_back_whatever_gun_is_selected()
    {
        Play();
        // A different gun is stored as the selected one, so a revival that went by the profile
        // would hand out the wrong weapon.
        world.Profile.SetInt(ProfileKeys.SelectedWeapon, 3);
        Hands.Press(Key.MouseRight);
        Player.ApplyDamage(1000f);
        Hands.Run(0.5f);
        Assert.False(Mode.Scope.Active);

        Hands.Press(Key.Enter).RunUntil(() => Player.IsAlive).Run(3f).Press(Key.MouseRight);
        Assert.Same(Rifle, Mode.WeaponScr.CurrentWeaponBehaviorComponent);
        Assert.True(Mode.Scope.Active);
    }

    private void Open(int level) =>
        Shortcut.Into(world, GameScenes.All.Single(scene => scene.Name == SceneNames.Sniper), level);

    private void Play(int level = 1)
    {
        Open(level);
        Hands.RunUntil(() => Mode.ObjectivePanel.Active).Run(0.3f).Click("Play");
    }

    /// <summary>
    /// Sets yaw from the flat heading and pitch as the height above the horizon: a point as far up
    /// as it is ahead lies 45 degrees from straight up, giving 90 - 45 = 45. The short run lets the
    /// camera take up the new angles.
    /// </summary>
    private void AimAt(Vector3 point)
    {
        Player.MouseLookComponent.Face((point - Eye).Heading());
        Player.MouseLookComponent.rotationY = 90f - Vectors.Angle(Vector3.Up, point - Eye);
        Hands.Run(0.1f);
    }

    /// <summary>
    /// Leaves one soldier alive, removes the spread so that the shot goes where it is aimed, and
    /// fires through the scope at the centre of the bone's collider. The aim is taken after the
    /// scope has settled, close to the shot, because the soldier may move. Without roundsLeft the
    /// clip stays as it is. Fails unless exactly one bullet is then in the scene.
    /// </summary>
    private BulletMover FireLastShot(HumanBone bone, int? roundsLeft = null)
    {
        Play();
        Living.SkipLast(1).ToList().ForEach(Drill.Kill);
        (Rifle.shotSpread, Rifle.bulletsLeft) = (0f, roundsLeft ?? Rifle.bulletsLeft);
        Hands.Press(Key.MouseRight).Run(1f);
        AimAt(Living.Single().AnimatorComponent.Bone(bone)!.Require<Collider>().Bounds.Centre);
        Hands.Press(Key.MouseLeft);
        return Assert.Single(world.Scene.FindAll<BulletMover>());
    }
}
