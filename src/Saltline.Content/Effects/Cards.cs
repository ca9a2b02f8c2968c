namespace Saltline.Content;

/// <summary>Flat meshes that carry one whole picture on each face.</summary>
internal static class Cards
{
    private static readonly Vector2[] Corners = [new(0f, 1f), new(0f, 0f), new(1f, 0f), new(1f, 1f)];
    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    /// <summary>Each card is its middle, and the way from there to its right edge and to its top.</summary>
    public static Mesh Of(params (Vector3 Centre, Vector3 Right, Vector3 Up)[] cards) =>
        new(
            [
                .. cards.SelectMany(card =>
                    Corners.Select(uv => card.Centre + card.Right * (2f * uv.X - 1f) + card.Up * (1f - 2f * uv.Y))
                ),
            ],
            [.. cards.SelectMany(card => Corners.Select(_ => Vector3.Cross(card.Up, card.Right).Normalized()))],
            [.. cards.SelectMany(_ => Corners)],
            [.. cards.SelectMany(_ => Corners.Select(_ => Colour.White))],
            [.. cards.SelectMany((_, card) => TwoTriangles.Select(corner => card * Corners.Length + corner))]
        );
}
