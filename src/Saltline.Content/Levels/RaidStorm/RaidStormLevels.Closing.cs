/*
 * Builds the last five rows of this campaign: a bomb hunt, a defence, a minefield and two assaults
 * on the fort. Unlike rows that list their men in Soldiers, these leave it empty and bring
 * everyone in through Extras, which runs once the mission stands. In each chain Cache and Strew
 * lay things out first, then Man is called, and Post and Squad follow it. Post takes separate men,
 * while Squad takes Orders, with flanking routes and spots to suppress from, and then its members.
 * The spots in the orders belong to the ground they are laid on, so moving a squad means moving
 * them too.
 */
using static Saltline.Content.AgentKinds;

namespace Saltline.Content;

public static partial class RaidStormLevels
{
    /// <summary>
    /// Soldiers is empty, so the rule that enemies outnumber the target has to be checked by
    /// counting the men in Extras, with one for each spot given to Rush. The Relief Column has 5 +
    /// 4 + 2 + 2 = 13 men and 6 points, 19 for a target of 18. Two Captains has 14 men and two
    /// RearNooks, so InnerNooks must hold at least six for 21. The Keep has 20 men and two points
    /// of its own, so RearNooks must hold at least six for 27. Each squad lists its Captain or the
    /// Warlord first.
    /// </summary>
    private static LevelRow[] ClosingLevels() =>
        [
            new(
                "Powder Keg",
                "The magazine is wired to blow. Get in by the east door and defuse four bombs. Mind what you shoot: the yard is full of fuel.",
                At(56f, 14f, -40f),
                KillTarget: 15
            )
            {
                // Only the objective ends this level, so reaching 15 kills does not. The numbers
                // still keep the rule: five men in Post, six in Squad and six points make 17. The
                // points matter as places too, since replacements hunt the player and may arrive
                // while a bomb is being defused.
                WonByObjective = true,
                EnemyPoints = [At(20f, 14f), At(8f, 18f), At(17f, 44f), At(27f, 13f), At(-8f, 18f), At(-18f, 18f)],
                Replacements = Hunters(Guardsman, Grenadier, Charger),
                Extras = level =>
                {
                    // The first bomb is covered from close by: the Charger at (20, 39) stands
                    // about four units off and the Grenadier at (24, 33) 5.5. The squad's second
                    // flanking route also passes (21, 38), three units away, so a player working
                    // here can be met from that side.
                    level.AddBomb(At(24f, 38.5f, 90f));
                    // This one has fuel beside it. The drum at (29, 22.5), added at the end of the
                    // chain, is 3.5 units away, and the spot at (26.5, 21) from which the squad
                    // suppresses is nearer still. Moving the bomb, the drum or that spot changes
                    // how risky this corner is.
                    level.AddBomb(At(28.5f, 19f));
                    // No guard is posted right beside this bomb, but the enemy point at (17, 44)
                    // is less than two units from it, so a replacement can appear almost on top of
                    // the player. Keep that in mind when changing either position.
                    level.AddBomb(At(15.5f, 45f));
                    // The deepest of the four for a player coming from x 56. Both guards at x 3
                    // face 90, towards it, from under eight units, and the enemy point at (8, 18)
                    // is seven units away. The briefing names four bombs, so its text must change
                    // with the number of these calls.
                    level.AddBomb(At(9f, 25f, 90f));
                    // A separate statement from the bombs, as the chain starts again from level.
                    // The squad starts between x 10 and 24 and its orders name (33, 32), on the
                    // side the player enters from. Flanks holds two routes, each a list of spots
                    // in walking order, one by z 25 and one by z 38, to either side of that point.
                    // Blaze needs a size, hence the lambda, while Barrel can be passed by name.
                    // The toppling case and the drum come after Man and the men, and stand close
                    // to the first route.
                    level
                        .Cache(38f, 29f)
                        .Cache(18f, 39f)
                        .Strew(Destructibles.Barrel, At(22f, 22f), At(17f, 34.5f))
                        .Strew(() => Hazards.Blaze(2f), At(31f, 42f))
                        .Man()
                        .Post(
                            Guard(Raider, 40f, 35f, 0f),
                            Guard(Rifleman, 48f, 47f, 0f),
                            Guard(Charger, 20f, 39f),
                            Guard(Rocketeer, 3f, 29f, 90f),
                            Guard(Guardsman, 3f, 20f, 90f)
                        )
                        .Squad(
                            new Orders(At(33f, 32f), 12f)
                            {
                                Flanks =
                                [
                                    [At(23f, 25f), At(30f, 24f)],
                                    [At(21f, 38f), At(29f, 39f)],
                                ],
                                Suppress = [At(18f, 30f), At(26.5f, 21f)],
                            },
                            Guard(Captain, 16f, 27f, 90f),
                            Guard(Guardsman, 18f, 19f, 60f),
                            Guard(Gunner, 16f, 32f, 90f),
                            Guard(Skirmisher, 10f, 31f, 90f),
                            Guard(Guardsman, 24f, 19f, 30f),
                            Guard(Grenadier, 24f, 33f, 90f)
                        )
                        .TopplingCase(At(23f, 27.5f, 90f))
                        .FuelDrum(At(29f, 22.5f));
                },
            },
            new(
                "The Relief Column",
                "Fresh squads have come up the road and are closing on the village from two sides. Hold the square.",
                At(-45f, -51f, 90f),
                KillTarget: 18
            )
            {
                EnemyPoints =
                [
                    At(-20f, -36f),
                    At(-21f, -63.5f),
                    At(-50f, -31.5f),
                    At(-32f, -66.5f),
                    At(-14f, -40f),
                    At(-31f, -33f),
                ],
                Replacements = Hunters(Guardsman, Skirmisher, Raider),
                Extras = level =>
                    level
                        .Cache(-51f, -49f)
                        .Cache(-44f, -63f)
                        .Strew(Destructibles.Car, At(-20f, -49.5f, 100f))
                        .Strew(Pickups.PlacedGun, At(-46f, -47f))
                        .Man()
                        .Squad(
                            new Orders(At(-42f, -52f), 24f)
                            {
                                Flanks =
                                [
                                    [At(-26f, -63f), At(-37.5f, -63f)],
                                    [At(-22f, -34f), At(-38f, -34f)],
                                ],
                                Suppress = [At(-23.5f, -47.5f)],
                            },
                            Guard(Captain, -8f, -50f, -90f),
                            Guard(Guardsman, -12f, -58f, -90f),
                            Guard(Gunner, -12f, -48f, -90f),
                            Guard(Skirmisher, -13f, -61f, -90f),
                            Guard(Rifleman, -6f, -44f, -90f)
                        )
                        .Squad(
                            new Orders(At(-42f, -52f), 24f)
                            {
                                Flanks =
                                [
                                    [At(-57f, -33f), At(-56f, -42f)],
                                ],
                                Suppress = [At(-41f, -35.5f)],
                            },
                            Guard(Captain, -45f, -18f) with
                            {
                                ArrivesAfter = 22f,
                                Holds = 24f,
                            },
                            [
                                .. Rush(Guardsman, 22f, At(-50f, -24f), At(-42f, -17f)),
                                .. Rush(Grenadier, 22f, At(-52f, -31.5f)),
                            ]
                        )
                        .Post(Rush(Charger, 36f, VillageNooks[..2]))
                        .Post(Rush(Rocketeer, 44f, At(-14f, -40f), At(-21f, -63.5f))),
            },
            new(
                "No Way Out",
                "The last of the column is dug in behind the minefield, and a helicopter is on its way to your rear. Keep to the gaps in the wire.",
                At(46f, -9f, 190f),
                KillTarget: 19
            )
            {
                EnemyPoints =
                [
                    At(31f, -66f),
                    At(52f, -66f),
                    At(45f, -67f),
                    At(14f, -64f),
                    At(38f, -67f),
                    At(60f, -62f),
                ],
                Replacements = Hunters(Guardsman, Scout, Skirmisher),
                Seconds = 360f,
                Extras = level =>
                {
                    // The four men of the drop are needed: five posts, five in the squad and six
                    // points make 16, and only with these does the level reach 20 for its target
                    // of 19. Helipad is already a position, so the Spot is built by hand with its
                    // heading instead of from At. The first cache is 7.5 units ahead of the start.
                    // The drop ends the chain here, so the guards start a new one.
                    level
                        .Sow()
                        .Cache(46f, -16.5f)
                        .Cache(33f, -41f)
                        .AddHelicopterDrop(
                            new Spot(FortMap.Helipad, 90f),
                            after: 15f,
                            Airborne,
                            Airborne,
                            Airborne,
                            Airborne
                        );
                    // The defence is two lines deep against a player who comes down from z -9. The
                    // separate posts stand between z -38 and -48, and the squad behind them from z
                    // -58 to -62. A heading of 0 faces the player and is written out; leaving it
                    // off elsewhere does not show that it means 0. One flanking route goes by x 15
                    // and the other by x 60, so the two pass on either side of the point in the
                    // orders, (42, -30).
                    level
                        .Man()
                        .Post(
                            Guard(Scout, 52f, -44f, 0f),
                            Guard(Raider, 25f, -45.5f, 30f),
                            Guard(Rocketeer, 38f, -48f, 0f),
                            Guard(Guardsman, 9f, -48f, 60f),
                            Guard(Grenadier, 6f, -38f, 60f)
                        )
                        .Squad(
                            new Orders(At(42f, -30f), 18f)
                            {
                                Flanks =
                                [
                                    [At(15f, -50f), At(15f, -35f)],
                                    [At(60f, -52f), At(62f, -36f)],
                                ],
                                Suppress = [At(31f, -52.5f)],
                            },
                            Guard(Captain, 38f, -62f, 0f),
                            Guard(Guardsman, 26f, -59f, 0f),
                            Guard(Gunner, 34f, -58f, 0f),
                            Guard(Guardsman, 53f, -58f, 0f),
                            Guard(Skirmisher, 48f, -59f, 0f)
                        );
                },
            },
            new(
                "Two Captains",
                "What is left of the garrison has retaken the outer yards, one squad on either hand of the gate. Do not get caught between them.",
                At(2f, -44f),
                KillTarget: 21
            )
            {
                EnemyPoints = [.. InnerNooks, .. RearNooks[..2]],
                Replacements = Hunters(Guardsman, Grenadier, Charger, Skirmisher),
                Seconds = 360f,
                Extras = level =>
                    level
                        .Cache(-1f, -26f)
                        .Cache(-1f, -13f)
                        .Strew(Destructibles.Barrel, At(-13f, 5.5f), At(14f, -1f))
                        .Man()
                        .Post(
                            new(Scout, (-14f, Walk, -12.3f, 180f)) { Holds = 4f },
                            new(Rifleman, (14f, Walk, -12.3f, 180f)) { Holds = 4f },
                            Guard(Guardsman, -6f, -21f),
                            Guard(Rocketeer, 3f, 12f)
                        )
                        .Squad(
                            new Orders(At(0f, -8f), 12f)
                            {
                                Flanks =
                                [
                                    [At(-21f, -7f), At(-9f, -6f)],
                                    [At(-13f, 13f), At(-7f, 7f)],
                                ],
                                Suppress = [At(-12.5f, 1f)],
                            },
                            Guard(Captain, -24f, 7f, 90f),
                            Guard(Guardsman, -24f, -6f, 90f),
                            Guard(Gunner, -19f, 1f, 90f),
                            Guard(Charger, -21f, 12f, 90f),
                            Guard(Skirmisher, -25f, 0f, 90f)
                        )
                        .Squad(
                            new Orders(At(0f, -8f), 12f)
                            {
                                Flanks =
                                [
                                    [At(25f, -7f), At(12f, -6.8f)],
                                    [At(13f, 13.5f), At(8f, 12f)],
                                ],
                                Suppress = [At(18.5f, 3f)],
                            },
                            Guard(Captain, 30f, 4f, -90f),
                            Guard(Guardsman, 27f, -4f, -90f),
                            Guard(Gunner, 23f, 6f, -90f),
                            Guard(Grenadier, 24f, 11f, -90f),
                            Guard(Raider, 25f, 0f, -90f)
                        )
                        .TopplingCase(At(9.5f, 1f, 225f)),
            },
            new(
                "The Keep",
                "The warlord waits in the great hall with his guard, and every yard will come to his aid. Watch your back, and end this.",
                At(0f, -9f),
                KillTarget: 27
            )
            {
                EnemyPoints = [.. RearNooks, At(-31f, 35f), At(31f, 35.5f)],
                Replacements = Hunters(Guardsman, Charger, Grenadier, Skirmisher),
                Seconds = 420f,
                Extras = level =>
                    level
                        .Cache(-6f, 12.5f)
                        .Cache(5f, 12.5f)
                        .Cache(-0.6f, 20f)
                        .Strew(Pickups.PlacedGun, At(0f, 0f))
                        .Strew(Destructibles.Barrel, At(-10.5f, 28.5f), At(10.5f, 28.5f))
                        .Man()
                        .Post(
                            Guard(Guardsman, -7f, 22.5f),
                            Guard(Guardsman, 7f, 22.5f),
                            new(Rocketeer, (-8f, Terrace, 36f, 180f)),
                            new(Scout, (8f, Terrace, 36f, 180f))
                        )
                        .Squad(
                            new Orders(At(0f, 14f), 14f)
                            {
                                Flanks =
                                [
                                    [At(-16f, 26f), At(-23f, 13f), At(-13f, 6f)],
                                    [At(16f, 26f), At(23f, 13f), At(13f, 3f)],
                                ],
                                Suppress = [At(-7f, 30f), At(7f, 30f)],
                            },
                            new(Warlord, (3f, Terrace, 42f, 180f)),
                            Guard(Guardsman, -10f, 31f),
                            Guard(Gunner, -5f, 31f),
                            Guard(Skirmisher, 10f, 31f),
                            Guard(Gunner, 5f, 31f),
                            new(Charger, (-6f, Terrace, 41f, 180f))
                        )
                        .Squad(
                            new Orders(At(0f, 28f), 10f)
                            {
                                Flanks =
                                [
                                    [At(-15f, 21f), At(-10f, 21f)],
                                ],
                                Suppress = [At(-15f, 26f)],
                            },
                            Guard(Captain, -22f, 33f, 90f),
                            Guard(Guardsman, -25f, 25f, 90f),
                            Guard(Raider, -27f, 33f, 90f)
                        )
                        .Post(Guard(Grenadier, 23f, 33f, -90f), Guard(Guardsman, 24f, 25f, -90f))
                        .Post(Rush(Charger, 12f, RearNooks[..2]))
                        .Post(Rush(Guardsman, 16f, At(-10f, -21f), At(10f, -21f)))
                        .Post(Rush(Rocketeer, 16f, At(39f, -7f)))
                        .TopplingCase(At(-3.5f, 20.5f, 180f)),
            },
        ];
}
