/*
 * Builds containers, crates, pallets and barrels on a MapKit, each from a few plain colliders with
 * finer detail drawn over them. Shapes made through map.Span or the Solid calls get a collider,
 * while those made through map.Draw are only seen. A collider takes the tag in force when it is
 * made, so each piece calls Use before its first solid. That surface stays set afterwards, so a
 * caller must choose its own before it builds on.
 */
namespace Saltline.Content;

/// <summary>Freight. Each piece stands on its foot, and its length runs along z before it is turned.</summary>
public static class Cargo
{
    public const float ContainerHeight = 2.6f;
    public const float ContainerWidth = 2.44f;
    public const float ShortContainer = 6.06f;
    public const float LongContainer = 12.2f;
    public const float BarrelRadius = 0.32f;
    public const float BarrelHeight = 0.92f;
    public const float PalletHeight = 0.15f;

    public static IReadOnlyList<uint> ContainerPaints { get; } =
    [0xB5482F, 0x2F6FA3, 0x3E8566, 0xDB9F35, 0xD5D6D0, 0x8E3B32, 0x28527A, 0xD2692C];

    /// <summary>A shipping container with its doors towards -z. One that is open at both ends can be walked through.</summary>
    public static MapKit Container(
        this MapKit map,
        Vector3 foot,
        float yaw,
        uint paint,
        float length = ShortContainer,
        bool isOpen = false
    )
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        // X and Z are halves but Y is the full height, so this is itself the upper far corner of a
        // box that stands on the origin.
        var half = new Vector3(ContainerWidth / 2f, ContainerHeight, length / 2f);
        map.Use(Surfaces.Corrugated, paint);
        if (isOpen)
        {
            // The span goes through map inside Pair, so both walls get a collider. They run from
            // 1.12 to 1.18 in x, just inside the frame's outer side at 1.22.
            map.Draw.Pair(() => map.Span(new(half.X - 0.1f, 0f, -half.Z + 0.04f), half - new Vector3(0.04f)));
            map.Span(new(-half.X + 0.1f, half.Y - 0.1f, -half.Z + 0.04f), half - new Vector3(0.1f, 0.04f, 0.04f));
            // Planks change the tag as well as the look, so the floor must come after the metal
            // walls and roof.
            map.Use(Surfaces.Planks, 0x7A5F40)
                .Span(new(-half.X + 0.1f, 0f, -half.Z), new(half.X - 0.1f, 0.03f, half.Z));
        }
        else
        {
            // The collider fills the whole outline. The drawn body is 0.04 smaller on each side
            // and at the top, which lets the frame stand proud of it.
            map.Solid(new(-half.X, 0f, -half.Z), half);
            map.Draw.Block(default, new(ContainerWidth - 0.08f, ContainerHeight - 0.04f, length - 0.08f));
            DrawLockingBars(map.Draw, -half.Z);
        }
        DrawFrame(map.Draw.Use(Surfaces.PaintedMetal, Colour.Hex(paint).Shade(0.78f)), half, isOpen);
        return map;
    }

    public static MapKit Crate(this MapKit map, Vector3 foot, float yaw = 0f, float size = 1f)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        (float half, float batten) = (size / 2f, size * 0.12f);
        // The collider is the full cube, while the core is drawn 0.03 in from each side and 0.02
        // below the top, so that the battens stand out. These insets are fixed, but the battens
        // grow with the size.
        map.Use(Surfaces.Planks, 0xC79A63).Solid(new(-half, 0f, -half), new(half, size, half));
        MeshKit kit = map.Draw.Block(default, new(size - 0.06f, size - 0.02f, size - 0.06f)).Paint(0x96703F);
        // This one board edges the foot on all four sides, so the turned part adds only top
        // battens, posts and braces. At size 1 a top batten runs from -0.5 to 0.38, and the next
        // side's fills the remaining 0.12.
        kit.Block(default, new(size, batten, size));

        // A brace's ends lie within the post and the batten that it meets, and its inner side within the crate.
        kit.Around(
            4,
            Vector3.Up,
            () =>
                kit.Span(new(-half, size - batten, -half), new(half - batten, size, batten - half))
                    .Span(new(-half, batten, -half), new(batten - half, size - batten, batten - half))
                    .Beam(
                        new(batten - half, batten, 0.025f - half),
                        new(half - batten, size - batten, 0.025f - half),
                        0.03f,
                        batten,
                        leaveOut: BoxFaces.Left | BoxFaces.Back | BoxFaces.Front
                    )
        );
        return map;
    }

    public static MapKit Pallet(this MapKit map, Vector3 foot, float yaw = 0f)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        map.Use(Surfaces.Planks, 0xB79A70).Solid(new(-0.6f, 0f, -0.6f), new(0.6f, PalletHeight, 0.6f));
        // The outer bearers reach 0.54 + 0.06 = 0.6, flush with the deck's edge.
        for (int i = -1; i <= 1; i++)
            map.Draw.Block(new(i * 0.54f, 0f, 0f), new(0.12f, 0.12f, 1.2f));
        // Bearers of 0.12 and a deck of 0.03 add up to PalletHeight, where the collider ends.
        // Change them together.
        map.Draw.Block(new(0f, 0.12f, 0f), new(1.2f, 0.03f, 1.2f));
        return map;
    }

    public static MapKit Barrel(this MapKit map, Vector3 foot, uint paint = 0x2F6FA3)
    {
        // The body is 0.02 slimmer than the collider, so that the hoops and the rim can swell out
        // to BarrelRadius.
        const float Radius = BarrelRadius - 0.02f;
        map.Use(Surfaces.PaintedMetal, paint).SolidCylinder(foot, BarrelRadius, BarrelHeight);
        map.Draw.Cylinder(foot, Radius, BarrelHeight - 0.02f).Paint(Colour.Hex(paint).Shade(0.7f));
        foreach (float y in (ReadOnlySpan<float>)[0.3f, 0.62f])
            map.Draw.Lathe(foot, 10, (Radius, y - 0.03f), (BarrelRadius, y), (Radius, y + 0.03f));
        // The rim starts on the body's side, peaks at the full height and falls back to 0.9, where
        // the body's top lies.
        map.Draw.Lathe(foot, 10, (Radius, 0.87f), (BarrelRadius, BarrelHeight), (Radius - 0.02f, 0.9f));
        return map;
    }

    /// <summary>
    /// The rails leave out their ends, which meet the posts, and the bottom rails their inner sides, which lie within
    /// a closed container.
    /// </summary>
    private static void DrawFrame(MeshKit kit, Vector3 half, bool isOpen)
    {
        const float Bar = 0.15f;
        const BoxFaces Ends = BoxFaces.Back | BoxFaces.Front;
        // Left is the inner side because the rail is given at +x, and Pair mirrors it to the other
        // side.
        BoxFaces bottomRail = isOpen ? Ends : Ends | BoxFaces.Left;
        kit.Pair(() =>
            kit.Span(new(half.X - Bar, 0f, -half.Z), new(half.X, half.Y, Bar - half.Z))
                .Span(new(half.X - Bar, 0f, half.Z - Bar), half)
                .Span(new(half.X - Bar, 0f, Bar - half.Z), new(half.X - 0.01f, Bar, half.Z - Bar), leaveOut: bottomRail)
                .Span(
                    new(half.X - Bar, half.Y - Bar, Bar - half.Z),
                    new(half.X - 0.01f, half.Y, half.Z - Bar),
                    leaveOut: Ends
                )
        );
        // Half a turn carries the top rail at -z to the other end. Neither end gets a bottom rail,
        // so no bar crosses the way through.
        kit.Around(
            2,
            Vector3.Up,
            () =>
                kit.Span(
                    new(Bar - half.X, half.Y - Bar, -half.Z),
                    new(half.X - Bar, half.Y, Bar - half.Z),
                    leaveOut: BoxFaces.Left | BoxFaces.Right
                )
        );
    }

    private static void DrawLockingBars(MeshKit kit, float z)
    {
        // The doors' face lies at z + 0.04. The seam, the handles and the bars each have a plane
        // of their own before it, at 0.02, 0.01 and 0, so they don't fight over depth. The seam
        // and bars end at 1.25 + 1.2 = 2.45, where the top rail begins.
        kit.Use(Surfaces.PaintedMetal, 0x24282B).Panel(new(0f, 1.25f, z + 0.02f), 0.04f, 2.4f).Paint(0xC2C6C8);
        kit.Pair(() =>
            kit.Panel(new(0.28f, 1.25f, z), 0.05f, 2.4f)
                .Panel(new(0.76f, 1.25f, z), 0.05f, 2.4f)
                .Panel(new(0.46f, 1f, z + 0.01f), 0.36f, 0.05f)
        );
    }
}
