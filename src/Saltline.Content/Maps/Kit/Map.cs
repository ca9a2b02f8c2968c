namespace Saltline.Content;

/// <summary>A finished place. It never changes, so any number of scenes and worlds may share it.</summary>
public sealed class Map
{
    private readonly IReadOnlyList<MapPart> parts;
    private readonly NavSettings walkable;
    private readonly NavMeshCache navMesh = new();

    internal Map(Model look, IReadOnlyList<MapPart> parts, Bounds walkable)
    {
        (Look, this.parts) = (look, parts);
        this.walkable = new NavSettings(walkable) { Layers = LayerMask.Of(Layers.World, Layers.IgnoreAim) };
    }

    public Model Look { get; }

    /// <summary>Adds the scenery, its colliders, lamps and sounds and the navigation surface under one object.</summary>
    public SceneObject AddTo(Scene scene, string name = "Map")
    {
        SceneObject root = Look.AddTo(new SceneObject(name) { Layer = Layers.World }, isStatic: true);
        foreach (MapPart part in parts)
        {
            SceneObject placed = root.AddChild(part.Name, part.Position);
            placed.LocalRotation = part.Rotation;
            part.Equip(placed);
        }
        root.Add(new NavSurface(walkable) { Source = root, Cache = navMesh });
        return scene.Add(root);
    }
}

/// <summary>An object that each scene gets afresh: a collider, a lamp, a fire.</summary>
internal sealed record MapPart(string Name, Vector3 Position, Quaternion Rotation, Action<SceneObject> Equip);
