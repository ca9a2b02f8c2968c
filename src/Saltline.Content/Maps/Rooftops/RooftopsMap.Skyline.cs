namespace Saltline.Content;

public static partial class RooftopsMap
{
    private const float BlockPitch = 54f;
    private const int SkylineRings = 6;

    /// <summary>From this ring outwards a block is one tower with coarse windows.</summary>
    private const int CoarseRing = 4;

    private static readonly uint[] TowerPaints = [0x8C8CA4, 0xA89488, 0x7C8CA4, 0xB4A490, 0x9C7C78, 0x74809C];
    private static readonly uint[] WindowLights = [0xFFD9A0, 0xFFC478, 0xF0B070, 0xCFE4FF];

    /// <summary>Only for show, and in two surfaces: each further one would be another draw for every block.</summary>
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
        MeshKit kit = map.Draw.Use(Surfaces.Plaster, paint).Block(default, size);
        var roof = new Vector3(0f, size.Y, 0f);
        kit.Paint(paint.Shade(0.62f)).Block(roof, new(size.X + 0.6f, 0.6f, size.Z + 0.6f));
        Vector3 aside = new Vector3(map.Random.Range(-0.2f, 0.2f), 0f, map.Random.Range(-0.2f, 0.2f)) * size;
        var crown = new Vector3(size.X * map.Random.Range(0.2f, 0.55f), map.Random.Range(2.5f, 5f), size.Z * 0.35f);
        kit.Paint(paint.Shade(0.9f)).Block(roof + aside, crown);
        if (size.Y > 45f)
        {
            Vector3 tip = roof + aside + Vector3.Up * 16f;
            kit.Cone(roof + aside, tip, 0.6f, 0.15f, 4).Use(Surfaces.Glow, WarningRed).Box(tip, new(0.9f));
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

    /// <summary>A dark band for each storey, with a pane on it wherever a light is on.</summary>
    private static void DrawDistantWindows(MapKit map, Vector3 size, float bay, Colour paint)
    {
        int bays = (int)(size.X / bay) - 1;
        float z = -size.Z / 2f - 0.15f;
        for (float y = bay * 1.4f; y < size.Y - bay / 2f; y += bay)
        {
            map.Draw.Use(Surfaces.Plaster, paint.Shade(0.5f)).Panel(new(0f, y, z), bays * bay, bay * 0.45f);
            for (int i = 0; i < bays; i++)
            {
                if (map.Random.Chance(0.3f))
                    map.Draw.Use(Surfaces.Glow, map.Random.Pick(WindowLights))
                        .Panel(new((i - (bays - 1) / 2f) * bay, y, z - bay * 0.08f), bay * 0.6f, bay * 0.45f);
            }
        }
    }
}
