/*
 * Builds the five rows of the dockyard's third stretch as plain data: who stands where, where
 * replacements come from, and a delegate that adds the rest. The rows are made once, when All in
 * the same class spreads this array between YardLevels and ClosingLevels, so their order here is
 * the order of play. Positions are tuples that turn into a Spot, with the heading as an optional
 * fourth number, and heights off the ground come from the class's constants. Nook arrays are
 * shared with the other levels and picked by index, so reordering one moves enemies in several
 * levels.
 */
using static Saltline.Content.SoldierKinds;

namespace Saltline.Content;

// Levels 11 to 15: mines, the water, snipers, sentry guns and several bombs at once.
public static partial class DockyardLevels
{
    /// <summary>
    /// Runs while the class is still being initialised, as part of All's initialiser. It reads
    /// Veteran and the nook arrays, which are set by then only because they are declared above All;
    /// moved below it, they would still be null here. Soldiers and enemy points together must
    /// exceed each kill target. Cut Off has 8 + 8 = 16 for 14, Boarding Party 9 + 8 = 17 for 15,
    /// Dead Lanes 9 + 8 = 17 for 16, and Three Fuses 10 + 8 = 18 for 16. Dead Lanes has one to
    /// spare, so dropping two posts or nooks there breaks the rule.
    /// </summary>
    private static LevelRow[] WaterfrontLevels() =>
        [
            new(
                "Watch Your Step",
                "The scrap lot is mined, and a relief column keeps coming along the quay. Shoot a mine from well back, or go round through the shed.",
                Start: (34f, 0f, -26f, 50f),
                KillTarget: 13
            )
            {
                // Seven posts here and four enemy points below (QuayNooks[2..] gives two,
                // LaneNooks[..2] two more) make 11, which is short of the target of 13. The level
                // therefore leans on the five riflemen that the spawner in Extras brings, for 16
                // in all. Lower that count below three and the target can no longer be passed.
                Soldiers =
                [
                    new(Rifleman, (53f, 0f, 17f, 180f)),
                    new(Rifleman, (38f, 0f, -7f, 180f)),
                    new(Shotgunner, (40f, 0f, 3f, 180f)),
                    new(Heavy, (46f, 0f, 22f, 160f)),
                    new(Rifleman, (29f, Catwalk, 6f, 120f)),
                    new(Rifleman, (36f, 0f, 29f, 140f)),
                    new(Shotgunner, (22f, 0f, 17f, 180f)),
                ],
                EnemyPoints = [.. QuayNooks[2..], .. LaneNooks[..2]],
                Replacements = Hunters(Rifleman, Shotgunner),
                Extras = level =>
                {
                    // The relief column starts from LaneNooks[5], at (-23, 0, 15), which is not
                    // among this level's enemy points, so replacements do not come from the same
                    // corner. AddRoute is an argument, so the route is added to the level before
                    // AddSpawner is called. Its points run along the quay with x rising from -3 to
                    // 44, towards the mined lot.
                    level.AddSpawner(
                        LaneNooks[5],
                        Rifleman,
                        count: 5,
                        level.AddRoute([(-3f, 0f, 18f), (26f, 0f, 20f), (44f, 0f, 20f)])
                    );
                    // Mines come in two groups because the chance is an argument of the factory,
                    // and one PlaceEach call takes a single factory; the lambda is what lets that
                    // argument be passed. Together they fill a strip from z -8 to 14.5, with
                    // health at z -14 before it and z 21 beyond. The coin at (53, 0, 0.5) is bait:
                    // it lies about three units from the mines at (54.5, 0, -2) and (51, 0, 3), so
                    // check those distances before moving any of them.
                    level
                        .PlaceEach(
                            () => Destructibles.Mine(),
                            (52f, 0f, -8f),
                            (54.5f, 0f, -2f),
                            (51f, 0f, 3f),
                            (54f, 0f, 11f)
                        )
                        .PlaceEach(
                            () => Destructibles.Mine(chance: 0.5f),
                            (50f, 0f, -5f),
                            (54f, 0f, 5.5f),
                            (48.5f, 0f, 14.5f)
                        )
                        .PlaceEach(Pickups.Coin, (57.8f, 0f, 6.5f), (57.8f, 0f, 9.5f), (53f, 0f, 0.5f))
                        .PlaceEach(Pickups.Health, (50f, 0f, -14f), (42f, 0f, 4f), (52f, 0f, 21f))
                        .PlaceEach(Loose(6), (40f, 0f, -20f));
                },
            },
            new(
                "Cut Off",
                "You are cut off, and hunger and thirst will tell: press F at their stores. The best lie on the barge. Ride the ferry or swim; the ladders lead out.",
                Start: (35f, 0f, 55.5f, 170f),
                KillTarget: 14
            )
            {
                Soldiers =
                [
                    new(Rifleman, (43f, 0f, 20f, 90f)),
                    new(Rifleman, (33f, 0f, 21f, 0f)) { Patrol = [(48f, 0f, 22f)] },
                    new(Shotgunner, (53f, 0f, 22f, 300f)),
                    new(Rifleman, (19f, 0f, 22f, 60f)),
                    new(Heavy, (22f, 0f, 12f, 0f)),
                    new(Rifleman, (52f, 0f, 13f, 0f)),
                    new(Veteran, (8f, 0f, 25f, 90f)),
                    new(Veteran, (-2f, 0f, 18f, 90f)) { ArrivesAfter = 25f, Hunts = true },
                ],
                EnemyPoints =
                [
                    .. ShedNooks[..2],
                    .. LaneNooks[..2],
                    FuelNooks[2],
                    LaneNooks[5],
                    (30f, 0f, 8f),
                    (15f, 0f, 4f),
                ],
                Replacements = Hunters(Rifleman, Shotgunner, Veteran),
                Extras = level =>
                    level
                        .AddProvisions((45f, 0f, 55.8f), (32f, 0f, 29f))
                        .PlaceEach(Pickups.PlacedGun, (46f, 0f, 54f))
                        .PlaceEach(Pickups.Health, (48f, 0f, 53f), (44f, 0f, 52.5f), (35f, 0f, 41f), (26f, 0f, 22f))
                        .PlaceEach(
                            Pickups.Coin,
                            (48f, 0f, 55.5f),
                            (40f, DockyardMap.SeaLevel - 0.4f, 45f),
                            (42f, DockyardMap.SeaLevel - 3.4f, 42f),
                            (38f, DockyardMap.SeaLevel - 4.4f, 40f)
                        )
                        .PlaceEach(Destructibles.Barrel, (45f, 0f, 19f), (20.5f, 0f, 24f))
                        .PlaceEach(Destructibles.Crate, (34f, 0f, 33.5f, 10f)),
            },
            new(
                "Boarding Party",
                "Take the Northern Tern by her gangways. Snipers watch from her decks once you fire: move from cover to cover, and aim with the right button.",
                Start: (-18f, 0f, -2f, 0f),
                KillTarget: 15
            )
            {
                Soldiers =
                [
                    new(SoldierKinds.Sniper, (4.5f, BoatDeck, 41.5f, 210f)),
                    new(SoldierKinds.Sniper, (-12f, Deck, 39.4f, 190f)),
                    new(Rifleman, (-28f, 0f, 30f, 160f)),
                    new(Veteran, (-4f, 0f, 28f, 220f)),
                    new(Shotgunner, (-16f, Deck, 43f, 180f)),
                    new(Rifleman, (-33f, Deck, 39.6f, 150f)),
                    new(Heavy, (-1f, Deck, 43f, 230f)),
                    new(Veteran, (-5f, Deck, 50.4f, 270f)) { Patrol = [(-30f, Deck, 50.4f)] },
                    new(Shotgunner, (-42f, Deck, 46f, 90f)),
                ],
                EnemyPoints = [.. ShipNooks, .. QuayNooks],
                Replacements = Hunters(Rifleman, Shotgunner, Veteran),
                Extras = level =>
                    level
                        .PlaceEach(Loose(11), (-18f, 0f, 2f))
                        .PlaceEach(Destructibles.Barrel, (-26f, 0f, 31f), (-3f, Deck, 44.5f), (-34.5f, Deck, 43f))
                        .PlaceEach(Pickups.Health, (-16f, 0f, 20.5f), (-29f, Deck, 46f), (-16f, Deck, 50.4f))
                        .PlaceEach(Pickups.Coin, (-48.5f, Deck, 45f), (6f, BoatDeck, 44f), (16.8f, Deck, 47f)),
            },
            new(
                "Dead Lanes",
                "Sentry guns cover the lanes. They are blind behind until they hear a shot: flank them through the open containers, or lean out with Q and E.",
                Start: (-16f, 0f, -40f, 340f),
                KillTarget: 16
            )
            {
                Soldiers =
                [
                    new(Sentry, (-17.4f, 0f, 1f, 180f)),
                    new(Sentry, (-28f, Stack, 10f, 180f)),
                    new(Sentry, (-52f, 0f, -2f, 90f)),
                    new(Veteran, (-28f, 0f, -10f, 180f)),
                    new(Rifleman, (-48f, 0f, -15f, 180f)) { Patrol = [(-48f, 0f, 2f)] },
                    new(Shotgunner, (-33f, 0f, -2f, 90f)),
                    new(Veteran, (-7.5f, 0f, 3f, 180f)),
                    new(Heavy, (-38f, 0f, 16f, 180f)),
                    new(SoldierKinds.Sniper, (-30f, Deck, 39.6f, 180f)),
                ],
                EnemyPoints = [.. LaneNooks[2..], .. QuayNooks[..3], OfficeNooks[3]],
                Replacements = Hunters(Rifleman, Shotgunner, Veteran),
                Extras = level =>
                    level
                        .AddSentryNest((-38f, 0f, 3f, 180f))
                        .PlaceEach(Loose(7), (-17f, 0f, -34f))
                        .PlaceEach(Destructibles.Barrel, (-16.4f, 0f, 2.5f), (-36.6f, 0f, 4.5f), (-52f, 0f, -0.3f))
                        .PlaceEach(Destructibles.Crate, (-26.6f, 0f, -16f), (-39.4f, 0f, -16.5f, 10f))
                        .PlaceEach(Pickups.Health, (-34.25f, 0f, -8f), (-11.75f, 0f, 4f), (-57.6f, 0f, -6f))
                        .PlaceEach(Pickups.Coin, (-34.25f, 0f, -14f), (-43f, Stack * 2f, 7f)),
            },
            new(
                "Three Fuses",
                "Three bombs: at the fuel pump, up on the tank walk and in the shed. Follow the markers. The air strike on 3 clears the way once it has charged.",
                Start: (-15f, 0f, -49f, 70f),
                KillTarget: 16
            )
            {
                Soldiers =
                [
                    new(Veteran, (23f, 0f, -34.5f, 240f)),
                    new(Rifleman, (10f, 0f, -20f, 200f)),
                    new(Sentry, (34f, 0f, -26.5f, 270f)),
                    new(Heavy, (43f, 0f, -25f, 270f)),
                    new(SoldierKinds.Sniper, (47.2f, TankWalk, -27f, 270f)),
                    new(Shotgunner, (51f, 0f, -16f, 270f)),
                    new(Veteran, (38f, 0f, -7f, 180f)),
                    new(Shotgunner, (21f, 0f, -6.5f, 90f)),
                    new(Veteran, (29f, Catwalk, 4f, 150f)),
                    new(Heavy, (26f, 0f, 1f, 110f)),
                ],
                EnemyPoints = [.. FuelNooks, .. ShedNooks[..4]],
                Replacements = Hunters(Rifleman, Shotgunner, Veteran),
                Seconds = 420f,
                WonByObjective = true,
                Extras = level =>
                {
                    // The barrels are set close to guards so that a shot at one can count: the
                    // first is under three units from the sentry at (34, 0, -26.5), the second 2.5
                    // from the heavy at (43, 0, -25). Move a guard and its barrel should move too.
                    // The chain ends before the bombs, which are added by statements of their own.
                    level
                        .PlaceEach(Table(13), (8.5f, 0f, -46f))
                        .PlaceEach(Loose(4), (-6f, 0f, -46f))
                        .PlaceEach(() => Hazards.Blaze(2.6f), (35f, 0f, -33f))
                        .PlaceEach(Destructibles.Barrel, (32.5f, 0f, -28.8f), (44.5f, 0f, -23f), (24f, 0f, -1.8f))
                        .PlaceEach(
                            Pickups.Health,
                            (26f, 0f, -22f),
                            (50f, 0f, -14.5f),
                            (38f, 0f, -11.5f),
                            (33f, 0f, 10f)
                        );
                    // The pump bomb lies six units behind the sentry at (34, 0, -26.5), which
                    // faces 270, towards the side the player comes from. With three numbers in the
                    // tuple the heading is 0.
                    level.AddBomb((40f, 0f, -26.5f));
                    // Its height is the map's tank walk constant, so it follows the walk if the
                    // map changes. The x of 47.2 is the line the sniper stands on as well, 7.5
                    // units further along; keep both numbers together when moving either.
                    level.AddBomb((47.2f, TankWalk, -34.5f));
                    // The shed bomb needs its fourth number, as it is turned to 90 unlike the
                    // other two. The title, the briefing and these three calls must agree on the
                    // number and places of the bombs. Kills do not win this level, so the target
                    // of 16 cannot end it early.
                    level.AddBomb((21f, 0f, 3.5f, 90f));
                },
            },
        ];
}
