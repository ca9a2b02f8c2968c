using static Saltline.Content.SoldierKinds;

namespace Saltline.Content;

// Levels 16 to 20: an ambush, and then everything together.
public static partial class DockyardLevels
{
    private static LevelRow[] ClosingLevels() =>
        [
            new(
                "The Trap",
                "The shed looks nearly empty, and it is a trap: every group that falls brings the next through the doors. T slows time until your next shot.",
                Start: (29f, Catwalk, 12.5f, 180f),
                KillTarget: 18
            )
            {
                EnemyPoints = [LaneNooks[1]],
                Seconds = 420f,
                Extras = level =>
                {
                    //16
                },
            },
            new(
                "All Hands",
                "The ship's crew is tied up on her deck, at the bow and under the bridge. Free both groups, and they will run for the gangways.",
                Start: (50f, 0f, 26f, 275f),
                KillTarget: 18
            )
            {
                Soldiers =
                [
                    new(Friendly, (50f, 0f, 28.5f, 275f)),
                    new(Veteran, (19f, 0f, 22f, 90f)),
                    new(Veteran, (9f, 0f, 28f, 90f)),
                    new(Sentry, (-2f, Deck, 41f, 180f)),
                    new(Sniper, (5f, BoatDeck, 41.5f, 130f)),
                    new(Heavy, (-6f, 0f, 25f, 90f)),
                    new(Shotgunner, (11f, Deck, 39.4f, 270f)),
                    new(Veteran, (-16f, Deck, 42f, 90f)),
                    new(Shotgunner, (-12f, Deck, 50.4f, 90f)),
                    new(Heavy, (-30f, Deck, 44f, 110f)),
                    new(Sentry, (-36f, Deck, 39.6f, 90f)),
                    new(Veteran, (-38f, Deck, 48.5f, 90f)),
                ],
                EnemyPoints = [.. ShipNooks[..3], .. QuayNooks[..3], .. LaneNooks[4..]],
                Replacements = Hunters(Veteran, Shotgunner, Rifleman),
                Seconds = 420f,
                //17
            },
            new(
                "Air Cavalry",
                "Two helicopters are inbound, one for the helipad and one for the east quay. Do not get caught between them.",
                Start: (-16f, 0f, -24f, 90f),
                KillTarget: 21
            )
            {
                Soldiers =
                [
                    new(Veteran, (10f, 0f, -22f, 270f)),
                    new(Veteran, (15f, 0f, -37f, 290f)),
                    new(Heavy, (28f, 0f, -26f, 270f)),
                    new(Sniper, (47.2f, TankWalk, -27f, 270f)),
                    new(Shotgunner, (8.5f, 0f, 2f, 200f)),
                    new(Veteran, (2.4f, 0f, 6f, 180f)),
                ],
                EnemyPoints = [.. ShedNooks[..3], .. GateNooks],
                Replacements = Hunters(Veteran, Shotgunner),
                Seconds = 420f,
                Extras = level =>
                {
                    level.AddHelicopterDrop((18f, 0f, -27f, 0f), after: 5f, Veteran, Shotgunner, Veteran, Heavy, Veteran, Shotgunner);
                    level.AddHelicopterDrop((42f, 0f, 24f, 270f), after: 22f, Shotgunner, Veteran, Heavy, Veteran, Shotgunner, Veteran);
                    //18
                },
            },
            new(
                "Siege",
                "They are throwing everything at the gate: four waves, from three sides. Two marines hold it with you, and the range's guns are open to you.",
                Start: (9f, 0f, -46f, 0f),
                KillTarget: 26
            )
            {
                Soldiers = [new(Friendly, (6.5f, 0f, -46f, 340f)), new(Friendly, (12f, 0f, -45f, 20f))],
                EnemyPoints = [LaneNooks[0]],
                Seconds = 480f,
                Extras = level =>
                {
                    level.AddWaves(
                        [OfficeNooks[3], (20f, 0f, -6.5f), FuelNooks[3]],
                        new(Veteran, PerGate: 2, AtOnce: 2),
                        new(Shotgunner, PerGate: 3, AtOnce: 3, Interval: 2f),
                        new(Heavy, PerGate: 1),
                        new(Veteran, PerGate: 3, AtOnce: 3, Interval: 2f)
                    );
                    //19
                },
            },
            new(
                "The Commander",
                "Their commander is making his stand on the ship. Fight the whole way from the gate to her bridge, and take the docks back for good.",
                Start: (0f, 0f, -56f, 0f),
                KillTarget: 28
            )
            {
                Soldiers =
                [
                    new(Veteran, (2.8f, 0f, -24f, 180f)),
                    new(Veteran, (-18.5f, 0f, -22.5f, 140f)),
                    new(Shotgunner, (10f, 0f, -20f, 200f)),
                    new(Sentry, (-2.4f, 0f, -8f, 180f)),
                    new(Heavy, (8.5f, 0f, 2f, 190f)),
                    new(Veteran, (-7.5f, 0f, 3f, 170f)),
                    new(Shotgunner, (16f, 0f, 3f, 270f)),
                    new(Veteran, (2.4f, 0f, 7f, 180f)),
                    new(Heavy, (-4f, 0f, 25f, 180f)),
                    new(Veteran, (11f, 0f, 24f, 210f)),
                    new(Veteran, (-22f, 0f, 29f, 130f)),
                    new(Sniper, (-12f, Deck + 1f, 42.4f, 170f)),
                    new(Sentry, (-2f, Deck, 41f, 180f)),
                    new(Shotgunner, (-16f, Deck, 45f, 180f)),
                    new(Heavy, (-4f, Deck, 50.4f, 180f)),
                    new(Commander, (6.5f, BoatDeck, 46f, 270f)),
                ],
                EnemyPoints = [.. LaneNooks[..2], .. LaneNooks[4..], .. QuayNooks[..3], .. ShipNooks[..3]],
                Replacements = Hunters(Veteran, Veteran, Shotgunner, Heavy),
                Seconds = 600f,
                Extras = level =>
                {
                    level.AddHelicopterDrop((18f, 0f, -27f, 0f), after: 30f, Veteran, Shotgunner, Veteran, Veteran);
                    //20
                },
            },
        ];
}
