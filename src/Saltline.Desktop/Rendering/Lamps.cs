/*
 * Picks the lights that matter to a view and packs them as vectors for a shader. Gather runs first
 * for each view and writes the nearest shining lights in sight into inView. Reaching then tests a
 * piece's bounds against them and returns a mask whose bit i stands for light i, which SendTo
 * turns back into vectors. A mask holds only until the next Gather, which renumbers the lights.
 */
namespace Saltline.Desktop;

/// <summary>The point and spot lights in view, and which of them reach a given piece.</summary>
internal sealed class Lamps
{
    /// <summary>
    /// Can't exceed 64, the bits in a ulong mask.
    /// </summary>
    private const int MostInView = 64;
    private const int MostOnAPiece = 12;
    private const int VectorsEach = 3;

    private readonly DrawQueue<Light> nearest = new();
    private readonly Vector4[] inView = new Vector4[MostInView * VectorsEach];
    private readonly Vector4[] chosen = new Vector4[MostOnAPiece * VectorsEach];
    private int count;

    public void Gather(ReadOnlySpan<Light> lights, in View view)
    {
        foreach (Light light in lights)
        {
            Bounds reach = Bounds.Around(light.Owner.Position, new Vector3(light.Range * 2f));
            if (light is { Kind: not LightKind.Sun, Intensity: > 0f, Range: > 0f } && view.Sees(reach))
                nearest.Add(Vector3.Distance(view.Eye, reach.Centre), light);
        }

        ReadOnlySpan<Light> sorted = nearest.Sorted();
        count = Math.Min(sorted.Length, MostInView);
        for (int i = 0; i < count; i++)
            Describe(sorted[i], inView.AsSpan(i * VectorsEach));
        nearest.Clear();
    }

    /// <summary>A bit for each lamp that reaches the bounds, those nearest the camera first.</summary>
    public ulong Reaching(Bounds bounds)
    {
        ulong lamps = 0;
        for (int i = 0; i < count && BitOperations.PopCount(lamps) < MostOnAPiece; i++)
        {
            Vector4 source = inView[i * VectorsEach];
            Vector3 place = source.AsVector3();
            // W is one over the range squared: at range 5 it is 0.04, so 4 away gives 0.64 and
            // counts, while 5 away gives 1 and doesn't.
            if (Vector3.DistanceSquared(place, bounds.ClosestPoint(place)) * source.W < 1f)
                lamps |= 1ul << i;
        }
        return lamps;
    }

    public void SendTo(ShaderProgram shader, ulong lamps)
    {
        shader.Set(Uniform.LampCount, BitOperations.PopCount(lamps));
        if (lamps == 0)
            return;

        Array.Clear(chosen);
        // Each pass drops the lowest set bit, so mask 1010 puts lights 1 and 3 in slots 0 and 1.
        // More than MostOnAPiece bits would overrun chosen.
        for (int at = 0; lamps != 0; at += VectorsEach, lamps &= lamps - 1)
            Array.Copy(inView, BitOperations.TrailingZeroCount(lamps) * VectorsEach, chosen, at, VectorsEach);
        shader.Set(Uniform.Lamps, chosen);
    }

    private static void Describe(Light light, Span<Vector4> vectors)
    {
        float edge = MathF.Cos(light.SpotAngle * 0.5f * Maths.Radians);
        // With an edge cosine of 0.5 this is 3.2, so the dot product with the third vector plus
        // the second's W runs from 0 at the cone's edge to 1.6 on its axis. Other kinds get a
        // constant 1.
        float sharpness = light.Kind == LightKind.Spot ? 1.6f / MathF.Max(1f - edge, 1e-4f) : 0f;
        vectors[0] = new Vector4(light.Owner.Position, 1f / (light.Range * light.Range));
        vectors[1] = new Vector4(Daylight.LightOf(light), sharpness == 0f ? 1f : -edge * sharpness);
        vectors[2] = new Vector4(light.Owner.Forward * sharpness, 0f);
    }
}
