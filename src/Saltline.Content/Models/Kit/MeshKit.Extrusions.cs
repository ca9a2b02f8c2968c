namespace Saltline.Content;

// An outline may be concave and may run either way round, but must not cross itself.
public sealed partial class MeshKit
{
    /// <summary>A side view made solid, evenly to either side of x = 0: a gun's stock, a car, a hull.</summary>
    public MeshKit Profile(float width, float bevel, params ReadOnlySpan<(float Z, float Y)> outline)
    {
        using (At(Vector3.Zero, yaw: -90f))
            return Extrude(width, bevel, outline);
    }

    /// <summary>A floor plan made solid between two heights.</summary>
    public MeshKit Plan(float bottom, float top, params ReadOnlySpan<(float X, float Z)> outline)
    {
        using (At(0f, (bottom + top) / 2f, 0f, pitch: 90f))
            return Extrude(top - bottom, 0f, outline);
    }

    /// <summary>A front view made solid, evenly to either side of z = 0: a gable, an arch, a barrier.</summary>
    public MeshKit Extrude(float depth, float bevel, params ReadOnlySpan<(float X, float Y)> outline)
    {
        bevel = IsCoarse ? 0f : bevel;
        Vector2[] edge = Outlines.Clockwise(outline);
        Vector2[] cap = bevel > 0f ? Outlines.Inset(edge, bevel) : edge;
        float half = depth / 2f;
        Vector3[] front = Ring(cap, -half);
        Vector3[] back = Ring(cap, half);
        Skin(Ring(edge, bevel - half), Ring(edge, half - bevel));
        if (bevel > 0f)
        {
            Skin(Ring(edge, half - bevel), back);
            Skin(front, Ring(edge, bevel - half));
        }
        foreach ((int a, int b, int c) in Outlines.Triangulate(edge))
            Face(front[a], front[b], front[c]).Face(back[c], back[b], back[a]);
        return this;

        static Vector3[] Ring(Vector2[] points, float z) => Array.ConvertAll(points, point => new Vector3(point, z));
    }
}
