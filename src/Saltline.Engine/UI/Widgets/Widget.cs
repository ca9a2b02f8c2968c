namespace Saltline.Engine;

/// <summary>A component that draws or takes input within its object's rectangle, beneath a <see cref="Canvas"/>.</summary>
public abstract class Widget : Component
{
    /// <summary>Whether the pointer stops here and never reaches what lies underneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The rectangle that it takes up on the screen, in pixels.</summary>
    public Area ScreenArea => UiLayout.Of(Owner)?.OnScreen ?? default;

    /// <summary>Enabled and active, beneath an enabled canvas.</summary>
    public bool IsShown => IsRunning && Owner.GetAbove<Canvas>() is { IsRunning: true };

    internal virtual void Draw(UiPainter painter, Area area) { }
}
