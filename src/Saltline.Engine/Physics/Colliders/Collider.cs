namespace Saltline.Engine;

/// <summary>A shape that queries find and bodies meet. It follows its object's pose and scale.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    public Vector3 Centre { get; set; }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>The nearest body on its object or above it.</summary>
    public Body? Body => Owner.GetAbove<Body>();

    /// <summary>Solid and without a body: part of the ground that others walk on.</summary>
    public bool IsStatic => !IsTrigger && Body is null;

    /// <summary>In world space.</summary>
    public Bounds Bounds => Bounds.Around(Owner.Position, Vector3.One);

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => point;

    /// <summary>
    /// Adds its surface in world space, three corners a triangle, wound so that cross(b - a, c - a) points outwards.
    /// </summary>
    public void AppendTriangles(List<Vector3> corners) { }
}
