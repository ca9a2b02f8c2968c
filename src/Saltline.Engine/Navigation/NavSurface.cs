namespace Saltline.Engine;

/// <summary>Gives its scene a navigation mesh, built from the static colliders when first needed.</summary>
public sealed class NavSurface(NavSettings settings) : Component
{
    public NavSettings Settings => settings;

    /// <summary>Takes only the colliders beneath this object, such as a map without its level's props.</summary>
    public SceneObject? Source { get; init; }

    /// <summary>With one, the mesh is built once for all the scenes and worlds that name it.</summary>
    public NavMeshCache? Cache { get; init; }
}

/// <summary>Keeps one map's mesh. Safe to share between threads.</summary>
public sealed class NavMeshCache { }
