/*
 * Packs layers into one unsigned integer, a bit for each, so that joining, removing and testing
 * are single bit operations.
 */
namespace Saltline.Engine;

/// <summary>A set of the 32 layers that a scene object can lie on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => new(0);

    /// <summary>
    /// Layers run from 0 to 31: Of(0, 3) gives 9, but 32 would wrap round to bit 0.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Has(int layer) => (Bits & 1u << layer) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => this | Of(layers);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
