namespace Saltline.Content;

/// <summary>
/// Draws a weapon from its side view, in centimetres: z runs forward from the grip and y up. It also notes where the
/// muzzle, the sights and the grips have gone.
/// </summary>
internal sealed partial class Gunsmith
{
    public const uint Steel = 0x666E78;
    public const uint Blued = 0x484E58;
    public const uint Polymer = 0x383A40;
    public const uint Soot = 0x131416;
    public const uint Bright = 0xB4BAC2;
    public const uint Wood = 0x9A5A2E;
    public const uint Tan = 0xB49C72;
    public const uint Green = 0x5C6B45;
    public const uint Brass = 0xD8A840;
    public const uint Amber = 0xF0A020;

    /// <summary>The height of a long gun's barrel above the grip.</summary>
    public const float Bore = 9f;

    private const float Centimetre = 0.01f;

    private static readonly Surface Finish = Surface.Tiled(SurfacePatterns.Gunmetal, 0.22f, gloss: 0.25f);

    private readonly MeshKit body;
    private readonly MeshKit magazine;
    private readonly MeshKit action;
    private Landmarks marks = new() { LeftGrip = Carry.ForeGrip };

    private Gunsmith(bool isCoarse)
    {
        Kit = body = NewKit(isCoarse);
        magazine = isCoarse ? body : NewKit(isCoarse);
        action = isCoarse ? body : NewKit(isCoarse);
    }

    /// <summary>That of the part being drawn.</summary>
    public MeshKit Kit { get; private set; }

    public static Work Make(Action<Gunsmith> design, bool isCoarse)
    {
        var smith = new Gunsmith(isCoarse);
        design(smith);
        return new Work(smith.body.Build(), smith.magazine.Build(), smith.action.Build(), smith.marks);
    }

    /// <summary>Draws the magazine, which turns about a point.</summary>
    public Gunsmith Magazine(float z, float y, Action draw)
    {
        marks = marks with { MagazinePivot = Metres(0f, y, z) };
        return DrawInto(magazine, draw);
    }

    /// <summary>Draws the part that moves with each shot, which turns about a point.</summary>
    public Gunsmith Moving(float z, float y, Action draw)
    {
        marks = marks with { ActionPivot = Metres(0f, y, z) };
        return DrawInto(action, draw);
    }

    /// <summary>Draws what cannot be made out from afar.</summary>
    public Gunsmith Detail(Action draw)
    {
        if (!Kit.IsCoarse)
            draw();
        return this;
    }

    public Gunsmith MuzzleAt(float z, float y = Bore) => Mark(marks with { Muzzle = Metres(0f, y, z) });

    public Gunsmith SightAt(float z, float y, float x = 0f) => Mark(marks with { Sight = Metres(x, y, z) });

    public Gunsmith RightHandAt(float z, float y, float x) => Mark(marks with { RightGrip = Metres(x, y, z) });

    public Gunsmith LeftHandAt(LeftHold hold, float z, float y, float x = 0f) =>
        Mark(marks with { LeftHold = hold, LeftGrip = Metres(x, y, z) });

    /// <summary>A block between two lengths and two heights.</summary>
    public Gunsmith Slab(uint colour, float back, float front, float bottom, float top, float width, float bevel = 0.4f)
    {
        Kit.Paint(colour).Span(new(-width / 2f, bottom, back), new(width / 2f, top, front), bevel);
        return this;
    }

    public Gunsmith Shape(uint colour, float width, params ReadOnlySpan<(float Z, float Y)> outline)
    {
        Kit.Paint(colour).Profile(width, MathF.Min(0.6f, width / 5f), outline);
        return this;
    }

    public Gunsmith Tube(uint colour, float back, float front, float radius, float y = Bore, float x = 0f)
    {
        Kit.Paint(colour).Rod(new(x, y, back), new(x, y, front), radius, 10);
        return this;
    }

    /// <summary>A solid of revolution about a line along the gun.</summary>
    public Gunsmith Turned(uint colour, float y, params ReadOnlySpan<(float Radius, float Z)> profile)
    {
        using (Kit.At(0f, y, 0f, pitch: 90f))
            Kit.Paint(colour).Lathe(Vector3.Zero, 14, profile);
        return this;
    }

    private static Vector3 Metres(float x, float y, float z) => new Vector3(x, y, z) * Centimetre;

    private static MeshKit NewKit(bool isCoarse)
    {
        var kit = new MeshKit { IsCoarse = isCoarse };
        kit.Use(Finish).Scaled(Centimetre);
        return kit;
    }

    private Gunsmith Mark(Landmarks changed)
    {
        marks = changed;
        return this;
    }

    private Gunsmith DrawInto(MeshKit part, Action draw)
    {
        Kit = part;
        draw();
        Kit = body;
        return this;
    }

    public sealed record Work(Model Body, Model Magazine, Model Action, Landmarks Marks);

    /// <summary>In metres.</summary>
    public readonly record struct Landmarks(
        Vector3 Muzzle,
        Vector3 EjectionPort,
        Vector3 Sight,
        Vector3 RightGrip,
        Vector3 LeftGrip,
        LeftHold LeftHold,
        bool HasTrigger,
        Vector3 MagazinePivot,
        Vector3 ActionPivot
    );
}
