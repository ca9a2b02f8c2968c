namespace Saltline.Engine;

/// <summary>A shape that queries find and bodies meet. It follows its object's pose and scale.</summary>
public abstract partial class Collider : Component
{
    private protected Collider() { }

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            Reshape(ref field, value);
            Generation++;
            Reconsider();
        }
    }

    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>The nearest body on its object or above it.</summary>
    public Body? Body => Owner.GetAbove<Body>();

    /// <summary>Solid and without a body: part of the ground that others walk on.</summary>
    public bool IsStatic => !IsTrigger && Body is null;

    /// <summary>In world space.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>The scale along each of the object's own axes, never negative.</summary>
    private protected Vector3 Stretch
    {
        get
        {
            ref readonly Matrix4x4 matrix = ref Owner.WorldMatrix;
            return Vector3.SquareRoot(
                new Vector3(matrix.X.LengthSquared(), matrix.Y.LengthSquared(), matrix.Z.LengthSquared())
            );
        }
    }

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    /// <summary>
    /// Adds its surface in world space, three corners a triangle, wound so that cross(b - a, c - a) points outwards.
    /// </summary>
    public void AppendTriangles(List<Vector3> corners) => Shape.AppendTriangles(corners);

    /// <summary>Brings its shape in line with its settings and its object's pose.</summary>
    private protected abstract CollisionShape Fit();

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Carrier?.Reweigh();
        NoteChange();
    }
}
