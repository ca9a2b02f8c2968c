namespace Saltline.Content;

/// <summary>
/// Builds a <see cref="Model"/> from simple solids. Each solid takes the current surface, colour and placing, and
/// everything of one surface ends up in one mesh.
/// </summary>
public sealed partial class MeshKit
{
    private readonly List<MeshDraft> drafts = [];
    private readonly Stack<Matrix4x4> placings = [];
    private readonly RandomSource random = new(1);
    private Matrix4x4 placing = Matrix4x4.Identity;
    private Surface surface = Surfaces.Plain;
    private Colour colour = Colour.White;
    private (float Bottom, float Top, float Shade) dusk = (0f, 0f, 1f);

    /// <summary>From the current local space to the model's.</summary>
    public Matrix4x4 Placing => placing;

    /// <summary>How far each face's brightness may stray, as a fraction: it makes rocks and foliage faceted.</summary>
    public float Mottle { get; set; }

    /// <summary>
    /// While set, every face takes this one point of its texture, in whole pictures: for a texture that holds a
    /// pattern, and a plain colour beside it for the solids round the pattern.
    /// </summary>
    public Vector2? Pinned { get; set; }

    /// <summary>For a model that is only seen from afar: no bevels, and few sides to what is round.</summary>
    public bool IsCoarse { get; init; }

    public static Model Make(Action<MeshKit> draw)
    {
        var kit = new MeshKit();
        draw(kit);
        return kit.Build();
    }

    /// <summary>A model that is drawn when it is first wanted, and shared from then on.</summary>
    public static Lazy<Model> Lazy(Action<MeshKit> draw) => new(() => Make(draw));

    /// <summary>Goes on with a surface in its natural colour.</summary>
    public MeshKit Use(Surface next) => Use(next, next.Colour);

    public MeshKit Use(Surface next, uint rgb) => Use(next, Colour.Hex(rgb));

    public MeshKit Use(Surface next, Colour tint)
    {
        next.StartMaterial();
        surface = next;
        return Paint(tint);
    }

    public MeshKit Paint(uint rgb) => Paint(Colour.Hex(rgb));

    public MeshKit Paint(Colour tint)
    {
        colour = tint;
        return this;
    }

    /// <summary>Darkens what follows towards the ground: by a shade at one model height, not at all at another.</summary>
    public MeshKit Darken(float bottom, float top, float shade = 0.65f)
    {
        dusk = (bottom, top, shade);
        return this;
    }

    public MeshKit StopDarkening() => Darken(0f, 0f, 1f);

    /// <summary>Moves and turns what is drawn until the result is disposed: <c>using (kit.At(...)) { }</c>.</summary>
    public Placement At(float x, float y, float z, float yaw = 0f, float pitch = 0f, float roll = 0f) =>
        At(new Vector3(x, y, z), Rotations.Euler(pitch, yaw, roll));

    public Placement At(Vector3 position, float yaw = 0f, float pitch = 0f, float roll = 0f) =>
        At(position, Rotations.Euler(pitch, yaw, roll));

    public Placement At(Vector3 position, Quaternion rotation) =>
        Push(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Placement Scaled(float factor) => Scaled(factor, factor, factor);

    public Placement Scaled(float x, float y, float z) => Push(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Draws something twice: as given, and mirrored from right to left.</summary>
    public MeshKit Pair(Action draw)
    {
        draw();
        using (Scaled(-1f, 1f, 1f))
            draw();
        return this;
    }

    /// <summary>Draws something several times, each a step on from the last.</summary>
    public MeshKit Row(int count, Vector3 step, Action draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(step * i))
                draw();
        }
        return this;
    }

    /// <summary>Draws something several times, turned evenly about an axis through the origin.</summary>
    public MeshKit Around(int count, Vector3 axis, Action draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Rotations.About(axis, 360f * i / count)))
                draw();
        }
        return this;
    }

    public Model Build() => new([.. drafts.Select(draft => new ModelPart(draft.ToMesh(), draft.Surface.Material))]);

    private Placement Push(Matrix4x4 local)
    {
        placings.Push(placing);
        placing = local * placing;
        return new Placement(this);
    }

    public readonly struct Placement(MeshKit kit) : IDisposable
    {
        public void Dispose() => kit.placing = kit.placings.Pop();
    }
}
