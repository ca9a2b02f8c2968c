/*
 * Picks the moving lights that matter to a view and shares them out among the things drawn. Gather
 * must run first: it fills a sorted list, Reaching returns a mask whose bits are places in that
 * list, and SendTo turns such a mask back into lights for the shader. A mask therefore holds good
 * only until the next Gather.
 */
using System.Runtime.InteropServices;

namespace Saltline.Desktop;

/// <summary>The point lights in view that may move or flicker. Each costs every pixel near it, so a draw item takes only a few.</summary>
internal sealed class DynamicLights(int mostOnAPiece)
{
    /// <summary>
    /// No more than the bits of a ulong, since each light in view needs a bit of its own.
    /// </summary>
    private const int MostInView = 64;

    private readonly DrawQueue<PointLight> nearest = new();
    private readonly List<PointLight> inView = [];
    private readonly PointLight[] chosen = new PointLight[mostOnAPiece];

    public static int MostOnAPiece(Quality quality) => quality == Quality.High ? 4 : 2;

    public static SurfaceFeatures FeatureFor(ulong pointLights) =>
        BitOperations.PopCount(pointLights) switch
        {
            0 => SurfaceFeatures.None,
            1 => SurfaceFeatures.PointLight,
            _ => SurfaceFeatures.PointLights,
        };

    public void Gather(ReadOnlySpan<Light> lights, in View view)
    {
        foreach (Light light in lights)
        {
            Bounds reach = Bounds.Around(light.Owner.Position, new Vector3(light.Range * 2f));
            // Distance is measured in ranges: a light 30 away with range 20 scores 1.5 and comes
            // before one 10 away with range 5, which scores 2.
            if (!light.IsStatic && PointLight.Shines(light) && view.Sees(reach))
                nearest.Add(Vector3.Distance(view.Eye, reach.Centre) / light.Range, PointLight.Of(light));
        }

        // This span looks into the queue's own array, so the lights are copied out before Clear
        // wipes it.
        ReadOnlySpan<PointLight> sorted = nearest.Sorted();
        inView.Clear();
        inView.AddRange(sorted[..Math.Min(sorted.Length, MostInView)]);
        nearest.Clear();
    }

    /// <summary>A bit for each point light that reaches the bounds, those that loom largest first.</summary>
    public ulong Reaching(Bounds bounds)
    {
        ulong pointLights = 0;
        for (int i = 0; i < inView.Count && BitOperations.PopCount(pointLights) < chosen.Length; i++)
        {
            if (inView[i].Reaches(bounds.ClosestPoint(inView[i].Place)))
                pointLights |= 1ul << i;
        }
        return pointLights;
    }

    public void SendTo(ShaderProgram shader, ulong pointLights)
    {
        // Empties the slots that this mask leaves unused, or lights from the call before would be
        // sent again.
        Array.Clear(chosen);
        // Each step drops the lowest set bit: binary 1010 puts light 1 in slot 0 and light 3 in
        // slot 1. A mask with more bits than slots would run off the array.
        for (int i = 0; pointLights != 0; i++, pointLights &= pointLights - 1)
            chosen[i] = inView[BitOperations.TrailingZeroCount(pointLights)];
        shader.Set(Uniform.PointLights, MemoryMarshal.Cast<PointLight, Vector4>(chosen));
    }
}
