/*
 * Sets soldiers on a practice ground and watches their behaviour: patrol, sight, hearing, pursuit,
 * volleys, companions and knives. Each test builds a Level from Posts, lets a Drill run it, and
 * acts as the player through Hands or by calling Hit. Await waits for something to happen within a
 * limit in seconds, while Run lets a fixed time pass before a state is read. Unless a level sets
 * its own Start, the player stands near the origin, so a soldier's distance from there stands for
 * its distance from the player.
 */
using static Saltline.Content.SoldierKinds;
using static Saltline.Drills.DrillYard;

namespace Saltline.Game.Tests;

public sealed class SoldierBrainTests
{
    [Fact]
    public void A_patrol_walks_its_route_there_and_back()
    {
        var drill = new Drill(Level(1, new Post(Rifleman, (0f, 0f, 40f)) { Patrol = [(6f, 0f, 40f), (6f, 0f, 46f)] }));
        SceneObject soldier = drill.Soldier().Owner;

        // The route runs from the post at (0, 40) through (6, 40) to (6, 46). Reaching the far
        // end, the post and the far end again shows that it is walked in both directions.
        foreach (Vector3 point in new Vector3[] { new(6f, 0f, 46f), new(0f, 0f, 40f), new(6f, 0f, 46f) })
            drill.Await(() => Vector3.Distance(soldier.Position, point) < 1.1f, 10f);
        Assert.Equal("Walk", drill.Soldier().AnimatorComponent.StateName());
    }

    /// <summary>
    /// The range is shorter after C is pressed: at 20 the player is seen without it but not with
    /// it, and at 10 is seen even so. At yaw 180 the guard faces the player, and at 0 it has its
    /// back turned.
    /// </summary>
    [Theory]
    [InlineData(20f, 180f, Key.None, true)]
    [InlineData(20f, 0f, Key.None, false)]
    [InlineData(40f, 180f, Key.None, false)]
    [InlineData(20f, 180f, Key.C, false)]
    [InlineData(10f, 180f, Key.C, true)]
    public void A_guard_notices_a_player_in_front_and_in_range(float distance, float yaw, Key stance, bool notices)
    {
        // The guard arrives after 2 seconds and the key is pressed after 1, so it never sees the
        // player in the earlier stance.
        var drill = new Drill(Level(1, new Post(Rifleman, (0f, 0f, distance, yaw)) { ArrivesAfter = 2f }));
        drill.Hands.Run(1f).Press(stance).Run(4f);

        Assert.Equal(notices, drill.Soldier().targetVisible);
        Assert.Equal(yaw == 0f, drill.Soldier().playerIsBehind);
    }

    [Theory]
    [InlineData(WeaponKind.AssaultRifle, true)]
    [InlineData(WeaponKind.Carbine, false)]
    public void A_soldier_behind_a_wall_comes_round_it_to_a_shot_that_it_can_hear(WeaponKind gun, bool comes)
    {
        // The start's yaw of 180 turns the player away from the soldier, so the shot can bring it
        // by its sound but not by a hit.
        LevelRow level = Level(1, new Post(Rifleman, (20f, 0f, 14f))) with { Start = (20f, 0f, 0f, 180f) };
        var drill = new Drill(Plan(level), profile => profile.SetInt(ProfileKeys.SelectedWeapon, (int)gun));
        drill.Run(3f);
        Assert.False(drill.Soldier().targetVisible);

        drill.Hands.Press(Key.MouseLeft);
        // RunUntil tells whether the soldier saw the player within 8 seconds. For the carbine the
        // whole time must pass without it.
        Assert.Equal(comes, drill.World.RunUntil(() => drill.Soldier().targetVisible, 8f));
    }

    [Fact]
    public void A_hit_from_beyond_its_sight_brings_a_soldier_running_until_it_can_shoot()
    {
        var drill = new Drill(Level(1, Drill.Distant(1)));
        drill.Run(2f);
        Drill.Hit(drill.Soldier(), 10f);

        drill.Await(() => drill.Player.hitPoints < 100f, 25f);
        // Read when the player is first hurt: the soldier has come into range, but no more than 3
        // units deeper than it had to.
        Assert.InRange(drill.Soldier().Owner.Position.Length(), Rifleman.ShootRange - 3f, Rifleman.ShootRange);
    }

    [Fact]
    public void A_soldier_that_loses_the_player_gives_up_and_returns_to_its_post()
    {
        var drill = new Drill(Level(1, new Post(Rifleman, (0f, 0f, 31f, 180f))));
        SceneObject soldier = drill.Soldier().Owner;
        // Going from 31 to below 24 shows that the soldier has left its post in pursuit, so the
        // return afterwards means something.
        drill.Await(() => soldier.Position.Z < 24f, 8f);

        drill.Player.Owner.Position = new Vector3(0f, 1f, -45f);
        drill.Await(() => soldier.Position.Z > 29.5f, 15f);
        Assert.Null(drill.Soldier().target);
    }

    [Fact]
    public void Volleys_keep_their_count_and_rate_and_come_standing_and_kneeling()
    {
        // With no extra shots the volley's length is fixed, and with no inaccuracy the shots land.
        // Hits of at most 2 points let the player outlive all 24, which take 48 of the 100 at
        // most.
        SoldierKind kind = Rifleman with { ExtraShots = 0, Inaccuracy = 0f, Damage = 1f };
        var drill = new Drill(Level(1, new Post(kind, (0f, 0f, 2f, 180f))));
        List<(float Time, float Damage, bool Kneeling)> hits = [];
        // health holds the value before the coming hit and is read again after each one, so the
        // difference is that hit's damage.
        for (float health = 100f; hits.Count < 24; health = drill.Player.hitPoints)
        {
            drill.Await(() => drill.Player.hitPoints < health, 5f);
            hits.Add((drill.World.Time.Now, health - drill.Player.hitPoints, drill.Soldier().isCrouchState));
        }

        Assert.All(hits, hit => Assert.InRange(hit.Damage, 0.999f, 2.001f));
        Assert.Equal(2, hits.DistinctBy(hit => hit.Kneeling).Count());
        // An index that is a multiple of Burst opens a new volley and follows a pause of 1 to 3
        // seconds; with a Burst of 3 those would be 3, 6 and so on. Other gaps keep to the shot
        // interval, with 0.04 to spare.
        for (int i = 1; i < hits.Count; i++)
        {
            (float least, float most) = i % kind.Burst == 0 ? (1f, 3f) : (kind.ShotInterval, kind.ShotInterval + 0.04f);
            Assert.InRange(hits[i].Time - hits[i - 1].Time, least, most);
        }
    }

    [Fact]
    public void An_enemy_fights_a_companion_that_is_nearer_than_the_player()
    {
        SoldierKind guard = Friendly with { TakesOrders = false };
        // The companion is about 10.8 from the enemy, the player 25.
        var drill = new Drill(Level(5, new Post(Rifleman, (0f, 0f, 25f, 180f)), new Post(guard, (4f, 0f, 15f))));
        (AI enemy, AI friend) = (drill.Soldier(0), drill.Soldier(1));

        drill.Await(() => enemy.TargetAIComponent == friend, 3f);
        drill.Await(() => drill.Kills == 1, 40f);
        Assert.Equal(100f, drill.Player.hitPoints);
    }

    [Fact]
    public void A_companion_follows_until_it_is_told_to_stay_or_sent_somewhere()
    {
        var drill = new Drill(Level(1, new Post(Friendly, (0f, 0f, 20f))));
        AI friend = drill.Soldier();
        drill.Await(() => friend.Owner.Position.Z < 3.5f, 8f);

        // Sends the companion past the player to z = -20. The first CommandNPC calls it back,
        // which shows as it comes above -10, and the second makes it stay, so 4 seconds later it
        // is still short of -7.
        friend.NPCRegistryComponent!.MoveFolowingNpcs(new Vector3(0f, 0f, -20f));
        drill.Await(() => friend.Owner.Position.Z < -16f, 8f);
        friend.CommandNPC();
        drill.Await(() => friend.Owner.Position.Z > -10f, 8f);
        friend.CommandNPC();
        drill.Run(4f);
        Assert.True(friend.Owner.Position.Z < -7f);
    }

    [Fact]
    public void An_alerted_soldier_shoots_a_player_who_leans_round_a_corner()
    {
        // Without running speed the soldier cannot come round the corner itself, so the player's
        // lean has to open the line of fire.
        var post = new Post(Rifleman with { RunSpeed = 0f, Inaccuracy = 0.1f }, (9.9f, 0f, 22f, 180f));
        var drill = new Drill(Level(1, post) with { Start = (10.4f, 0f, 8.5f) });
        drill.Run(2f);
        // The light hit only alerts the soldier; it still cannot see the player until Q is held.
        Drill.Hit(drill.Soldier(), 1f);
        drill.Run(2f);
        Assert.False(drill.Soldier().targetVisible);

        drill.Hands.Hold(Key.Q);
        drill.Await(() => drill.Player.hitPoints < 100f, 6f);
    }

    [Fact]
    public void A_looter_knifes_whoever_is_nearest_and_then_the_player_from_arms_length()
    {
        // Without sight this soldier is no threat to the looter. It stands 5 away from it and the
        // player 12, so the first kill must be this one, with the player unhurt.
        SoldierKind blind = Rifleman with { SightRange = 0f, HitPoints = 20f };
        var drill = new Drill(
            Level(5, new Post(Looter, (0f, 0f, 12f)), new Post(blind, (0f, 0f, 17f))) with
            {
                EnemyPoints = [],
            }
        );
        drill.Await(() => drill.Kills == 1, 12f);
        Assert.Equal(100f, drill.Player.hitPoints);

        drill.Hands.Press(Key.MouseLeft);
        drill.Await(() => drill.Player.hitPoints < 80f, 15f);
        Assert.InRange(drill.Soldier().Owner.Position.Length(), 1f, 2f);
    }

    [Fact]
    public void A_frozen_soldier_neither_moves_nor_fires()
    {
        var drill = new Drill(Level(1, new Post(Shotgunner, (0f, 0f, 14f)) { Hunts = true }));
        drill.Run(1f);
        drill.Soldier().StopWalk();
        // Gives the soldier a moment to come to rest, because its place is compared exactly 6
        // seconds later.
        drill.Run(0.3f);
        Vector3 place = drill.Soldier().Owner.Position;

        drill.Run(6f);
        Assert.Equal(place, drill.Soldier().Owner.Position);
        Assert.Equal(100f, drill.Player.hitPoints);
    }

    [Fact]
    public void A_sniper_far_beyond_its_sight_answers_the_players_first_shot()
    {
        // The two start 90 apart, and the player's yaw of 180 faces away from the sniper, so the
        // shot is an alarm and not a hit.
        var drill = new Drill(
            Level(1, new Post(SoldierKinds.Sniper, (0f, 0f, 45f))) with
            {
                Start = (0f, 0f, -45f, 180f),
            }
        );
        drill.Run(4f);
        // Makes sure that the sniper has not found the player unprompted, so that its answer can
        // be put down to the shot.
        Assert.Null(drill.Soldier().target);

        drill.Hands.Press(Key.MouseLeft);
        drill.Await(() => drill.Player.hitPoints < 100f, 45f);
    }
}
