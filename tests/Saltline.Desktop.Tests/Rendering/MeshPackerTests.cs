/*
 * Checks how lit ground is divided into triangles at two levels of detail, and how those triangles
 * are then chosen by their distance from the eye. PackLitGround builds a flat grid, puts one point
 * light over it and packs it. Culled keeps the triangles that pass for a given eye and far
 * distance, and Area measures one of them. The tests compare the kept sets by their edges, area
 * and number.
 */
using Saltline.Desktop;

namespace Saltline.Desktop.Tests;

public sealed class MeshPackerTests
{
    private const int Cells = 4;
    private const float Cell = 3f;

    [Theory]
    [InlineData(2f)]
    [InlineData(1.5f)]
    public void Lit_ground_drawn_partly_near_and_partly_far_has_no_crack(float intensity)
    {
        Packed packed = PackLitGround(intensity);
        Assert.Contains(packed.Triangles, triangle => triangle.Lod == Lod.Far);

        // Seen from one corner, the triangles on the far side take the far level of detail.
        var eye = new Vector3(0f, 1f, 0f);
        Triangle[] near = Culled(packed, eye, far: float.MaxValue);
        Triangle[] mixed = Culled(packed, eye, far: 6f);
        Assert.Contains(mixed, triangle => triangle.Lod == Lod.Near);
        Assert.Contains(mixed, triangle => triangle.Lod == Lod.Far);
        Assert.True(mixed.Length < near.Length, $"{mixed.Length} triangles, and {near.Length} all near");

        // Each inner edge is the edge of two triangles, one each way round, or else a gap opens along it.
        var edges = mixed
            .SelectMany(triangle =>
                new[] { (triangle.A, triangle.B), (triangle.B, triangle.C), (triangle.C, triangle.A) }
            )
            .ToHashSet();
        float side = Cells * Cell;
        // Edges are matched by vertex index and not by position, so neighbouring triangles must
        // share the very same vertices, even where a near one meets a far one.
        foreach ((ushort from, ushort to) in edges)
        {
            (Vector3 start, Vector3 end) = (packed.Vertices[from].Position, packed.Vertices[to].Position);
            // The rim has no neighbour beyond it, so its edges may have one side. The comparison
            // is exact: a vertex on the rim must lie at precisely 0 or 12.
            bool onRim =
                (start.X == end.X && (start.X == 0f || start.X == side))
                || (start.Z == end.Z && (start.Z == 0f || start.Z == side));
            Assert.True(onRim || edges.Contains((to, from)), $"The edge from {start} to {end} has one side only.");
        }
        // The set of edges drops repeated pairs, so doubled triangles could pass the loop above.
        // The areas must therefore also add up to 12 x 12 = 144, within 2.
        Assert.Equal(side * side, mixed.Sum(triangle => Area(packed, triangle)), 2f);
    }

    [Fact]
    public void A_fainter_point_light_divides_the_ground_more_coarsely_and_a_brighter_one_no_more_finely()
    {
        // The count must grow from intensity 1 to 2 but stay equal from 2 to 4, so the division
        // has reached its finest by 2.
        int bright = PackLitGround(2f).Triangles.Length;
        Assert.True(PackLitGround(1f).Triangles.Length < bright);
        Assert.Equal(bright, PackLitGround(4f).Triangles.Length);
    }

    private static Packed PackLitGround(float intensity)
    {
        var positions = new List<Vector3>();
        for (int z = 0; z <= Cells; z++)
        {
            for (int x = 0; x <= Cells; x++)
                positions.Add(new Vector3(x * Cell, 0f, z * Cell));
        }
        var indices = new List<int>();
        for (int z = 0; z < Cells; z++)
        {
            for (int x = 0; x < Cells; x++)
            {
                int corner = z * (Cells + 1) + x;
                // Two triangles a cell, wound so that the cross product of their sides points up.
                // A row holds 5 vertices, so the first cell gives 0, 5, 1 and 1, 5, 6.
                indices.AddRange([
                    corner,
                    corner + Cells + 1,
                    corner + 1,
                    corner + 1,
                    corner + Cells + 1,
                    corner + Cells + 2,
                ]);
            }
        }
        int count = positions.Count;
        var ground = new Mesh(
            [.. positions],
            [.. Enumerable.Repeat(Vector3.Up, count)],
            new Vector2[count],
            [.. Enumerable.Repeat(Colour.White, count)],
            [.. indices]
        );

        SceneObject pointLight = new World().Scene.Add("PointLight");
        pointLight.Position = new Vector3(6f, 2f, 6f);
        var pointLights = new StaticLights([
            PointLight.Of(pointLight.Add(new Light(LightKind.Point) { Range = 11f, Intensity = intensity })),
        ]);
        var packer = new MeshPacker();
        packer.Add(ground, Matrix4x4.Identity, new Material(), Enumerable.Range(0, ground.TriangleCount), pointLights);
        // Single fails the test unless exactly one pack comes out, which the tests need because
        // vertex indices count within one pack.
        return packer.Take().Single();
    }

    private static Triangle[] Culled(Packed packed, Vector3 eye, float far)
    {
        // A picture 200 m across, so that only the level of detail chooses.
        var culler = new TriangleCuller(Matrix4x4.CreateScale(0.01f), eye, thinnest: 0f, twoSided: true, far);
        return [.. packed.Triangles.Where(triangle => culler.Passes(triangle, packed.Parents))];
    }

    private static float Area(Packed packed, Triangle triangle)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (
            packed.Vertices[triangle.A].Position,
            packed.Vertices[triangle.B].Position,
            packed.Vertices[triangle.C].Position
        );
        return Vector3.Cross(b - a, c - a).Length() / 2f;
    }
}
