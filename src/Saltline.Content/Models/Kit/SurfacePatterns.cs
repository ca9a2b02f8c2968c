/*
 * Computes the colour of one texture pixel at a time from shared noise fields and whole-number
 * arithmetic on x and y. Surface.Tiled calls a pattern for each pixel as the texture is painted,
 * and the patterns keep nothing between calls. Most build a brightness and hand it to Grey; metals
 * then pass through Rusted, and staggered courses get their layout from Bond. Integer division
 * picks which plate, board or brick a pixel belongs to, and the remainder tells where in it the
 * pixel lies. A layout joins up across the texture's edge only if its period divides Size.
 */
using System.Runtime.CompilerServices;

namespace Saltline.Content;

/// <summary>
/// The pixel at (x, y) of each tiling texture. They are pale and nearly grey, so that vertex colours can tint them;
/// only brick brings its own colour.
/// </summary>
internal static class SurfacePatterns
{
    private const int Size = Noise.Size;

    /// <summary>
    /// The patterns share these fields, so a change here alters many surfaces. Added offsets or
    /// swapped x and y read another part of the same field, which keeps two uses from showing the
    /// same shapes.
    /// </summary>
    private static readonly Noise Stains = new(4, 4, 4);
    private static readonly Noise Lumps = new(24, 24, 2);
    private static readonly Noise Streaks = new(32, 2, 3);
    private static readonly Colour Rust = Colour.Hex(0x9A6238);

    /// <summary>
    /// The attribute has the method fully optimised at its first call instead of passing through
    /// the quick tier, which matters for code that runs once per pixel.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Concrete(int x, int y)
    {
        // Darkens just the first row and column, so the repeated texture shows one joint per tile
        // in each direction.
        float joint = x == 0 || y == 0 ? 0.2f : 0f;
        float pit = Noise.Speck(y, x) > 0.985f ? 0.12f : 0f;
        return Grey(0.88f + 0.09f * Stains[x, y] + 0.025f * Lumps[x, y] + 0.03f * Noise.Speck(x, y) - joint - pit);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Corrugated(int x, int y)
    {
        // One rib every 32 pixels: 12 light, 4 in dark shadow, 12 mid-grey, then 4 of highlight.
        float rib = (x % 32) switch
        {
            < 12 => 0.95f,
            < 16 => 0.6f,
            < 28 => 0.82f,
            _ => 1f,
        };
        return Rusted(Grey(rib + 0.05f * Streaks[x, y]), Stains[x, y] + 0.6f * Streaks[x + 40, y] - 0.5f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour PaintedMetal(int x, int y)
    {
        Colour paint = Grey(0.92f + 0.05f * Stains[x + 90, y] + 0.03f * Streaks[x, y] + 0.012f * Noise.Speck(x, y));
        return Rusted(paint, Stains[x, y + 70] + 0.5f * Lumps[x, y] - 0.62f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Gunmetal(int x, int y) =>
        Grey(0.93f + 0.08f * Stains[x, y] + 0.03f * Streaks[y, x] + 0.025f * Noise.Speck(x, y));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Plating(int x, int y)
    {
        (int across, int down) = (x % 128, y % 64);
        bool isSeam = across == 0 || down == 0;
        // Rivets are 2 pixels square and 16 apart, in two rows that lie near the upper and lower
        // seams of each 64-pixel plate.
        bool isRivet = down is 4 or 5 or 59 or 60 && across % 16 is 7 or 8;
        // The divided coordinates are the same all over a plate, so each plate gets a single
        // shade.
        float plate = 1f + 0.035f * Noise.Speck(x / 128, y / 64);
        return PaintedMetal(x, y).Shade(isSeam || isRivet ? 0.68f : plate);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour TreadPlate(int x, int y)
    {
        (int u, int v) = (x % 32 - 16, y % 32 - 16);
        (int along, int aside) = (x / 32 + y / 32) % 2 == 0 ? (u + v, u - v) : (u - v, u + v);
        // Cells of 32 pixels alternate between the two diagonals. Pixel (20, 20) has along 8 and
        // aside 0, so it is raised; (52, 20) is at the same place in the next cell, where aside is
        // 8, so it is not.
        bool isRaised = Math.Abs(along) < 18 && Math.Abs(aside) < 4;
        return Grey((isRaised ? 0.98f : 0.8f) + 0.08f * Stains[x, y] + 0.02f * Noise.Speck(x, y));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Planks(int x, int y)
    {
        int board = y / 32;
        // Slides each board 101 pixels further than the last, so that the end gaps of neighbouring
        // boards don't line up.
        int along = (x + board * 101) % Size;
        float grain = 0.1f * Streaks[y * 2, x + board * 57] + 0.07f * Noise.Speck(board, 3);
        bool isGap = y % 32 < 2 || along < 1;
        // The remainder of 16 comes round twice in a 32-pixel board, giving a pair of nails across
        // it at each of these columns.
        bool isNail = along is 5 or 6 or 249 or 250 && y % 16 is 8 or 9;
        return Grey(isGap || isNail ? 0.48f : 0.86f + grain + 0.02f * Noise.Speck(x / 4, y));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Sand(int x, int y)
    {
        // SinPi repeats every 2, so a ripple is 25.6 rows deep, bent by the stains and slanted by
        // x. Size / 12.8 and Size / 64 must both be even whole numbers for the ripples to meet at
        // the edges.
        float ripple = float.SinPi(y / 12.8f + 2.2f * Stains[x, y] + x / 64f);
        return Grey(0.92f + 0.025f * ripple + 0.04f * Stains[y, x] + 0.035f * Noise.Speck(x, y));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Dirt(int x, int y)
    {
        // Doubling the coordinates makes the stones half the size of the lumps in the same field.
        float stone = Lumps[x * 2, y * 2] > 0.6f ? 0.1f : 0f;
        return Grey(0.84f + 0.1f * Stains[x, y] + 0.06f * Lumps[x, y] + 0.05f * Noise.Speck(x, y) + stone);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Gravel(int x, int y)
    {
        // The mask wraps negative results too, which % would not: x = 1 with a shift of -3 gives
        // Size - 2. It works only while Size is a power of two.
        int u = (x + (int)(6f * Lumps[x, y])) & (Size - 1);
        int v = (y + (int)(6f * Lumps[y + 50, x])) & (Size - 1);
        float gap = u % 8 == 0 || v % 8 == 0 ? 0.2f : 0f;
        return Grey(0.84f + 0.14f * Noise.Speck(u / 8, v / 8) + 0.05f * Stains[x, y] - gap);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Asphalt(int x, int y)
    {
        // Values near zero trace thin contour lines through the stains; the second test keeps only
        // stretches of them, so cracks break off.
        bool isCrack = MathF.Abs(Stains[x + 30, y + 110]) < 0.008f && Stains[y, x] > 0.1f;
        return Grey(0.84f + 0.08f * Stains[x, y] + 0.08f * Noise.Speck(x, y) - (isCrack ? 0.22f : 0f));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Brick(int x, int y)
    {
        // Bond gives null in the mortar, which gets its own colour here and skips the clay.
        if (Bond(x, y, 32, 16, joint: 2) is not { } shade)
            return Colour.Hex(0xB5A998).Shade(1f + 0.1f * Stains[x, y]);

        Colour clay = Colour.Lerp(Colour.Hex(0x94503C), Colour.Hex(0xB8704F), 0.5f + 0.5f * shade);
        return clay.Shade(1f + 0.12f * Stains[x, y] + 0.05f * Noise.Speck(x, y));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Blocks(int x, int y) => Masonry(x, y, Bond(x, y, 64, 32, joint: 2));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Paving(int x, int y) =>
        Masonry(x, y, x % 64 < 2 || y % 64 < 2 ? null : 0.6f * Noise.Speck(x / 64, y / 64));

    /// <summary>
    /// Within each course the brightness climbs with y, by up to 31 / 130 or about 0.24, so each
    /// row of tiles looks tilted.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour RoofTiles(int x, int y) =>
        Grey(Bond(x, y, 32, 32, joint: 2) is { } shade ? 0.7f + y % 32 / 130f + 0.06f * shade : 0.55f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Plaster(int x, int y) =>
        Grey(0.93f + 0.05f * Stains[x + 60, y] + 0.025f * Streaks[x, y] + 0.015f * (Lumps[x, y] + Noise.Speck(x, y)));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Cloth(int x, int y)
    {
        float weave = (x / 2 + y / 2) % 2 == 0 ? 0.035f : -0.035f;
        return Grey(0.89f + weave + 0.07f * Stains[x, y] + 0.03f * Noise.Speck(x / 2, y / 8));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Grass(int x, int y)
    {
        // A positive value raises red and lowers blue, which yellows the grass; a negative one
        // does the reverse.
        float dry = Stains[y + 20, x];
        float blades = 0.84f + 0.09f * Noise.Speck(x, y / 4) + 0.07f * Lumps[x, y] + 0.05f * Stains[x, y];
        return new Colour(blades * (1f + 0.14f * dry), blades, blades * (0.95f - 0.1f * dry));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Rock(int x, int y)
    {
        // Swapping the axes lays the streaks along x, and the stains shift the row that is read,
        // so the layers bend.
        float strata = Streaks[y + (int)(14f * Stains[x, y]), x];
        return Grey(0.83f + 0.1f * strata + 0.1f * Stains[y, x] + 0.04f * (Lumps[x, y] + Noise.Speck(x, y)));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Hazard(int x, int y) =>
        Colour.Hex((x + y) % 128 < 64 ? 0xE8B423u : 0x26262Au) * PaintedMetal(x, y);

    /// <summary>
    /// Two sets of diagonals, each covering 7 pixels in 64. Adding Size keeps the second sum from
    /// going negative: at (0, 10) the remainder would be -10, which is below 7 and would count as
    /// wire.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Colour Wire(int x, int y) =>
        Colour.White.WithAlpha((x + y) % 64 < 7 || (x - y + Size) % 64 < 7 ? 1f : 0f);

    /// <summary>A shade for the brick at a pixel of staggered courses; none in the mortar.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float? Bond(int x, int y, int width, int height, int joint)
    {
        // Odd courses shift by half a width, and wrapping at Size gives a brick cut by the
        // texture's edge the same shade on both sides. With bricks of 32 by 16, pixel (20, 20) is
        // in course 1 at along 36, so it belongs to brick 1, 4 pixels in.
        int course = y / height;
        int along = (x + course % 2 * width / 2) % Size;
        return y % height < joint || along % width < joint ? null : Noise.Speck(along / width, course);
    }

    /// <summary>
    /// The ?? binds more loosely than the +, so a null stone turns the whole sum null and the joint
    /// becomes 0.66, not 0.89 + 0.66.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Colour Masonry(int x, int y, float? stone) =>
        Grey((0.89f + 0.06f * stone ?? 0.66f) + 0.06f * Stains[x, y] + 0.03f * (Lumps[x, y] + Noise.Speck(x, y)));

    /// <summary>
    /// Doubles the amount and caps it, so some paint shows through the heaviest rust: 0.2 gives a
    /// weight of 0.4, and from 0.275 up it stays at 0.55.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Colour Rusted(Colour paint, float amount) => Colour.Lerp(paint, Rust, MathF.Min(amount * 2f, 0.55f));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Colour Grey(float value) => new(value, value, value);
}
