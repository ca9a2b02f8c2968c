/*
 * Covers the settings page, the sounds, the outside links and the rating panel. SettingsButtonWork
 * both stores a choice and applies it, so RestoreSettings can replay the stored strings through it
 * at start. Sound being on or off is held as the volume of the audio sources, which PlayClickSound
 * reads before it plays.
 */
namespace Saltline.Game;

public sealed partial class MenuScript
{
    private const int StarsForRating = 4;
    /// <summary>
    /// The number of the gun given for a rating, which is also the last of the daily gifts.
    /// </summary>
    private const int RatingGift = 14;

    public Slider SensitivitySlider = null!;
    public SceneObject MusicOnButton = null!;
    public SceneObject MusicOffButton = null!;
    public SceneObject SoundOnButton = null!;
    public SceneObject SoundOffButton = null!;

    public AudioSource SFX = null!;
    public AudioSource BGMusic = null!;
    public AudioClip MenuClick = null!;
    public AudioClip LevelSelectionClick = null!;
    public AudioClip BackButtonClick = null!;
    public AudioClip SettingClick = null!;
    public AudioClip GunClick = null!;

    public SceneObject RatePanel = null!;
    public SceneObject[] Stars = [];
    public SceneObject RateUsBtn = null!;
    public SceneObject CloseRateBtn = null!;

    /// <param name="button"><see cref="MenuPages.Back"/> or one of <see cref="ProfileValues"/>.</param>
    public void SettingsButtonWork(string button)
    {
        switch (button)
        {
            case MenuPages.Back:
                GoBackFrom(Settings);
                break;
            case ProfileValues.MusicOn or ProfileValues.MusicOff:
                Profile.SetString(ProfileKeys.Music, button);
                Switch(BGMusic, MusicOnButton, MusicOffButton, button == ProfileValues.MusicOn);
                break;
            case ProfileValues.SoundOn or ProfileValues.SoundOff:
                Profile.SetString(ProfileKeys.Sfx, button);
                Switch(SFX, SoundOnButton, SoundOffButton, button == ProfileValues.SoundOn);
                // Follows the line above, which has just set SFX to 1 or 0, so other effects obey
                // the same switch.
                World.Audio.EffectsVolume = SFX.Volume;
                break;
        }
    }

    public void SetSensitiyvity() => Profile.SetFloat(ProfileKeys.Sensitivity, SensitivitySlider.Value);

    /// <summary>At full volume while sound is on, and silent while it is off.</summary>
    public void PlayClickSound(AudioClip clip)
    {
        // The scale cancels the source's own volume: at 0.5 it is 2, and 0.5 * 2 = 1. The test
        // also keeps a volume of 0 out of the division.
        if (SFX.Volume > 0f)
            SFX.PlayOneShot(clip, 1f / SFX.Volume);
    }

    public void OpenHyperLinks(string address)
    {
        PlayClickSound(MenuClick);
        if (Platform.IsNetworkReachable)
            Platform.OpenLink(address);
    }

    public void VisitUs()
    {
        if (Platform.IsNetworkReachable)
            Platform.OpenLink(GameSettings.Of(World).DeveloperLink);
        // Runs whether or not the link could be opened, so the canvas returns to camera mode
        // offline too.
        MainCanvas.Mode = CanvasMode.Camera;
    }

    public void MoreGames() => MainCanvas.Mode = CanvasMode.Overlay;

    public void CloseMoreGames() => MainCanvas.Mode = CanvasMode.Camera;

    public void OpenRatePanel()
    {
        // Starts with the whole row lit.
        GetStarValue(Stars.Length);
        SetPopup(RatePanel, open: true);
    }

    public void GetStarValue(int stars)
    {
        // The argument is a count, not an index: 3 lights stars 0 to 2. As 3 is below 4, the close
        // button shows; from 4 the rate button takes its place.
        for (int i = 0; i < Stars.Length; i++)
            Stars[i].Active = i < stars;
        RateUsBtn.Active = stars >= StarsForRating;
        CloseRateBtn.Active = !RateUsBtn.Active;
    }

    public void GiveGunOnRateUs() => Profile.SetInt(ProfileKeys.GunBought(RatingGift), 1);

    public void CloseRatePanel() => SetPopup(RatePanel, open: false);

    private static void Switch(AudioSource source, SceneObject onButton, SceneObject offButton, bool on)
    {
        (onButton.Active, offButton.Active) = (on, !on);
        source.Volume = on ? 1f : 0f;
    }

    private void GoBackFrom(SceneObject page)
    {
        PlayClickSound(BackButtonClick);
        MainMenu.Show();
        page.Hide();
    }

    private void RestoreSettings()
    {
        // The slider must be set first, because SetSensitiyvity stores whatever the slider holds.
        SensitivitySlider.Value = Profile.GetFloat(ProfileKeys.Sensitivity);
        SetSensitiyvity();
        // A stored string that matches no case changes nothing, so the profile must have its
        // starting values by now.
        SettingsButtonWork(Profile.GetString(ProfileKeys.Music));
        SettingsButtonWork(Profile.GetString(ProfileKeys.Sfx));
    }
}
