using System.Runtime.CompilerServices;

namespace Saltline.Content.Tests;

/// <summary>Alone, so that no other test wants the map while it is released.</summary>
[CollectionDefinition(nameof(LazyMapTests), DisableParallelization = true)]
public sealed class LazyMapCollection;

[Collection(nameof(LazyMapTests))]
public sealed class LazyMapTests
{
    [Fact]
    public void A_map_that_another_has_replaced_is_released_and_built_again_as_it_was()
    {
        // A layout of the test's own: worlds that other tests left current on their threads hold the shared one.
        LazyMap depot = DepotMap.NewLayout();
        (WeakReference firstMesh, List<string> first) = LoadDepot(depot);

        // The depot is no longer the last map wanted, and no scene holds it.
        MapKit
            .Lazy(new Bounds(-Vector3.One, Vector3.One), map => map.Ground(-1f, -1f, 1f, 1f))
            .Value.AddTo(new World().Scene);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(firstMesh.IsAlive, "The depot was kept after another map was wanted.");

        (_, List<string> again) = LoadDepot(depot);
        Assert.Equal(first, again);
    }

    [Fact]
    public void The_last_map_wanted_is_kept()
    {
        LazyMap depot = DepotMap.NewLayout();
        (WeakReference firstMesh, _) = LoadDepot(depot);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        (WeakReference again, _) = LoadDepot(depot);

        Assert.True(firstMesh.IsAlive);
        Assert.Same(firstMesh.Target, again.Target);
    }

    // Apart, so that nothing of the scene stays on the test's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Mesh, List<string> Lines) LoadDepot(LazyMap depot)
    {
        var world = new World();
        depot.Value.AddTo(world.Scene, "Depot");
        var meshes = new List<Mesh>();
        var lines = new List<string>();
        foreach (SceneObject root in world.Scene.Roots)
            Describe(root, meshes, lines);
        return (new WeakReference(meshes[0]), lines);
    }

    /// <summary>A line for each object and mesh, with all that a rebuild could change.</summary>
    private static void Describe(SceneObject node, List<Mesh> meshes, List<string> lines)
    {
        string kinds = string.Join(" ", node.Components.Select(component => component.GetType().Name));
        lines.Add($"{node.Name} {node.Position} {node.Rotation} {node.Layer} {node.Tag} {kinds}");
        foreach (MeshRenderer renderer in node.Components.OfType<MeshRenderer>())
        {
            Mesh mesh = renderer.Mesh;
            meshes.Add(mesh);
            var hash = new HashCode();
            foreach (Vector3 position in mesh.Positions)
                hash.Add(position);
            foreach (Vector3 normal in mesh.Normals)
                hash.Add(normal);
            foreach (Vector2 uv in mesh.Uvs)
                hash.Add(uv);
            foreach (Colour colour in mesh.Colours)
                hash.Add(colour);
            foreach (int index in mesh.Indices)
                hash.Add(index);
            lines.Add($"  {mesh.Positions.Length} {mesh.TriangleCount} {hash.ToHashCode()} {renderer.Material}");
        }
        foreach (SceneObject child in node.Children)
            Describe(child, meshes, lines);
    }
}
