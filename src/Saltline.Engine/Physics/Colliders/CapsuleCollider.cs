/*
 * Turns radius, height and axis into a world-space segment with a radius, refitting one reused
 * shape whenever it is asked.
 */
namespace Saltline.Engine;

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>Its radius takes the greater of the two scales across its axis.</summary>
public sealed class CapsuleCollider : Collider
{
    private readonly RoundShape round = new();

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2f;

    public CapsuleAxis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = CapsuleAxis.Y;

    private protected override CollisionShape Fit()
    {
        Vector3 stretch = Stretch;
        (Vector3 axis, float along, float across) = Axis switch
        {
            CapsuleAxis.X => (Vector3.UnitX, stretch.X, MathF.Max(stretch.Y, stretch.Z)),
            CapsuleAxis.Y => (Vector3.UnitY, stretch.Y, MathF.Max(stretch.X, stretch.Z)),
            _ => (Vector3.UnitZ, stretch.Z, MathF.Max(stretch.X, stretch.Y)),
        };
        float radius = MathF.Abs(Radius) * across;
        // Half the scaled height less the radius, as the round caps fill the rest: height 2 and
        // radius 0.5 at scale 1 put the ends 0.5 either side of the centre. A height under twice
        // the radius gives 0, which leaves a sphere.
        Vector3 toEnd = Owner.DirectionToWorld(axis) * MathF.Max(Height * along * 0.5f - radius, 0f);
        Vector3 centre = Owner.PointToWorld(Centre);
        round.Fit(new Capsule(centre - toEnd, centre + toEnd, radius));
        return round;
    }
}
