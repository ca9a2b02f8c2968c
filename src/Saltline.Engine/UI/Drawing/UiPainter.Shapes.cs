namespace Saltline.Engine;

/// <summary>How a shape is coloured: two colours graded along a direction over an area, and perhaps a picture.</summary>
internal readonly record struct Brush(Colour Start, Colour End, Area Over, Vector2 Direction)
{
    public Brush(Colour colour)
        : this(colour, colour, new Area(Vector2.Zero, Vector2.One), Vector2.Zero) { }

    public Texture? Texture { get; init; }

    /// <summary>From a point of the shape to one of the picture; null for a shape without a picture.</summary>
    public Matrix3x2? ToUv { get; init; }

    public Colour At(Vector2 point) => Colour.Lerp(Start, End, Vector2.Dot((point - Over.Min) / Over.Size, Direction));
}

internal sealed partial class UiPainter
{
    private const int MostCorners = 8;

    private readonly Vector2[] cuts = new Vector2[2];
    private int cutCount;
    private Vector2 cutPoint;

    public void Disc(Vector2 centre, float radius, Colour colour) =>
        Box(Area.Around(centre, new Vector2(2f * radius)), radius, new Brush(colour));

    /// <summary>A rounded rectangle, or only its rim, with edges that fade over a pixel or over the softness.</summary>
    public void Box(Area area, float radius, in Brush brush, float rim = 0f, float softness = 0f)
    {
        float half = MathF.Min(area.Width, area.Height) / 2f;
        float fade = radius == 0f && softness == 0f && IsOnGrid ? 0f : MathF.Max(softness, 1f / PixelsPerUnit) / 2f;
        var shape = new RoundedBox(area, MathF.Min(radius, half));
        fade = MathF.Min(fade, half);
        if (fade > 0f)
            Band(shape, brush, (-fade, 0f), (fade, 1f));

        if (rim <= 0f)
        {
            Fill(shape, brush, fade);
            return;
        }

        float solidTo = Math.Clamp(rim - fade, fade, half);
        Band(shape, brush, (fade, 1f), (solidTo, 1f));
        Band(shape, brush, (solidTo, 1f), (MathF.Min(rim + fade, half), 0f));
    }

    /// <summary>Until <see cref="Uncut"/>, boxes keep only what lies in these directions from a point.</summary>
    public void Cut(Vector2 point, params ReadOnlySpan<Vector2> keptSides)
    {
        keptSides.CopyTo(cuts);
        (cutPoint, cutCount) = (point, keptSides.Length);
    }

    public void Uncut() => cutCount = 0;

    private void Fill(RoundedBox shape, in Brush brush, float inset)
    {
        int count = shape.PointCount(PixelsPerUnit);
        Span<Vector2> rim = stackalloc Vector2[count];
        shape.Ring(inset, rim);

        // The rim is convex, so a fan from one of its points covers it in two triangles fewer than one from the middle.
        Span<Vector3> corners = stackalloc Vector3[count + cuts.Length];
        for (int i = 0; i < count; i++)
            corners[i] = new Vector3(rim[i], 1f);
        Polygon(corners, count, brush);
    }

    private void Band(
        RoundedBox shape,
        in Brush brush,
        (float Inset, float Alpha) outer,
        (float Inset, float Alpha) inner
    )
    {
        if (inner.Inset <= outer.Inset)
            return;
        int count = shape.PointCount(PixelsPerUnit);
        Span<Vector2> outside = stackalloc Vector2[count];
        Span<Vector2> inside = stackalloc Vector2[count];
        shape.Ring(outer.Inset, outside);
        shape.Ring(inner.Inset, inside);
        if (cutCount == 0)
        {
            Strip(outside, inside, outer.Alpha, inner.Alpha, brush);
            return;
        }

        Span<Vector3> corners = stackalloc Vector3[MostCorners];
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            corners[0] = new Vector3(outside[i], outer.Alpha);
            corners[1] = new Vector3(outside[next], outer.Alpha);
            corners[2] = new Vector3(inside[next], inner.Alpha);
            corners[3] = new Vector3(inside[i], inner.Alpha);
            Polygon(corners, 4, brush);
        }
    }

    /// <summary>A convex polygon whose corners carry their opacity as z.</summary>
    private void Polygon(Span<Vector3> corners, int count, in Brush brush)
    {
        for (int i = 0; i < cutCount; i++)
            count = Trim(corners, count, cuts[i]);
        if (count < 3)
            return;

        UiVertex first = Vertex(corners[0], brush);
        UiVertex previous = Vertex(corners[1], brush);
        for (int i = 2; i < count; i++)
        {
            UiVertex next = Vertex(corners[i], brush);
            Triangle(brush.Texture, first, previous, next);
            previous = next;
        }
    }

    /// <summary>The quads between two rings, each point's vertex worked out once.</summary>
    private void Strip(
        ReadOnlySpan<Vector2> outside,
        ReadOnlySpan<Vector2> inside,
        float outerAlpha,
        float innerAlpha,
        in Brush brush
    )
    {
        int count = outside.Length;
        Span<UiVertex> outer = stackalloc UiVertex[count];
        Span<UiVertex> inner = stackalloc UiVertex[count];
        for (int i = 0; i < count; i++)
        {
            outer[i] = Vertex(new Vector3(outside[i], outerAlpha), brush);
            inner[i] = Vertex(new Vector3(inside[i], innerAlpha), brush);
        }
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            Triangle(brush.Texture, outer[i], outer[next], inner[next]);
            Triangle(brush.Texture, outer[i], inner[next], inner[i]);
        }
    }

    /// <summary>Leaves out a triangle with two corners in one place, such as where a ring's corners shrink to a point.</summary>
    private void Triangle(Texture? texture, in UiVertex a, in UiVertex b, in UiVertex c)
    {
        if (a.Position != b.Position && b.Position != c.Position && c.Position != a.Position)
            list.Add(texture, place.Clip, a, b, c);
    }

    private int Trim(Span<Vector3> corners, int count, Vector2 keptSide)
    {
        Span<Vector3> whole = stackalloc Vector3[count];
        corners[..count].CopyTo(whole);
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            (Vector3 from, Vector3 to) = (whole[i], whole[(i + 1) % count]);
            float fromSide = Vector2.Dot(from.AsVector2() - cutPoint, keptSide);
            float toSide = Vector2.Dot(to.AsVector2() - cutPoint, keptSide);
            if (fromSide >= 0f)
                corners[kept++] = from;
            if (fromSide >= 0f != toSide >= 0f)
                corners[kept++] = Vector3.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        return kept;
    }

    private UiVertex Vertex(Vector3 corner, in Brush brush)
    {
        Vector2 point = corner.AsVector2();
        Colour colour = brush.At(point);
        Vector2 uv = brush.ToUv is { } toUv ? Vector2.Transform(point, toUv) : atlas.White;
        return Vertex(point, uv, colour.WithAlpha(colour.A * corner.Z));
    }

    private readonly record struct RoundedBox(Area Area, float Radius)
    {
        /// <summary>Enough that no corner strays half a pixel from its arc.</summary>
        public int PointCount(float pixelsPerUnit) =>
            4 * (1 + (int)MathF.Ceiling(MathF.Sqrt(Radius * pixelsPerUnit) * 0.8f));

        /// <summary>The points of the edge, moved inwards. They run clockwise from the right end of the bottom right corner.</summary>
        public void Ring(float inset, Span<Vector2> points)
        {
            int perCorner = points.Length / 4;
            float radius = Radius > 0f ? MathF.Max(Radius - inset, 0f) : 0f;
            Vector2 reach = Area.Size / 2f - new Vector2(inset + radius);
            for (int step = 0; step < perCorner; step++)
            {
                float angle = (perCorner == 1 ? 0f : step / (perCorner - 1f)) * MathF.PI / 2f;
                (float sin, float cos) = MathF.SinCos(angle);

                // Each corner is the one before it turned a quarter round.
                points[step] = Area.Centre + reach + new Vector2(cos, sin) * radius;
                points[perCorner + step] =
                    Area.Centre + new Vector2(-reach.X, reach.Y) + new Vector2(-sin, cos) * radius;
                points[2 * perCorner + step] = Area.Centre - reach - new Vector2(cos, sin) * radius;
                points[3 * perCorner + step] =
                    Area.Centre + new Vector2(reach.X, -reach.Y) + new Vector2(sin, -cos) * radius;
            }
        }
    }
}
