namespace Saltline.Game.Kestrel;

public sealed record SoundClip(AudioClip audioClip, int oddsToPlay = 1);

/// <summary>What an agent may say on one occasion, and how likely it is to speak at all.</summary>
public sealed record VoiceCue(IReadOnlyList<SoundClip> clips, float odds = 0.5f);

/// <summary>An agent's voice. It never talks over itself.</summary>
public sealed class SoundScript : Component
{
    /// <summary>On the body, so that the last cry outlives the agent.</summary>
    public AudioSource? audioSource;

    public bool audioEnabled = true;
    public VoiceCue? damagedAudio;
    public VoiceCue? deathAudio;
    public VoiceCue? spottedTargetAudio;
    public VoiceCue? suppressedAudio;
    public VoiceCue? coverAudio;
    public VoiceCue? reloadAudio;

    public void PlayDamagedAudio() => PlayAClip(damagedAudio);

    public void PlayDeathAudio() => PlayAClip(deathAudio);

    public void PlaySpottedAudio() => PlayAClip(spottedTargetAudio);

    public void PlaySuppressedAudio() => PlayAClip(suppressedAudio);

    public void PlayCoverAudio() => PlayAClip(coverAudio);

    public void PlayReloadAudio() => PlayAClip(reloadAudio);

    protected override void Wake() => Listen(Messages.OnAIDeath, PlayDeathAudio);

    private void PlayAClip(VoiceCue? cue)
    {
        if (!audioEnabled || cue is null || audioSource is not { IsPlaying: false } || !Random.Chance(cue.odds))
            return;

        int draw = Random.Range(0, cue.clips.Sum(static clip => clip.oddsToPlay));
        foreach (SoundClip clip in cue.clips)
        {
            if ((draw -= clip.oddsToPlay) >= 0)
                continue;
            audioSource.PlayOneShot(clip.audioClip);
            return;
        }
    }
}
