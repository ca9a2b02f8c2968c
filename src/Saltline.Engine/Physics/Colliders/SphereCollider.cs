namespace Saltline.Engine;

/// <summary>It stays round under any scale, and takes the greatest of the three.</summary>
public sealed class SphereCollider : Collider
{
    private readonly RoundShape round = new();

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override CollisionShape Fit()
    {
        Vector3 stretch = Stretch;
        float radius = MathF.Abs(Radius) * MathF.Max(stretch.X, MathF.Max(stretch.Y, stretch.Z));
        round.Fit(Capsule.Sphere(Owner.PointToWorld(Centre), radius));
        return round;
    }
}
