namespace Saltline.Engine;

/// <summary>A way off the mesh, such as a leap or a vault, from this object to <see cref="End"/>. Neither may move.</summary>
public sealed class NavLink : Component
{
    public required SceneObject End { get; init; }

    public bool IsTwoWay { get; init; } = true;

    protected override void OnEnabled() => Navigation.Add(this);

    protected override void OnDisabled() => Navigation.Remove(this);
}
