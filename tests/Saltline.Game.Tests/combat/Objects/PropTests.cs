/*
 * Tries out destructible props and hazards against the player and soldiers. Yard builds the drill,
 * lets the callback place the props and runs past the level's opening, so a test starts with
 * everything settled and the weapon usable. Most tests then damage a prop directly or walk the
 * player into it, and run or await the outcome. Statue supplies soldiers that stay put and do no
 * harm, so that any change in health comes from the props.
 */
using static Saltline.Drills.DrillYard;

namespace Saltline.Game.Tests;

public sealed class PropTests
{
    [Fact]
    public void A_shot_crate_breaks_and_goes_and_its_marks_return_to_the_pool()
    {
        Drill drill = Yard(level => level.Place(Destructibles.Crate(), (0f, 1f, 4f)));
        var crate = drill.World.Scene.Find<BreakableObject>()!;
        drill.Hands.Press(Key.MouseLeft, 0.6f);
        drill.Await(() => !crate.Exists(), 3f);
        // The marks were attached to the crate when it went. Had they been destroyed with it, the
        // pool would be left holding dead copies.
        Assert.All(
            VorObjectPool.Current.objRegistry.SelectMany(entry => entry.pooledObjs),
            pooled => Assert.True(pooled.Exists())
        );
    }

    [Fact]
    public void Barrels_set_off_a_car_and_kill_in_the_open_but_spare_the_player_and_whoever_is_behind_a_wall()
    {
        Drill drill = Yard(
            level =>
            {
                level.Place(Destructibles.Barrel(), (12f, 0f, 8f));
                level.Place(Destructibles.Barrel(), (15f, 0f, 8f));
                level.Place(Destructibles.Car(), (15f, 0f, 4.5f, 90f));
            },
            start: (9f, 0f, 6f),
            Statue((13.5f, 0f, 9f)),
            Statue((13.5f, 0f, 11.5f))
        );
        // Only the first explosive found is damaged, so the others have to be set off by the
        // blasts. The player stands about 3.6 from the nearer barrel, well within the reach of 7
        // seen in the next test, and must still be unhurt.
        drill.World.Scene.Find<ExplosiveObject>()!.ApplyDamage(40f);
        drill.Run(5f);

        Assert.Empty(drill.World.Scene.FindAll<ExplosiveObject>());
        Assert.NotNull(drill.World.Scene.Find("Wreck"));
        Assert.Equal(1, drill.Kills);
        Assert.Equal(SoldierKinds.Rifleman.HitPoints, drill.Soldier(1).CharacterDamageComponent!.hitPoints);
        Assert.Equal(100f, drill.Player.hitPoints);
    }

    /// <summary>
    /// The damage follows 200 x (1 - distance / 7): half at 3.5, 200 / 7 = 28.6 at 6, and about 0.3
    /// at 6.99, which the tolerance of 2 takes as nothing.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 100f)]
    [InlineData(6f, 28.6f)]
    [InlineData(6.99f, 0f)]
    public void A_blast_weakens_evenly_to_nothing_at_its_reach(float distance, float damage)
    {
        Drill drill = Yard(level =>
        {
            level.Place(Destructibles.Barrel(), (0f, 0f, 20f));
            level.Place(Destructibles.Crate(), (distance, 0f, 20f));
        });
        var crate = drill.World.Scene.Find<BreakableObject>()!;
        // Enough hit points for the crate to survive the blast, so that the loss can be read from
        // it.
        crate.hitPoints = 1000f;
        drill.World.Scene.Find<ExplosiveObject>()!.ApplyDamage(100f);
        drill.Run(1f);
        Assert.Equal(1000f - damage, crate.hitPoints, 2f);
    }

    [Fact]
    public void A_mine_that_is_stepped_on_hurts_once_and_a_shot_one_is_cleared_away()
    {
        Drill drill = Yard(level =>
        {
            level.Place(Destructibles.Mine(), (0f, 0f, 3f));
            level.Place(Destructibles.Mine(), (0f, 0f, -20f));
            level.Place(Destructibles.Mine(chance: 0f), (0f, 0f, 3f));
        });
        MineExplosion[] mines = [.. drill.World.Scene.FindAll<MineExplosion>().Where(mine => !mine.isRadiusCollider)];
        // Three mines were placed but two are expected, because the one with chance 0 must not
        // remain.
        Assert.Equal([0f, 0f], mines.Select(mine => MathF.Round(mine.Owner.Position.Y, 2)));

        drill.Hands.Press(Key.W, 0.8f);
        // Even a hit of zero damage must set off and remove this mine, whereas the one stepped on
        // stays in the scene.
        mines[1].ApplyDamage(0f);
        drill.Run(2.5f);
        Assert.Equal(50f, drill.Player.hitPoints, 1f);
        Assert.Equal([true, false], mines.Select(mine => mine.Exists()));
    }

    [Fact]
    public void Fruit_hangs_until_it_is_hit()
    {
        SceneObject fruit = null!;
        Drill drill = Yard(level => fruit = level.Place(Destructibles.Fruit(), (0f, 3f, 5f)));
        Assert.Equal(3f, fruit.Position.Y);
        Props.Damage(fruit, 1f);
        drill.Await(() => fruit.Position.Y < 0.2f, 2f);
    }

    [Fact]
    public void A_blaze_hurts_the_player_at_intervals_and_burns_a_soldier_down()
    {
        Drill drill = Yard(_ => { }, soldiers: Statue((0f, 0f, 40f)));
        drill.Level.Place(Hazards.Blaze(2f), (0f, 0f, 40f));
        // Placed after Yard has returned, so the player has not been burning during the opening.
        // One second then costs 12 of the 100 hit points, and hiding the blaze stops the loss.
        SceneObject blaze = drill.Level.Place(Hazards.Blaze(2f), (0f, 0f, 0f));
        drill.Run(1f);
        blaze.Hide();
        Assert.Equal(88f, drill.Player.hitPoints);
        drill.Await(() => drill.Kills == 1, 10f);
    }

    [Fact]
    public void The_abyss_kills_even_an_invulnerable_player_and_hides_what_else_falls_in()
    {
        Drill drill = Yard(level => level.Place(Hazards.Abyss(), (0f, -5f, 0f)));
        SceneObject carton = drill.Level.Place(Destructibles.Carton(), (60f, 0f, 0f)).Children[0];
        drill.Await(() => !carton.Active, 3f);

        drill.Player.invulnerable = true;
        // Moves the player to where the carton fell, so the same abyss takes both.
        drill.Player.Owner.Position = new Vector3(60f, 0f, 0f);
        drill.Await(() => !drill.Player.IsAlive, 3f);
    }

    [Fact]
    public void A_lift_crushes_the_player_beneath_it()
    {
        Drill drill = Yard(level => level.Root.AddChild(MovingFloors.Lift(Vector3.Up * 6f, drop: 6f, new Vector2(3f))));
        drill.Await(() => !drill.Player.IsAlive, 20f);
    }

    /// <summary>A soldier that notices nothing and does no harm.</summary>
    internal static Post Statue(Spot at) =>
        new(
            SoldierKinds.Rifleman with
            {
                RunSpeed = 0f,
                SightRange = 0f,
                HearingRange = 0f,
                Damage = 0f,
                Drops = [],
            },
            at
        );

    internal static Drill Yard(Action<MissionLevel> extras, Spot start = default, params Post[] soldiers)
    {
        // The kill target of 9 is above what any of these tests reaches, so no kill completes it.
        var drill = new Drill(Level(killTarget: 9, soldiers) with { Extras = extras, Start = start });
        drill.Run(WeaponBehavior.LevelOpening + 0.5f);
        return drill;
    }
}
