namespace Saltline.Engine;

/// <summary>Up to four points at which a shape touches another, or is about to, along one normal.</summary>
internal sealed class ContactPatch
{
    /// <summary>Shapes this near have a patch even at rest, so that a resting contact does not flicker.</summary>
    public const float Margin = 0.02f;

    public const int MostPoints = 4;

    private readonly PatchPoint[] points = new PatchPoint[MostPoints];
    private int count;

    /// <summary>From the pair's second collider towards its first.</summary>
    public Vector3 Normal { get; private set; }

    /// <summary>The least distance of its points.</summary>
    public float Distance { get; private set; }

    public Span<PatchPoint> Points => points.AsSpan(0, count);

    /// <summary>Left out of the solving: see <see cref="Seams"/>.</summary>
    public bool IsHidden { get; set; }

    /// <summary>The next farther patch of the same collider.</summary>
    public ContactPatch? Next { get; set; }

    public void Begin(Vector3 normal) => (Normal, Distance, count, IsHidden) = (normal, float.MaxValue, 0, false);

    public void Add(Vector3 position, float distance)
    {
        points[count++] = new PatchPoint { Position = position, Distance = distance };
        Distance = float.MinNative(Distance, distance);
    }

    /// <summary>Makes it the same patch as seen with the two shapes swapped.</summary>
    public void Flip()
    {
        foreach (ref PatchPoint point in Points)
            point.Position += Normal * point.Distance;
        Normal = -Normal;
    }
}

internal struct PatchPoint
{
    /// <summary>On the second collider.</summary>
    public Vector3 Position;

    public float Distance;

    /// <summary>From the first collider's centre: the same point is known by it in the next step.</summary>
    public Vector3 Offset;

    /// <summary>What the solver needed here, which is its first guess in the next step.</summary>
    public Vector3 Force;
}
