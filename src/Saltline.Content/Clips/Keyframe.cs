namespace Saltline.Content;

/// <summary>A value at a time in seconds, written as a tuple: (time, value) or (time, x, y, z).</summary>
public readonly record struct Keyframe(float Time, Vector4 Value)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value.AsVector4());

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0f));

    public static implicit operator Keyframe((float Time, Colour Value) key) =>
        new(key.Time, new Vector4(key.Value.R, key.Value.G, key.Value.B, key.Value.A));
}
