/*
 * Applies the pause menu's settings to the running mission and stores them in the profile. Each
 * setter writes its key, then updates the on and off buttons or the object it governs.
 * ApplySettings, called from FirstRun, sends the stored values through the same setters, so a
 * loaded mission and a pressed button take one path. The stored numbers differ in sense: 1 means
 * on for auto-shoot and the aiming styles, but 0 means on for the aim assist.
 */
namespace Saltline.Game;

public sealed partial class GameStat
{
    public const float MusicVolume = 0.2f;

    public ParticleEmitter BloodParticle = null!;
    public Colour[] ColorNames = [];
    public SceneObject[] Ticks = [];
    public SceneObject AutoOn = null!;
    public SceneObject AutoOff = null!;
    public SceneObject AutoAssistOn = null!;
    public SceneObject AutoAssistOff = null!;
    public SceneObject MusicOnButton = null!;
    public SceneObject MusicOffButton = null!;
    public SceneObject SoundOnButton = null!;
    public SceneObject SoundOffButton = null!;

    /// <summary>The weapon whose aiming styles the pause menu offers, where it offers them.</summary>
    public WeaponPivot? AimingStyles;

    private AudioSource Music => Owner.Require<AudioSource>();

    public void SelectBloodColor(int choice)
    {
        // Keeps a stored choice inside the palette: with 4 colours, 7 becomes 3. ColorNames needs
        // at least one entry, since Clamp throws when its maximum is below its minimum.
        choice = Math.Clamp(choice, 0, ColorNames.Length - 1);
        Profile.SetInt(ProfileKeys.BloodColor, choice);
        BloodParticle.StartColour = ColorNames[choice];
        for (int i = 0; i < Ticks.Length; i++)
            Ticks[i].Active = i == choice;
    }

    /// <param name="status">Whether auto-shoot was on: the switch goes the other way.</param>
    public void SetAutoShoot(bool status)
    {
        Profile.SetInt(ProfileKeys.AutoShoot, status ? 0 : 1);
        ShowSwitch(AutoOn, AutoOff, !status);
    }

    /// <param name="pref">0 switches the aim assist on.</param>
    public void SetAutoAssist(int pref)
    {
        Profile.SetInt(ProfileKeys.AutoAssist, pref);
        ShowSwitch(AutoAssistOn, AutoAssistOff, pref == 0);
    }

    public void SetDeadzoneZooming(bool on)
    {
        Profile.SetInt(ProfileKeys.DeadzoneZooming, on ? 1 : 0);
        // The weapon offers only a toggle, so it is called only when its state differs; calling it
        // regardless would switch off a style that was already on.
        if (AimingStyles is { } pivot && pivot.deadzoneZooming != on)
            pivot.ToggleDeadzoneZooming();
    }

    public void SetSwayLeading(bool on)
    {
        Profile.SetInt(ProfileKeys.SwayLeading, on ? 1 : 0);
        if (AimingStyles is { } pivot && pivot.swayLeadingMode != on)
            pivot.ToggleSwayLeadingMode();
    }

    /// <param name="buttonName">One of <see cref="ProfileValues"/>; any other text changes nothing.</param>
    public void SettingsButtonWork(string buttonName)
    {
        bool on = buttonName is ProfileValues.MusicOn or ProfileValues.SoundOn;
        if (buttonName is ProfileValues.MusicOn or ProfileValues.MusicOff)
        {
            Profile.SetString(ProfileKeys.Music, buttonName);
            ShowSwitch(MusicOnButton, MusicOffButton, on);
            Music.Volume = on ? MusicVolume : 0f;
        }
        else if (buttonName is ProfileValues.SoundOn or ProfileValues.SoundOff)
        {
            Profile.SetString(ProfileKeys.Sfx, buttonName);
            ShowSwitch(SoundOnButton, SoundOffButton, on);
            // Also undoes the mute that Leave puts on the effects, once a mission loads with sound
            // stored as on.
            World.Audio.EffectsVolume = on ? 1f : 0f;
        }
    }

    /// <summary>Auto-shoot starts every mission switched on; the other settings are the stored ones.</summary>
    private void ApplySettings()
    {
        SelectBloodColor(Profile.GetInt(ProfileKeys.BloodColor));
        // False means "was off", so this stores 1 and shows the on button.
        SetAutoShoot(false);
        // Any stored number other than 0 is written back as 1, which is off.
        SetAutoAssist(Profile.GetInt(ProfileKeys.AutoAssist) == 0 ? 0 : 1);
        SettingsButtonWork(Profile.GetString(ProfileKeys.Music));
        SettingsButtonWork(Profile.GetString(ProfileKeys.Sfx));
        if (AimingStyles is not null)
        {
            SetDeadzoneZooming(Profile.GetInt(ProfileKeys.DeadzoneZooming) == 1);
            SetSwayLeading(Profile.GetInt(ProfileKeys.SwayLeading) == 1);
        }
    }

    private static void ShowSwitch(SceneObject onButton, SceneObject offButton, bool on) =>
        (onButton.Active, offButton.Active) = (on, !on);
}
