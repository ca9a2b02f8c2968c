/*
 * Defines five harder raid levels, from the minefield to the ruins, as rows whose setup lambdas
 * run later against a level. Scenery, mines, the helicopter drop and hostages are set up before
 * Man is called, and guards, squads, fuel drums and toppling cases follow it. Two setups need
 * several statements, so they use block bodies that return nothing; the others are single chains
 * whose result is discarded. A squad shares one Orders object, which holds an anchor spot, two
 * flank routes and a suppressing position, while posted guards get no such plan.
 */
using static Saltline.Content.AgentKinds;

namespace Saltline.Content;

public static partial class RaidStormLevels
{
    /// <summary>
    /// Seconds is set to 260 in the first three rows and left at its default in the last two.
    /// InnerNooks[1..] drops only the first nook. Reprisal joins VillageNooks 0, 1 and 2 with
    /// number 4, skipping 3, so that list needs at least five entries. Reprisal also sets
    /// WonByObjective, yet still passes a kill target.
    /// </summary>
    private static LevelRow[] SiegeLevels() =>
        [
            new(
                "Watch Your Step",
                "The gate is too strong, so go round by the minefield. Walk wide of the mines or shoot them. Scouts with long rifles wait beyond the wire.",
                At(30f, -60f),
                KillTarget: 9
            )
            {
                // Six guards are posted against a target of 9, so at least three kills must come
                // from elsewhere. The rifleman at (58, -17) is built with new instead of Guard
                // because his spot needs a height: the tuple reads x, height, z, heading. Built
                // through Guard he would have no place to state PlatformHeight.
                EnemyPoints = WireNooks[..4],
                Replacements = Hunters(Rifleman, Raider),
                Seconds = 260f,
                Extras = level =>
                    level
                        .Sow()
                        .Cache(33f, -41f)
                        .Man()
                        .Post(
                            Guard(Scout, 26f, -17f),
                            Guard(Scout, 44f, -15f, 200f),
                            Guard(Rifleman, 48f, -17f, 200f),
                            Guard(Raider, 28f, -27f)
                        )
                        .Post(
                            new(Rifleman, (58f, Fieldworks.PlatformHeight, -17f, 220f)) { Holds = 2f },
                            Guard(Skirmisher, 52f, -3f) with
                            {
                                Roams = 6f,
                            }
                        ),
            },
            new(
                "Hot Landing",
                "Take the helipad before it is reinforced. The helicopter's troops come straight for you. The fuel drums round the pad explode when they are shot.",
                At(37f, -27f, 35f),
                KillTarget: 11
            )
            {
                EnemyPoints = CampNooks[..3],
                Replacements = Hunters(Rifleman, Skirmisher),
                Seconds = 260f,
                Extras = level =>
                {
                    // This chain ends at AddHelicopterDrop and the next statement starts again
                    // from level, so nothing depends on what the drop returns. Three Airborne are
                    // listed; with the six guards posted below that makes nine, two short of the
                    // target of 11.
                    level
                        .Cache(45f, -21.5f)
                        .AddHelicopterDrop(new Spot(FortMap.Helipad, 90f), after: 6f, Airborne, Airborne, Airborne);
                    // The guards stand in two bands seen from the start at z = -27: the first Post
                    // covers z from -4 to 0, the second z from 10 to 20. The patrolling skirmisher
                    // lists one point, about 12 units from his post at (59, 0); the post itself is
                    // not repeated in Patrol.
                    level
                        .Man()
                        .Post(
                            Guard(Rifleman, 52f, -4f),
                            Guard(Rifleman, 44f, -3.5f),
                            Guard(Skirmisher, 59f, 0f) with
                            {
                                Patrol = [At(60f, 12f)],
                            }
                        )
                        .Post(Guard(Rifleman, 46f, 20f), Guard(Charger, 58f, 20f), Guard(Raider, 39.5f, 10f))
                        .FuelDrum(At(54.5f, -5.5f))
                        .FuelDrum(At(43f, 16f));
                },
            },
            new(
                "Into the Breach",
                "The east wall is down. In the motor pool they will push cases over for cover, and grenadiers will flush you out of yours: move when one lands.",
                At(58f, -8f, -70f),
                KillTarget: 11
            )
            {
                EnemyPoints = InnerNooks[1..],
                Replacements = Hunters(Rifleman, Grenadier),
                Seconds = 260f,
                Extras = level =>
                    level
                        .Cache(39f, -3f)
                        .Strew(Destructibles.Barrel, At(25f, 11f), At(14f, -1f))
                        .Man()
                        .Post(
                            Guard(Rifleman, 24f, 5f, 90f),
                            Guard(Grenadier, 15f, 4f, 90f),
                            Guard(Rifleman, 26f, -1f, 90f),
                            Guard(Raider, 27f, 11f, 120f)
                        )
                        .Post(
                            Guard(Grenadier, 3f, 0f, 90f),
                            Guard(Rifleman, 8f, 3f, 90f),
                            Guard(Charger, 14f, -7f, 90f)
                        )
                        .TopplingCase(At(22.5f, 2f, 90f))
                        .TopplingCase(At(10f, 0.5f, 90f)),
            },
            new(
                "Reprisal",
                "They have taken villagers hostage. Follow the markers, and stand by each until the ropes are cut.",
                At(-44f, 1f, 185f),
                KillTarget: 10
            )
            {
                WonByObjective = true,
                EnemyPoints = [.. VillageNooks[..3], VillageNooks[4]],
                Replacements = Hunters(Skirmisher, Charger, Rifleman),
                Extras = level =>
                {
                    // The hostages are the objective of this row, since WonByObjective is set.
                    // This one is about 41 units from the start, with a crate placed some 4 units
                    // away.
                    level.AddHostage(At(-33.5f, -38.5f, 90f));
                    // The charger posted at (-43, -63) stands 3.5 units from this hostage, so
                    // moving one without the other changes how closely the spot is guarded.
                    level.AddHostage(At(-46.5f, -63f, 90f));
                    // One spot serves for both captives of the pair. A rifleman 5.5 units away and
                    // a grenadier about 7.6 away are the nearest guards.
                    level.AddHostagePair(At(-22f, -52.5f, 100f));
                    // The squad's anchor is (-41, -36), between the start and the captain at z =
                    // -53. Its flank routes end 15 units to one side of the anchor and 10 to the
                    // other, so a moved anchor needs both routes moved with it.
                    level
                        .Cache(-42f, -33f)
                        .Strew(Destructibles.Crate, At(-36.5f, -41f), At(-52f, -57f))
                        .Man()
                        .Squad(
                            new Orders(At(-41f, -36f), 12f)
                            {
                                Flanks =
                                [
                                    [At(-52f, -41.5f), At(-56f, -35f)],
                                    [At(-31f, -45f), At(-31f, -33f)],
                                ],
                                Suppress = [At(-39f, -58f)],
                            },
                            Guard(Captain, -41f, -53f, 0f),
                            Guard(Skirmisher, -51f, -48f, 30f),
                            Guard(Rifleman, -36f, -57f, 0f),
                            Guard(Rifleman, -33f, -49f, -30f)
                        )
                        .Post(
                            Guard(Charger, -43f, -63f, 0f),
                            Guard(Rifleman, -22f, -47f, -90f),
                            Guard(Grenadier, -26f, -59f, 0f)
                        )
                        .TopplingCase(At(-38f, -50f));
                },
            },
            new(
                "Old Stones",
                "A gunner is dug in among the ruins. His armour grows back if you let him rest, so finish what you start, and aim for the head.",
                At(-42f, -12f, -10f),
                KillTarget: 12
            )
            {
                EnemyPoints = RuinNooks,
                Replacements = Hunters(Rifleman, Scout, Skirmisher),
                Extras = level =>
                    level
                        .Cache(-49f, 10f)
                        .Strew(Destructibles.Barrel, At(-53.5f, 35.5f))
                        .Strew(Pickups.PlacedGun, At(-51f, 21f))
                        .Man()
                        .Post(Guard(Scout, -48.5f, 26f), Guard(Raider, -42f, 29f), Guard(Scout, -59f, 38f))
                        .Squad(
                            new Orders(At(-49f, 18f), 14f)
                            {
                                Flanks =
                                [
                                    [At(-58f, 38f), At(-59f, 22f)],
                                    [At(-39f, 34f), At(-44f, 22f)],
                                ],
                                Suppress = [At(-51f, 34.5f)],
                            },
                            Guard(Captain, -51f, 45f),
                            Guard(Rifleman, -57f, 47f),
                            Guard(Gunner, -51f, 37f),
                            Guard(Skirmisher, -43f, 45f),
                            Guard(Rifleman, -44f, 36f)
                        ),
            },
        ];
}
