namespace Saltline.Game;

/// <summary>Holds the open world to the music and sound switches of the campaign's settings.</summary>
public sealed class StoredSoundSettings : Component
{
    public AudioSource music = null!;

    protected override void Wake()
    {
        music.Mute = Profile.GetString(ProfileKeys.Music) == ProfileValues.MusicOff;
        World.Audio.EffectsVolume = Profile.GetString(ProfileKeys.Sfx) == ProfileValues.SoundOff ? 0f : 1f;
    }
}
