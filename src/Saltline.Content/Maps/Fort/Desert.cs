/*
 * Computes the ground from formulas, so that the collider, the drawn mesh and anything stood on
 * the sand share one answer. HeightAt gives the height and MixAt the weights of the soils at a
 * point, and both can be asked before AddTo has run. AddTo samples them over a square of 160 by
 * 160 for the collider, draws that square row by row, and then lays coarser dunes round it. The
 * square ends at EdgeHeight and in pure sand on its border, which is where the far dunes take
 * over.
 */
namespace Saltline.Content;

/// <summary>The ground under and round the fort: its height, what it is made of, and the dunes beyond.</summary>
public static class Desert
{
    /// <summary>The height of the village, the checkpoint and the oasis. The fort stands at 0.</summary>
    public const float Lowland = -2f;

    private const float Side = 160f;
    private const float Cell = 2f;
    private const int Cells = (int)(Side / Cell);
    private const float EdgeHeight = 1f;
    private const float Horizon = 640f;

    private static readonly Vector2 Corner = new(-80f, -88f);
    private static readonly Plot Inland = new(-62f, -70f, 62f, 55f);
    /// <summary>
    /// Static fields are set in the order they are written, so the plots must stay above Terraces,
    /// which copies two of them. Placed below it, they would still be all zeros when copied. Grit
    /// must stand above Soils for the same reason.
    /// </summary>
    private static readonly Plot Village = new(-62f, -68f, -16f, -32f);
    private static readonly Plot Oasis = new(-62f, -26f, -46f, 6f);

    private static readonly (Plot Plot, float Height, float Bank)[] Terraces =
    [
        (new(-40f, -20f, 62f, 56f), 0f, 16f),
        (new(-62f, 20f, -38f, 56f), 0f, 10f),
        (Village, Lowland, 8f),
        (new(-10f, -58f, 14f, -38f), Lowland, 8f),
        (Oasis, Lowland, 6f),
    ];

    private static readonly Vector2[] Road =
    [
        new(10f, -96f),
        new(7f, -72f),
        new(2f, -56f),
        new(2f, -38f),
        new(0f, -24f),
        new(0f, 16f),
    ];
    private static readonly Vector2[] Wadi =
    [
        new(80f, -54f),
        new(58f, -58f),
        new(44f, -63f),
        new(28f, -61f),
        new(20f, -68f),
    ];
    private static readonly Vector2[] Track =
    [
        new(0f, -50f),
        new(-38f, -50f),
        new(-40f, -30f),
        new(-43f, -10f),
        new(-41f, 4f),
        new(-48f, 22f),
    ];
    private static readonly Vector2[] SupplyRoad = [new(0f, 2f), new(50f, 2f), new(51f, 46f)];

    // Fainter than the stock gravel, whose squares would show where it meets the sand.
    private static readonly Surface Grit = Surface.Tiled(
        (x, y) => Colour.Lerp(SurfacePatterns.Sand(x, y), SurfacePatterns.Gravel(x, y), 0.36f),
        2f
    );

    /// <summary>In the order of the footsteps' textures. The tints make up for how dark each texture is.</summary>
    private static readonly (Surface Surface, Colour Colour, float Gain)[] Soils =
    [
        (Surfaces.Sand, Colour.Hex(0xD8B97F), 1.08f),
        (Surfaces.Dirt, Colour.Hex(0xB08A5C), 1.18f),
        (Grit, Colour.Hex(0xA8977C), 1.13f),
        (Surfaces.Rock, Colour.Hex(0xA39784), 1.2f),
        (Surfaces.Grass, Colour.Hex(0x6F8C3F), 1.18f),
    ];

    public static Vector3 Pond { get; } = new(-54f, Lowland - 0.3f, -10f);

    public static Vector3 On(float x, float z) => new(x, HeightAt(x, z), z);

    /// <summary>
    /// Starts from dunes between -2.4 and -0.7 and presses each feature into them in turn, so a
    /// later one wins where two overlap. Each SmoothStep gives the feature's own level at a
    /// distance of 0 and leaves the height alone once past its bank.
    /// </summary>
    public static float HeightAt(float x, float z)
    {
        var point = new Vector2(x, z);
        float height = -2.4f + 1.7f * Dunes(x, z, 26f);
        foreach ((Plot plot, float level, float bank) in Terraces)
            height = Maths.SmoothStep(level, height, plot.DistanceTo(point) / bank);
        // The bed lies at -2.9 within 3 of the pond, 0.6 under the water, and the bank ends at
        // 6.5.
        height = Maths.SmoothStep(Lowland - 0.9f, height, (FromPond(point) - 3f) / 3.5f);
        height = Maths.SmoothStep(-3.8f, height, (DistanceTo(Wadi, point) - 2.5f) / 6f);

        float outside = Inland.DistanceTo(point);
        // The rim of dunes is 2.2 to 4.8 high, but sinks to nothing within 3 of the road, which
        // leaves a pass where the road comes in.
        float rim = (2.2f + 2.6f * Dunes(z, x, 31f)) * Maths.Fraction(3f, 14f, DistanceTo(Road, point));
        height += Maths.SmoothStep(0f, rim, outside / 9f);
        // Comes last, so that nothing above can lift the border off EdgeHeight, where the far
        // dunes begin.
        return Maths.SmoothStep(EdgeHeight, height, -BeyondEdge(x, z) / 9f);
    }

    internal static bool IsOpenSand(float x, float z) =>
        MixAt(new(x, z))[PlayerTuning.SandTexture] > 0.8f && new Plot(-37f, -15f, 37f, 51f).DistanceTo(new(x, z)) > 0f;

    internal static void AddTo(MapKit map)
    {
        // Heights belong to the corners of cells and the mix to their middles, so there are 81 by
        // 81 heights for 80 by 80 cells. The first index is x: entry 82 is x = 1, z = 1.
        float[,] heights = new float[Cells + 1, Cells + 1];
        for (int i = 0; i < heights.Length; i++)
        {
            (int x, int z) = Math.DivRem(i, Cells + 1);
            heights[x, z] = HeightAt(Corner.X + x * Cell, Corner.Y + z * Cell);
        }
        float[,,] mix = new float[Cells, Cells, Soils.Length];
        for (int z = 0; z < Cells; z++)
            AddRow(map.Draw, mix, z);

        map.Attach(
            "Terrain",
            new Vector3(Corner.X, 0f, Corner.Y),
            ground =>
            {
                (ground.Layer, ground.Tag) = (Layers.World, Tags.Sand);
                ground.Add(
                    new TerrainCollider
                    {
                        Heights = heights,
                        Size = new Vector2(Side),
                        TextureMix = mix,
                    }
                );
            }
        );
        DrawFarDunes(map.Draw);
    }

    /// <summary>Fills one row of the mix, and draws each stretch of it in the texture that weighs most there.</summary>
    private static void AddRow(MeshKit kit, float[,,] mix, int z)
    {
        int[] heaviest = new int[Cells];
        for (int x = 0; x < Cells; x++)
        {
            float[] weights = MixAt(Corner + new Vector2(x + 0.5f, z + 0.5f) * Cell);
            for (int soil = 0; soil < weights.Length; soil++)
                mix[x, z, soil] = weights[soil];
            heaviest[x] = Array.IndexOf(weights, weights.Max());
        }
        // Joins neighbouring cells of one soil into a single stretch. The pass with end equal to
        // Cells draws the last one, and the test on end keeps the array from being read past its
        // end. Soils 0, 0, 2 in a row of three would give the stretches 0 to 2 and 2 to 3.
        for (int start = 0, end = 1; end <= Cells; end++)
        {
            if (end < Cells && heaviest[end] == heaviest[start])
                continue;
            (Surface surface, _, float gain) = Soils[heaviest[start]];
            (Vector2 min, Vector2 max) = (
                Corner + new Vector2(start, z) * Cell,
                Corner + new Vector2(end, z + 1) * Cell
            );
            // The texture changes abruptly between stretches, but the colour is blended from the
            // full mix at each point, which softens the border. The gain belongs to the texture,
            // so it is applied here and not in ColourAt.
            kit.Use(surface).Ground(min, max, Cell, HeightAt, (px, pz) => ColourAt(new(px, pz)).Shade(gain));
            start = end;
        }
    }

    /// <summary>
    /// Begins with pure sand and lays the other soils over it, so the order of the calls matters:
    /// grass follows the wider dirt round the pond and leaves a ring of dirt showing. The weights
    /// keep a sum of 1.
    /// </summary>
    private static float[] MixAt(Vector2 point)
    {
        float[] weights = new float[Soils.Length];
        weights[PlayerTuning.SandTexture] = 1f;
        float drift = 1.3f * MathF.Sin(point.X * 0.37f + 2f * MathF.Sin(point.Y * 0.23f)) * MathF.Cos(point.Y * 0.31f);
        Lay(PlayerTuning.DirtTexture, new Plot(-28f, -6f, 28f, 42f).DistanceTo(point) + drift, 5f);
        // Even inside the village, where the distance is 0, the drift moves this between -0.4 and
        // 4.8, so sand shows through the dirt in patches.
        Lay(PlayerTuning.DirtTexture, Village.DistanceTo(point) + 2.2f + 2f * drift, 6f);
        Lay(PlayerTuning.DirtTexture, DistanceTo(Track, point) - 1f, 3f);
        Lay(PlayerTuning.DirtTexture, FromPond(point) - 10f + drift, 5f);
        Lay(PlayerTuning.GrassTexture, FromPond(point) - 7.5f + drift, 3f);
        Lay(PlayerTuning.GravelTexture, DistanceTo(Road, point) - 2.2f, 2.5f);
        Lay(PlayerTuning.GravelTexture, DistanceTo(SupplyRoad, point) - 1.6f, 2.5f);
        Lay(PlayerTuning.GravelTexture, DistanceTo(Wadi, point) - 2f + drift, 3f);
        Lay(PlayerTuning.GravelTexture, new Plot(43f, -2f, 59f, 16f).DistanceTo(point) + drift, 4f);
        return weights;

        void Lay(int soil, float distance, float fringe)
        {
            // The share is full at a distance of 0 or less and gone at the fringe. It also fades
            // over the last 8 before the border, so the square ends in sand. A share of 0.25 on
            // pure sand leaves 0.75 and 0.25.
            float share =
                Maths.SmoothStep(1f, 0f, distance / fringe) * Maths.Fraction(0f, 8f, -BeyondEdge(point.X, point.Y));
            for (int i = 0; i < weights.Length; i++)
                weights[i] = weights[i] * (1f - share) + (i == soil ? share : 0f);
        }
    }

    private static Colour ColourAt(Vector2 point)
    {
        Vector4 sum = MixAt(point)
            .Select((weight, soil) => Soils[soil].Colour.ToVector() * weight)
            .Aggregate(Vector4.Add);
        return new Colour(sum.X, sum.Y, sum.Z).Shade(0.95f + 0.08f * Dunes(point.X, point.Y, 26f));
    }

    private static void DrawFarDunes(MeshKit kit)
    {
        (Surface sand, Colour colour, float gain) = Soils[PlayerTuning.SandTexture];
        Vector2 centre = Corner + new Vector2(Side / 2f);
        for (int x = -4; x <= 4; x++)
        {
            for (int z = -4; z <= 4; z++)
            {
                Vector2 min = Corner + new Vector2(x, z) * Side;
                int ring = Math.Max(Math.Abs(x), Math.Abs(z));
                // Tile 0, 0 is the near ground, drawn already. The others go by their middles: 4,
                // 0 lies at exactly 640 and stays, while 4, 1 lies at about 660 and is left out.
                if (ring == 0 || Vector2.Distance(min + new Vector2(Side / 2f), centre) > Horizon)
                    continue;
                kit.Use(sand)
                    .Ground(
                        min,
                        min + new Vector2(Side),
                        ring == 1 ? 10f : 40f,
                        FarHeight,
                        (px, pz) => colour.Shade(gain * (0.9f + 0.14f * Dunes(px, pz, 85f)))
                    );
            }
        }
    }

    // Level along the seams between finer and coarser ground, so that no crack opens there.
    private static float FarHeight(float x, float z)
    {
        // The cell size changes at 0 and at 160 beyond the border. Both lines are held at
        // EdgeHeight, and the dunes reach their full 15 from 55 away.
        float beyond = BeyondEdge(x, z);
        float fromSeam = MathF.Min(MathF.Abs(beyond), MathF.Abs(beyond - Side));
        return EdgeHeight + Maths.SmoothStep(0f, 15f, fromSeam / 55f) * Dunes(x, z, 85f);
    }

    /// <summary>Wavy ridges so far apart, from 0 in the troughs to 1 on the crests.</summary>
    private static float Dunes(float x, float z, float spacing)
    {
        // The factors 0.8 and 0.6 form a unit vector, so the spacing is a true distance between
        // crests. These fall where this value is whole, apart from the bend that the sine adds.
        float across = (0.8f * x + 0.6f * z) / spacing + 0.28f * MathF.Sin((z - 0.5f * x) * 4f / spacing);
        return (1f - MathF.Pow(MathF.Abs(float.SinPi(across)), 1.4f))
            * (0.75f + 0.25f * MathF.Sin((x - z) * 1.7f / spacing));
    }

    /// <summary>
    /// Negative inside the square, 0 on its border and positive outside; the middle gives -80.
    /// </summary>
    private static float BeyondEdge(float x, float z) =>
        MathF.Max(MathF.Abs(x - Corner.X - Side / 2f), MathF.Abs(z - Corner.Y - Side / 2f)) - Side / 2f;

    /// <summary>
    /// Counts z at 0.65, so the pond is an oval: a distance of 3 reaches 3 along x but about 4.6
    /// along z.
    /// </summary>
    private static float FromPond(Vector2 point) =>
        ((point - new Vector2(Pond.X, Pond.Z)) * new Vector2(1f, 0.65f)).Length();

    /// <summary>
    /// Takes the nearest point on any leg, held between the leg's ends. Neighbouring points must
    /// differ, or the division is zero by zero; a path of one point gives float.MaxValue.
    /// </summary>
    private static float DistanceTo(Vector2[] path, Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < path.Length; i++)
        {
            Vector2 leg = path[i] - path[i - 1];
            float along = Maths.Clamp01(Vector2.Dot(point - path[i - 1], leg) / leg.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.Distance(point, path[i - 1] + leg * along));
        }
        return nearest;
    }

    private readonly record struct Plot(float West, float South, float East, float North)
    {
        /// <summary>
        /// Gives 0 for a point inside the plot, which is why the features above are at full
        /// strength there.
        /// </summary>
        public float DistanceTo(Vector2 point) =>
            Vector2.Distance(point, Vector2.Clamp(point, new(West, South), new(East, North)));
    }
}
