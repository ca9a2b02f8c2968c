namespace Saltline.Game;

/// <summary>Sounds of panels and buttons, which are silent while the player has sound switched off.</summary>
public sealed class UiSound : Component
{
    /// <summary>Played each time that the object is shown.</summary>
    public AudioClip? onShown;

    /// <summary>Played at a click on any button while the object is shown.</summary>
    public AudioClip? onClick;

    private AudioSource source = null!;

    protected override void Wake() => source = Owner.Add<AudioSource>();

    protected override void OnEnabled()
    {
        World.Ui.ButtonClicked += Click;
        Play(onShown);
    }

    protected override void OnDisabled() => World.Ui.ButtonClicked -= Click;

    private void Click(Button button) => Play(onClick);

    private void Play(AudioClip? clip)
    {
        if (Profile.GetString(ProfileKeys.Sfx) != ProfileValues.SoundOff)
            source.PlayOneShot(clip);
    }
}
