using System.Runtime.CompilerServices;

namespace Saltline.Desktop;

/// <summary>Point lights that never change. Their light is worked out for vertices, so it costs a pixel nothing.</summary>
internal sealed class StaticLights(PointLight[] pointLights)
{
    private const float FinestEdge = 1f;
    private const float EdgesInARange = 6f;

    // A fainter point light's light strays as far from a straight line across a longer edge, since the stray grows with the
    // light and with the square of the edge's length. Point lights at least this bright are divided for as they always were.
    private const float FullLight = 2f;

    // How far each point light divides edges, in the middle of its range.
    private readonly float[] edges = Array.ConvertAll(pointLights, EdgeFor);

    /// <summary>How much longer the far level of detail may make the edges within a triangle.</summary>
    public const float FarCoarseness = 4f;

    public static StaticLights Among(ReadOnlySpan<Light> lights) =>
        new([.. lights.ToArray().Where(light => light.IsStatic && PointLight.Shines(light)).Select(PointLight.Of)]);

    /// <summary>Those that could light something within the bounds; null if there are none.</summary>
    public StaticLights? Near(Bounds bounds) =>
        Array.FindAll(pointLights, pointLight => pointLight.Reaches(bounds.ClosestPoint(pointLight.Place)))
            is [_, ..] near
            ? new(near)
            : null;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool NeedsFinerThan(float length, Vector3 point, float coarseness = 1f)
    {
        for (int i = 0; i < pointLights.Length && length > FinestEdge * coarseness; i++)
        {
            float beyond = MathF.Max(Vector3.Distance(point, pointLights[i].Place) - pointLights[i].Range * 0.6f, 0f);
            if (length > edges[i] * coarseness + beyond)
                return true;
        }
        return false;
    }

    private static float EdgeFor(PointLight pointLight)
    {
        Vector3 light = pointLight.Light.AsVector3();
        float brightest = Math.Clamp(MathF.Max(light.X, MathF.Max(light.Y, light.Z)), FullLight / 16f, FullLight);
        return pointLight.Range / EdgesInARange * MathF.Sqrt(FullLight / brightest);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 LightOn(Vector3 point, Vector3 normal)
    {
        Vector3 light = Vector3.Zero;
        foreach (ref readonly PointLight pointLight in pointLights.AsSpan())
        {
            if (pointLight.Reaches(point))
                light +=
                    pointLight.LightAt(point, out Vector3 way)
                    * Maths.Clamp01(Vector3.Dot(normal, way) * 0.85f + 0.15f);
        }
        return light;
    }

    /// <summary>For a moving thing: all the light at its place, and the way that most of it comes from.</summary>
    public (Vector3 Light, Vector3 Towards) Around(Vector3 point)
    {
        (Vector3 light, Vector3 towards) = (Vector3.Zero, Vector3.Zero);
        foreach (ref readonly PointLight pointLight in pointLights.AsSpan())
        {
            if (!pointLight.Reaches(point))
                continue;
            Vector3 share = pointLight.LightAt(point, out Vector3 way);
            (light, towards) = (light + share, towards + way * Vector3.Sum(share));
        }
        return (light, towards.Normalized());
    }
}
