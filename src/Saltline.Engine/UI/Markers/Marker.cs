namespace Saltline.Engine;

/// <summary>Points out its object to the player for as long as it is enabled.</summary>
public abstract class Marker : Component
{
    /// <summary>Without one the marker is a plain dot.</summary>
    public Sprite? Icon { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>How far above the object it stands, in metres.</summary>
    public float Height { get; set; }

    internal Vector3 Position => Owner.Position + Vector3.UnitY * Height;

    protected override void OnEnabled() => World.Ui.Markers.Add(this);

    protected override void OnDisabled() => World.Ui.Markers.Remove(this);
}

/// <summary>An icon with the distance over its object, held at the screen's edge when the object is out of view.</summary>
public sealed class NavigationMarker : Marker
{
    public bool ShowsDistance { get; set; } = true;
}

/// <summary>A blip on the minimap, held at its rim when the object is out of range.</summary>
public sealed class MinimapMarker : Marker;

/// <summary>An arrow at the screen's edge towards an object that is out of view.</summary>
public sealed class OffScreenIndicator : Marker
{
    /// <summary>Also shows a small pointer over the object while it is in view.</summary>
    public bool ShowsInView { get; set; } = true;
}
