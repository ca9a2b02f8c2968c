/*
 * Describes the first five dockyard levels as rows of data, which rise from five kills against
 * recruits to ten against riflemen and shotgunners. A row posts its soldiers by hand, names the
 * points and kinds for replacements, and leaves pickups, crates and explosives to an Extras
 * callback that runs when it is given the level. The callbacks chain PlaceEach calls, each taking
 * one thing and the spots to put it at. "Range Day" first opens the gun range, and "Chain
 * Reaction" first calls TeachGrenade, before they add their own pieces.
 */
using static Saltline.Content.SoldierKinds;

namespace Saltline.Content;

// Levels 1 to 5: the keys, the guns, climbing, explosions and close quarters.
public static partial class DockyardLevels
{
    /// <summary>
    /// The kill targets outgrow the posted soldiers, so the replacements have to make up the rest.
    /// "Range Day" posts 5 for a target of 6, "Chain Reaction" 7 for 9, and "Shed 4" 7 for 10. In
    /// "Container Lanes" the last recruit has a chance of 0.5, so 6 or 7 men stand against a target
    /// of 8, and one or two more must come. When you remove a soldier, check that EnemyPoints and
    /// Replacements are still set. Only the first row sets Seconds; the others keep the default of
    /// LevelRow.
    /// </summary>
    private static LevelRow[] OpeningLevels() =>
        [
            new(
                "Through the Gate",
                "Raiders hold the docks. Clear the road ahead: W A S D to move, the mouse to aim, the left button to fire and R to reload.",
                Start: (0f, 0f, -56f, 0f),
                KillTarget: 5
            )
            {
                // These five match the kill target of 5 by themselves. The player starts at z -56
                // with heading 0, and the first recruit, 26 metres on, has the same heading and so
                // stands with his back to the player. The three furthest along have headings of
                // 180 to 200 and look back down the road. The second walks between his post and
                // (21, -16). Two of the coins lie before the first recruit, which gives a new
                // player something to walk to before the shooting starts. The argument of
                // KeyHints.Add is evaluated first, so the pickups are in place before the hints
                // are added.
                Soldiers =
                [
                    new(Recruit, (-1f, 0f, -30f, 0f)),
                    new(Recruit, (12f, 0f, -19f, 60f)) { Patrol = [(21f, 0f, -16f)] },
                    new(Recruit, (-2.4f, 0f, -6f, 180f)),
                    new(Recruit, (8.5f, 0f, 8f, 200f)),
                    new(Recruit, (-3f, 0f, 24f, 180f)),
                ],
                EnemyPoints = [(-23f, 0f, 15f)],
                Replacements = Hunters(Recruit),
                Seconds = 180f,
                Extras = level =>
                    KeyHints.Add(
                        level
                            .PlaceEach(Pickups.Coin, (1f, 0f, -46f), (0f, 0f, -40f), (-1f, 0f, -20f))
                            .PlaceEach(Pickups.Health, (2.5f, 0f, -33f), (0f, 0f, 12f))
                    ),
            },
            new(
                "Range Day",
                "Walk up to a stand and press F to try its gun on the targets. Take the one you like, then clear the car park beyond the road.",
                Start: (24f, 0f, -47f, 110f),
                KillTarget: 6
            )
            {
                Soldiers =
                [
                    new(Recruit, (-9f, 0f, -44f, 270f)),
                    new(Recruit, (-16f, 0f, -55f, 0f)) { Patrol = [(-16f, 0f, -35f)] },
                    new(Recruit, (-23f, 0f, -41f, 90f)),
                    new(Recruit, (-19.5f, 0f, -23f, 120f)),
                    new(Recruit, (-30f, 0f, -47f, 90f)),
                ],
                EnemyPoints = OfficeNooks[..3],
                Replacements = Hunters(Recruit),
                Extras = level =>
                    OpenRange(level, 2, 3, 9, 12)
                        .PlaceEach(Pickups.Coin, (44f, 0f, -50f), (54f, 0f, -50f))
                        .PlaceEach(Pickups.Health, (8.5f, 0f, -45f)),
            },
            new(
                "Container Lanes",
                "Patrols walk the lanes. There is loot on top of the stacks: look up to climb a ladder, or jump at a striped edge with Space.",
                Start: (-8f, 0f, -27f, 320f),
                KillTarget: 8
            )
            {
                Soldiers =
                [
                    new(Recruit, (-17.2f, 0f, -4f, 0f)) { Patrol = [(-18f, 0f, 13f)] },
                    new(Recruit, (-28f, 0f, 4f, 180f)) { Patrol = [(-28f, 0f, -12f)] },
                    new(Rifleman, (-28f, Stack, 10f, 180f)),
                    new(Recruit, (-38.5f, 0f, -9f, 180f)),
                    new(Rifleman, (-48f, 0f, -1.5f, 90f)) { Patrol = [(-38f, 0f, -1f)] },
                    new(Rifleman, (-47f, 0f, 11f, 180f)),
                    new(Recruit, (-48f, 0f, -15f, 0f)) { Chance = 0.5f },
                ],
                EnemyPoints = LaneNooks[2..],
                Replacements = Hunters(Recruit, Rifleman),
                Extras = level =>
                    level
                        .PlaceEach(
                            Destructibles.Crate,
                            (-9f, 0f, -12f, 10f),
                            (-16.6f, 0f, -14f),
                            (-29.6f, 0f, -5.6f, 5f),
                            (-39.5f, 0f, -6f),
                            (-46.6f, 0f, 3f, 20f)
                        )
                        .PlaceEach(
                            Destructibles.Carton,
                            (-7.5f, 0f, -10.5f),
                            (-7f, 0f, -11.3f, 30f),
                            (-19.4f, 0f, -15f, 10f)
                        )
                        .PlaceEach(
                            Pickups.Coin,
                            (-13f, Stack, -8f),
                            (-13f, Stack, -14f),
                            (-43f, Stack * 2f, 4f),
                            (-43f, Stack * 2f, 11f),
                            (-33f, Stack, 11f)
                        )
                        .PlaceEach(Pickups.Ammo, (-34.25f, 0f, -11f))
                        .PlaceEach(Pickups.Health, (-11.75f, 0f, 7f), (-33f, 0f, -1f))
                        .PlaceEach(Loose(21), (-13f, Stack, -11f))
                        .PlaceEach(Loose(WeaponTable.KnifeSlot), (-43f, Stack * 2f, 7.5f)),
            },
            new(
                "Chain Reaction",
                "They have parked among their own fuel. Shoot the red barrels and the orange cars, or throw a grenade with G, and let one blast set off the next.",
                Start: (14f, 0f, -44f, 270f),
                KillTarget: 9
            )
            {
                Soldiers =
                [
                    new(Rifleman, (-14.5f, 0f, -46.5f, 300f)),
                    new(Recruit, (-14f, 0f, -42f, 250f)),
                    new(Recruit, (-19f, 0f, -43.5f, 200f)),
                    new(Rifleman, (-29f, 0f, -46.5f, 90f)),
                    new(Rifleman, (-34f, Terrace, -38f, 90f)),
                    new(Rifleman, (-40f, 0f, -49f, 90f)) { Patrol = [(-51f, 0f, -47.5f)], PatrolsOnce = true },
                    new(Recruit, (-46f, 0f, -56f, 60f)),
                ],
                EnemyPoints = OfficeNooks,
                Replacements = Hunters(Recruit, Rifleman),
                Extras = level =>
                    level
                        .TeachGrenade()
                        .PlaceEach(Destructibles.Car, (-10f, 0f, -46.5f, 90f), (-22.5f, 0f, -40.5f, 270f))
                        .PlaceEach(
                            Destructibles.Barrel,
                            (-13.6f, 0f, -44.3f),
                            (-17f, 0f, -44.8f),
                            (-20f, 0f, -42.3f),
                            (-27.5f, 0f, -45f),
                            (-36.5f, Terrace, -39.5f),
                            (-44.5f, 0f, -56.5f)
                        )
                        .PlaceEach(Pickups.Cans, (-3f, 0f, -44f), (-28f, 0f, -49f))
                        .PlaceEach(Pickups.Coin, (-43f, 0f, -49f), (-35f, Terrace, -34f))
                        .PlaceEach(Pickups.Health, (-7.5f, 0f, -41f), (-43f, 0f, -43.5f)),
            },
            new(
                "Shed 4",
                "Shotgunners rush you between the racks, so keep your distance and fight from the catwalks. The stairs and the lift lead up there; never stand under the lift.",
                Start: (-15f, 0f, -1f, 85f),
                KillTarget: 10
            )
            {
                Soldiers =
                [
                    new(Rifleman, (22f, 0f, 1f, 270f)),
                    new(Shotgunner, (21f, 0f, -6.5f, 270f)),
                    new(Shotgunner, (25f, 0f, 9.7f, 270f)),
                    new(Rifleman, (29f, Catwalk, 3f, 270f)),
                    new(Rifleman, (38f, 0f, 3f, 270f)) { Patrol = [(42f, 0f, -1f)] },
                    new(Shotgunner, (37f, 0f, -6.5f, 270f)),
                    new(Rifleman, (44.5f, Catwalk, 8f, 270f)),
                ],
                EnemyPoints = ShedNooks,
                Replacements = Hunters(Rifleman, Shotgunner),
                Extras = level =>
                    level
                        .PlaceEach(Destructibles.Crate, (15f, 0f, 5.8f, 10f), (26f, 0f, 6.5f), (41.5f, 0f, 0f, 30f))
                        .PlaceEach(Destructibles.Carton, (15.5f, 0f, -1.6f), (16.2f, 0f, -1.9f, 25f), (32f, 0f, 4.6f))
                        .PlaceEach(Destructibles.Barrel, (31.8f, 0f, 0f), (24f, 0f, -6f))
                        .PlaceEach(Pickups.Coin, (29f, Catwalk, -1.5f), (44.5f, Catwalk, 12.5f))
                        .PlaceEach(Pickups.Health, (24f, Catwalk, 12.5f), (41f, 0f, 10f))
                        .PlaceEach(Loose(18), (9f, 0f, 5f))
                        .PlaceEach(Loose(22), (9f, 0f, -1f)),
            },
        ];
}
