namespace Saltline.Game;

/// <summary>The texts stored under <see cref="ProfileKeys.Music"/> and <see cref="ProfileKeys.Sfx"/>.</summary>
public static class ProfileValues
{
    public const string MusicOn = "MusicOn";
    public const string MusicOff = "MusicOff";
    public const string SoundOn = "SoundOn";
    public const string SoundOff = "SoundOff";
}
