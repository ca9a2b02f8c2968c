namespace Saltline.Engine;

/// <summary>The ears. Of several, the last to be enabled hears.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnabled() => World.Audio.Listeners.Add(this);

    protected override void OnDisabled() => World.Audio.Listeners.Remove(this);
}
