namespace Saltline.Desktop;

/// <summary>A point or spot light, as the three vectors that the surface shader takes.</summary>
/// <param name="Source">Its place, and one over its range squared.</param>
/// <param name="Light">Its light, and the offset of its cone.</param>
/// <param name="Axis">The axis of its cone, as long as the cone's edge is sharp.</param>
internal readonly record struct PointLight(Vector4 Source, Vector4 Light, Vector4 Axis)
{
    public Vector3 Place => Source.AsVector3();

    public float Range => 1f / MathF.Sqrt(Source.W);

    public static bool Shines(Light light) => light is { Kind: not LightKind.Sun, Intensity: > 0f, Range: > 0f };

    public static PointLight Of(Light light)
    {
        float edge = MathF.Cos(light.SpotAngle * 0.5f * Maths.Radians);
        float sharpness = light.Kind == LightKind.Spot ? 1.6f / MathF.Max(1f - edge, 1e-4f) : 0f;
        return new PointLight(
            new Vector4(light.Owner.Position, 1f / (light.Range * light.Range)),
            new Vector4(Daylight.LightOf(light), sharpness == 0f ? 1f : -edge * sharpness),
            new Vector4(light.Owner.Forward * sharpness, 0f)
        );
    }

    public bool Reaches(Vector3 point) => Vector3.DistanceSquared(Place, point) * Source.W < 1f;

    /// <summary>The light on a face turned towards the point light. The surface shader has the same rule.</summary>
    public Vector3 LightAt(Vector3 point, out Vector3 towards)
    {
        towards = (Place - point).Normalized();
        float left = Maths.Clamp01(1f - Vector3.DistanceSquared(Place, point) * Source.W);
        float cone = Maths.Clamp01(Light.W - Vector3.Dot(towards, Axis.AsVector3()));
        return Light.AsVector3() * (left * left * left * left * cone);
    }
}
