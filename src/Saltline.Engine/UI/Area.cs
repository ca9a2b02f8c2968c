namespace Saltline.Engine;

/// <summary>An upright rectangle, counted from the top left.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2f;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2f, centre + size / 2f);

    /// <summary>The point that lies these fractions across and down.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Area other) => !Intersect(other).IsEmpty;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest area that holds this one after a transform.</summary>
    public Area Transformed(in Matrix3x2 transform)
    {
        Vector2 reach =
            Vector2.Abs(new Vector2(transform.M11, transform.M12) * Width)
            + Vector2.Abs(new Vector2(transform.M21, transform.M22) * Height);
        return Around(Vector2.Transform(Centre, transform), reach);
    }
}
