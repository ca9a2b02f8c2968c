using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Saltline.Desktop;

/// <summary>
/// Gathers triangles from any number of meshes into as few card meshes as 16-bit indices allow. Its inner steps are
/// compiled in full at once, since a scene's first build runs them millions of times before tiering would catch up.
/// </summary>
internal sealed class MeshPacker
{
    private const int MostHalvings = 14;

    // Leaves room for all that halving one more triangle can add, once for each version.
    private const int MostVertices = ushort.MaxValue - 2 * (1 << MostHalvings) - 3;

    private readonly List<Vertex> vertices = [];
    private readonly List<Facet> facets = [];

    // The far division of the triangle being divided, and that triangle's number among the wholes.
    private readonly List<Facet> farFacets = [];
    private readonly List<Vector4> wholes = [];
    private int whole;
    private readonly List<Packed> packed = [];
    private readonly Dictionary<(int, int), int> midpoints = [];
    private int[] places = [];
    private StaticLamps? lamps;
    private Vector3 unlamped;

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <param name="litBy">
    /// Lamps whose light goes into the vertices. Triangles near them are divided to hold it, and divided again more
    /// coarsely for afar, where the same light needs fewer of them. The two divisions share the vertices.
    /// </param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh mesh, Matrix4x4 pose, Material material, IEnumerable<int> triangles, StaticLamps? litBy = null)
    {
        lamps = litBy;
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
            if (lamps is null)
                AddTriangle(a, b, c, 0, Division.Both, Rims.All, facets);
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
    /// Adds one of a figure's meshes as it is. Its vertices hold its place among the figure's meshes where others hold
    /// lamplight, which nothing that moves has.
    /// </summary>
    public void AddPart(Mesh mesh, Material plain, int part)
    {
        unlamped = new Vector3(part, 0f, 0f);
        Add(mesh, Matrix4x4.Identity, plain, Enumerable.Range(0, mesh.TriangleCount));
        unlamped = Vector3.Zero;
    }

    /// <summary>Hands over all that was added, and starts afresh.</summary>
    public GpuMesh[] Finish() => Upload(Take());

    /// <summary>Hands over all that was added without touching the graphics card, so it may run on any thread.</summary>
    public Packed[] Take()
    {
        Seal();
        Packed[] meshes = [.. packed];
        packed.Clear();
        Bounds = Bounds.Empty;
        return meshes;
    }

    public static GpuMesh[] Upload(Packed[] meshes) =>
        Array.ConvertAll(meshes, mesh => new GpuMesh(mesh.Vertices, mesh.Facets, mesh.Wholes));

    private void ForgetPlaces(Mesh mesh) => places.AsSpan(0, mesh.Positions.Length).Fill(-1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Colour colour)
    {
        normal = normal.Normalized();
        vertices.Add(new Vertex(position, normal, uv, colour, lamps?.LightOn(position, normal) ?? unlamped));
        Bounds = Bounds.Join(position);
        return vertices.Count - 1;
    }

    /// <summary>Divides a lit triangle twice; where both divisions come out the same, it is kept once.</summary>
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
        whole = wholes.Count;
        wholes.Add(new Vector4(centre, radius));
        int near = facets.Count;
        AddTriangle(a, b, c, MostHalvings, Division.Near, Rims.All, facets);

        // A triangle that the near division leaves whole, the far one leaves whole too: they differ only within it.
        if (facets.Count == near + 1)
        {
            facets[near] = facets[near] with { Division = Division.Both, Whole = 0 };
            wholes.RemoveAt(whole);
            return;
        }
        AddTriangle(a, b, c, MostHalvings, Division.Far, Rims.All, farFacets);

        Span<Facet> nearOnes = CollectionsMarshal.AsSpan(facets)[near..];
        if (nearOnes.Length == farFacets.Count)
        {
            bool same = true;
            for (int i = 0; i < nearOnes.Length && same; i++)
                same = nearOnes[i] == farFacets[i] with { Division = Division.Near };
            if (same)
            {
                foreach (ref Facet facet in nearOnes)
                    facet = facet with { Division = Division.Both, Whole = 0 };
                farFacets.Clear();
                wholes.RemoveAt(whole);
                return;
            }
        }
        facets.AddRange(farFacets);
        farFacets.Clear();
    }

    /// <summary>
    /// Whether an edge is halved depends on that edge alone, so neighbours agree and no crack opens. The far division
    /// halves the edges within a triangle more coarsely, but those on its rim as the near one does, so that it meets
    /// either division of its neighbours.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTriangle(int a, int b, int c, int halvings, Division division, Rims rims, List<Facet> into)
    {
        (float ab, float bc, float ca) =
            halvings > 0
                ? (
                    Excess(a, b, division, rims & Rims.AB),
                    Excess(b, c, division, rims & Rims.BC),
                    Excess(c, a, division, rims & Rims.CA)
                )
                : default;
        if (ab + bc + ca == 0f)
        {
            Facet facet = Facet.Of(CollectionsMarshal.AsSpan(vertices), a, b, c);
            into.Add(division == Division.Both ? facet : facet with { Division = division, Whole = whole });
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
        AddTriangle(a, middle, c, halvings - 1, division, rims & (Rims.AB | Rims.CA), into);
        AddTriangle(middle, b, c, halvings - 1, division, rims & (Rims.AB | Rims.BC), into);
    }

    /// <summary>The edge's length if it is too long for the lamps near it, or else 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Excess(int from, int to, Division division, Rims rim)
    {
        (Vector3 start, Vector3 end) = (vertices[from].Position, vertices[to].Position);
        float length = Vector3.Distance(start, end);
        float coarseness = division == Division.Far && rim == Rims.None ? StaticLamps.FarCoarseness : 1f;
        return lamps!.NeedsFinerThan(length, (start + end) / 2f, coarseness) ? length : 0f;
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
        if (facets.Count > 0)
            packed.Add(new Packed([.. vertices], [.. facets], [.. wholes]));
        vertices.Clear();
        facets.Clear();
        wholes.Clear();
        midpoints.Clear();
    }
}

/// <summary>A card mesh's vertices and triangles, ready to send.</summary>
internal sealed record Packed(Vertex[] Vertices, Facet[] Facets, Vector4[] Wholes);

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
