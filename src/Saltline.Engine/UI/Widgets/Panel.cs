namespace Saltline.Engine;

/// <summary>Keeps the pointer, within its rectangle, and all keys from the widgets that lie under it.</summary>
public sealed class Panel : Widget
{
    public Panel() => BlocksPointer = true;

    /// <summary>While such a panel is shown the cursor is free, and neither clicks nor look reach play.</summary>
    public bool WantsCursor { get; set; } = true;

    protected override void OnEnabled() => World.Ui.Panels.Add(this);

    protected override void OnDisabled() => World.Ui.Panels.Remove(this);
}
