namespace Saltline.Game;

public static class PlayAudioAtPos
{
    /// <summary>Plays a clip once from a pooled source, and returns that source. Without a pool it is silent.</summary>
    public static AudioSource? PlayClipAt(
        AudioClip? clip,
        Vector3 pos,
        float vol,
        float blend = 1f,
        float pitch = 1f,
        float minDist = 1f,
        float maxDist = 500f
    )
    {
        if (clip is null || VorObjectPool.instance.IfExists() is not { } pool)
            return null;

        var timer = pool.SpawnPooledObj(VorObjectPool.SoundEntry, pos, Quaternion.Identity).Require<TempAudioTimer>();
        AudioSource source = timer.aSource;
        (source.Clip, source.Volume, source.Pitch, source.SpatialBlend) = (clip, vol, pitch, blend);
        (source.MinDistance, source.MaxDistance) = (minDist, maxDist);
        source.Play();
        timer.StartSequence(timer.DeactivateTimer(clip.Length));
        return source;
    }
}

/// <summary>Puts a pooled sound source away when its clip has played.</summary>
public sealed class TempAudioTimer : Component
{
    public AudioSource aSource = null!;

    internal IEnumerable<Wait> DeactivateTimer(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Owner.Hide();
    }
}
