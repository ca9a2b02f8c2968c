namespace Saltline.Workbench;

/// <summary>Every cover point of every level as the scripted player reaches it, and each pose of the body.</summary>
internal sealed class CoverFireShots : IShotList
{
    /// <summary>By then the first enemy from an alley is in the street.</summary>
    private const float RunnerShows = 5f;

    public IEnumerable<Shot> Shots =>
        [
            .. CoverFireLevels.All.Select(
                (level, index) =>
                    new Shot($"cover-level-{index + 1}", SceneNames.CoverFire, shoot => Tour(shoot, level.Waves.Length))
                    {
                        Level = index + 1,
                    }
            ),
            new("cover-body", SceneNames.CoverFire, Poses),
            new("cover-busy", SceneNames.CoverFire, shoot => Advance(shoot, 4).Run(RunnerShows + 2f))
            {
                Level = 5,
                IsBusy = true,
            },
        ];

    private static bool IsAtPoint() => CoverFireController.Instance!.IsAtPoint;

    private static void Tour(Shoot shoot, int points)
    {
        for (int point = 0; point < points; point++)
            Advance(shoot, Math.Min(point, 1)).Run(RunnerShows).Snap($"{point + 1}");
    }

    /// <summary>Lets the scripted player clear some waves, and waits until it is in cover before the next.</summary>
    private static Shoot Advance(Shoot shoot, int waves)
    {
        var player = new CoverPlayer(shoot.World, seed: 0);
        for (int wave = 0; wave < waves; wave++)
            shoot.RunUntil(IsAtPoint).RunUntil(() => player.Act() != Outcome.Playing || !IsAtPoint(), 120f);
        return shoot.RunUntil(IsAtPoint);
    }

    private static void Poses(Shoot shoot)
    {
        shoot.Run(2.2f).Snap("run").RunUntil(IsAtPoint).Run(10f).Snap("duck");
        shoot.Press(Key.MouseLeft, 0.7f).Snap("fire").Run(0.3f).Press(Key.R).Run(0.8f).Snap("reload");
        shoot.Run(2f).Press(Key.G, 0.6f).Run(0.3f).Snap("throw").Run(3f).Press(Key.Escape).Run(0.5f).Snap("pause");
        shoot.Press(Key.Enter).Do(_ => GameStat.instance!.PlayerScr.ApplyDamage(1000f)).Run(1f).Snap("dead");
    }
}
