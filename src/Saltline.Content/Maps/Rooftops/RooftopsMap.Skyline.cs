namespace Saltline.Content;

public static partial class RooftopsMap
{
    private const float BlockPitch = 54f;
    private const int SkylineRings = 6;

    /// <summary>From this ring outwards a block is one tower with coarse windows.</summary>
    private const int CoarseRing = 4;

    private static readonly uint[] TowerPaints = [0x8C8CA4, 0xA89488, 0x7C8CA4, 0xB4A490, 0x9C7C78, 0x74809C];
    private static readonly uint[] WindowLights = [0xFFD9A0, 0xFFC478, 0xF0B070, 0xCFE4FF];

    // The pattern of lit panes is this many bays across and storeys high; each wall takes a window of it.
    private const int PatternBays = 16;
    private const int PatternStoreys = 16;
    private const int BayPixels = 32;
    private const int StoreyPixels = 32;

    // The beacons take their light from the middle of the pattern's first pane.
    private static readonly Vector2 Beacon = new(0.5f / PatternBays, 0.5f / PatternStoreys);

    /// <summary>A storey's dark band, 0.45 of its height, across all of its bays; the rest is cut away.</summary>
    private static readonly Surface DistantBands = new(() =>
        new Material
        {
            Blend = Blend.Cutout,
            Texture = Texture.Paint(
                4,
                64,
                static (_, v) => Colour.White.Shade(0.93f).WithAlpha(MathF.Abs(v - 0.5f) < 0.225f ? 1f : 0f)
            ),
        }
    );

    /// <summary>Lit panes, 0.6 of a bay wide and as high as the band, on three bays in ten; the rest is cut away.</summary>
    private static readonly Surface DistantPanes = new(() =>
        new Material
        {
            Unlit = true,
            Blend = Blend.Cutout,
            Texture = PaintPanes(new RandomSource(11)),
        }
    );

    /// <summary>
    /// Only for show, and in three surfaces, since each further one would be another draw for every block: the walls,
    /// their bands, and what glows.
    /// </summary>
    private static void AddSkyline(MapKit map)
    {
        for (int column = -SkylineRings; column <= SkylineRings; column++)
        {
            for (int row = -SkylineRings; row <= SkylineRings; row++)
            {
                int ring = Math.Max(Math.Abs(column), Math.Abs(row));
                if (ring >= 2)
                    AddDistantBlock(map, new Vector3(column, 0f, row) * BlockPitch, ring);
            }
        }
    }

    private static void AddDistantBlock(MapKit map, Vector3 centre, int ring)
    {
        // The west stays low, to let the last of the sun in.
        float tallest = centre.X < -BlockPitch ? 8f + ring * 7f : ring * 17f;
        if (ring >= CoarseRing)
        {
            float height =
                tallest * (map.Random.Chance(0.25f) ? map.Random.Range(0.8f, 1.1f) : map.Random.Range(0.25f, 0.6f));
            DrawTower(map, centre, new(map.Random.Range(26f, 44f), height, map.Random.Range(26f, 44f)), 5.5f);
            return;
        }

        centre -= centre.Normalized() * 8f;
        for (int plot = 0; plot < 4; plot++)
        {
            Vector3 foot = centre + new Vector3(plot % 2 - 0.5f, 0f, plot / 2 - 0.5f) * 22f;
            var size = new Vector3(map.Random.Range(17f, 21f), tallest * map.Random.Range(0.35f, 1f), 20f);
            DrawTower(map, foot, size, 3.4f);
        }
    }

    private static void DrawTower(MapKit map, Vector3 foot, Vector3 size, float bay)
    {
        using MeshKit.Placement _ = map.At(foot with { Y = RoadLevel });
        Colour paint = Colour.Hex(map.Random.Pick(TowerPaints));
        MeshKit kit = map.Draw.Use(Surfaces.Plaster, paint);

        // The roof covers the walls' top and the crown's foot, and the street the walls' foot, so those are not drawn.
        kit.Band(0f, new(0f, size.X, size.Z), new(size.Y, size.X, size.Z));
        var roof = new Vector3(0f, size.Y, 0f);
        kit.Paint(paint.Shade(0.62f)).Block(roof, new(size.X + 0.6f, 0.6f, size.Z + 0.6f));
        Vector3 aside = new Vector3(map.Random.Range(-0.2f, 0.2f), 0f, map.Random.Range(-0.2f, 0.2f)) * size;
        var crown = new Vector3(size.X * map.Random.Range(0.2f, 0.55f), map.Random.Range(2.5f, 5f), size.Z * 0.35f);
        Vector3 crownFoot = roof + aside + Vector3.Up * 0.6f;
        Vector3 crownTop = roof + aside + Vector3.Up * crown.Y;
        kit.Paint(paint.Shade(0.9f))
            .Band(
                0f,
                new(crownFoot.Y, crown.X, crown.Z, crownFoot.Z, crownFoot.X),
                new(crownTop.Y, crown.X, crown.Z, crownTop.Z, crownTop.X)
            )
            .Floor(crownTop, crown.X, crown.Z);
        if (size.Y > 45f)
        {
            Vector3 tip = roof + aside + Vector3.Up * 16f;
            kit.Cone(crownTop, tip, Maths.Lerp(0.6f, 0.15f, crown.Y / 16f), 0.15f, 4);
            kit.Pinned = Beacon;
            kit.Use(DistantPanes, WarningRed).Box(tip, new(0.9f));
            kit.Pinned = null;
        }

        for (int side = 0; side < 4; side++)
        {
            bool facesSquare = Vector3.Dot(Rotations.Yaw(side * 90f).Rotate(Vector3.Back), foot) < BlockPitch;
            (float length, float across) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using MeshKit.Placement wall = map.At(default, side * 90f);
            if (facesSquare)
                DrawDistantWindows(map, new(length, size.Y, across), bay, paint);
        }
    }

    /// <summary>
    /// A dark band for each storey, with a pane on it wherever a light is on: one rectangle for all the bands and one
    /// for all the panes, each cut out of a pattern that lines up with the bays.
    /// </summary>
    private static void DrawDistantWindows(MapKit map, Vector3 size, float bay, Colour paint)
    {
        int bays = (int)(size.X / bay) - 1;
        int storeys = 0;
        for (float y = bay * 1.4f; y < size.Y - bay / 2f; y += bay)
            storeys++;
        float z = -size.Z / 2f - 0.15f;

        // Each bay draws whether its light is on, as the rest of the map's variety does, and those draws pick where
        // in the pattern this wall's panes come from.
        int start = 0;
        for (int i = 0; i < bays * storeys; i++)
        {
            if (map.Random.Chance(0.3f))
                start =
                    start * 31 + i * WindowLights.Length + Array.IndexOf(WindowLights, map.Random.Pick(WindowLights));
        }
        if (bays <= 0 || storeys <= 0)
            return;

        var area = new Vector3(0f, bay * 0.9f + storeys * bay / 2f, z);
        var extent = new Vector2(bays * bay, storeys * bay);
        map.Draw.Use(DistantBands, paint.Shade(0.5f)).Picture(area, extent, new(0f, storeys), new(1f, 0f));
        var first = new Vector2(start & (PatternBays - 1), (start >> 4) & (PatternStoreys - 1));
        map.Draw.Use(DistantPanes)
            .Picture(
                area with
                {
                    Z = z - bay * 0.08f,
                },
                extent,
                new Vector2(first.X, first.Y + storeys) / new Vector2(PatternBays, PatternStoreys),
                new Vector2(first.X + bays, first.Y) / new Vector2(PatternBays, PatternStoreys)
            );
    }

    private static Texture PaintPanes(RandomSource random)
    {
        var lights = new Colour[PatternBays * PatternStoreys];
        for (int i = 0; i < lights.Length; i++)
            lights[i] = Colour.Hex(random.Pick(WindowLights), random.Chance(0.3f) ? 1f : 0f);

        // The first bay of the first storey is also the beacons' light.
        lights[0] = Colour.White;
        return Texture.Paint(PatternBays * BayPixels, PatternStoreys * StoreyPixels, PaneAt);

        // Cut-away pixels keep their bay's colour, so that none darkens the edge of a pane.
        Colour PaneAt(float u, float v)
        {
            (float across, float up) = (u * PatternBays, v * PatternStoreys);
            (int bay, int storey) = ((int)across, (int)up);
            Colour light = lights[storey * PatternBays + bay];
            bool inPane = MathF.Abs(across - bay - 0.5f) < 0.3f && MathF.Abs(up - storey - 0.5f) < 0.225f;
            return inPane ? light : light.WithAlpha(0f);
        }
    }
}
