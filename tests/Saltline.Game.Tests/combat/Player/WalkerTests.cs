/*
 * Checks the walker on foot: speed and heading, the run and its stamina, walls, steps, slopes,
 * jumps, falls, stances, leaning and footstep sounds. Each test builds a fresh range with the
 * player at the origin facing along Z, often with blocks added by the lambda, then holds keys for
 * a measured time and reads the feet, the speed or the walker's flags. Two seconds of walking
 * forward turn into a run, so tests of plain walking keep their holds shorter than that.
 */
namespace Saltline.Game.Tests;

public sealed class WalkerTests
{
    private const float Walk = PlayerTuning.WalkSpeed;

    /// <summary>
    /// Factors on the walking speed: 0.9 sideways, 0.8 backwards, 0.55 crouched, a further 0.45
    /// when prone and 0.6 while aiming. Two keys together give a slant heading at the same speed,
    /// not a faster one.
    /// </summary>
    [Theory]
    [InlineData(Walk, 0f, Key.W)]
    [InlineData(Walk, 45f, Key.W, Key.D)]
    [InlineData(Walk * 0.9f, -90f, Key.A)]
    [InlineData(Walk * 0.8f, 180f, Key.S)]
    [InlineData(Walk * 0.55f, 0f, Key.W, Key.C)]
    [InlineData(Walk * 0.55f * 0.45f, 0f, Key.W, Key.Z)]
    [InlineData(Walk * 0.6f, 0f, Key.W, Key.MouseRight)]
    public void Keys_move_the_player_from_the_way_they_face(float speed, float heading, params Key[] keys)
    {
        var range = new TestRange();
        // Turning first shows that the heading is counted from the player's view and not from the
        // world's axes.
        range.Turn(30f);
        range.Hold(1.2f, keys);

        Assert.Equal(speed, range.Speed, 0.1f);
        Assert.Equal(0f, Maths.AngleDifference(heading + 30f, range.Feet.Heading()), 1f);
    }

    [Fact]
    public void Walking_starts_and_stops_within_a_fifth_of_a_second()
    {
        var range = new TestRange();
        range.Hold(0.2f, Key.W);
        Assert.True(range.Speed > Walk * 0.9f);

        Vector3 letGo = range.Feet;
        range.Run(0.2f);
        Assert.True(range.Speed < Walk * 0.1f);
        // Speed alone could hide a long slide, so the distance covered after letting go is limited
        // too.
        Assert.InRange(Vector3.Distance(letGo, range.Feet), 0f, 0.5f);
    }

    [Fact]
    public void Two_seconds_forward_break_into_a_run_which_lasts_as_long_as_the_stamina()
    {
        var range = new TestRange(r => r.Walker.staminaForSprint = 5f);
        range.Down(Key.W);
        range.Run(1.9f);
        Assert.False(range.Walker.sprintActive);

        // The run began at about 2 seconds, so at 6.8 it has used 4.8 of its 5 seconds of stamina
        // and is still at full speed.
        range.Run(4.9f);
        Assert.Equal(PlayerTuning.SprintSpeed, range.Speed, 0.1f);
        Assert.Equal(range.Rig.Sights.sprintFov, range.Rig.Camera.FieldOfView, 0.1f);

        // At 9.8 seconds the stamina has run out and the player walks, though the key is still
        // down; half a second later running is allowed again.
        range.Run(3f);
        Assert.Equal(Walk, range.Speed, 0.1f);
        range.Run(0.5f);
        Assert.True(range.Walker.canRun);
    }

    [Fact]
    public void A_shot_or_a_pause_in_walking_starts_the_run_up_over()
    {
        var range = new TestRange();
        range.Hold(1.8f, Key.W);
        // A break of a tenth of a second is enough to reset the count: without the reset, the two
        // walks of 1.8 seconds would add up to a run.
        range.Run(0.1f);
        range.Down(Key.W);
        range.Run(1.8f);
        Assert.False(range.Walker.sprintActive);

        range.Run(0.5f);
        Assert.True(range.Walker.sprintActive);
        // Forward stays down throughout, so only the shot can have started the count again.
        range.Hold(0.1f, Key.MouseLeft);
        range.Run(1.8f);
        Assert.False(range.Walker.sprintActive);
        range.Run(0.4f);
        Assert.True(range.Walker.sprintActive);
    }

    [Fact]
    public void A_wall_stops_the_player_who_can_still_back_off_or_slide_along_it()
    {
        var range = new TestRange(r => r.Block(new Vector3(0f, 0f, 3f), new Vector3(60f, 3f, 1f)));
        range.Hold(1f, Key.W);
        // The walker cancels the push into the wall, though the key is still held.
        Assert.Equal(0f, range.Walker.inputY);
        Assert.InRange(range.Feet.Z, 1.8f, 2.02f);

        range.Turn(90f);
        // Facing along the wall, forward slides while left presses into it; the press must not
        // stop the slide.
        range.Hold(1f, Key.W, Key.A);
        Assert.True(range.Feet.X > 3f);

        range.Turn(-90f);
        range.Hold(0.5f, Key.S);
        Assert.True(range.Feet.Z < 1f);
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(40f)]
    [InlineData(-70f)]
    public void A_wall_met_at_a_slant_is_slid_along(float heading)
    {
        var range = new TestRange(r => r.Block(new Vector3(0f, 0f, 1.5f), new Vector3(60f, 3f, 1f)));
        range.Turn(heading);
        range.Hold(1.5f, Key.W);

        // Only the part of the walk along the wall is left, the sine of the heading: about 0.34 of
        // the speed at 20 degrees, 0.64 at 40 and 0.94 at 70.
        Assert.Equal(Walk * float.SinPi(MathF.Abs(heading) / 180f), range.Speed, 0.15f);
        // The slide goes to the side the player faces, so -70 degrees must end at a negative X.
        Assert.Equal(MathF.Sign(heading), MathF.Sign(range.Feet.X));
    }

    /// <summary>
    /// The limit lies between 0.75 and 1 when standing. A step of 0.6, easy for a standing player,
    /// stops a crouched one.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, true)]
    [InlineData(0.75f, true)]
    [InlineData(1f, false)]
    [InlineData(0.6f, false, Key.C)]
    public void Steps_are_climbed_up_to_the_limit_but_not_crouching(float height, bool climbs, params Key[] also)
    {
        var range = new TestRange(r => r.Block(new Vector3(0f, 0f, 12f), new Vector3(6f, height, 20f)));
        range.Hold(1.8f, [Key.W, .. also]);
        // The feet end either on top of the block or on the floor, never partway.
        Assert.Equal(climbs ? height : 0f, range.Feet.Y, 0.05f);
    }

    /// <summary>
    /// The limit lies between 30 and 55 degrees. The last case walks at the steep slope aslant,
    /// which must not be a way round it.
    /// </summary>
    [Theory]
    [InlineData(30f, true)]
    [InlineData(55f, false)]
    [InlineData(55f, false, 30f)]
    public void Slopes_are_climbed_up_to_the_limit(float degrees, bool climbs, float heading = 0f)
    {
        var range = new TestRange(r =>
            r.Block(new Vector3(0f, -1f, 3f), new Vector3(30f, 1f, 40f)).Euler = new(-degrees, 0f, 0f)
        );
        range.Turn(heading);
        range.Hold(1.9f, Key.W);
        // Without keys, a player who cannot stand on the slope has time to slide back before the
        // height is read.
        range.Run(1f);
        Assert.Equal(climbs, range.Feet.Y > 1.5f);
    }

    [Fact]
    public void A_runner_keeps_to_the_ground_at_the_top_of_stairs_and_can_stand_on_them()
    {
        const float Rise = 0.2f;
        const int Steps = 10;
        var range = new TestRange(r =>
        {
            // Each block is as deep as the others but set 0.33 further on and 0.2 higher, so their
            // near faces form the stairs and the last top, at 2, runs on as a landing.
            for (int step = 1; step <= Steps; step++)
                r.Block(new Vector3(0f, 0f, 30f + step * 0.33f), new Vector3(4f, step * Rise, 30f));
        });
        float highest = 0f;
        range.Down(Key.W);
        for (int frame = 0; frame < 210; frame++)
        {
            range.World.Step();
            highest = MathF.Max(highest, range.Feet.Y);
        }
        Assert.True(range.Walker.canRun);
        // The upper bound catches a runner who is thrown into the air at the last step instead of
        // keeping to the ground.
        Assert.InRange(highest, Steps * Rise - 0.01f, Steps * Rise + 0.15f);

        range.Up(Key.W);
        range.Run(0.5f);
        // Sets the feet down partway up, where the steps are about 0.8 to 1 high; after settling,
        // the player must not creep down.
        range.PutFeetAt(new Vector3(0f, 1.2f, 16.6f));
        range.Run(0.5f);
        Vector3 halfway = range.Feet;
        range.Run(2f);
        Assert.Equal(0f, Vector3.Distance(halfway, range.Feet), 0.02f);
    }

    [Fact]
    public void A_jump_rises_about_a_metre_and_gives_no_second_in_the_air()
    {
        var range = new TestRange();
        float highest = 0f;
        for (int frame = 0; frame < 60; frame++)
        {
            // The press at frame 20 comes in mid-air. Were it to count, the highest point would
            // pass 1.3 or the player would not be down by the end.
            range.Tap(frame is 0 or 20 ? Key.Space : Key.None, thenRun: 0f);
            highest = MathF.Max(highest, range.Feet.Y);
        }

        Assert.InRange(highest, 1f, 1.3f);
        Assert.True(range.Walker is { grounded: true, jumping: false });
    }

    /// <summary>
    /// A fall of 5 is free, while 8 costs about 16 points.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f)]
    [InlineData(8f, 16f)]
    public void Only_a_long_fall_hurts(float height, float damage)
    {
        var range = new TestRange();
        range.PutFeetAt(Vector3.Up * height);
        range.Run(2f);
        Assert.Equal(damage, 100f - range.Player.hitPoints, 1f);
    }

    [Fact]
    public void Steering_ends_early_in_a_fall()
    {
        var range = new TestRange();
        // High enough that the player is still falling when the speed is read; by then forward no
        // longer has any effect.
        range.PutFeetAt(Vector3.Up * 40f);
        range.Run(0.6f);
        range.Hold(0.5f, Key.W);
        Assert.Equal(0f, range.Speed, 0.01f);
    }

    [Fact]
    public void Crouching_takes_one_press_at_a_time_and_lowers_the_view()
    {
        var range = new TestRange();
        range.Tap(Key.C, 0.3f);
        // This press comes 0.3 seconds after the first, while the player is still going down, and
        // must be ignored rather than stand them up again.
        range.Tap(Key.C, 0.7f);
        Assert.True(range.Walker.crouched);
        Assert.InRange(range.Rig.Camera.Owner.Position.Y, 1f, 1.15f);

        range.Tap(Key.C, 1f);
        Assert.Equal(PlayerTuning.EyeHeight, range.Rig.Camera.Owner.Position.Y, 0.03f);
    }

    [Fact]
    public void Under_a_low_roof_the_player_stays_prone_and_does_not_crawl_while_looking_up()
    {
        var range = new TestRange();
        range.Tap(Key.Z, 1f);
        // Added only once the player is prone, since its underside at 1.15 would cut through
        // someone standing.
        SceneObject roof = range.Block(Vector3.Up * 1.15f, new Vector3(4f, 0.2f, 4f));
        // Each of these keys would raise a prone player in the open.
        foreach (Key key in new[] { Key.C, Key.Space, Key.Z })
            range.Tap(key, 1f);
        Assert.True(range.Walker.prone);

        range.Turn(0f, 30f);
        range.Hold(0.5f, Key.W);
        Assert.Equal(0f, range.Feet.Z, 0.01f);

        // Removed at once, so that the very next press finds room to rise.
        roof.DestroyNow();
        range.Tap(Key.C, 1f);
        Assert.True(range.Walker is { crouched: true, prone: false });
    }

    [Fact]
    public void Leaning_needs_room_and_puts_out_a_collider_that_takes_hits()
    {
        // The block's near face is 0.7 to the left, too close to lean that way, while the right
        // side is open.
        var range = new TestRange(r => r.Block(new Vector3(-1.2f, 0f, 0f), new Vector3(1f, 3f, 4f)));
        range.Hold(0.6f, Key.Q);
        Assert.Equal(0f, range.Walker.leanAmt);

        range.Down(Key.E);
        range.Run(0.6f);
        Vector3 eye = range.Rig.Camera.Owner.Position;
        Assert.Equal(range.Walker.leanDistance, eye.X, 0.02f);
        // The ray comes from in front straight back at the leaning head, so it can only strike
        // what is put out there; that collider passes its damage on to the player.
        Assert.True(range.World.Physics.CastRay(eye + Vector3.Forward * 5f, Vector3.Back, out RayHit hit));
        hit.Object.Require<LeanColliderDamage>().ApplyDamage(10f);
        Assert.Equal(90f, range.Player.hitPoints);
    }

    [Fact]
    public void A_player_with_one_hit_point_can_still_stop()
    {
        var range = new TestRange();
        range.Hold(0.5f, Key.W);
        // Leaves exactly one point, the lowest whole value that still counts as alive, and the
        // walker must go on braking.
        range.Player.ApplyDamage(99f);
        range.Run(0.5f);
        Assert.Equal(0f, range.Speed, 0.05f);
    }

    [Theory]
    [InlineData(Tags.Wood)]
    [InlineData(Tags.Metal)]
    [InlineData(Tags.Sand)]
    public void Steps_sound_like_the_ground(string tag)
    {
        var range = new TestRange(r => r.Floor.Tag = tag);
        range.Hold(1f, Key.W);
        // The clips are named after the ground's tag, so the start of the name tells which set was
        // played.
        Assert.StartsWith(tag, range.Rig.Look.Owner.Require<Footsteps>().footStepClip?.Name);
    }

    [Fact]
    public void On_terrain_the_heaviest_texture_chooses_the_steps()
    {
        // A single cell with three textures, sand at 0.4 and gravel at 0.6, so gravel must win
        // everywhere.
        var mix = new float[1, 1, 3];
        (mix[0, 0, PlayerTuning.SandTexture], mix[0, 0, PlayerTuning.GravelTexture]) = (0.4f, 0.6f);
        var range = new TestRange(r =>
        {
            // The usual floor has to go, or the feet would rest on it and its tag would choose the
            // sound.
            r.Floor.Hide();
            r.Scene.Add("Terrain", new Vector3(-20f, 0f, -20f))
                .Add(
                    new TerrainCollider
                    {
                        Heights = new float[2, 2],
                        Size = new Vector2(40f),
                        TextureMix = mix,
                    }
                );
        });
        range.Hold(1f, Key.W);
        Assert.Contains(range.Rig.Look.Owner.Require<Footsteps>().footStepClip, StepSounds.Gravel);
    }
}
