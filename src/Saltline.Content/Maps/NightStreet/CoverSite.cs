namespace Saltline.Content;

/// <summary>Where an enemy stands before a cover site, or the alley that it comes running from.</summary>
public enum Station
{
    Near,
    Kerb,
    Middle,
    Rear,
    Far,
    LeftBalcony,
    RightBalcony,
    LeftAlley,
    RightAlley,
}

/// <summary>A barricade for the player and the stretch of street that it faces. The map and the levels share it.</summary>
/// <param name="Index">Counted round the block, three to a street.</param>
public readonly record struct CoverSite(int Index)
{
    public const int PerStreet = 3;
    public const int Count = 4 * PerStreet;
    public const float BalconyHeight = 3.6f;

    private const float First = 10f;
    private const float Spacing = 26f;

    /// <summary>The middle of the road, level with the barricade and facing down the street.</summary>
    public Spot Origin =>
        Beside(NightStreetMap.StartOf(Index / PerStreet), new(0f, 0f, First + Index % PerStreet * Spacing));

    /// <summary>1 where the barricade stands right of the middle, and -1 where left.</summary>
    public float Side => Index % 2 == 0 ? 1f : -1f;

    /// <summary>The foot of the barricade's near face, from <see cref="Origin"/>.</summary>
    public Vector3 Barricade => new(2f * Side, 0f, 0f);

    public static bool IsAlley(Station station) => station is Station.LeftAlley or Station.RightAlley;

    /// <summary>From <see cref="Origin"/>. No station stands in another's line of fire.</summary>
    public Vector3 OffsetOf(Station station) =>
        station switch
        {
            Station.Near => new(-3.2f * Side, 0f, 13.5f),
            Station.Kerb => new(5.4f * Side, 0f, 15f),
            Station.Middle => new(0.4f * Side, 0f, 18f),
            Station.Rear => new(3.4f * Side, 0f, 22.5f),
            Station.Far => new(-4.2f * Side, 0f, 22.5f),
            Station.LeftBalcony => new(-7f, BalconyHeight, 16f),
            Station.RightBalcony => new(7f, BalconyHeight, 16f),
            Station.LeftAlley => new(-11.5f, 0f, 21f),
            _ => new(11.5f, 0f, 21f),
        };

    public Spot At(Vector3 offset) => Beside(Origin, offset);

    private static Spot Beside(Spot origin, Vector3 offset) =>
        new(origin.Position + origin.Rotation.Rotate(offset), origin.Yaw);
}
