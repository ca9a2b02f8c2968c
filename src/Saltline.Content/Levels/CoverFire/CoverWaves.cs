namespace Saltline.Content;

/// <summary>Stages a <see cref="CoverLevel"/>: its cover points, and the chain of its waves.</summary>
internal static class CoverWaves
{
    private const float RunUp = 13f;
    private const float SecondsPerWave = 60f;

    /// <summary>A standing enemy opens fire over the last metres of the player's run.</summary>
    private const float Reach = 4f;

    // From the start of the run: late enough that the player is in cover to see them come.
    private const float FirstRunner = 7f;
    private const float BetweenRunners = 2f;
    private const float RunnerRange = 12f;

    /// <summary>A run ends a metre short of its point, which therefore lies almost on the barricade.</summary>
    private static readonly Vector3 PointOffset = new(0f, PlayerTuning.Height / 2f, -0.05f);

    /// <summary>Uniforms that were dyed for daylight would vanish in the dark.</summary>
    private static readonly Colour NightTint = new(1.8f, 1.7f, 1.6f);

    private static readonly Vector2[] RunCameras = [new(0.2f, 1.1f), new(-0.8f, 0.6f), new(1.2f, 0.4f)];

    public static LevelRow RowOf(CoverLevel plan)
    {
        CoverSite first = SiteOf(plan, 0);
        Spot start = first.At(first.Barricade + Vector3.Back * RunUp);
        return new LevelRow(plan.Title, plan.Briefing, start, plan.Waves.Sum(wave => wave.Length))
        {
            Seconds = plan.Waves.Length * SecondsPerWave,
            Extras = level => Stage(level, plan),
        };
    }

    private static CoverSite SiteOf(CoverLevel plan, int wave) => new((plan.FirstSite + wave) % CoverSite.Count);

    private static void Stage(MissionLevel level, CoverLevel plan)
    {
        SceneObject points = level.Root.AddChild(new SceneObject("Cover Points") { Tag = Tags.Cover });
        WaveCounter? before = null;
        for (int index = 0; index < plan.Waves.Length; index++)
        {
            CoverSite site = SiteOf(plan, index);
            level
                .Place(new SceneObject("Cover Point"), site.At(site.Barricade + PointOffset), points)
                .Add(new ChangeCameraAngle { NewCameraAngles = RunCameras[index % RunCameras.Length] });
            if (level.Index > 0)
                level.Place(Destructibles.Barrel(), site.At(new(6.6f * site.Side, 0f, 19.5f)));

            SceneObject wave = level.Root.AddChild($"Wave {index + 1}");
            wave.Active = before is null;
            before?.NextWave = wave;
            before = AddWave(level, wave, PostsOf(plan.Waves[index], site, plan.Threat));
        }
    }

    private static WaveCounter AddWave(MissionLevel level, SceneObject wave, IEnumerable<Post> posts)
    {
        // On an object of its own, which it hides without taking the bodies with it.
        WaveCounter counter = wave.AddChild("Counter").Add<WaveCounter>();
        foreach (Post post in posts)
        {
            SceneObject soldier = level.Place(post, wave);
            soldier.Require<SurvivalDie>().onDie += counter.DecreaseCounter;
            counter.countOfEnemies++;
            foreach (MeshRenderer part in soldier.Require<AI>().objectWithAnims!.GetAllBeneath<MeshRenderer>(true))
                part.Material.Tint = NightTint;
        }
        return counter;
    }

    private static IEnumerable<Post> PostsOf(Defender[] defenders, CoverSite site, float threat)
    {
        int runners = 0;
        foreach ((SoldierKind plain, Station station) in defenders)
        {
            Vector3 offset = site.OffsetOf(station);
            Spot at = site.At(offset) with { Yaw = site.Origin.Yaw + (site.Barricade - offset).Heading() };

            // Nobody can walk to a drop, and a marksman that fired at any range would pick off the running player.
            SoldierKind kind = plain with
            {
                Damage = plain.Damage * threat,
                Drops = [],
                IsSniper = false,
            };
            yield return CoverSite.IsAlley(station)
                ? new Post(kind with { ShootRange = MathF.Min(kind.ShootRange, RunnerRange) }, at)
                {
                    Hunts = true,
                    ArrivesAfter = FirstRunner + BetweenRunners * runners++,
                }
                : new Post(
                    kind with
                    {
                        RunSpeed = 0f,
                        ShootRange = Vector3.Distance(offset, site.Barricade) + Reach,
                    },
                    at
                )
                {
                    Hunts = true,
                };
        }
    }
}
