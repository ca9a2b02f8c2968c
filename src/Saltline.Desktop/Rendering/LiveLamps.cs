/*
 * Chooses, for each view, the non-static lamps worth shading, and hands a piece's share of them to
 * a shader. Gather refills inView, Reaching marks in a mask the lamps that touch a piece, and
 * SendTo looks the marked ones up in inView, so a mask is valid only until the next Gather.
 */
using System.Runtime.InteropServices;

namespace Saltline.Desktop;

/// <summary>The lamps in view that may move or flicker. Each costs every pixel near it, so a piece takes only a few.</summary>
internal sealed class LiveLamps(int mostOnAPiece)
{
    private const int MostInView = 64;

    private readonly DrawQueue<Lamp> nearest = new();
    private readonly List<Lamp> inView = [];
    private readonly Lamp[] chosen = new Lamp[mostOnAPiece];

    public static int MostOnAPiece(Quality quality) => quality == Quality.High ? 4 : 2;

    public static SurfaceFeatures FeatureFor(ulong lamps) =>
        BitOperations.PopCount(lamps) switch
        {
            0 => SurfaceFeatures.None,
            1 => SurfaceFeatures.Lamp,
            _ => SurfaceFeatures.Lamps,
        };

    public void Gather(ReadOnlySpan<Light> lights, in View view)
    {
        foreach (Light light in lights)
        {
            Bounds reach = Bounds.Around(light.Owner.Position, new Vector3(light.Range * 2f));
            // Dividing by the range puts a lamp 10 away with range 10 (key 1) ahead of one 4 away
            // with range 2 (key 2).
            if (!light.IsStatic && Lamp.Shines(light) && view.Sees(reach))
                nearest.Add(Vector3.Distance(view.Eye, reach.Centre) / light.Range, Lamp.Of(light));
        }

        ReadOnlySpan<Lamp> sorted = nearest.Sorted();
        inView.Clear();
        inView.AddRange(sorted[..Math.Min(sorted.Length, MostInView)]);
        // Emptied only after the copy above, since the sorted span comes from this queue.
        nearest.Clear();
    }

    /// <summary>A bit for each lamp that reaches the bounds, those that loom largest first.</summary>
    public ulong Reaching(Bounds bounds)
    {
        ulong lamps = 0;
        // Stopping at the limit drops the lamps latest in the order.
        for (int i = 0; i < inView.Count && BitOperations.PopCount(lamps) < chosen.Length; i++)
        {
            if (inView[i].Reaches(bounds.ClosestPoint(inView[i].Place)))
                lamps |= 1ul << i;
        }
        return lamps;
    }

    public void SendTo(ShaderProgram shader, ulong lamps)
    {
        // The whole array is sent, so slots left from an earlier piece must be blanked.
        Array.Clear(chosen);
        for (int i = 0; lamps != 0; i++, lamps &= lamps - 1)
            chosen[i] = inView[BitOperations.TrailingZeroCount(lamps)];
        // The cast reinterprets memory, so Lamp must stay free of references and keep the layout
        // the shader reads.
        shader.Set(Uniform.Lamps, MemoryMarshal.Cast<Lamp, Vector4>(chosen));
    }
}
