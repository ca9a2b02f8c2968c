namespace Saltline.Content;

/// <summary>A hole in a wall, with its middle so many metres along from the wall's start.</summary>
public readonly record struct Opening(float At, float Width, float Sill, float Head)
{
    public static Opening Door(float at, float width = 1.8f, float height = 2.5f) => new(at, width, 0f, height);

    public static Opening Window(float at, float width = 1.6f) => new(at, width, 1f, 2.3f);
}

/// <summary>Walls and steelwork.</summary>
public static class Structures
{
    public const uint SafetyYellow = 0xE0AE2B;

    private const float RailHeight = 1.05f;
    private const uint DarkSteel = 0x454C53;

    /// <summary>A level wall of the current surface between two points on its foot.</summary>
    /// <param name="openings">In the order in which they come, and never one above another.</param>
    public static MapKit Wall(
        this MapKit map,
        Vector3 from,
        Vector3 to,
        float height,
        float thickness = 0.3f,
        params ReadOnlySpan<Opening> openings
    )
    {
        using MeshKit.Placement _ = map.Along(from, to, out float length, out float _);
        float done = 0f;
        foreach ((float at, float width, float sill, float head) in openings)
        {
            (float start, float end) = (at - width / 2f, at + width / 2f);
            Piece(done, start, 0f, height);
            Piece(start, end, 0f, sill);
            Piece(start, end, head, height);
            done = end;
        }
        Piece(done, length, 0f, height);
        return map;

        void Piece(float start, float end, float bottom, float top)
        {
            if (end > start && top > bottom)
                map.Span(new(-thickness / 2f, bottom, start), new(thickness / 2f, top, end));
        }
    }

    /// <summary>Posts and rails through points on the floor, level or sloping. Shots pass through.</summary>
    public static MapKit Railing(this MapKit map, uint paint, params ReadOnlySpan<Vector3> path)
    {
        map.Use(Surfaces.PaintedMetal, paint);
        for (int i = 1; i < path.Length; i++)
        {
            (Vector3 from, Vector3 to) = (path[i - 1], path[i]);
            float length = Vector3.Distance(from, to);
            int bays = Math.Max(1, Maths.RoundToInt(length / 2.2f));
            for (int post = i == 1 ? 0 : 1; post <= bays; post++)
                map.Draw.Block(Vector3.Lerp(from, to, (float)post / bays), new(0.055f, RailHeight, 0.055f));
            map.Draw.Beam(from + Vector3.Up * RailHeight, to + Vector3.Up * RailHeight, 0.07f);
            map.Draw.Beam(from + Vector3.Up * RailHeight / 2f, to + Vector3.Up * RailHeight / 2f, 0.04f);
            using (map.Draw.At(from, Rotations.Look(to - from)))
                map.Barrier(new(-0.05f, 0f, 0f), new(0.05f, RailHeight, length));
        }
        return map;
    }

    /// <summary>A steel floor between two opposite corners of its top, with open room beneath it.</summary>
    public static MapKit Deck(this MapKit map, Vector3 from, Vector3 to)
    {
        var thickness = new Vector3(0f, 0.06f, 0f);
        map.Use(Surfaces.TreadPlate).Span(from - thickness, to);
        map.Use(Surfaces.PaintedMetal, DarkSteel).Span(from - thickness * 4f, to - thickness);
        return map;
    }

    /// <summary>
    /// Open steel steps with a railing on each side, from the middle of their lower edge to the middle of their upper
    /// one. They are walked as one smooth slope.
    /// </summary>
    public static MapKit SteelStairs(
        this MapKit map,
        Vector3 bottom,
        Vector3 top,
        float width = 2f,
        uint paint = SafetyYellow
    )
    {
        using MeshKit.Placement _ = map.Along(bottom, top, out float run, out float rise);
        int steps = Math.Max(1, Maths.RoundToInt(rise / 0.22f));
        var step = new Vector3(0f, rise, run) / steps;
        map.Use(Surfaces.TreadPlate);
        for (int i = 0; i < steps; i++)
            map.Draw.Box(step * (i + 0.5f), new(width, 0.05f, step.Z * 1.1f));
        using (map.Draw.At(Vector3.Zero, Rotations.Look(step)))
            map.Solid(new(-width / 2f, -0.15f, 0f), new(width / 2f, 0f, step.Length() * steps));

        foreach (float x in (ReadOnlySpan<float>)[-width / 2f, width / 2f])
        {
            map.Draw.Use(Surfaces.PaintedMetal, DarkSteel)
                .Beam(new(x, -0.04f, 0f), new(x, rise - 0.04f, run), 0.08f, 0.3f);
            map.Railing(paint, new(x, 0f, 0f), new(x, rise, run));
        }
        return map;
    }

    /// <summary>Chain-link on posts between two points on the ground. Shots pass through.</summary>
    public static MapKit Fence(this MapKit map, Vector3 from, Vector3 to, float height = 2.4f)
    {
        using MeshKit.Placement _ = map.Along(from, to, out float length, out float _);
        int bays = Math.Max(1, Maths.RoundToInt(length / 3f));
        map.Use(Surfaces.Metal, 0x7F878D).Barrier(new(-0.06f, 0f, 0f), new(0.06f, height, length));
        map.Draw.Row(
                bays + 1,
                new(0f, 0f, length / bays),
                () => map.Draw.Block(default, new(0.08f, height + 0.1f, 0.08f))
            )
            .Beam(new(0f, height, 0f), new(0f, height, length), 0.05f)
            .Use(Surfaces.Wire)
            .Sheet(new(0f, 0.05f, 0f), new(0f, height, 0f), new(0f, height, length), new(0f, 0.05f, length));
        return map;
    }
}
