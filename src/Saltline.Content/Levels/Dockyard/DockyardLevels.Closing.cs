/*
 * Describes the last five dockyard levels as rows of data, each with its start, kill target, time
 * limit and an Extras callback that furnishes the level once it is handed over. Enemies come by
 * several roads: posted soldiers with replacements, helicopter drops, spawners, and waves. "The
 * Trap" and "The Commander" post no soldiers at all and draw on waves from their callbacks. "All
 * Hands" and "The Commander" are won by an objective, which their callbacks must therefore set up.
 */
using static Saltline.Content.SoldierKinds;

namespace Saltline.Content;

// Levels 16 to 20: an ambush, and then everything together.
public static partial class DockyardLevels
{
    /// <summary>
    /// Copies Veteran and alters just the two slow-motion values, so any other change to Veteran
    /// carries over. The value for a head shot is five times the one for a kill.
    /// </summary>
    private static SoldierKind Ambusher => Veteran with { SlowMotionOnHeadShot = 1f, SlowMotionOnKill = 0.2f };

    /// <summary>
    /// Builds new rows at each call, but the Extras callbacks only run later, with the level they
    /// are given. In a spot the middle number is the height, and a fourth number is the heading in
    /// degrees.
    /// </summary>
    private static LevelRow[] ClosingLevels() =>
        [
            new(
                "The Trap",
                "The shed is empty, and it is a trap: every group that falls brings the next through the doors. T, or a fine kill, slows time until your next shot.",
                Start: (29f, Catwalk, 12.5f, 180f),
                KillTarget: 18
            )
            {
                // With no Soldiers, EnemyPoints or Replacements in this row, the waves below must
                // supply the 18 kills.
                Seconds = 420f,
                Extras = level =>
                {
                    // The gun lies three metres along the catwalk from the start, while the
                    // barrels stand on the floor below, where the waves come in.
                    level
                        .PlaceEach(Loose(13), (26f, Catwalk, 12.5f))
                        .PlaceEach(Pickups.Health, (36f, Catwalk, 12.5f), (29f, Catwalk, 0f), (14f, 0f, 9f))
                        .PlaceEach(
                            Destructibles.Barrel,
                            (16f, 0f, 4.5f),
                            (23.5f, 0f, -7f),
                            (35f, 0f, -6.5f),
                            (42f, 0f, 2f)
                        );
                    // The waves hold 3, then 5, then one for each shed nook, then 2 + 4 posts. The
                    // slice [..4] needs at least four nooks, so the total is at least 3 + 5 + 4 +
                    // 6 = 18, the kill target. Cutting a post may put that target out of reach.
                    // Only the first wave is given the Breather delay, by copying its posts. The
                    // first argument is the reward, put on the catwalk at z 9.
                    level.AddSurvivalWaves(
                        new Spot(new Vector3(29f, Catwalk, 9f)).Put(Pickups.GunAndHealth()),
                        [
                            .. Charge(Rifleman, (14f, 0f, -13f), (27f, 0f, -12f), (44f, 0f, -11.6f))
                                .Select(post => post with { ArrivesAfter = Breather }),
                        ],
                        Charge(
                            Shotgunner,
                            (9f, 0f, -6f),
                            (9f, 0f, 10f),
                            (8f, 0f, 12f),
                            (14f, 0f, -13f),
                            (27f, 0f, -12f)
                        ),
                        Charge(Ambusher, ShedNooks),
                        [.. Charge(Heavy, (9f, 0f, -6f), (30f, 0f, -12f)), .. Charge(Ambusher, ShedNooks[..4])]
                    );
                },
            },
            new(
                "All Hands",
                "The ship's crew is tied up on her deck, towards the bow and under the bridge. Free both pairs. Looters roam the quay, and knife anyone they meet.",
                Start: (55f, 0f, 29f, 270f),
                KillTarget: 18
            )
            {
                Soldiers =
                [
                    new(Friendly, (53f, 0f, 31f, 270f)),
                    new(Looter, FuelNooks[2]) { ArrivesAfter = 9f, Patrol = [(46f, 0f, 22f)] },
                    new(Looter, ShedNooks[2]) { ArrivesAfter = 9f, Patrol = [(33f, 0f, 21f)] },
                    new(Looter, LaneNooks[5]) { ArrivesAfter = 30f, Patrol = [(-13f, 0f, 28f)] },
                    new(Veteran, (19f, 0f, 22f, 90f)),
                    new(Veteran, (9f, 0f, 28f, 90f)),
                    new(Sentry, (-2f, Deck, 41f, 180f)),
                    new(SoldierKinds.Sniper, (7f, BoatDeck, 44f, 230f)),
                    new(Heavy, (-6f, 0f, 25f, 90f)),
                    new(Shotgunner, (4.5f, Deck, 43f, 270f)),
                    new(Veteran, (-16f, Deck, 42f, 90f)),
                    new(Shotgunner, (-12f, Deck, 50.4f, 90f)),
                    new(Heavy, (-30f, Deck, 44f, 110f)),
                    new(Sentry, (-36f, Deck, 39.6f, 90f)),
                    new(Veteran, (-38f, Deck, 48.5f, 90f)),
                ],
                EnemyPoints = [.. ShipNooks[..3], .. QuayNooks[..3], .. LaneNooks[4..]],
                Replacements = Hunters(Veteran, Shotgunner, Rifleman),
                Seconds = 420f,
                WonByObjective = true,
                Extras = level =>
                {
                    // The gun lies eight metres ahead of the start, on the player's way west. The
                    // barrel on the deck is between six and seven metres from the pair of hostages
                    // at x -33, so mind that distance when moving either.
                    level
                        .PlaceEach(Loose(5), (47f, 0f, 28f))
                        .PlaceEach(Destructibles.Barrel, (8f, 0f, 26f), (-4.5f, 0f, 27f), (-28f, Deck, 46f))
                        .PlaceEach(Pickups.Health, (31f, 0f, 22f), (3f, 0f, 31f), (1f, Deck, 44f), (-16f, Deck, 45.5f));
                    // The count of 0 is only a starting value: the assignment after the call makes
                    // the supply unlimited, with one man alive at a time and a delay of 40
                    // seconds. His route leads along the quay to x -35.
                    NPCSpawner relief = level.AddSpawner(
                        QuayNooks[0],
                        Rifleman,
                        count: 0,
                        level.AddRoute([(-35f, 0f, 28.5f)])
                    );
                    (relief.unlimitedSpawning, relief.maxActiveNpcs, relief.spawnDelay) = (true, 1, 40f);
                    // The pair towards the bow. This level is won by objective, so these two calls
                    // matter more to winning it than the soldiers do.
                    level.AddHostagePair((-33f, Deck, 50.3f, 90f));
                    // The pair under the bridge, 45 metres along the deck from the other. The
                    // briefing promises two pairs, so keep both calls.
                    level.AddHostagePair((12f, Deck, 39.5f, 270f));
                },
            },
            new(
                "Air Cavalry",
                "Two helicopters are inbound, one for the helipad and one for the east quay. Do not get caught between them.",
                Start: (-25f, 0f, -24f, 90f),
                KillTarget: 21
            )
            {
                Soldiers =
                [
                    new(Veteran, (10f, 0f, -22f, 270f)),
                    new(Veteran, (15f, 0f, -37f, 290f)),
                    new(Heavy, (28f, 0f, -26f, 270f)),
                    new(SoldierKinds.Sniper, (47.2f, TankWalk, -27f, 270f)),
                    new(Shotgunner, (8.5f, 0f, 2f, 200f)),
                    new(Veteran, (2.4f, 0f, 6f, 180f)),
                ],
                EnemyPoints = [.. ShedNooks[..3], .. GateNooks],
                Replacements = Hunters(Veteran, Shotgunner),
                Seconds = 420f,
                Extras = level =>
                {
                    // The six posted soldiers and the two drops of six make 18, three short of the
                    // kill target of 21. The rest must come from the replacements at the shed and
                    // gate nooks.
                    level.AddHelicopterDrop(
                        (18f, 0f, -27f, 0f),
                        after: 5f,
                        Veteran,
                        Shotgunner,
                        Veteran,
                        Heavy,
                        Veteran,
                        Shotgunner
                    );
                    // Comes 17 seconds after the first drop and on the other side of the shed,
                    // which gives the player a short while to deal with the helipad.
                    level.AddHelicopterDrop(
                        (42f, 0f, 24f, 270f),
                        after: 22f,
                        Shotgunner,
                        Veteran,
                        Heavy,
                        Veteran,
                        Shotgunner,
                        Veteran
                    );
                    // One barrel stands about 7.6 metres from the helipad's landing spot and
                    // another about 6.4 from the quay's, near enough to be of use against men who
                    // have just landed.
                    level
                        .PlaceEach(Loose(7), (-20f, 0f, -24.5f))
                        .PlaceEach(Table(5), (6.8f, 0f, -27f, 90f))
                        .PlaceEach(Destructibles.Car, (27f, 0f, -31f, 10f))
                        .PlaceEach(Destructibles.Barrel, (25f, 0f, -24f), (12f, 0f, -17.5f), (38f, 0f, 19f))
                        .PlaceEach(Pickups.Health, (6.8f, 0f, -21f), (-2f, 0f, -14f), (8f, 0f, -36f));
                },
            },
            new(
                "Siege",
                "They are throwing everything at the gate: four waves, from three sides. Two marines hold it with you, and the range's guns are open to you.",
                Start: (9f, 0f, -46f, 0f),
                KillTarget: 26
            )
            {
                Soldiers =
                [
                    new(Friendly, (6.5f, 0f, -46f, 340f)),
                    new(Friendly with { Leads = true }, (12f, 0f, -45f, 20f)),
                ],
                Seconds = 480f,
                Extras = level =>
                {
                    // Three gates times 2, 3, 1 and 3 men give 6 + 9 + 3 + 9 = 27, one more than
                    // the kill target of 26. Taking away a gate, or one man per gate from any
                    // wave, makes the level fall short. The warm-up is set on what AddWaves
                    // returns, so it has to end the chain.
                    level
                        .AddWaves(
                            [OfficeNooks[3], (20f, 0f, -6.5f), FuelNooks[3]],
                            new(Veteran, PerGate: 2, AtOnce: 2),
                            new(Shotgunner, PerGate: 3, AtOnce: 3, Interval: 2f),
                            new(Heavy, PerGate: 1),
                            new(Veteran, PerGate: 3, AtOnce: 3, Interval: 2f)
                        )
                        .warmupTime = Breather;
                    // The nearest mine is about 16 metres from the start, well ahead of the two
                    // marines. The nearer barrel is only about 6.4 metres from the marine at x 12,
                    // so do not bring it closer.
                    OpenRange(level, 7, 13, 14, 6)
                        .PlaceEach(Hazards.RazorWire, (13.5f, 0f, -40f, 10f), (-3f, 0f, -40.5f, 170f))
                        .PlaceEach(Loose(24), (9f, 0f, -48.5f))
                        .PlaceEach(() => Destructibles.Mine(), (-12f, 0f, -30f), (18f, 0f, -33f), (27f, 0f, -29f))
                        .PlaceEach(Destructibles.Barrel, (0f, 0f, -38f), (17f, 0f, -41f))
                        .PlaceEach(Pickups.Health, (13f, 0f, -50f), (3f, 0f, -53f), (13f, 0f, -55f), (24f, 0f, -44f));
                },
            },
            new(
                "The Commander",
                "Their commander is on the ship, and will not show himself until his men have fallen. Fight your way from the gate to her deck, and end it.",
                Start: (0f, 0f, -56f, 0f),
                KillTarget: 26
            )
            {
                Seconds = 600f,
                WonByObjective = true,
                Extras = AddLastStand,
            },
        ];

    /// <summary>
    /// Stages the final level in an order that counts: the helicopter first, then the waves with
    /// the commander as the very last post, and only then the handler on the last soldier.
    /// </summary>
    private static void AddLastStand(MissionLevel level)
    {
        // The supplies are strung along the way from the gate at z -52 to the deck at z 44, with
        // health about every 15 to 20 metres on the road.
        level
            .PlaceEach(Loose(7), (2f, 0f, -52f))
            .PlaceEach(Pickups.PlacedGun, (-2f, 0f, 12f))
            .PlaceEach(Table(13), (-7f, 0f, 30f, 90f))
            .PlaceEach(Destructibles.Car, (-2f, 0f, -19f, 70f))
            .PlaceEach(Destructibles.Barrel, (7f, 0f, 4f), (-5.5f, 0f, 27f), (0.5f, Deck, 44f))
            .PlaceEach(
                Pickups.Health,
                (2.8f, 0f, -33f),
                (-2.4f, 0f, -14f),
                (2.4f, 0f, 2f),
                (3f, 0f, 24f),
                (-11f, 0f, 29f)
            );
        // Called before the waves, so that nothing it may add to the level's soldiers can take the
        // last place, which the commander must have.
        level.AddHelicopterDrop((18f, 0f, -27f, 0f), after: 25f, Veteran, Shotgunner, Veteran, Veteran);
        // There is no reward for these waves. The commander is the last post of the fourth wave,
        // behind three shotgunners; a post after him, or a wave after his, would break the lookup
        // below.
        SurvivalWave waves = level.AddSurvivalWaves(
            reward: null,
            [
                new(Veteran, (2.8f, 0f, -24f, 180f)),
                new(Veteran, (-18.5f, 0f, -22.5f, 140f)),
                new(Shotgunner, (10f, 0f, -20f, 200f)),
                new(Sentry, (-2.4f, 0f, -8f, 180f)),
                new(Heavy, (8.5f, 0f, 2f, 190f)),
                new(Veteran, (-7.5f, 0f, 3f, 170f)),
                new(Veteran, (-4f, 0f, 25f, 180f)),
                new(SoldierKinds.Sniper, (-12f, Deck, 39.4f, 170f)),
            ],
            [
                .. Charge(Veteran, [.. LaneNooks[..2], .. LaneNooks[4..]]),
                .. Charge(Shotgunner, (15f, 0f, 10f), (21f, 0f, -6.5f)),
            ],
            [.. Charge(Heavy, QuayNooks[1..3]), .. Charge(Veteran, ShipNooks[..3])],
            [.. Charge(Shotgunner, ShipNooks[..3]), new(Commander, (13f, Deck, 50.6f, 270f)) { Hunts = true }]
        );
        // Picks the commander by position, as the last soldier added, and ties the celebration to
        // his death. Should anyone be added to the list between the waves and this line, that
        // man's death would win the level instead.
        level.Soldiers[^1].Require<SurvivalDie>().onDie += level.Mission.Stat.CelebrationFunction;

        // He wins it, not the count of his men.
        Label status = MissionHud.AddStatusLine(level);
        // Stays on the screen through the first three waves, until the handler below replaces it.
        status.Text = "The commander is in hiding";
        // FourthWave is there because four waves were passed above; with fewer, this would fail on
        // null while the level is being staged. The text changes when the wave is shown, not when
        // the commander is met.
        waves.FourthWave!.Require<ShowEvents>().Shown += () => status.Text = "The commander is on deck";
    }
}
