namespace Saltline.Content;

/// <summary>A square of smooth noise between -1 and 1 that tiles. It is worked out once and then only looked up.</summary>
public sealed class Noise
{
    public const int Size = 256;

    private readonly float[] values = new float[Size * Size];

    /// <param name="across">How many blobs fit across the square at the coarsest octave.</param>
    /// <param name="down">The same, downwards.</param>
    /// <param name="octaves">Each is twice as fine as the last, and weaker.</param>
    public Noise(int across, int down, int octaves)
    {
        var random = new RandomSource(across * 131 + down);
        float strength = octaves == 1 ? 1f : 0.6f;
        for (int octave = 0; octave < octaves; octave++, strength *= 0.55f)
            AddOctave(across << octave, down << octave, strength, random);
    }

    public float this[int x, int y] => values[(y & (Size - 1)) * Size + (x & (Size - 1))];

    /// <summary>A number between -1 and 1 that depends on a cell alone.</summary>
    public static float Speck(int x, int y)
    {
        uint mixed = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + 0x27D4EB2F;
        mixed = (mixed ^ (mixed >> 15)) * 0x2C1B3C6D;
        mixed = (mixed ^ (mixed >> 13)) * 0x297A2D39;
        return (mixed >> 8) / (float)(1 << 23) - 1f;
    }

    private void AddOctave(int across, int down, float strength, RandomSource random)
    {
        // Blending along the rows first leaves one blend for each pixel.
        float[] rows = new float[down * Size];
        float[] knots = new float[across];
        for (int row = 0; row < down; row++)
        {
            for (int i = 0; i < across; i++)
                knots[i] = random.Range(-strength, strength);
            for (int x = 0; x < Size; x++)
            {
                (int knot, int rest) = Math.DivRem(x * across, Size);
                rows[row * Size + x] = Maths.SmoothStep(knots[knot], knots[(knot + 1) % across], (float)rest / Size);
            }
        }
        for (int y = 0; y < Size; y++)
        {
            (int row, int rest) = Math.DivRem(y * down, Size);
            (int above, int below) = (row * Size, (row + 1) % down * Size);
            float blend = Maths.SmoothStep(0f, 1f, (float)rest / Size);
            for (int x = 0; x < Size; x++)
                values[y * Size + x] += rows[above + x] + (rows[below + x] - rows[above + x]) * blend;
        }
    }
}
