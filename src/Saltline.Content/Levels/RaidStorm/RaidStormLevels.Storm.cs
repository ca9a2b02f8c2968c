/*
 * Defines five raid levels fought in and around the fort, pairing standing guards with groups made
 * by Rush. Each setup lambda is kept in its row and run later: objectives and supplies go in
 * first, then Man, then the defenders. No row sets Seconds, so that value stays at its default,
 * and two rows are won by objective. Where fighting happens up on the wall, spots are written as
 * tuples with Walk as the second number, because At has no height argument.
 */
using static Saltline.Content.AgentKinds;

namespace Saltline.Content;

public static partial class RaidStormLevels
{
    /// <summary>
    /// In Hold the Bailey the Rush calls name 3, 3, 1, 3, 3 and 1 points, 14 in all against a
    /// target of 16; InnerNooks[1..4] supplies three of them, indexes 1 to 3. Their second
    /// arguments run 3, 8, 8, 18, 24, 22, so the list is not sorted by that value. In On the Wall,
    /// Patrol points need Walk as much as the guards do: a point written with At could not state
    /// the height of the wall.
    /// </summary>
    private static LevelRow[] StormLevels() =>
        [
            new(
                "The Postern",
                "A side door leads into the bazaar. It is close work among the stalls, against chargers who vault whatever is in their way.",
                At(-46f, -2f, 60f),
                KillTarget: 13
            )
            {
                // All of InnerNooks is used here, so a nook added to that list also becomes an
                // enemy point in this level. The noise at (-15, -6) has a radius of 14, which
                // covers four of the six guards at their posts: the charger at (-20, -6) is 5
                // units away, while the skirmisher at (-22, 10) is about 17.5 away and the
                // grenadier at (-8, 7) about 14.8, both outside it.
                EnemyPoints = InnerNooks,
                Replacements = Hunters(Charger, Skirmisher),
                Extras = level =>
                    level
                        .Cache(-39f, 7f)
                        .Strew(Destructibles.Crate, At(-19.5f, -7f), At(-14f, 12f))
                        .Strew(Destructibles.Barrel, At(-20f, 6f))
                        .Man()
                        .Post(
                            Guard(Rifleman, -19f, 3f, -90f),
                            Guard(Skirmisher, -22f, 10f, 0f) with
                            {
                                Roams = 5f,
                            },
                            Guard(Charger, -20f, -6f, -60f),
                            Guard(Raider, -14f, 4f, -90f)
                        )
                        .Post(Guard(Charger, -8f, 1f, -90f), Guard(Grenadier, -8f, 7f, -90f))
                        .Post(Rush(Charger, 14f, At(7f, -9f), At(13f, 13f)))
                        .Noise(At(-15f, -6f), after: 2f, radius: 14f),
            },
            new(
                "Scorched Earth",
                "They mean to blow up their own camp before we can search it. Follow the markers, and stand by each of the three bombs until it is defused.",
                At(54f, -21f),
                KillTarget: 12
            )
            {
                WonByObjective = true,
                EnemyPoints = CampNooks[..5],
                Replacements = Hunters(Rifleman, Skirmisher, Grenadier),
                Extras = level =>
                {
                    // The briefing promises three bombs, so the number of AddBomb calls and that
                    // text must change together. This bomb has a mine about 5.4 units away, at
                    // (62, 16.5), and a scout about 4.3 away.
                    level.AddBomb(At(60f, 21.5f));
                    // The charger at (39, 40) stands 3 units from this bomb, closer than any guard
                    // is to the other two.
                    level.AddBomb(At(39f, 37f, 90f));
                    // The farthest objective, about 68 units from the start at (54, -21), so the
                    // player has to pass the squad's ground to reach it.
                    level.AddBomb(At(54f, 47.5f));
                    // Mine goes to Strew through a lambda, so the call is written out with no
                    // arguments. Each flank route starts behind the anchor at (52, 8) and closes
                    // in: the first goes from about 18 units away to 13, the second from about 17
                    // to 9. List the points of a route in that order.
                    level
                        .Cache(51f, -8f)
                        .Cache(48f, 15f)
                        .Strew(() => Destructibles.Mine(), At(39f, 15f), At(62f, 16.5f))
                        .Man()
                        .Post(
                            Guard(Rifleman, 46f, 19.5f),
                            Guard(Scout, 56f, 20f),
                            Guard(Grenadier, 47f, 46f),
                            Guard(Charger, 39f, 40f)
                        )
                        .Squad(
                            new Orders(At(52f, 8f), 16f)
                            {
                                Flanks =
                                [
                                    [At(43f, 24f), At(39f, 6f)],
                                    [At(62.5f, 22f), At(61f, 6f)],
                                ],
                                Suppress = [At(47f, 27.5f)],
                            },
                            Guard(Captain, 51f, 36f),
                            Guard(Rifleman, 44f, 34f),
                            Guard(Gunner, 48f, 30f),
                            Guard(Skirmisher, 58f, 30.2f),
                            Guard(Rifleman, 54f, 41f)
                        )
                        .FuelDrum(At(49.8f, 26f))
                        .FuelDrum(At(54f, 33f));
                },
            },
            new(
                "Hold the Bailey",
                "The outer yard is ours, and they want it back. They will come from the gate, the breach and the inner arches in turn.",
                At(-3f, 0.5f, 180f),
                KillTarget: 16
            )
            {
                EnemyPoints = [At(-18f, 18f), At(17f, 18f), At(-38f, 9f)],
                Replacements = Hunters(Rifleman, Skirmisher),
                Extras = level =>
                    level
                        .Cache(-8f, 5f)
                        .Cache(3f, 7f)
                        .Strew(Destructibles.Barrel, At(3.6f, -9.5f), At(22f, 3f), At(3f, 14f))
                        .Strew(Pickups.PlacedGun, At(-2.5f, 7f))
                        .Man()
                        .Post(Rush(Rifleman, 3f, At(-10f, -21f), At(10f, -21f), At(14f, -17f)))
                        .Post(Rush(Skirmisher, 8f, At(39f, -7f), At(39f, 13f), At(38f, -9f)))
                        .Post(Rush(Grenadier, 8f, At(38f, 15f)))
                        .Post(Rush(Charger, 18f, InnerNooks[1..4]))
                        .Post(Rush(Guardsman, 24f, At(-10f, -21f), At(-38f, 11f), At(8f, 18f)))
                        .Post(Rush(Gunner, 22f, At(10f, -21f))),
            },
            new(
                "On the Wall",
                "Clear the yards from the south wall. Rocketeers are among them: their rockets turn after you, but cannot follow a late sidestep.",
                (-32f, Walk, -12f, 50f),
                KillTarget: 14
            )
            {
                EnemyPoints = InnerNooks,
                Replacements = Hunters(Rifleman, Scout, Raider),
                Extras = level =>
                    level
                        .Strew(Pickups.Ammo, (-20f, Walk, -12f))
                        .Strew(Pickups.Health, (0f, Walk, -12f))
                        .Cache(-2f, -6f)
                        .Strew(Destructibles.Car, At(7f, 3f, 20f))
                        .Man()
                        .Post(
                            new(Rifleman, (8f, Walk, -12f, 90f)) { Patrol = [(28f, Walk, -12f)] },
                            new(Charger, (26f, Walk, -12f, 90f)),
                            new(Scout, (-34f, Walk, 30f, 0f))
                        )
                        .Post(Guard(Rocketeer, 4f, 12f), Guard(Rifleman, -3f, 8f, 60f), Guard(Raider, -14f, 11f, 0f))
                        .Post(
                            Guard(Rocketeer, 25f, 5f, -90f),
                            Guard(Rifleman, 20f, 0f, -90f),
                            Guard(Grenadier, 24f, 11f, -90f)
                        )
                        .TopplingCase(At(-5f, 5.5f, 220f)),
            },
            new(
                "Prisoners",
                "Our scouts are held in the barracks, behind the west wall. The guardsmen in black shoot straighter and take more killing.",
                At(-51f, 19f, 20f),
                KillTarget: 14
            )
            {
                WonByObjective = true,
                EnemyPoints = [At(-23f, 12f), At(-8f, 18f), At(-17f, 44f), At(8f, 18f), At(17f, 18f), At(-18f, 13f)],
                Replacements = Hunters(Guardsman, Charger, Skirmisher),
                Extras = level =>
                {
                    // Captives are added before any guard, each in a statement of its own, so the
                    // chain below does not rely on what AddHostage returns. The charger at (-18,
                    // 38) is about 6 units off.
                    level.AddHostage(At(-24.3f, 38f, 90f));
                    // The heading of 180 turns this captive the opposite way to the default-free 0
                    // used by the patrolling rifleman; the nearest guard is about 6 units away.
                    level.AddHostage(At(-16f, 45f, 180f));
                    // No heading is passed, so At supplies its own. The grenadier at (-20, 20) is
                    // the closest guard, 4 units away.
                    level.AddHostage(At(-16f, 19.5f));
                    // Nine guards are placed here against a target of 14, but WonByObjective makes
                    // the captives the goal. Most of them have a heading of -90, towards lower x,
                    // where the player starts at x = -51; a guard added on this side should face
                    // the same way to cover the approach.
                    level
                        .Cache(-39f, 29f)
                        .Cache(-19f, 39f)
                        .Strew(() => Destructibles.Mine(), At(-39f, 36f), At(-44f, 32f))
                        .Strew(Destructibles.Barrel, At(-24f, 26f))
                        .Man()
                        .Post(
                            Guard(Rifleman, -50f, 45f, 0f) with
                            {
                                Patrol = [At(-40f, 45f)],
                            },
                            Guard(Charger, -18f, 38f, -90f),
                            Guard(Guardsman, -22f, 43.2f, -90f),
                            Guard(Grenadier, -20f, 20f, -30f)
                        )
                        .Squad(
                            new Orders(At(-32f, 32f), 11f)
                            {
                                Flanks =
                                [
                                    [At(-15f, 21f), At(-26f, 26f)],
                                    [At(-21f, 38f), At(-29f, 42f)],
                                ],
                                Suppress = [At(-23f, 30f)],
                            },
                            Guard(Captain, -16f, 31f, -90f),
                            Guard(Guardsman, -10f, 22f, -90f),
                            Guard(Gunner, -21f, 32f, -90f),
                            Guard(Skirmisher, -10f, 31f, -90f),
                            Guard(Guardsman, -17f, 25f, -90f)
                        );
                },
            },
        ];
}
