/*
 * Builds parked vehicles from a few coarse Solid boxes and a finer shell drawn through the map's
 * MeshKit. Each builder opens a placement first, so lengths run along z and widths along x from
 * the middle of the footprint. The chosen surface and paint carry over from call to call, so the
 * order of the calls decides what each part is made of. Car and Wreck share AddCarBody, while Car,
 * Van and Truck finish with DrawEnds and DrawWheels. Parts inside Pair are given for one side and
 * mirrored to the other.
 */
namespace Saltline.Content;

/// <summary>Parked vehicles. Each stands on the middle of its footprint and faces along +z before it is turned.</summary>
public static class Vehicles
{
    private const uint Rubber = 0x1F2124;
    private const uint Chassis = 0x2E3237;

    /// <summary>1.8 m wide, 4.3 m long and 1.45 m high.</summary>
    public static MapKit Car(this MapKit map, Vector3 foot, float yaw, uint paint)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        // AddCarBody chooses no surface of its own, so the paint must be set before it.
        AddCarBody(map.Use(Surfaces.Metal, paint));
        DrawCabin(map.Draw.Use(Surfaces.Window));
        DrawEnds(map.Draw, 0.9f, -2.15f, 2.15f, 0.68f);
        // The track is 0.02 m more than the body's half width, so that the wheels show at the
        // sides.
        DrawWheels(map.Draw, 0.92f, 0.33f, -1.3f, 1.35f);
        return map;
    }

    /// <summary>A car that has burnt out and sunk on to its rims.</summary>
    public static MapKit Wreck(this MapKit map, Vector3 foot, float yaw)
    {
        using MeshKit.Placement _ = map.Draw.At(foot - Vector3.Up * 0.13f, yaw, pitch: 1.5f, roll: 2f);
        // It has the look of rock but carries the metal tag, so whatever reads the tag still finds
        // a car.
        AddCarBody(map.Use(Surfaces.Rock, 0x5B4438).Tagged(Tags.Metal));
        // The bonnet, sprung open: it starts at the body's top and rises 0.37 m towards the front.
        MeshKit kit = map
            .Draw.Beam(new(0f, 0.93f, 1.05f), new(0f, 1.3f, 1.95f), 1.5f, 0.04f)
            .Use(Surfaces.Plain, 0x1A1817);
        // A dark sheet 0.01 m above the body's flat top, which ends at 0.94, so that the two do
        // not share a plane.
        kit.Floor(new(0f, 0.95f, -0.25f), 1.5f, 2.3f);
        // The rims sit on the same axles as the wheels of Car, so move both together. Their lowest
        // point is 0.33 - 0.26 = 0.07, which the 0.13 m drop puts just under the ground.
        kit.Pair(() =>
            kit.Block(new(0.38f, 0.9f, -0.1f), new(0.5f, 0.35f, 0.14f))
                .Rod(new(0.7f, 0.33f, -1.3f), new(0.92f, 0.33f, -1.3f), 0.26f)
                .Rod(new(0.7f, 0.33f, 1.35f), new(0.92f, 0.33f, 1.35f), 0.26f)
        );
        return map;
    }

    /// <summary>2 m wide, 5 m long and 2.2 m high.</summary>
    public static MapKit Van(this MapKit map, Vector3 foot, float yaw, uint paint)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        // Two boxes follow the outline in one step: full height as far as z 1.3, then 1.2 m over
        // the nose.
        map.Use(Surfaces.Metal, paint)
            .Solid(new(-1f, 0f, -2.5f), new(1f, 2.2f, 1.3f))
            .Solid(new(-1f, 0f, 1.3f), new(1f, 1.2f, 2.5f));
        MeshKit kit = map.Draw.Profile(
            2f,
            0.07f,
            (-2.5f, 0.3f),
            (-2.5f, 2.1f),
            (-2.35f, 2.2f),
            (1f, 2.2f),
            (1.75f, 1.3f),
            (2.45f, 1.1f),
            (2.5f, 0.3f)
        );
        // The side glass is 0.02 m wider than the body, so it shows on both sides. The windscreen
        // lies on the profile's slope from (1, 2.2) to (1.75, 1.3): at z 1.1 that gives 2.2 - 0.1
        // * 1.2 = 2.08. Change the profile and these points must follow.
        kit.Use(Surfaces.Window)
            .Profile(2.02f, 0f, (0.2f, 1.35f), (0.2f, 2f), (0.98f, 2f), (1.52f, 1.35f))
            .Beam(new(0f, 2.08f, 1.1f), new(0f, 1.38f, 1.685f), 1.7f, 0.03f)
            .Pair(() => kit.Panel(new(0.45f, 1.65f, -2.51f), 0.7f, 0.5f));
        DrawEnds(kit, 1f, -2.5f, 2.5f, 0.85f);
        DrawWheels(kit, 1.02f, 0.37f, -1.5f, 1.6f);
        return map;
    }

    /// <summary>2.5 m wide and 9 m long. Without its box, its bed at 1.2 m takes a short container 1.35 m back.</summary>
    public static MapKit Truck(this MapKit map, Vector3 foot, float yaw, uint paint, bool hasBox = true)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        // The low box ends at the bed, 1.2 m up, so that a load can rest there; only the cab is
        // solid to 3 m.
        map.Use(Surfaces.Metal, paint)
            .Solid(new(-1.2f, 0f, -4.5f), new(1.2f, 1.2f, 2.1f))
            .Solid(new(-1.2f, 0f, 2.1f), new(1.2f, 3f, 4.5f));
        MeshKit kit = map.Draw.Profile(2.4f, 0.09f, (2.1f, 0.6f), (2.1f, 3f), (4.1f, 3f), (4.45f, 1.85f), (4.5f, 0.6f));
        kit.Use(Surfaces.Window)
            .Profile(2.42f, 0f, (3f, 1.9f), (3f, 2.7f), (4f, 2.7f), (4.25f, 1.9f))
            .Beam(new(0f, 2.8f, 4.165f), new(0f, 1.95f, 4.425f), 2.1f, 0.03f)
            .Use(Surfaces.Plain, Chassis)
            .Span(new(-0.8f, 0.35f, -4.4f), new(0.8f, 1f, 4f))
            .Span(new(-1.25f, 1f, -4.5f), new(1.25f, 1.2f, 1.9f))
            .Span(new(-0.6f, 0.85f, 4.4f), new(0.6f, 1.6f, 4.53f))
            .Use(Surfaces.Metal)
            .Pair(() => kit.Rod(new(0.95f, 0.62f, -0.4f), new(0.95f, 0.62f, 1.3f), 0.3f));
        DrawEnds(kit, 1.2f, -4.5f, 4.5f, 0.95f);
        // The rear axles are 1.15 m apart, which leaves 0.15 m between wheels 1 m across.
        DrawWheels(kit, 1.25f, 0.5f, -3.4f, -2.25f, 3.2f);
        // This goes through the map and not the kit, because the solid under it stops at the bed.
        // It ends 0.2 m behind the cab.
        if (hasBox)
            map.Use(Surfaces.Plating, 0xDDDAD0).Span(new(-1.25f, 1.2f, -4.5f), new(1.25f, 3.7f, 1.9f), 0.04f);
        return map;
    }

    /// <summary>A pair of wheels on each axle, their outer faces so far from the middle.</summary>
    public static void DrawWheels(MeshKit kit, float track, float radius, params float[] axles) =>
        kit.Pair(() =>
        {
            foreach (float z in axles)
            {
                // The hub is as high as the radius, so the tyre just touches the ground.
                var hub = new Vector3(track, radius, z);
                // The tyre reaches inwards from the track by 0.7 of its radius, 0.23 m on a car.
                // The surface is set again for each wheel because the hubcap changes the paint.
                kit.Use(Surfaces.Plain, Rubber).Rod(hub - Vector3.Right * radius * 0.7f, hub, radius, 12);
                kit.Paint(0xA5AAAE).Rod(hub, hub + Vector3.Right * 0.015f, radius * 0.55f);
            }
        });

    /// <summary>
    /// The caller sets the surface and tag first. The roof and pillars are drawn without glass,
    /// which lets Wreck stay hollow.
    /// </summary>
    private static void AddCarBody(MapKit map)
    {
        map.Solid(new(-0.9f, 0f, -2.15f), new(0.9f, 0.92f, 2.15f))
            .Solid(new(-0.75f, 0.92f, -1.2f), new(0.75f, 1.45f, 0.6f));
        MeshKit kit = map.Draw;
        kit.Profile(
                1.8f,
                0.07f,
                (-2.1f, 0.25f),
                (-2.15f, 0.88f),
                (-1.5f, 0.94f),
                (1f, 0.94f),
                (2.05f, 0.8f),
                (2.15f, 0.25f)
            )
            .Span(new(-0.7f, 1.4f, -1.05f), new(0.7f, 1.46f, 0.4f), 0.025f)
            .Pair(() =>
                kit.Beam(new(0.79f, 0.92f, 0.98f), new(0.66f, 1.42f, 0.36f), 0.08f)
                    .Beam(new(0.8f, 0.92f, -0.3f), new(0.66f, 1.42f, -0.3f), 0.08f)
                    .Beam(new(0.79f, 0.92f, -1.52f), new(0.66f, 1.42f, -1f), 0.1f)
            );
    }

    /// <summary>
    /// The glass starts 0.02 m below the body's top and ends 0.01 m inside the roof, so no slit
    /// shows at either edge.
    /// </summary>
    private static void DrawCabin(MeshKit kit) =>
        kit.Taper(new(0f, 0.92f, -0.27f), new(1.62f, 2.55f), new(0f, 1.41f, -0.32f), new(1.35f, 1.4f));

    private static void DrawEnds(MeshKit kit, float halfWidth, float back, float front, float lampHeight)
    {
        float x = halfWidth - 0.3f;
        // Bumpers hang 0.3 m below the lamps and stick out 0.07 m past each end; the lamps stick
        // out only 0.02 m. For a car, with lamps at 0.68, the bumpers are at 0.38.
        kit.Use(Surfaces.Plain, Chassis)
            .Box(new(0f, lampHeight - 0.3f, front - 0.05f), new(halfWidth * 2f + 0.04f, 0.2f, 0.24f))
            .Box(new(0f, lampHeight - 0.3f, back + 0.05f), new(halfWidth * 2f + 0.04f, 0.2f, 0.24f))
            .Pair(() =>
                kit.Paint(0xFFF4D2)
                    .Box(new(x, lampHeight, front - 0.08f), new(0.36f, 0.14f, 0.2f))
                    .Paint(0xB02A22)
                    .Box(new(x, lampHeight + 0.05f, back + 0.08f), new(0.36f, 0.14f, 0.2f))
            );
    }
}
