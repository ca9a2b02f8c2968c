/*
 * Moves mesh triangles into one shared space and gathers them into vertex and index lists small
 * enough for 16-bit indices. Add poses and colours the vertices and, when the lists near that
 * limit, uploads them and goes on with empty ones. Finish uploads the rest and returns the batch.
 */
using System.Runtime.InteropServices;

namespace Saltline.Desktop;

/// <summary>Gathers triangles from any number of meshes into as few card meshes as 16-bit indices allow.</summary>
internal sealed class MeshPacker
{
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private readonly List<GpuMesh> packed = [];
    /// <summary>
    /// For each vertex of the mesh being added, its index in the vertex list, or -1 while it has
    /// none.
    /// </summary>
    private int[] places = [];

    /// <summary>
    /// Grows over the whole batch, across uploads, and Finish empties it, so read it before calling
    /// Finish.
    /// </summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public void Add(Mesh mesh, Matrix4x4 pose, Material material, IEnumerable<int> triangles)
    {
        if (places.Length < mesh.Positions.Length)
            places = new int[mesh.Positions.Length];
        // The same vertex under another pose or material is a different one, so nothing is shared
        // between calls.
        ForgetPlaces(mesh);

        Matrix4x4.Invert(pose, out Matrix4x4 inverse);
        // The inverse transpose keeps normals perpendicular to their surfaces under uneven
        // scaling.
        Matrix4x4 normalPose = Matrix4x4.Transpose(inverse);
        bool mirrored = pose.GetDeterminant() < 0f;
        foreach (int triangle in triangles)
        {
            // From 65,533 vertices on, three more might not fit. The upload empties the list that
            // the places point into, so they are forgotten too.
            if (vertices.Count + 3 > ushort.MaxValue)
            {
                Upload();
                ForgetPlaces(mesh);
            }
            for (int corner = 0; corner < 3; corner++)
            {
                // A mirroring pose reverses the winding, so corners are read 2, 1, 0 to keep front
                // faces in front.
                int index = mesh.Indices[triangle * 3 + (mirrored ? 2 - corner : corner)];
                if (places[index] < 0)
                    places[index] = AddVertex(mesh, index, pose, normalPose, material);
                indices.Add((ushort)places[index]);
            }
        }
    }

    /// <summary>Hands over all that was added, and starts afresh.</summary>
    public GpuMesh[] Finish()
    {
        Upload();
        GpuMesh[] meshes = [.. packed];
        packed.Clear();
        Bounds = Bounds.Empty;
        return meshes;
    }

    private void ForgetPlaces(Mesh mesh) => places.AsSpan(0, mesh.Positions.Length).Fill(-1);

    private int AddVertex(Mesh mesh, int index, in Matrix4x4 pose, in Matrix4x4 normalPose, Material material)
    {
        var vertex = new Vertex(
            Vector3.Transform(mesh.Positions[index], pose),
            Vector3.TransformNormal(mesh.Normals[index], normalPose).Normalized(),
            mesh.Uvs[index] * material.TextureScale + material.TextureOffset,
            mesh.Colours[index] * material.Colour * material.Tint
        );
        Bounds = Bounds.Join(vertex.Position);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    private void Upload()
    {
        if (indices.Count > 0)
            packed.Add(new GpuMesh(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices)));
        vertices.Clear();
        indices.Clear();
    }
}
