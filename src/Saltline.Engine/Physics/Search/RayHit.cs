namespace Saltline.Engine;

/// <summary>Whether a query sees trigger colliders.</summary>
public enum Triggers
{
    Include,
    Ignore,
}

/// <summary>Where a ray or a cast met a collider. <paramref name="Normal"/> points out of that collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object.</summary>
    public SceneObject Object => Collider.Owner;

    public Body? Body => Collider.Body;
}
