namespace Saltline.Content;

/// <summary>How a closed building looks from outside.</summary>
public sealed record Facade(Surface Wall, uint Paint)
{
    public uint Trim { get; init; } = 0xD9D4C7;
    public float StoreyHeight { get; init; } = 3.2f;

    /// <summary>From one window to the next.</summary>
    public float Bay { get; init; } = 3f;

    public Vector2 WindowSize { get; init; } = new(1.5f, 1.5f);

    /// <summary>The share of windows with a light behind them.</summary>
    public float Lit { get; init; }

    /// <summary>Leaves the ground floor bare, for shop fronts and doors.</summary>
    public bool HasBareGroundFloor { get; init; }

    /// <summary>The height of the wall round the flat roof.</summary>
    public float Parapet { get; init; } = 0.6f;

    /// <summary>For the skyline: plain panes, and no colliders.</summary>
    public bool IsDistant { get; init; }
}

public static class Buildings
{
    private const float ParapetThickness = 0.3f;

    /// <summary>A closed block with windows and a flat roof, which lies at its storeys' height above its foot.</summary>
    public static MapKit Building(this MapKit map, Vector3 foot, float width, float depth, int storeys, Facade facade)
    {
        using MeshKit.Placement _ = map.At(foot);
        float height = storeys * facade.StoreyHeight;
        var size = new Vector3(width, height, depth);
        map.Use(facade.Wall, facade.Paint);

        // The roof covers the walls' top and the ground their foot, so only the walls are drawn.
        map.Draw.Band(0f, new(0f, width, depth), new(height, width, depth));
        if (!facade.IsDistant)
            map.Solid(new(-width / 2f, 0f, -depth / 2f), new(width / 2f, height, depth / 2f));
        map.Draw.Use(Surfaces.Asphalt, 0x77777A).Floor(new(0f, height + 0.02f, 0f), width, depth);

        for (int side = 0; side < 4; side++)
        {
            (float length, float across) = side % 2 == 0 ? (width, depth) : (depth, width);
            using (map.At(default, side * 90f))
            using (map.At(0f, 0f, -across / 2f))
            {
                AddWindows(map, length, storeys, facade);
                AddTrim(map, length, height, facade);
            }
        }
        return map;
    }

    /// <summary>A framed pane on a wall that faces along -z.</summary>
    public static MapKit WindowPane(this MapKit map, Vector3 centre, Vector2 size, uint trim, bool isLit = false)
    {
        using MeshKit.Placement _ = map.At(centre);
        Glaze(map, isLit).Panel(new(0f, 0f, -0.04f), size.X, size.Y);
        map.Draw.Use(Surfaces.Plain, trim)
            .Panel(new(0f, 0f, -0.02f), size.X + 0.2f, size.Y + 0.2f)
            .Panel(new(0f, 0f, -0.06f), 0.06f, size.Y)
            .Box(new(0f, -size.Y / 2f - 0.08f, -0.05f), new(size.X + 0.36f, 0.1f, 0.2f));
        return map;
    }

    /// <summary>A shut door, standing on a point of a wall that faces along -z.</summary>
    public static MapKit ShutDoor(this MapKit map, Vector3 foot, uint paint, float width = 1.1f, float height = 2.2f)
    {
        using MeshKit.Placement _ = map.At(foot);
        map.Draw.Use(Surfaces.Plain, 0x33383D)
            .Block(default, new(width + 0.24f, height + 0.12f, 0.2f))
            .Use(Surfaces.PaintedMetal, paint)
            .Block(default, new(width, height, 0.24f))
            .Use(Surfaces.Plain, 0xC9CDD0)
            .Box(new(width * 0.36f, 1.05f, -0.14f), new(0.14f, 0.04f, 0.06f));
        return map;
    }

    private static MeshKit Glaze(MapKit map, bool isLit)
    {
        Surface glass = isLit ? Surfaces.Glow : Surfaces.Window;
        return map.Draw.Use(glass, glass.Colour.Shade(map.Random.Range(0.75f, 1f)));
    }

    private static void AddWindows(MapKit map, float length, int storeys, Facade facade)
    {
        int bays = (int)((length - 0.6f) / facade.Bay);
        for (int i = facade.HasBareGroundFloor ? bays : 0; i < bays * storeys; i++)
        {
            var centre = new Vector3(
                (i % bays - (bays - 1) / 2f) * facade.Bay,
                (i / bays + 0.55f) * facade.StoreyHeight,
                0f
            );
            bool isLit = map.Random.Chance(facade.Lit);
            if (facade.IsDistant)
                Glaze(map, isLit).Panel(centre with { Z = -0.15f }, facade.WindowSize.X, facade.WindowSize.Y);
            else
                map.WindowPane(centre, facade.WindowSize, facade.Trim, isLit);
        }
    }

    private static void AddTrim(MapKit map, float length, float height, Facade facade)
    {
        // Each side's trim stops short at one end, where the next side's begins.
        const float Overhang = 0.12f;
        var from = new Vector3(-length / 2f - Overhang, height - 0.2f, -Overhang);
        var to = new Vector3(length / 2f - ParapetThickness, height + facade.Parapet, ParapetThickness);
        map.Use(Surfaces.Concrete, facade.Trim);
        if (facade.IsDistant)
        {
            map.Draw.Span(from, to);
            return;
        }
        map.Span(from, to);
        map.Draw.Paint(0x8A877F).Span(new(-length / 2f - 0.05f, 0f, -0.05f), new(length / 2f, 0.5f, 0f));
    }
}
