namespace Saltline.Engine;

/// <summary>Where a navigation mesh is built, from what, and for a walker of which size.</summary>
public sealed record NavSettings(Bounds Bounds)
{
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>How far the mesh keeps from walls and drops, give or take a cell. Never less than two cells.</summary>
    public float Radius { get; init; } = 0.4f;

    public float Height { get; init; } = 1.8f;

    public float StepHeight { get; init; } = 0.45f;

    /// <summary>In degrees.</summary>
    public float SteepestSlope { get; init; } = 48f;

    /// <summary>The grain of the mesh. A gap needs three cells more than the walker's width to be sure of a way.</summary>
    public float CellSize { get; init; } = 0.2f;
}
