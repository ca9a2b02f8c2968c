/*
 * Fits one reused box to the object's pose, halving the scaled Size because the shape takes half
 * extents.
 */
namespace Saltline.Engine;

public sealed class BoxCollider : Collider
{
    private readonly BoxShape box = new();

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override CollisionShape Fit()
    {
        box.Fit(Owner.PointToWorld(Centre), Owner.Rotation, Vector3.Abs(Size) * Stretch * 0.5f);
        return box;
    }
}
