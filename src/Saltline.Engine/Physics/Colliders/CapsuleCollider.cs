namespace Saltline.Engine;

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2f;

    public CapsuleAxis Axis { get; set; } = CapsuleAxis.Y;
}
