/*
 * Spawns at most one NPC a frame, and only while spawning is not paused, the quota is not used up,
 * there is room under maxActiveNpcs and spawnDelay has passed. Npcs holds those in the field;
 * UnregisterSpawnedNPC frees a place and reports the loss to the WaveManager, which sets up each
 * wave through StartWave.
 */
namespace Saltline.Game;

/// <summary>Keeps a number of NPCs in the field, and sends each new one down a route or after the player.</summary>
public sealed class NPCSpawner : Component
{
    public Template NPCPrefab = null!;
    public float spawnDelay = 5f;
    public int maxActiveNpcs = 3;
    public int NpcsToSpawn = 5;
    public bool unlimitedSpawning;
    public bool huntPlayer;
    public WaypointGroup? waypointGroup;
    public int firstWaypoint = 1;
    public bool pauseSpawning;
    public WaveManager? WaveManager;

    /// <summary>
    /// Makes the first spawn due at once.
    /// </summary>
    private float lastSpawnTime = float.NegativeInfinity;
    private int spawnedNpcs;

    public List<AI> Npcs { get; } = [];

    public void UnregisterSpawnedNPC(AI npc)
    {
        // Remove succeeds once per NPC, so a repeated call does not count a second kill.
        if (Npcs.Remove(npc) && WaveManager is { Enabled: true })
            WaveManager.killedNpcs++;
    }

    internal void StartWave(Template type, int count, int load, float delay)
    {
        (NPCPrefab, NpcsToSpawn, maxActiveNpcs, spawnDelay) = (type, count, load, delay);
        spawnedNpcs = 0;
        pauseSpawning = false;
    }

    protected override void Frame()
    {
        bool hasMore = unlimitedSpawning || spawnedNpcs < NpcsToSpawn;
        if (!pauseSpawning && hasMore && Npcs.Count < maxActiveNpcs && Time.Now >= lastSpawnTime + spawnDelay)
            Spawn();
    }

    private void Spawn()
    {
        lastSpawnTime = Time.Now;
        spawnedNpcs++;
        AI npc = Scene.Spawn(NPCPrefab, Owner.Position, Owner.Rotation).Require<AI>();
        Npcs.Add(npc);
        npc.NPCSpawnerComponent = this;
        npc.huntPlayer |= huntPlayer;
        npc.waypointGroup = waypointGroup;
        npc.firstWaypoint = firstWaypoint;
        npc.standWatch = false;
        npc.walkOnPatrol = false;

        // firstWaypoint counts from 1. With no route, or a number outside it, the NPC runs to the
        // spawner's own position.
        SceneObject? goal = huntPlayer ? npc.Player : waypointGroup?.wayPoints.ElementAtOrDefault(firstWaypoint - 1);
        npc.GoToPosition((goal ?? Owner).Position, run: true);
    }
}
