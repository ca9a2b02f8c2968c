namespace Saltline.Content;

/// <summary>
/// Builds a <see cref="Map"/>. Each solid gets its look and its collider together, with the tag of its surface.
/// Whatever is only for show goes straight to <see cref="Draw"/>.
/// </summary>
public sealed partial class MapKit
{
    private static readonly Dictionary<Surface, string> TagsBySurface = new()
    {
        [Surfaces.Metal] = Tags.Metal,
        [Surfaces.Corrugated] = Tags.Metal,
        [Surfaces.PaintedMetal] = Tags.Metal,
        [Surfaces.Plating] = Tags.Metal,
        [Surfaces.TreadPlate] = Tags.Metal,
        [Surfaces.Hazard] = Tags.Metal,
        [Surfaces.Wire] = Tags.Metal,
        [Surfaces.Planks] = Tags.Wood,
        [Surfaces.Window] = Tags.Glass,
        [Surfaces.Glass] = Tags.Glass,
        [Surfaces.Sand] = Tags.Sand,
        [Surfaces.Cloth] = Tags.Sand,
        [Surfaces.Dirt] = Tags.Dirt,
        [Surfaces.Gravel] = Tags.Gravel,
        [Surfaces.Grass] = Tags.Grass,
    };

    private readonly List<MapPart> parts = [];
    private string tag = Tags.Stone;

    /// <summary>Shares the kit's surface and placing, but makes no colliders.</summary>
    public MeshKit Draw { get; } = new();

    /// <summary>For variety that is the same at every load.</summary>
    public RandomSource Random { get; } = new(7);

    /// <summary>A map that is built when it is wanted, and shared while it is kept.</summary>
    /// <param name="walkable">The room in which the navigation mesh is built.</param>
    public static LazyMap Lazy(Bounds walkable, Action<MapKit> build) =>
        new(() =>
        {
            var kit = new MapKit();
            build(kit);
            return new Map(kit.Draw.Build(), kit.parts, walkable);
        });

    /// <summary>The look alone of a piece of scenery, for an object that moves or breaks.</summary>
    public static Lazy<Model> LazyModel(Action<MapKit> build) =>
        new(() =>
        {
            var kit = new MapKit();
            build(kit);
            return kit.Draw.Build();
        });

    public MapKit Use(Surface surface) => Use(surface, surface.Colour);

    public MapKit Use(Surface surface, uint rgb) => Use(surface, Colour.Hex(rgb));

    public MapKit Use(Surface surface, Colour tint)
    {
        Draw.Use(surface, tint);
        return Tagged(TagsBySurface.GetValueOrDefault(surface, Tags.Stone));
    }

    public MapKit Paint(uint rgb)
    {
        Draw.Paint(rgb);
        return this;
    }

    /// <summary>Overrides the surface's own tag until the next <see cref="Use(Surface)"/>.</summary>
    public MapKit Tagged(string surfaceTag)
    {
        tag = surfaceTag;
        return this;
    }

    /// <summary>Moves and turns what is built until the result is disposed. Colliders cannot be scaled.</summary>
    public MeshKit.Placement At(Vector3 position, float yaw = 0f) => Draw.At(position, yaw);

    public MeshKit.Placement At(float x, float y, float z, float yaw = 0f) => Draw.At(x, y, z, yaw);

    /// <summary>Gives each scene an object of its own here. <paramref name="equip"/> runs at every load.</summary>
    public MapKit Attach(string name, Vector3 position, Action<SceneObject> equip)
    {
        // Taking the turn from two axes makes a mirrored placing a plain turn, which suits every symmetric solid.
        Matrix4x4 placing = Draw.Placing;
        Quaternion rotation = Rotations.Look(placing.Z.AsVector3(), placing.Y.AsVector3());
        parts.Add(new MapPart(name, Vector3.Transform(position, placing), rotation, equip));
        return this;
    }

    /// <summary>A point light that never changes, and so costs next to nothing.</summary>
    public MapKit Lamp(Vector3 position, uint rgb = 0xFFC98A, float intensity = 2.5f, float range = 11f) =>
        Attach(
            "Lamp",
            position,
            lamp =>
                lamp.Add(
                    new Light(LightKind.Point)
                    {
                        Colour = Colour.Hex(rgb),
                        Intensity = intensity,
                        Range = range,
                        IsStatic = true,
                    }
                )
        );

    /// <summary>A loop that fades to silence at its range; with no range it is heard alike everywhere.</summary>
    public MapKit Sound(Vector3 position, AudioClip clip, float volume = 1f, float range = 0f) =>
        Attach(
            clip.Name,
            position,
            source =>
                source.Add(
                    new AudioSource
                    {
                        Clip = clip,
                        Volume = volume,
                        Loop = true,
                        PlayOnEnabled = true,
                        SpatialBlend = range > 0f ? 1f : 0f,
                        RollOff = RollOff.Linear,
                        MinDistance = range / 5f,
                        MaxDistance = range,
                    }
                )
        );

    public MapKit Sun(float pitch, float yaw, uint rgb, float intensity = 1f)
    {
        using (Draw.At(Vector3.Zero, yaw, pitch))
        {
            return Attach(
                "Sun",
                Vector3.Zero,
                sun => sun.Add(new Light(LightKind.Sun) { Colour = Colour.Hex(rgb), Intensity = intensity })
            );
        }
    }
}
