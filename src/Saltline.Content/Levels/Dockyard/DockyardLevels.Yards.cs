/*
 * Builds the five rows of the dockyard's second stretch, which All places after the opening levels
 * and before WaterfrontLevels. Each row is data that is fixed when the array is made, apart from
 * its Extras delegate, which runs later against the finished mission and adds bombs, a hostage, a
 * helicopter, waves and loose items. Two of the levels are won by an objective and the others by
 * kills. In the kill levels the enemies must add up to more than the target, whether they come
 * from Soldiers, EnemyPoints or Extras.
 */
using static Saltline.Content.SoldierKinds;

namespace Saltline.Content;

// Levels 6 to 10: a bomb, a hostage, a helicopter, heavy gunners and waves.
public static partial class DockyardLevels
{
    /// <summary>
    /// Ranges and spreads over the nook arrays copy the chosen spots into each row, so rows do not
    /// share a list. The Harbour Master has eight posts, but one is the Friendly marine, so count 7
    /// + 4 = 11 against its target of 9. No Naked Flame has 7 + 7 = 14 for 12. It also lists
    /// Rifleman twice among its replacements, which makes a rifleman twice as likely as a
    /// shotgunner, and uses Supply.InOrder, so there the order of EnemyPoints decides which corner
    /// is used next.
    /// </summary>
    private static LevelRow[] YardLevels() =>
        [
            new(
                "Ticking",
                "A bomb sits under crane 1. Walk up to it to defuse it. You cannot move for those ten seconds, so deal with its guards first.",
                Start: (44f, 0f, 22f, 275f),
                KillTarget: 8
            )
            {
                // The posts run west along the quay from x 10 to x -35, and those on the ground
                // face 90, towards the player's start at x 44. The last ones ring the bomb at
                // (-30, 0, 27): a rifleman four units away, a shotgunner about five, and one above
                // on the deck. They are what makes the ten seconds of standing still dangerous.
                Soldiers =
                [
                    new(Rifleman, (10f, 0f, 23f, 90f)),
                    new(Rifleman, (2f, 0f, 29f, 90f)) { Patrol = [(2f, 0f, 18f)] },
                    new(Shotgunner, (-10.5f, 0f, 27.5f, 90f)),
                    new(Rifleman, (-21f, 0f, 30f, 90f)),
                    new(Rifleman, (-30f, 0f, 23f, 90f)),
                    new(Shotgunner, (-35f, 0f, 28.5f, 90f)),
                    new(Rifleman, (-27f, Deck, 39.5f, 130f)),
                ],
                EnemyPoints = [.. QuayNooks[..2], LaneNooks[4]],
                Replacements = Hunters(Rifleman, Shotgunner),
                WonByObjective = true,
                Extras = level =>
                    level
                        .PlaceEach(Destructibles.Barrel, (4f, 0f, 30f), (-19.5f, 0f, 31f))
                        .PlaceEach(Pickups.Health, (19f, 0f, 22f), (-13f, 0f, 28f))
                        .PlaceEach(Pickups.Coin, (26f, 0f, 21f), (0f, 0f, 26f))
                        .AddBomb((-30f, 0f, 27f, 90f)),
            },
            new(
                "The Harbour Master",
                "The harbour master is held in his office. Reach him to cut him free. A marine goes with you: look at him and press F to have him wait or follow.",
                Start: (1f, 0f, 10f, 195f),
                KillTarget: 9
            )
            {
                Soldiers =
                [
                    new(Friendly, (-2.5f, 0f, 7f, 195f)),
                    new(Rifleman, (-19f, 0f, -31f, 50f)),
                    new(Rifleman, (-33f, 0f, -23f, 90f)) { Patrol = [(-40f, 0f, -22f)] },
                    new(Rifleman, (-35f, Terrace, -33f, 60f)),
                    new(Shotgunner, (-43f, 0f, -36.5f, 0f)),
                    new(Rifleman, (-35f, 0f, -36.5f, 270f)),
                    new(Shotgunner, (-48f, 0f, -37.5f, 90f)),
                    new(Rifleman, (-43f, 0f, -47f, 90f)),
                ],
                EnemyPoints = [.. OfficeNooks[1..], LaneNooks[2]],
                Replacements = Hunters(Rifleman, Shotgunner),
                WonByObjective = true,
                Extras = level =>
                    level
                        .PlaceEach(Destructibles.Car, (-22.5f, 0f, -30.5f, 80f))
                        .PlaceEach(Loose(23), (-3f, 0f, -16f))
                        .PlaceEach(Pickups.Health, (-28f, 0f, -30f), (-35f, 0f, -38f))
                        .PlaceEach(Pickups.Coin, (-43f, 0f, -40f), (-36f, Terrace, -40f))
                        .AddHostage((-51.5f, 0f, -35f, 100f)),
            },
            new(
                "Hot Landing",
                "A helicopter is bringing in fresh men. Take the helipad, get behind the sandbags with C, and meet them as they jump down.",
                Start: (-16f, 0f, -46f, 65f),
                KillTarget: 11
            )
            {
                Soldiers =
                [
                    new(Rifleman, (10f, 0f, -21f, 230f)),
                    new(Rifleman, (22f, 0f, -35f, 260f)),
                    new(Shotgunner, (15f, 0f, -37f, 260f)),
                    new(Rifleman, (28f, 0f, -17f, 240f)),
                    new(Rifleman, (20f, 0f, -7f, 180f)) { ArrivesAfter = 20f, Hunts = true },
                ],
                EnemyPoints = ShedNooks[..3],
                Extras = level =>
                {
                    // Five posts and three enemy points make only 8 against a target of 11, and
                    // this level is won by kills, so the five men of the drop are needed to reach
                    // it, for 13 in all. Each kind listed after the delay is one man. The name
                    // after: may stand before unnamed arguments only while it keeps its own
                    // position in the call.
                    level.AddHelicopterDrop(
                        (18f, 0f, -27f, 0f),
                        after: 6f,
                        Rifleman,
                        Rifleman,
                        Shotgunner,
                        Rifleman,
                        Shotgunner
                    );
                    // Both barrels are about eight units from the landing spot at (18, 0, -27), on
                    // the far side from the player's start. The health lies on the near side,
                    // around x 7, and the loose weapon is within ten units of the start.
                    level
                        .PlaceEach(Destructibles.Barrel, (24.5f, 0f, -31.5f), (26f, 0f, -24f))
                        .PlaceEach(Pickups.Health, (6.8f, 0f, -21f), (8f, 0f, -36f))
                        .PlaceEach(Loose(4), (-7f, 0f, -43f));
                },
            },
            new(
                "No Naked Flame",
                "Heavy gunners guard the fuel yard: aim for the head, or burn them with 2 once the flame thrower has charged. Keep out of the burning fuel.",
                Start: (-8f, 0f, -25f, 90f),
                KillTarget: 12
            )
            {
                Soldiers =
                [
                    new(Rifleman, (28f, 0f, -31f, 270f)),
                    new(Heavy, (36f, 0f, -26f, 270f)),
                    new(Rifleman, (47.2f, TankWalk, -28f, 270f)),
                    new(Shotgunner, (34f, 0f, -35f, 0f)),
                    new(Rifleman, (44f, 0f, -19f, 250f)),
                    new(Heavy, (52f, 0f, -16f, 270f)),
                    new(Shotgunner, (51f, 0f, -29.8f, 270f)),
                ],
                EnemyPoints = [.. FuelNooks, .. ShedNooks[..3]],
                Supply = Supply.InOrder,
                Replacements = Hunters(Rifleman, Rifleman, Shotgunner),
                Extras = level =>
                    level
                        .PlaceEach(() => Hazards.Blaze(2.6f), (36f, 0f, -21f), (44f, 0f, -29.5f), (54f, 0f, -18f))
                        .PlaceEach(
                            Destructibles.Barrel,
                            (37.5f, 0f, -28f),
                            (43.5f, 0f, -21f),
                            (50f, 0f, -18f),
                            (29.5f, 0f, -33f)
                        )
                        .PlaceEach(Pickups.Health, (22f, 0f, -35f), (33f, 0f, -19f), (47.2f, TankWalk, -34f))
                        .PlaceEach(Pickups.Ammo, (12f, 0f, -26f))
                        .PlaceEach(Table(5), (9f, 0f, -28.5f, 90f)),
            },
            new(
                "Hold the Quay",
                "They want the cranes back, and will come in three waves from both ends of the quay. Use the pauses to reload, and press 1 for a medical kit.",
                Start: (-17f, 0f, 29f, 90f),
                KillTarget: 15
            )
            {
                Extras = level =>
                {
                    // This row has no soldiers or enemy points, so the waves are its whole supply
                    // of enemies. Two gates with 2, 2 and 4 men each give 4 + 4 + 8 = 16, one more
                    // than the target of 15; taking a man off any wave makes it too few. The gates
                    // are at x -56 and 18.5, on either side of the start at x -17. The warm-up is
                    // set on what AddWaves returns, so the assignment ends the statement and the
                    // items need a second one.
                    level
                        .AddWaves(
                            [QuayNooks[0], QuayNooks[2]],
                            new(Rifleman, PerGate: 2),
                            new(Shotgunner, PerGate: 2, AtOnce: 2),
                            new(Rifleman, PerGate: 4, AtOnce: 2)
                        )
                        .warmupTime = Breather;
                    // Weapons and health lie within nine units of the start, to be reached in the
                    // pauses. The barrels stand in pairs between the start and each gate, two at x
                    // -40 and -36 and two at x 6 and 10, so both approaches have some.
                    level
                        .PlaceEach(Pickups.PlacedGun, (-16f, 0f, 33f))
                        .PlaceEach(Table(3), (-20f, 0f, 33.5f))
                        .PlaceEach(Pickups.Health, (-14f, 0f, 21f), (-24f, 0f, 25f), (-9f, 0f, 30f))
                        .PlaceEach(
                            Destructibles.Barrel,
                            (-40f, 0f, 27.5f),
                            (-36f, 0f, 29f),
                            (6f, 0f, 25f),
                            (10f, 0f, 28f)
                        );
                },
            },
        ];
}
