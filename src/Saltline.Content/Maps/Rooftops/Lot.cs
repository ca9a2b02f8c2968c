namespace Saltline.Content;

/// <summary>
/// A building near the square. Its places are given as seen from the front: across to the right, and back from the
/// front wall. Whoever stands on them faces the way that the building does.
/// </summary>
/// <param name="Front">The foot of the middle of the front wall, and the heading from there into the building.</param>
public sealed record Lot(Spot Front, float Width, float Depth, int Storeys, Facade Facade)
{
    public const float BalconyDepth = 2.6f;

    /// <summary>The storeys with a balcony along the whole front.</summary>
    public IReadOnlyList<int> Balconies { get; init; } = [];

    /// <summary>What its shop front says. Without one it has a plain door.</summary>
    public string? Shop { get; init; }

    /// <summary>The neon letters on its roof.</summary>
    public string? Neon { get; init; }

    /// <summary>The colour of its awnings and its neon.</summary>
    public uint Accent { get; init; } = 0xC8503C;

    public float Height => Storeys * Facade.StoreyHeight;

    public Spot Roof(float across, float back = 1.4f) => At(across, Height, back);

    public Spot Balcony(int storey, float across) => At(across, storey * Facade.StoreyHeight, -BalconyDepth / 2f);

    public Spot At(float across, float y, float back) =>
        new(Front.Position + Front.Rotation.Rotate(new Vector3(across, y, back)), Front.Yaw + 180f);
}
