/*
 * Gives the NPC its footsteps and voice. Wake calls AddAudioSources to build one source for steps
 * and one for speech; SpawnNPC later starts PlayFootsteps, which loops until the sequences are
 * stopped. Spoken lines, whether taunts or answers to an order, go through Say on the speech
 * source, which LeaveFight stops.
 */
namespace Saltline.Game;

public sealed partial class AI
{
    private const float FootstepReach = 10f;
    private const float VoiceReach = 30f;
    private const float LowestVoicePitch = 0.94f;

    public AudioClip[] footSteps = [];
    public float footStepVol = 0.5f;
    public float walkStepTime = 1f;
    public float runStepTime = 1f;

    public AudioClip[] alertSnds = [];
    public AudioClip[] tauntSnds = [];
    public float alertVol = 0.7f;
    public float vocalVol = 0.7f;
    public float tauntVol = 0.7f;
    public float tauntDelay = 2f;
    public float tauntChance = 0.5f;
    public bool cancelAttackTaunt;

    public AudioClip? followFx1;
    public AudioClip? followFx2;
    public AudioClip? stayFx1;
    public AudioClip? stayFx2;
    public AudioClip? moveToFx1;
    public AudioClip? moveToFx2;

    private AudioSource footstepsFx = null!;
    private AudioSource vocalFx = null!;
    private float stepInterval;
    private float lastTauntTime = LongAgo;
    private bool alertTaunt;

    private void AddAudioSources()
    {
        footstepsFx = Owner.Add(PositionalSource(footStepVol, FootstepReach));
        vocalFx = Owner.Add(PositionalSource(vocalVol, VoiceReach));
    }

    private static AudioSource PositionalSource(float volume, float reach) =>
        new()
        {
            Volume = volume,
            SpatialBlend = 1f,
            MaxDistance = reach,
            RollOff = RollOff.Linear,
        };

    private IEnumerable<Wait> PlayFootsteps()
    {
        // An NPC without clips ends the sequence at once. While stepInterval is 0 nothing sounds,
        // and the interval is looked at again after 0.3 seconds.
        while (footSteps.Length > 0)
        {
            if (stepInterval > 0f)
                footstepsFx.PlayOneShot(Random.Pick(footSteps));
            yield return Wait.Seconds(stepInterval > 0f ? stepInterval : ThinkInterval);
        }
    }

    private void Taunt()
    {
        // A failed roll does not restart the delay, so the next call may roll again.
        if (Time.Now < lastTauntTime + tauntDelay || !Random.Chance(tauntChance))
            return;

        AudioClip[] lines = alertTaunt ? tauntSnds : alertSnds;
        if (lines.Length > 0)
            Say(Random.Pick(lines), alertTaunt ? tauntVol : alertVol);
        // From the second taunt on, tauntSnds replaces alertSnds, even if the first list was empty
        // and nothing was said.
        alertTaunt = true;
        lastTauntTime = Time.Now;
    }

    /// <summary>
    /// An unassigned clip leaves the NPC silent when it is picked.
    /// </summary>
    private void AnswerOrder(AudioClip? one, AudioClip? other) => Say(Random.Chance(0.5f) ? one : other, vocalVol);

    private void Say(AudioClip? line, float volume)
    {
        if (line is null)
            return;
        vocalFx.Clip = line;
        vocalFx.Volume = volume;
        vocalFx.Pitch = Random.Range(LowestVoicePitch, 1f);
        vocalFx.Play();
    }
}
