namespace Saltline.Engine;

/// <summary>A component that draws or takes input within its object's rectangle, beneath a <see cref="Canvas"/>.</summary>
public abstract class Widget : Component
{
    /// <summary>Whether the pointer stops here and never reaches what lies underneath.</summary>
    public bool BlocksPointer { get; set; }
}
