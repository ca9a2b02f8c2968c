namespace Saltline.Engine;

/// <summary>How two touching surfaces agree on their friction. When they differ, the later mode here holds.</summary>
public enum FrictionCombine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}

/// <summary>A collider's surface. It is a value: change it with <c>collider.Material = collider.Material with { }</c>.</summary>
public readonly record struct PhysicsMaterial(
    float Friction,
    FrictionCombine Combine = FrictionCombine.Average,
    float Bounce = 0f
)
{
    public static PhysicsMaterial Default => new(0.6f);

    internal float FrictionWith(PhysicsMaterial other) =>
        (Combine > other.Combine ? Combine : other.Combine) switch
        {
            FrictionCombine.Minimum => MathF.Min(Friction, other.Friction),
            FrictionCombine.Multiply => Friction * other.Friction,
            FrictionCombine.Maximum => MathF.Max(Friction, other.Friction),
            _ => (Friction + other.Friction) * 0.5f,
        };
}
