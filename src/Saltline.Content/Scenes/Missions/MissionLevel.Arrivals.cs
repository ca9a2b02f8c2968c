namespace Saltline.Content;

/// <summary>One wave of <see cref="MissionLevel.AddWaves"/>: what each gate sends, how many, and how many at once.</summary>
public sealed record GateWave(SoldierKind Kind, int PerGate, int AtOnce = 1, float Interval = 4f);

public sealed partial class MissionLevel
{
    /// <summary>A helicopter lands on open ground, sets down one hunter every 3 s, and leaves.</summary>
    /// <param name="after">Seconds into the level at which it comes into sight; it lands 7 s later.</param>
    public EnemyDrop AddHelicopterDrop(Spot landing, float after, params IEnumerable<SoldierKind> kinds)
    {
        SceneObject site = Place(new SceneObject("Helicopter Drop").Hidden(), landing);
        Root.Add(new OnEnemyAfterSomeTime { TimeToOnEnemy = after, EnemyObject = site });
        var door = new Spot(site.PointToWorld(Vector3.Right * 1.6f), landing.Yaw + 90f);
        return site.Add(
            new EnemyDrop
            {
                Heli = site.AddChild(HelicopterFlight.Create()).Require<Animator>(),
                TimeToDropFirstEnemy = HelicopterFlight.ArrivalTime,
                EnemiesToDrop = [.. kinds.Select(kind => Place(new Post(kind, door) { Hunts = true }, site).Hidden())],
            }
        );
    }

    /// <summary>A sentry gun among its boxes of ammunition, which are lost with it.</summary>
    public MissionLevel AddSentryNest(Spot at)
    {
        SceneObject nest = Place(new SceneObject("Sentry Nest"), at);
        foreach (float side in (ReadOnlySpan<float>)[-0.7f, 0.7f])
            PropModels.AmmoBox.Value.AddTo(nest.AddChild("Ammunition", new Vector3(side, 0.12f, -0.2f)));
        Place(new Post(SoldierKinds.Sentry, at), nest).Require<CharacterDamage>().notParent = true;
        return this;
    }

    /// <summary>A gate that keeps sending soldiers: down a route, or without one after the player.</summary>
    public NPCSpawner AddSpawner(Spot gate, SoldierKind kind, int count, WaypointGroup? route = null) =>
        Place(new SceneObject("Spawner"), gate)
            .Add(
                new NPCSpawner
                {
                    NPCPrefab = SoldierTemplates.Of(kind),
                    NpcsToSpawn = count,
                    maxActiveNpcs = 2,
                    huntPlayer = route is null,
                    waypointGroup = route,
                }
            );

    /// <summary>Waves of hunters through all these gates, each announced and counted on the HUD.</summary>
    public WaveManager AddWaves(IReadOnlyList<Spot> gates, params IReadOnlyList<GateWave> waves)
    {
        WaveManager manager = Root.Add(
            new WaveManager
            {
                NpcSpawners = [.. gates.Select(gate => AddSpawner(gate, waves[0].Kind, count: 0))],
                waves = [.. waves.Select(wave => ThroughEach(gates.Count, wave))],
                warmupTime = 6f,
                waveStartFx = UiSounds.Notice,
                waveEndFx = UiSounds.Reward,
                WaveText = MissionHud.AddStatusLine(this),
            }
        );
        foreach (NPCSpawner spawner in manager.NpcSpawners)
            spawner.WaveManager = manager;
        return manager;
    }

    private static MultiDimensionalInt ThroughEach(int gates, GateWave wave) =>
        new(
            [.. Enumerable.Repeat(wave.PerGate, gates)],
            [.. Enumerable.Repeat(wave.AtOnce, gates)],
            [.. Enumerable.Repeat(wave.Interval, gates)],
            [.. Enumerable.Repeat(SoldierTemplates.Of(wave.Kind), gates)]
        );
}
