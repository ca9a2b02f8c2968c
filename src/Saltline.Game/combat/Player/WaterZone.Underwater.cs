/*
 * Changes fog, light, sound and the look of the surface while the eye is inside the water, and
 * restores them when it comes out. Frame tests the eye's position, and aboveWater is both the
 * saved atmosphere and the switch: while it is null the effects are off. Start and stop thus take
 * turns, once for each crossing. SetUpUnderwaterEffects has to run before them, since it creates
 * the audio source they use.
 */
namespace Saltline.Game;

public sealed partial class WaterZone
{
    private static readonly Colour Murk = new(0.15f, 0.32f, 0.4f);

    public FogMode underwaterFogMode = FogMode.Linear;
    public Colour underwaterFogColor = Murk;
    public float underwaterFogDensity = 0.15f;
    public float underwaterLinearFogStart;
    public float underwaterLinearFogEnd = 15f;
    public Colour underwaterLightColor = Murk;
    public bool changeSunlightColor;
    public Colour underwaterSunightColor = Murk;

    /// <summary>Without one, the scene's sun.</summary>
    public Light? SunlightObj;

    public Light? causticsLight;
    public IReadOnlyList<Texture> frames = [];
    public float fps = 30f;

    /// <summary>The surface as it is seen from below.</summary>
    public SceneObject? waterPlane;
    public SceneObject? waterPlaneTop;
    public ParticleEmitter? bubblesEffect;
    public AudioClip? underwaterSound;
    public IReadOnlyList<AudioSource> aboveWaterAudioSources = [];

    private AudioSource audioSource = null!;
    private Atmosphere? aboveWater;
    private Colour sunAboveWater;
    private int index;

    protected override void Frame()
    {
        // The point tested lies 0.2 below the camera along its own up, so with a level view the
        // effects begin just before the camera itself goes under.
        Vector3 eye = view.Owner.Position - view.Owner.Up * 0.2f;
        bool isUnder = volume.Bounds.Contains(eye);
        if (isUnder)
        {
            // Moved in each frame, so that the bubbles stay 0.6 ahead of the eye as the view
            // turns.
            bubblesEffect?.Owner.Position = eye + view.Owner.Forward * 0.6f;
            if (aboveWater is null)
                StartUnderwaterEffects();
        }
        else if (aboveWater is not null)
            StopUnderwaterEffects(aboveWater);
    }

    private void SetUpUnderwaterEffects()
    {
        audioSource = Owner.Add(
            new AudioSource
            {
                Clip = underwaterSound,
                Volume = 0.8f,
                Loop = true,
            }
        );
        SunlightObj ??= World.Graphics.Sun;
        ShowFromBelow(false);
    }

    private void StartUnderwaterEffects()
    {
        aboveWater = Scene.Atmosphere;
        // The with expression makes a changed copy, so the atmosphere kept in aboveWater stays as
        // it was.
        Scene.Atmosphere = aboveWater with
        {
            Fog = true,
            FogMode = underwaterFogMode,
            FogColour = underwaterFogColor,
            FogDensity = underwaterFogDensity,
            FogStart = underwaterLinearFogStart,
            FogEnd = underwaterLinearFogEnd,
            Ambient = underwaterLightColor,
        };
        // The right side is read in full before anything is assigned, so the old colour is saved
        // before it is replaced.
        if (changeSunlightColor && SunlightObj is { } sun)
            (sunAboveWater, sun.Colour) = (sun.Colour, underwaterSunightColor);

        ShowFromBelow(true);
        // NextFrame divides by the number of frames, so it must not be scheduled for an empty
        // list. At 30 fps it runs about every 0.033 s.
        if (frames.Count > 0)
            Repeat(0f, 1f / fps, NextFrame);
        bubblesEffect?.Play();
        audioSource.Play();
        foreach (AudioSource source in aboveWaterAudioSources)
            source.Pause();
    }

    private void StopUnderwaterEffects(Atmosphere air)
    {
        (Scene.Atmosphere, aboveWater) = (air, null);
        if (changeSunlightColor)
            SunlightObj?.Colour = sunAboveWater;

        ShowFromBelow(false);
        Cancel(NextFrame);
        bubblesEffect?.Stop();
        bubblesEffect?.Clear();
        audioSource.Stop();
        foreach (AudioSource source in aboveWaterAudioSources)
            source.Resume();
    }

    private void ShowFromBelow(bool below)
    {
        view.viewUnderwater = below;
        waterPlane?.Active = below;
        waterPlaneTop?.Active = !below;
        causticsLight?.Enabled = below;
    }

    private void NextFrame()
    {
        // Wraps round, with three frames from 2 to 0. The index outlives a dive, so the next one
        // carries on from there.
        index = (index + 1) % frames.Count;
        causticsLight?.Pattern = frames[index];
    }
}
