namespace Saltline.Engine;

/// <summary>The smallest convex shape round a few points: wedges, rocks, barrels.</summary>
public sealed class ConvexCollider : Collider
{
    private readonly Polyhedron solid = null!;

    /// <summary>In the object's space. Colliders that are given the same list share the work of wrapping it.</summary>
    public required IReadOnlyList<Vector3> Points
    {
        get;
        init => (field, solid) = (value, new Polyhedron(Hull.Around(value)));
    }

    private protected override CollisionShape Fit()
    {
        solid.Fit(Owner.WorldMatrix with { Translation = Owner.PointToWorld(Centre) });
        return solid;
    }
}
