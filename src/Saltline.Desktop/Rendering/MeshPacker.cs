using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Saltline.Desktop;

/// <summary>
/// Gathers triangles from any number of meshes into as few GPU meshes as 16-bit indices allow. Its inner steps are
/// compiled in full at once, since a scene's first build runs them millions of times before tiering would catch up.
/// </summary>
internal sealed class MeshPacker
{
    private const int MostHalvings = 14;

    // Leaves room for all that halving one more triangle can add, once for each version.
    private const int MostVertices = ushort.MaxValue - 2 * (1 << MostHalvings) - 3;

    private readonly List<Vertex> vertices = [];
    private readonly List<Triangle> meshTriangles = [];

    // The far level of detail of the triangle being divided, and that triangle's number among the parents.
    private readonly List<Triangle> farTriangles = [];
    private readonly List<Vector4> parents = [];
    private int parent;
    private readonly List<Packed> packed = [];
    private readonly Dictionary<(int, int), int> midpoints = [];
    private int[] places = [];
    private StaticLights? lights;
    private Vector3 unbaked;

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <param name="litBy">
    /// Point lights whose light goes into the vertices. Triangles near them are divided to hold it, and divided again more
    /// coarsely for afar, where the same light needs fewer of them. The two levels of detail share the vertices.
    /// </param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(
        Mesh mesh,
        Matrix4x4 pose,
        Material material,
        IEnumerable<int> triangles,
        StaticLights? litBy = null
    )
    {
        lights = litBy;
        if (places.Length < mesh.Positions.Length)
            places = new int[mesh.Positions.Length];
        ForgetPlaces(mesh);

        Matrix4x4.Invert(pose, out Matrix4x4 inverse);
        Matrix4x4 normalPose = Matrix4x4.Transpose(inverse);
        int turn = pose.GetDeterminant() < 0f ? -1 : 1;
        foreach (int triangle in triangles)
        {
            if (vertices.Count > MostVertices)
            {
                Seal();
                ForgetPlaces(mesh);
            }
            int middle = triangle * 3 + 1;
            (int a, int b, int c) = (Place(middle - turn), Place(middle), Place(middle + turn));
            if (lights is null)
                AddTriangle(a, b, c, 0, Lod.Both, Rims.All, meshTriangles);
            else
                Divide(a, b, c);
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        int Place(int corner)
        {
            int index = mesh.Indices[corner];
            if (places[index] < 0)
            {
                places[index] = AddVertex(
                    Vector3.Transform(mesh.Positions[index], pose),
                    Vector3.TransformNormal(mesh.Normals[index], normalPose),
                    mesh.Uvs[index] * material.TextureScale + material.TextureOffset,
                    mesh.Colours[index] * material.Colour * material.Tint
                );
            }
            return places[index];
        }
    }

    /// <summary>
    /// Adds one of a batch's meshes as it is. Its vertices hold its place among the batch's meshes where others hold
    /// baked light, which nothing that moves has.
    /// </summary>
    public void AddPart(Mesh mesh, Material plain, int part)
    {
        unbaked = new Vector3(part, 0f, 0f);
        Add(mesh, Matrix4x4.Identity, plain, Enumerable.Range(0, mesh.TriangleCount));
        unbaked = Vector3.Zero;
    }

    /// <summary>Hands over all that was added, and starts afresh.</summary>
    public GpuMesh[] Finish() => Upload(Take());

    /// <summary>Hands over all that was added without touching the GPU, so it may run on any thread.</summary>
    public Packed[] Take()
    {
        Seal();
        Packed[] meshes = [.. packed];
        packed.Clear();
        Bounds = Bounds.Empty;
        return meshes;
    }

    public static GpuMesh[] Upload(Packed[] meshes) =>
        Array.ConvertAll(meshes, mesh => new GpuMesh(mesh.Vertices, mesh.Triangles, mesh.Parents));

    private void ForgetPlaces(Mesh mesh) => places.AsSpan(0, mesh.Positions.Length).Fill(-1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Colour colour)
    {
        normal = normal.Normalized();
        vertices.Add(new Vertex(position, normal, uv, colour, lights?.LightOn(position, normal) ?? unbaked));
        Bounds = Bounds.Join(position);
        return vertices.Count - 1;
    }

    /// <summary>Divides a lit triangle twice; where both levels of detail come out the same, it is kept once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Divide(int a, int b, int c)
    {
        (Vector3 first, Vector3 second, Vector3 third) = (
            vertices[a].Position,
            vertices[b].Position,
            vertices[c].Position
        );
        Vector3 centre = (first + second + third) / 3f;
        float radius = MathF.Sqrt(
            MathF.Max(
                Vector3.DistanceSquared(first, centre),
                MathF.Max(Vector3.DistanceSquared(second, centre), Vector3.DistanceSquared(third, centre))
            )
        );
        parent = parents.Count;
        parents.Add(new Vector4(centre, radius));
        int near = meshTriangles.Count;
        AddTriangle(a, b, c, MostHalvings, Lod.Near, Rims.All, meshTriangles);

        // A triangle that the near level of detail leaves whole, the far one leaves whole too: they differ only within it.
        if (meshTriangles.Count == near + 1)
        {
            meshTriangles[near] = meshTriangles[near] with { Lod = Lod.Both, Parent = 0 };
            parents.RemoveAt(parent);
            return;
        }
        AddTriangle(a, b, c, MostHalvings, Lod.Far, Rims.All, farTriangles);

        Span<Triangle> nearOnes = CollectionsMarshal.AsSpan(meshTriangles)[near..];
        if (nearOnes.Length == farTriangles.Count)
        {
            bool same = true;
            for (int i = 0; i < nearOnes.Length && same; i++)
                same = nearOnes[i] == farTriangles[i] with { Lod = Lod.Near };
            if (same)
            {
                foreach (ref Triangle triangle in nearOnes)
                    triangle = triangle with { Lod = Lod.Both, Parent = 0 };
                farTriangles.Clear();
                parents.RemoveAt(parent);
                return;
            }
        }
        meshTriangles.AddRange(farTriangles);
        farTriangles.Clear();
    }

    /// <summary>
    /// Whether an edge is halved depends on that edge alone, so neighbours agree and no crack opens. The far level of detail
    /// halves the edges within a triangle more coarsely, but those on its rim as the near one does, so that it meets
    /// either level of detail of its neighbours.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTriangle(int a, int b, int c, int halvings, Lod lod, Rims rims, List<Triangle> into)
    {
        (float ab, float bc, float ca) =
            halvings > 0
                ? (
                    Excess(a, b, lod, rims & Rims.AB),
                    Excess(b, c, lod, rims & Rims.BC),
                    Excess(c, a, lod, rims & Rims.CA)
                )
                : default;
        if (ab + bc + ca == 0f)
        {
            Triangle triangle = Triangle.Of(CollectionsMarshal.AsSpan(vertices), a, b, c);
            into.Add(lod == Lod.Both ? triangle : triangle with { Lod = lod, Parent = parent });
            return;
        }

        if (ab < MathF.Max(bc, ca))
        {
            // Turning the corners turns the rims with them.
            (a, b, c, rims) =
                bc >= ca
                    ? (b, c, a, (Rims)((int)rims >> 1 | ((int)rims & 1) << 2))
                    : (c, a, b, (Rims)(((int)rims << 1 & 7) | (int)rims >> 2));
        }
        int middle = Midpoint(a, b);
        AddTriangle(a, middle, c, halvings - 1, lod, rims & (Rims.AB | Rims.CA), into);
        AddTriangle(middle, b, c, halvings - 1, lod, rims & (Rims.AB | Rims.BC), into);
    }

    /// <summary>The edge's length if it is too long for the point lights near it, or else 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Excess(int from, int to, Lod lod, Rims rim)
    {
        (Vector3 start, Vector3 end) = (vertices[from].Position, vertices[to].Position);
        float length = Vector3.Distance(start, end);
        float coarseness = lod == Lod.Far && rim == Rims.None ? StaticLights.FarCoarseness : 1f;
        return lights!.NeedsFinerThan(length, (start + end) / 2f, coarseness) ? length : 0f;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Midpoint(int from, int to)
    {
        (int, int) edge = (Math.Min(from, to), Math.Max(from, to));
        if (midpoints.TryGetValue(edge, out int known))
            return known;
        (Vertex a, Vertex b) = (vertices[from], vertices[to]);
        return midpoints[edge] = AddVertex(
            (a.Position + b.Position) / 2f,
            a.Normal + b.Normal,
            (a.Uv + b.Uv) / 2f,
            Colour.Lerp(a.Colour, b.Colour, 0.5f)
        );
    }

    private void Seal()
    {
        if (meshTriangles.Count > 0)
            packed.Add(new Packed([.. vertices], [.. meshTriangles], [.. parents]));
        vertices.Clear();
        meshTriangles.Clear();
        parents.Clear();
        midpoints.Clear();
    }
}

/// <summary>A GPU mesh's vertices and triangles, ready to send.</summary>
internal sealed record Packed(Vertex[] Vertices, Triangle[] Triangles, Vector4[] Parents);

/// <summary>Which edges of a triangle lie on the rim of the mesh's own triangle that it divides.</summary>
[Flags]
internal enum Rims
{
    None = 0,
    AB = 1,
    BC = 2,
    CA = 4,
    All = AB | BC | CA,
}
