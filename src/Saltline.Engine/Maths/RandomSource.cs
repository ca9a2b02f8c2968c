namespace Saltline.Engine;

/// <summary>Uniform random numbers that depend on the seed alone, on every platform.</summary>
public sealed class RandomSource(int seed)
{
    private ulong state = (ulong)seed * 0x9E3779B97F4A7C15 + 1;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float from, float to) => from + (to - from) * Value();

    /// <summary>Never <paramref name="to"/>, whichever bound is the greater, unless the two are equal.</summary>
    public int Range(int from, int to)
    {
        long span = (long)to - from;
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle()
    {
        (float sin, float cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnSphere()
    {
        float height = Range(-1f, 1f);
        float radius = MathF.Sqrt(1f - height * height);
        (float sin, float cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value());

    private ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
