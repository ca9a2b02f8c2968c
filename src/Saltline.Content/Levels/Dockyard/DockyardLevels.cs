using static Saltline.Content.SoldierKinds;

namespace Saltline.Content;

public static class DockyardLevels
{
    public static IReadOnlyList<LevelRow> All { get; } =
    [
        new(
            "Through the Gate",
            "Raiders have seized the docks. Move with W A S D, aim with the mouse and fire with the left button.",
            (0f, 0f, -55f, 0f),
            KillTarget: 4
        )
        {
            Soldiers =
            [
                new(Rifleman, (1f, 0f, -28f, 0f)),
                new(Rifleman, (-2f, 0f, -9f, 180f)),
                new(Rifleman, (12f, 0f, -20f, 270f)),
                new(Rifleman, (-20f, 0f, -24f, 90f)),
            ],
            EnemyPoints = [(-18f, 0f, 0f), (16f, 0f, 2f)],
        },
    ];
}
