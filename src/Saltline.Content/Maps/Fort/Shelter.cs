namespace Saltline.Content;

/// <summary>Marks cover by a piece's size: over the top of a low one, round the ends of a high one.</summary>
internal static class Shelter
{
    private const float TallestLowCover = 1.35f;
    private const float BroadSide = 2.6f;
    private const float Spacing = 2.6f;

    /// <summary>Cover on every broad side of a box that stands on the origin.</summary>
    public static MapKit CoverRound(this MapKit map, Vector3 size)
    {
        for (int side = 0; side < 4; side++)
        {
            (float length, float across) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using (map.At(default, side * 90f))
            {
                if (length >= MathF.Min(across, BroadSide))
                    map.CoverBefore(new Vector3(0f, 0f, -across / 2f), length, size.Y);
            }
        }
        return map;
    }

    /// <summary>Cover along a face that looks along -z, given by the middle of its foot.</summary>
    public static MapKit CoverBefore(this MapKit map, Vector3 middle, float length, float height)
    {
        using MeshKit.Placement _ = map.At(middle);
        Vector3 end = Vector3.Right * length / 2f;
        if (height > TallestLowCover)
            return map.CornerCover(-end, 0f, -1).CornerCover(end, 0f, 1);

        int count = Math.Max(1, Maths.RoundToInt(length / Spacing));
        for (int i = 0; i < count; i++)
            map.CoverSpot(Vector3.Lerp(-end, end, (i + 0.5f) / count) + Vector3.Back * 0.7f, 0f);
        return map;
    }
}
