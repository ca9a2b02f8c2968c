/*
 * Supplies five raid levels as data. Each row gives a title, a briefing, a start spot and a kill
 * target, and its initializer adds enemy points, replacement kinds, a Seconds value and a setup
 * lambda. The lambda is only stored here, so nothing is placed until it is invoked with a level.
 * Inside it one fluent chain lays out caches and scenery, then calls Man, and only after that
 * posts guards, gives squad orders or makes a noise; keep that order when editing. Spots come from
 * At, which takes two flat coordinates and an optional heading, and no height.
 */
using static Saltline.Content.AgentKinds;

namespace Saltline.Content;

public static partial class RaidStormLevels
{
    /// <summary>
    /// Each call builds a new array with new rows, and inserting a row shifts the index of those
    /// after it. The posted guards alone cannot meet a kill target: the rows place 3, 4, 5, 6 and 6
    /// guards against targets of 4, 6, 7, 8 and 9, so EnemyPoints and Replacements must stay
    /// usable. Slices leave out their end index: VillageNooks[..3] takes indexes 0, 1 and 2, and
    /// GateNooks[..4] takes 0 to 3, so shortening those lists below that length makes the slice
    /// throw when the array is built.
    /// </summary>
    private static LevelRow[] OutskirtLevels() =>
        [
            new(
                "The Checkpoint",
                "The raiders' fort is held by trained squads, who fight from cover. Shoot when they show themselves. Your teammate follows you, and returns after a fall.",
                At(6f, -70f),
                KillTarget: 4
            )
            {
                // Both points lie well beyond the start at (6, -70): the first is about 35 units
                // away and the second about 43, while the nearest posted guard is about 23 away.
                // Moving them closer would bring enemies in nearer than the guards already
                // standing there. The setup lambda of this row ends in an assignment, not a call:
                // the whole chain runs first, then usePerformanceMode is set on the Controller
                // that the chain reaches. Anything added to the chain must therefore go before
                // .Controller. The roaming guard is a copy made by the with expression, so Roams
                // affects that one guard.
                EnemyPoints = [At(-14f, -41f), At(-20f, -36f)],
                Replacements = Hunters(Conscript),
                Seconds = 180f,
                Extras = level =>
                    level
                        .Strew(Destructibles.Barrel, At(-7.4f, -45.5f))
                        .Strew(Destructibles.Crate, At(11.5f, -54f))
                        .Cache(4f, -52f)
                        .Man()
                        .Post(
                            Guard(Conscript, -4.5f, -44.5f),
                            Guard(Conscript, 8.5f, -47.5f),
                            Guard(Conscript, 3f, -38.5f) with
                            {
                                Roams = 5f,
                            }
                        )
                        .Controller.usePerformanceMode = true,
            },
            new(
                "Market Day",
                "Patrols walk the village. A sentry who sees you shouts for the others, so pick your moment. Red barrels explode.",
                At(-12f, -67f, -25f),
                KillTarget: 6
            )
            {
                EnemyPoints = VillageNooks[..3],
                Replacements = Hunters(Conscript),
                Seconds = 200f,
                Extras = level =>
                    level
                        .Strew(Destructibles.Barrel, At(-33.5f, -44f), At(-45.5f, -52f))
                        .Strew(Destructibles.Carton, At(-27f, -55f), At(-26.5f, -56f))
                        .Cache(-19f, -47f)
                        .Man()
                        .Post(
                            Guard(Conscript, -28f, -50f, 90f) with
                            {
                                Patrol = [At(-38f, -52f), At(-38f, -43f)],
                            },
                            Guard(Conscript, -31f, -39f),
                            Guard(Rifleman, -46f, -48f, 90f) with
                            {
                                Roams = 6f,
                            },
                            Guard(Conscript, -43f, -58f, 60f)
                        ),
            },
            new(
                "Bad Water",
                "A flare will draw the guards at the oasis out of their places. Those with shotguns charge: keep your distance, and a good hit will stagger them.",
                At(-39f, -33f, -20f),
                KillTarget: 7
            )
            {
                EnemyPoints = OasisNooks[..3],
                Replacements = Hunters(Conscript, Charger),
                Seconds = 200f,
                Extras = level =>
                    level
                        .Cache(-48f, -28f)
                        .Strew(Pickups.Coin, At(-54f, -10f))
                        .Man()
                        .Post(
                            Guard(Rifleman, -56f, 8f, 0f),
                            Guard(Conscript, -48f, 7.5f, 30f),
                            Guard(Charger, -44f, 10f, 0f),
                            Guard(Conscript, -51f, 15f, 0f),
                            Guard(Conscript, -51f, 20f)
                        )
                        .Noise(At(-44f, -10f), after: 5f),
            },
            new(
                "The Dry River",
                "Raiders hide behind any rock in the wadi, and skirmishers never stand still. Crouch (C) behind the rocks yourself, and let them come.",
                At(13f, -68f, 70f),
                KillTarget: 8
            )
            {
                EnemyPoints = [At(55f, -64f), At(61f, -66f), At(61f, -53f)],
                Replacements = Hunters(Skirmisher, Raider),
                Seconds = 220f,
                Extras = level =>
                    level
                        .Cache(20f, -64.5f)
                        .Strew(Destructibles.Barrel, At(42f, -60f))
                        .Man()
                        .Post(
                            Guard(Raider, 34.5f, -63.5f, 90f),
                            Guard(Raider, 41f, -58f, -90f),
                            Guard(Skirmisher, 48f, -60f, 90f) with
                            {
                                Roams = 5f,
                            }
                        )
                        .Post(
                            Guard(Raider, 60f, -57f, -90f),
                            Guard(Skirmisher, 57f, -61f, 90f),
                            Guard(Rifleman, 56f, -66f, -90f)
                        ),
            },
            new(
                "Orders from Above",
                "A captain in a red beret holds the gate. He pins you with one man and sends the rest round your flanks. Kill him and they lose their orders.",
                At(1f, -58f),
                KillTarget: 9
            )
            {
                EnemyPoints = GateNooks[..4],
                Replacements = Hunters(Rifleman, Conscript),
                Seconds = 240f,
                Extras = level =>
                    level
                        .Cache(1f, -44f)
                        .Strew(Destructibles.Car, At(-10f, -25.5f, 60f))
                        .Man()
                        .Squad(
                            new Orders(At(0f, -40f), 20f)
                            {
                                Flanks =
                                [
                                    [At(-18f, -24f), At(-14f, -35f)],
                                    [At(15f, -24f), At(15.5f, -36f)],
                                ],
                                Suppress = [At(6.5f, -21.5f)],
                            },
                            Guard(Captain, 0f, -16f),
                            Guard(Rifleman, -14f, -18f),
                            Guard(Rifleman, 5f, -21f),
                            Guard(Skirmisher, 15f, -17f),
                            Guard(Conscript, -6f, -21f)
                        )
                        .Post(Guard(Rifleman, -5f, -1f)),
            },
        ];
}
