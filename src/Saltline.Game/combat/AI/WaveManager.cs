/*
 * Steps through the waves in one timed sequence, RunWaves, which counts down, calls Begin and
 * waits until killedNpcs reaches NpcsToSpawn. Wake holds the spawners back until Begin starts
 * them. Kills come in through NPCSpawner.UnregisterSpawnedNPC, so a spawner needs its WaveManager
 * set, or the wave waits for kills that are not reported. PhysicsStep shows the number left.
 */
namespace Saltline.Game;

/// <summary>One wave: for each spawner, how many NPCs in all, how many at once, how far apart and of what type.</summary>
public sealed record MultiDimensionalInt(int[] NpcCounts, int[] NpcLoads, float[] NpcDelay, Template[] NpcTypes);

/// <summary>Runs a level's spawners wave by wave, with a count-down before each.</summary>
public sealed class WaveManager : Component
{
    public NPCSpawner[] NpcSpawners = [];
    public MultiDimensionalInt[] waves = [];
    public float warmupTime = 10f;
    public AudioClip? waveStartFx;
    public AudioClip? waveEndFx;
    public Label WaveText = null!;

    private int waveNumber;
    private int secondsToWave;
    private int shownLeft = -1;

    public int NpcsToSpawn { get; private set; }

    public int killedNpcs { get; internal set; }

    protected override void Wake()
    {
        foreach (NPCSpawner spawner in NpcSpawners)
            spawner.pauseSpawning = true;
    }

    protected override void FirstRun() => StartSequence(RunWaves);

    protected override void PhysicsStep()
    {
        int left = NpcsToSpawn - killedNpcs;
        // The count-down owns the text while secondsToWave is above 0; after that the text changes
        // only with the number left.
        if (secondsToWave > 0 || left == shownLeft)
            return;
        shownLeft = left;
        WaveText.Text = left > 0 ? $"Wave {waveNumber} - Remaining : {left}" : "";
    }

    private IEnumerable<Wait> RunWaves()
    {
        foreach (MultiDimensionalInt wave in waves)
        {
            waveNumber++;
            // Rounded up to whole seconds: a warmupTime of 9.2 counts from 10 down to 1.
            for (secondsToWave = (int)MathF.Ceiling(warmupTime); secondsToWave > 0; secondsToWave--)
            {
                WaveText.Text = $"Wave {waveNumber} in {secondsToWave} s";
                yield return Wait.Seconds(1f);
            }

            Begin(wave);
            while (killedNpcs < NpcsToSpawn)
                yield return Wait.PhysicsStep;
            Announce(waveEndFx);
        }
    }

    private void Begin(MultiDimensionalInt wave)
    {
        (NpcsToSpawn, killedNpcs) = (wave.NpcCounts.Sum(), 0);
        // The index pairs each spawner with its entry in the wave's four arrays. Extra entries in
        // NpcCounts would raise the sum by NPCs that nobody spawns, and the wave would not end.
        for (int i = 0; i < NpcSpawners.Length; i++)
            NpcSpawners[i].StartWave(wave.NpcTypes[i], wave.NpcCounts[i], wave.NpcLoads[i], wave.NpcDelay[i]);
        Announce(waveStartFx);
    }

    private void Announce(AudioClip? sound)
    {
        if (sound is not null)
            PlayAudioAtPos.PlayClipAt(sound, Owner.Position, 1f, 0f, 1f, 1f, 500f);
    }
}
