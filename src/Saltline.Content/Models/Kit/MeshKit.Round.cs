namespace Saltline.Content;

public sealed partial class MeshKit
{
    /// <summary>With fewer sides than this a round solid is meant to look faceted.</summary>
    private const int FewestSmoothSides = 7;

    private const int CoarseSides = 5;

    /// <summary>The cosine of the widest bend in a profile that is still shaded as a curve.</summary>
    private const float CreaseLimit = 0.7f;

    /// <summary>A cylinder that stands on a point.</summary>
    public MeshKit Cylinder(Vector3 foot, float radius, float height, int sides = 10) =>
        Cone(foot, foot + Vector3.Up * height, radius, radius, sides);

    /// <summary>A cylinder from one point to another.</summary>
    public MeshKit Rod(Vector3 from, Vector3 to, float radius, int sides = 8) => Cone(from, to, radius, radius, sides);

    public MeshKit Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8)
    {
        float length = Vector3.Distance(from, to);
        using (At(from, Rotations.Between(Vector3.Up, to - from)))
            return Lathe(Vector3.Zero, sides, (0f, 0f), (fromRadius, 0f), (toRadius, length), (0f, length));
    }

    /// <summary>A rod through several points: a pipe, a rail, a cable.</summary>
    public MeshKit Pipe(float radius, int sides, params ReadOnlySpan<Vector3> path)
    {
        var rings = new Vector3[path.Length][];
        Quaternion facing = Rotations.Look(path[1] - path[0]) * Rotations.Euler(90f, 0f, 0f);
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 into = (path[i] - path[Math.Max(i - 1, 0)]).Normalized();
            Vector3 onward = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized();
            facing = Rotations.Between(facing.Rotate(Vector3.Up), into + onward) * facing;
            rings[i] = new Vector3[sides];
            for (int side = 0; side < sides; side++)
                rings[i][side] = path[i] + facing.Rotate(Spoke(side, sides) * radius);
        }
        return Loft(rings);
    }

    public MeshKit Sphere(Vector3 centre, float radius, int sides = 10) => Sphere(centre, new Vector3(radius), sides);

    public MeshKit Sphere(Vector3 centre, Vector3 radii, int sides = 10)
    {
        int bands = Math.Max(3, sides / 2);
        Span<(float, float)> profile = stackalloc (float, float)[bands + 1];
        for (int i = 0; i <= bands; i++)
            profile[i] = (i % bands == 0 ? 0f : float.SinPi((float)i / bands), -float.CosPi((float)i / bands));

        using (At(centre))
        using (Scaled(radii.X, radii.Y, radii.Z))
            return Lathe(Vector3.Zero, sides, profile);
    }

    /// <summary>A level ring: a tyre, a hoop, a coil of rope.</summary>
    public MeshKit Torus(Vector3 centre, float radius, float thickness, int sides = 12, int tubeSides = 6)
    {
        Span<(float, float)> profile = stackalloc (float, float)[tubeSides + 1];
        for (int i = 0; i <= tubeSides; i++)
        {
            Vector3 spoke = Spoke(i, tubeSides) * thickness / 2f;
            profile[i] = (radius + spoke.X, spoke.Z);
        }
        return Lathe(centre, sides, profile);
    }

    /// <summary>
    /// Turns a profile about the upright axis. It runs up the outside; begin and end it at radius 0 to close the solid.
    /// </summary>
    public MeshKit Lathe(Vector3 foot, int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        using Placement _ = At(foot);
        sides = IsCoarse ? Math.Min(sides, CoarseSides) : sides;
        for (int i = 1; i < profile.Length; i++)
        {
            ((float Radius, float Y) from, (float Radius, float Y) to) = (profile[i - 1], profile[i]);
            if (from.Y == to.Y && from.Radius == 0f)
                Face(Circle(to, sides));
            else if (from.Y == to.Y && to.Radius == 0f)
                BackFace(Circle(from, sides));
            else if (sides < FewestSmoothSides || Mottle > 0f || from.Y == to.Y)
                Skin(Circle(from, sides), Circle(to, sides));
            else
                SmoothBand(sides, from, to, ProfileNormal(profile, i, i - 1), ProfileNormal(profile, i, i + 1));
        }
        return this;
    }

    /// <summary>Half a step round, so that a four-sided solid stands square to the axes.</summary>
    private static Vector3 Spoke(int side, int sides)
    {
        (float sin, float cos) = MathF.SinCos((side % sides + 0.5f) * MathF.Tau / sides);
        return new Vector3(cos, 0f, sin);
    }

    private static Vector3[] Circle((float Radius, float Y) at, int sides)
    {
        var ring = new Vector3[sides];
        for (int side = 0; side < sides; side++)
            ring[side] = Spoke(side, sides) * at.Radius + Vector3.Up * at.Y;
        return ring;
    }

    /// <summary>A band's (outward, upward) normal at the edge that it shares with a neighbouring band.</summary>
    private static Vector2 ProfileNormal(ReadOnlySpan<(float Radius, float Y)> profile, int band, int neighbour)
    {
        Vector2 own = Of(profile, band);
        if (neighbour < 1 || neighbour >= profile.Length)
            return own;

        Vector2 other = Of(profile, neighbour);
        return Vector2.Dot(own, other) >= CreaseLimit ? own + other : own;

        static Vector2 Of(ReadOnlySpan<(float Radius, float Y)> points, int i) =>
            new Vector2(points[i].Y - points[i - 1].Y, points[i - 1].Radius - points[i].Radius).Normalized();
    }

    private void SmoothBand(
        int sides,
        (float Radius, float Y) from,
        (float Radius, float Y) to,
        Vector2 fromNormal,
        Vector2 toNormal
    )
    {
        float girth = MathF.Tau * MathF.Max(from.Radius, to.Radius);
        var scale = new Vector2(
            Vector3.TransformNormal(Vector3.Right, placing).Length(),
            Vector3.TransformNormal(Vector3.Up, placing).Length()
        );
        Patch(
            sides + 1,
            2,
            (side, row) =>
            {
                ((float radius, float y), Vector2 normal) = row == 0 ? (from, fromNormal) : (to, toNormal);
                Vector3 spoke = Spoke(side, sides);
                Vector2 metres = new Vector2(girth * side / sides, -y) * scale;
                return (spoke * radius + Vector3.Up * y, spoke * normal.X + Vector3.Up * normal.Y, metres, colour);
            }
        );
    }
}
