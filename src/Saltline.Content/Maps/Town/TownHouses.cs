/*
 * Builds one town house from a House record: walls, roof, front and whichever other walls are open
 * to view. The House method puts the origin at the middle of the front and hands on to the Add
 * helpers, which draw in nested placements that last until their scope ends. Trim and windows are
 * drawn in the plane z = 0 with smaller z nearer the viewer, so a turned placement lets them serve
 * sides and backs too. Surface and paint stay set on the kit until changed, so the order of calls
 * matters.
 */
namespace Saltline.Content;

[Flags]
internal enum Sides
{
    None = 0,
    Left = 1,
    Right = 2,
    Back = 4,
}

/// <summary>
/// Paint colours plaster only, since UseWall ignores it for brick, and Awning counts only with a
/// Shop.
/// </summary>
internal sealed record House(float Width, float Depth, int Storeys, uint Paint)
{
    public uint Shutters { get; init; }

    /// <summary>The name over its shop front. Without one it is a home.</summary>
    public string? Shop { get; init; }
    public uint Awning { get; init; }

    /// <summary>The walls, besides the front, that no neighbour covers.</summary>
    public Sides Open { get; init; }
    public bool IsBrick { get; init; }
    public bool HasFlatRoof { get; init; }
    public bool HasBalcony { get; init; }
}

/// <summary>The town's houses. Each stands on the middle of its front, which faces along -z.</summary>
internal static class TownHouses
{
    private const float GroundFloor = 4f;
    private const float Storey = 3f;
    private const float Bay = 2.9f;
    private const uint Trim = 0xF7F2E6;
    private const uint Iron = 0x33383D;

    private static readonly uint[] Goods = [0xE2604A, 0xF0C040, 0x7FB85A, 0xF4F1E8, 0x5A9AD0];

    public static MapKit House(this MapKit map, Vector3 front, House house)
    {
        using MeshKit.Placement _ = map.At(front);
        (float half, float height) = (house.Width / 2f, HeightOf(house));
        UseWall(map, house).Span(new(-half, 0f, 0f), new(half, height, house.Depth));
        map.Draw.Use(Surfaces.Plain, 0x7C7A76)
            .Span(new(half - 0.3f, 0f, -0.16f), new(half - 0.18f, height - 0.25f, 0f));
        AddRoof(map, house, height);
        AddFront(map, house);
        // Each foot is the middle of a wall at ground level, and the yaw turns that wall's outward
        // side to -z, as AddTrim and AddWindows expect.
        AddOpenSide(map, house, Sides.Left, new(-half, 0f, house.Depth / 2f), 90f, house.Depth);
        AddOpenSide(map, house, Sides.Right, new(half, 0f, house.Depth / 2f), -90f, house.Depth);
        AddOpenSide(map, house, Sides.Back, new(0f, 0f, house.Depth), 180f, house.Width);
        return map;
    }

    /// <summary>A roof whose ridge runs along x, over a rectangle that begins at z = 0.</summary>
    public static void PitchedRoof(this MeshKit kit, float width, float depth, float rise)
    {
        const float Eaves = 0.55f;
        // The slope falls by rise / (depth / 2) per unit, so over the eaves it drops this much
        // below the wall top: 2.7 * 0.55 / 5.75 = 0.26 for a depth of 11.5.
        float drop = rise * Eaves / (depth / 2f);
        // The gables take whatever surface is current, so the caller must choose the wall's first;
        // the tiles then replace it.
        kit.Profile(width, 0f, (0f, 0f), (depth / 2f, rise), (depth, 0f));
        kit.Use(Surfaces.RoofTiles, 0xCE6E4C)
            .Profile(
                width + 0.5f,
                0f,
                (-Eaves, 0.1f - drop),
                (-Eaves, 0.3f - drop),
                (depth / 2f, rise + 0.3f),
                (depth + Eaves, 0.3f - drop),
                (depth + Eaves, 0.1f - drop),
                (depth / 2f, rise - 0.1f)
            );
    }

    private static float HeightOf(House house) => GroundFloor + (house.Storeys - 1) * Storey;

    /// <summary>The plinth, the band over the ground floor and the cornice of one wall: only the faces that show.</summary>
    private static void AddTrim(MeshKit kit, House house, float length)
    {
        // Each piece is longer than the wall by twice its reach, so that the pieces of two
        // adjoining walls meet at the corner. The Paint at the end colours the ledges below.
        kit.Use(Surfaces.Plain, 0xA89C8A).Panel(new(0f, 0.3f, -0.03f), length + 0.06f, 0.6f).Paint(Trim);
        AddLedge(kit, new(0f, GroundFloor, 0f), length + 0.2f, 0.2f, 0.1f);
        AddLedge(kit, new(0f, HeightOf(house) - 0.1f, 0f), length + 0.4f, 0.3f, 0.2f);
    }

    /// <summary>As seen from the street: a front and an underside.</summary>
    private static void AddLedge(MeshKit kit, Vector3 centre, float width, float height, float reach)
    {
        (float x, float y) = (width / 2f, -height / 2f);
        using MeshKit.Placement _ = kit.At(centre);
        kit.Panel(Vector3.Back * reach, width, height)
            .Face(new(-x, y, 0f), new(-x, y, -reach), new(x, y, -reach), new(x, y, 0f));
    }

    private static MapKit UseWall(MapKit map, House house) =>
        house.IsBrick ? map.Use(Surfaces.Brick) : map.Use(Surfaces.Plaster, house.Paint);

    private static void AddRoof(MapKit map, House house, float height)
    {
        using MeshKit.Placement _ = map.At(0f, height, 0f);
        MeshKit kit = UseWall(map, house).Draw;
        float half = house.Width / 2f;
        if (house.HasFlatRoof)
        {
            kit.Span(new(-half, 0f, 0f), new(half, 0.7f, house.Depth))
                .Block(new(0f, 0.7f, 0.2f), new(half, 0.6f, 0.4f));
            kit.Use(Surfaces.Plain, Trim).Block(new(0f, 1.3f, 0.2f), new(half + 0.3f, 0.14f, 0.6f));
            return;
        }

        // The chimney goes first, because PitchedRoof leaves the tiles as the current surface. Its
        // foot at 0.5 is hidden under the slope, which is 1.62 high at this depth.
        kit.Block(new(half * 0.5f, 0.5f, house.Depth * 0.3f), new(0.9f, 2.6f, 0.7f));
        kit.PitchedRoof(house.Width, house.Depth, 2.7f);
    }

    private static void AddFront(MapKit map, House house)
    {
        AddTrim(map.Draw, house, house.Width);
        AddWindows(map, house, house.Width, firstStorey: 1, hasShutters: true);
        if (house.HasBalcony)
            AddBalcony(map.Draw, MathF.Min(house.Width - 2f, 5.4f));
        if (house.Shop is { } name)
        {
            AddShopFront(map, house, name);
            return;
        }

        map.ShutDoor(default, house.Shutters, 1.3f, 2.5f);
        map.Draw.Use(Surfaces.Plain, Trim).Block(new(0f, 2.7f, -0.2f), new(2f, 0.16f, 0.6f));
        // Shutters reach 1.1 beyond a window's centre, so this pair needs a front about 8.6 wide:
        // 2 * (3.19 + 1.1).
        map.Draw.Pair(() => AddWindow(map, new(Bay * 1.1f, 2f, 0f), house.Shutters, hasFlowers: true));
    }

    private static void AddOpenSide(MapKit map, House house, Sides side, Vector3 foot, float yaw, float length)
    {
        if (!house.Open.HasFlag(side))
            return;
        using MeshKit.Placement _ = map.At(foot, yaw);
        bool isBack = side == Sides.Back;
        AddTrim(map.Draw, house, length);
        AddWindows(map, house, length, firstStorey: isBack ? 1 : 0, hasShutters: !isBack);
        if (isBack)
            map.ShutDoor(new(1.5f, 0f, 0f), house.Shutters);
    }

    private static void AddWindows(MapKit map, House house, float length, int firstStorey, bool hasShutters)
    {
        // Rounds down, so a wall under 2.9 long gets no windows. A length of 9 gives 3 bays spaced
        // 9 / 3.15 = 2.86 apart, centred at -2.86, 0 and 2.86.
        int bays = (int)(length / Bay);
        for (int storey = firstStorey; storey < house.Storeys; storey++)
        {
            // The ground floor is taller and has a window height of its own; above it windows sit
            // at mid-storey, 5.5 for storey 1 and 8.5 for storey 2.
            float y = storey == 0 ? 2f : GroundFloor + (storey - 0.5f) * Storey;
            for (int bay = 0; bay < bays; bay++)
            {
                var centre = new Vector3((bay - (bays - 1) / 2f) * length / (bays + 0.15f), y, 0f);
                AddWindow(map, centre, hasShutters ? house.Shutters : null, hasShutters && map.Random.Chance(0.25f));
            }
        }
    }

    private static void AddWindow(MapKit map, Vector3 centre, uint? shutters, bool hasFlowers)
    {
        using MeshKit.Placement _ = map.At(centre);
        MeshKit kit = map.Draw.Use(Surfaces.Window, Colour.Hex(0x41657A).Shade(map.Random.Range(0.75f, 1.15f)));
        // Layered by depth: the frame is a whole panel behind the glass that shows as a 0.12
        // border, and the bars lie in front. Equal depths would flicker.
        kit.Panel(new(0f, 0f, -0.05f), 1f, 1.5f)
            .Use(Surfaces.Plain, Trim)
            .Panel(new(0f, 0f, -0.025f), 1.24f, 1.74f)
            .Panel(new(0f, 0f, -0.075f), 0.06f, 1.5f)
            .Panel(new(0f, 0.3f, -0.075f), 1f, 0.06f);
        if (shutters is not { } paint)
            return;
        // The sill sits at the frame's lower edge, 1.74 / 2 below the centre, and the shutters
        // begin at its side edge: 0.86 - 0.48 / 2 = 0.62.
        AddLedge(kit, new(0f, -0.87f, 0f), 1.4f, 0.1f, 0.14f);
        kit.Paint(paint).Pair(() => kit.Panel(new(0.86f, 0f, -0.06f), 0.48f, 1.6f));
        if (!hasFlowers)
            return;
        kit.Paint(0x5E9440).Box(new(0f, -0.72f, -0.2f), new(1.1f, 0.22f, 0.22f));
        kit.Paint(0xE8566A).Row(3, Vector3.Right * 0.36f, () => kit.Panel(new(-0.36f, -0.64f, -0.33f), 0.18f, 0.16f));
    }

    private static void AddBalcony(MeshKit kit, float width)
    {
        const float Reach = -0.8f;
        using MeshKit.Placement _ = kit.At(0f, GroundFloor + 0.1f, 0f);
        kit.Use(Surfaces.Plain, Trim).Span(new(-width / 2f, 0f, Reach), new(width / 2f, 0.14f, 0f));
        kit.Paint(Iron).Span(new(-width / 2f, 1f, Reach), new(width / 2f, 1.06f, Reach + 0.06f));
        kit.Pair(() => kit.Span(new(width / 2f - 0.06f, 1f, Reach), new(width / 2f, 1.06f, 0f)));
        // A width of 4.6 gives 15 gaps and so 16 bars. The width must be at least 0.3, or the loop
        // divides zero by zero.
        int bars = (int)(width / 0.3f);
        for (int i = 0; i <= bars; i++)
            kit.Panel(new((width - 0.06f) * ((float)i / bars - 0.5f), 0.56f, Reach), 0.05f, 0.9f);
    }

    private static void AddShopFront(MapKit map, House house, string name)
    {
        // The door takes the first 2 units from the left and the pane the rest: a width of 9 gives
        // half = 3.9 and a pane from -1.9 to 3.65. The house must be wider than 3.45, or the loop
        // over the pane's bars has no forward step.
        float half = house.Width / 2f - 0.6f;
        (float paneLeft, float paneRight) = (2f - half, half - 0.25f);
        MeshKit kit = map.Draw.Use(Surfaces.Plain, Colour.Hex(house.Awning).Shade(0.55f));
        kit.Span(new(-half, 0f, -0.12f), new(half, 3.85f, 0f));
        kit.Paint(0xFFF3D6).Text(new(0f, 3.42f, -0.15f), 0.5f, name);
        kit.Use(Surfaces.Window, 0x4A7184)
            .Panel(new((paneLeft + paneRight) / 2f, 1.6f, -0.14f), paneRight - paneLeft, 1.9f)
            .Panel(new(1f - half, 1.45f, -0.17f), 0.8f, 1.7f)
            .Use(Surfaces.Plain, Trim)
            .Panel(new(1f - half, 1.25f, -0.145f), 1.15f, 2.5f)
            .Span(new(paneLeft - 0.05f, 0.56f, -0.3f), new(paneRight + 0.05f, 0.66f, 0f));
        // Four bars, at both edges and the thirds; the extra 0.1 lets in the last one in spite of
        // rounding.
        for (float x = paneLeft; x < paneRight + 0.1f; x += (paneRight - paneLeft) / 3f)
            kit.Panel(new(x, 1.6f, -0.18f), 0.08f, 1.9f);
        foreach (float shelf in (ReadOnlySpan<float>)[0.66f, 1.35f])
        {
            kit.Paint(0xC9BFA8)
                .Panel(new((paneLeft + paneRight) / 2f, shelf - 0.02f, -0.16f), paneRight - paneLeft, 0.04f);
            // Goods stand at least 0.4 apart and are 0.28 wide, so they do not overlap. Their
            // depth lies between the glass at -0.14 and the bars at -0.18.
            for (float x = paneLeft + 0.35f; x < paneRight - 0.2f; x += map.Random.Range(0.4f, 0.7f))
            {
                float tall = map.Random.Range(0.18f, 0.42f);
                kit.Paint(Colour.Hex(map.Random.Pick(Goods)).Shade(0.85f))
                    .Panel(new(x, shelf + tall / 2f, -0.16f), 0.28f, tall);
            }
        }

        AddAwning(kit, half, house.Awning);
    }

    private static void AddAwning(MeshKit kit, float half, uint paint)
    {
        // The count is always odd, so both ends take the awning's paint: half = 3.9 gives 6 * 2 +
        // 1 = 13 stripes of 0.6.
        int stripes = (int)(half * 1.7f) * 2 + 1;
        float step = 2f * half / stripes;
        for (int i = 0; i < stripes; i++)
        {
            (float left, float right) = (i * step - half, (i + 1) * step - half);
            kit.Paint(i % 2 == 0 ? paint : Trim)
                .Sheet(
                    new(left, 2.55f, -1.3f),
                    new(left, 3.02f, -0.12f),
                    new(right, 3.02f, -0.12f),
                    new(right, 2.55f, -1.3f)
                )
                .Sheet(
                    new(left, 2.35f, -1.3f),
                    new(left, 2.55f, -1.3f),
                    new(right, 2.55f, -1.3f),
                    new(right, 2.35f, -1.3f)
                );
        }
    }
}
