namespace Saltline.Engine;

/// <summary>Lets a scene bind actions to the showing and the hiding of an object.</summary>
public sealed class ShowEvents : Component
{
    public Action? Shown { get; set; }

    /// <summary>Also raised when a shown object is destroyed.</summary>
    public Action? Hidden { get; set; }

    protected override void OnEnabled() => Shown?.Invoke();

    protected override void OnDisabled() => Hidden?.Invoke();
}
