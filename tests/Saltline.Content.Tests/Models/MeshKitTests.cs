/*
 * Draws shapes through a mesh kit and checks the finished triangles by arithmetic worked out apart
 * from the kit. Each test passes a drawing callback to MeshKit.Make and reads positions, normals,
 * texture coordinates and indices from the mesh of the resulting model. The shapes are drawn under
 * moved, turned, scaled or mirrored placings, so an error in carrying a transform through shows up
 * in the numbers. A placing holds only inside its using block, so tests that need the matrix copy
 * it out there.
 */
namespace Saltline.Content.Tests;

public sealed class MeshKitTests
{
    /// <summary>
    /// Each volume comes from plain geometry. The bevelled box starts at 2 x 2 x 2 = 8, loses 12
    /// edges of 1.6 x 0.02 = 0.384, then five sixths of a 0.2 cube at each of 8 corners, 0.0533.
    /// The rod is 5 long, and its 12-sided section of radius 1 has area 3, giving 15. The concave
    /// plan is a 3 x 3 square less a 1 x 2 notch, area 7, times height 2. Sphere and torus fall a
    /// little short of the ideal 4.19 and 9.87 because their faces are flat.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshKit> Draw, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(Vector3.One, new(1f, 2f, 3f)), 6f),
        ["bevelled box"] = (kit => kit.Block(Vector3.One, new(2f, 2f, 2f), 0.2f), 8f - 0.384f - 0.0533f),
        ["ramp"] = (kit => kit.Ramp(Vector3.Zero, new(2f, 1f, 4f)), 4f),
        ["falling stack"] = (kit => kit.Stack(0.25f, new(2f, 2f, 2f), new(0f, 2f, 2f)), 7f),
        ["upright beam"] = (kit => kit.Beam(Vector3.Zero, Vector3.Down * 4f, 0.5f), 1f),
        ["smooth rod"] = (kit => kit.Rod(Vector3.Zero, new(0f, -3f, 4f), 1f, 12), 15f),
        ["pyramid"] = (kit => kit.Cone(Vector3.Zero, Vector3.Right * 3f, 1f, 0f, 4), 2f),
        ["sphere"] = (kit => kit.Sphere(Vector3.One, new Vector3(1f, 2f, 0.5f), 64), 4.17f),
        ["torus"] = (kit => kit.Torus(Vector3.Zero, 2f, 1f, 64, 64), 9.84f),
        ["pipe"] = (kit => kit.Pipe(1f, 4, Vector3.Zero, Vector3.Up, Vector3.Up * 3f), 6f),
        ["concave plan"] = (
            kit => kit.Plan(1f, 3f, (0f, 0f), (3f, 0f), (3f, 3f), (2f, 3f), (2f, 1f), (1f, 1f), (1f, 3f), (0f, 3f)),
            14f
        ),
        ["bevelled profile"] = (kit => kit.Profile(2f, 0.1f, (0f, 0f), (0f, 2f), (2f, 2f), (2f, 0f)), 7.92f),
    };

    /// <summary>
    /// Only the names are passed as test data; the test looks up the drawing action and the volume
    /// by name.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_even_when_mirrored(string name)
    {
        (Action<MeshKit> draw, float expected) = Solids[name];
        Model model = MeshKit.Make(kit =>
        {
            using (kit.At(3f, 5f, -2f, yaw: 30f, pitch: 10f))
                kit.Pair(() => draw(kit));
        });

        // Away from the origin, a hole or a face turned inwards spoils the sum of the signed volumes.
        Mesh mesh = Assert.Single(model.Parts).Mesh;
        float volume = 0f;
        foreach (int[] corners in mesh.Indices.ToArray().Chunk(3))
        {
            (Vector3 a, Vector3 b, Vector3 c) = (
                mesh.Positions[corners[0]],
                mesh.Positions[corners[1]],
                mesh.Positions[corners[2]]
            );
            // This is the signed volume of the tetrahedron from the origin to the triangle,
            // positive where the corner order faces away from the origin. The corners (1,0,0),
            // (0,1,0), (0,0,1) give 1/6. Over a closed mesh the parts outside the solid cancel.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6f;
            // Stored normals must agree with the corner order. Zero is allowed, so a smooth normal
            // may lean away from its flat triangle, and a triangle without area passes.
            Assert.All(
                corners,
                corner => Assert.True(Vector3.Dot(mesh.Normals[corner], Vector3.Cross(b - a, c - a)) >= 0f)
            );
        }
        // Pair puts the solid in the mesh twice, so the sum is halved: the plain box adds up to 12
        // and is compared with 6.
        Assert.Equal(expected, volume / 2f, tolerance: 0.01f);
    }

    [Fact]
    public void A_texture_keeps_its_size_in_metres_on_a_scaled_and_turned_face()
    {
        Mesh mesh = MeshKit
            .Make(kit =>
            {
                using (kit.At(1f, 2f, 3f, yaw: 40f))
                using (kit.Scaled(3f))
                    kit.Use(Surfaces.Brick).Panel(Vector3.Zero, 2f, 1f);
            })
            .Parts[0]
            .Mesh;

        // Multiplying by the tile size turns texture coordinates back into metres. The 2 x 1 panel
        // under a scale of 3 measures 6 x 3, and v falls from corner 0 to corner 2, hence (6, -3).
        Vector2 diagonal = (mesh.Uvs[2] - mesh.Uvs[0]) * Surfaces.Brick.TileSize;
        Assert.Equal(0f, Vector2.Distance(new Vector2(6f, -3f), diagonal), tolerance: 0.001f);
    }

    [Theory]
    [InlineData(BoxFaces.None)]
    [InlineData(BoxFaces.Left)]
    [InlineData(BoxFaces.Top | BoxFaces.Bottom)]
    [InlineData(BoxFaces.Right | BoxFaces.Back | BoxFaces.Front)]
    public void A_box_leaves_out_only_the_faces_asked_along_its_own_axes(BoxFaces leaveOut)
    {
        Matrix4x4 placing = default;
        Mesh mesh = Assert
            .Single(
                MeshKit
                    .Make(kit =>
                    {
                        using (kit.At(2f, 1f, -3f, yaw: 90f, pitch: 20f))
                        {
                            // The matrix is read while the placing is in force, so that the
                            // expected directions below turn exactly as the box does.
                            placing = kit.Placing;
                            kit.Span(Vector3.Zero, new(1f, 2f, 3f), leaveOut: leaveOut);
                        }
                    })
                    .Parts
            )
            .Mesh;

        (BoxFaces Face, Vector3 Outwards)[] faces =
        [
            (BoxFaces.Left, -Vector3.UnitX),
            (BoxFaces.Right, Vector3.UnitX),
            (BoxFaces.Bottom, -Vector3.UnitY),
            (BoxFaces.Top, Vector3.UnitY),
            (BoxFaces.Back, -Vector3.UnitZ),
            (BoxFaces.Front, Vector3.UnitZ),
        ];
        // One normal stands for each triangle, since a box's faces are flat.
        Vector3[] drawn = [.. mesh.Indices.ToArray().Chunk(3).Select(corners => mesh.Normals[corners[0]])];
        foreach ((BoxFaces face, Vector3 outwards) in faces)
        {
            Vector3 turned = Vector3.TransformNormal(outwards, placing);
            // Both directions have length one, so a dot product above 0.99 means within about 8
            // degrees; neighbouring faces, at 90 degrees, give about 0.
            int count = drawn.Count(normal => Vector3.Dot(normal, turned) > 0.99f);
            // A face that is kept counts two triangles. With Top and Bottom left out, those two
            // count 0 and the other four still count 2.
            Assert.Equal(leaveOut.HasFlag(face) ? 0 : 2, count);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_lines_up_with_its_own_corners_even_when_mirrored(bool mirrored)
    {
        Matrix4x4 placed = default;
        Mesh mesh = MeshKit
            .Make(kit =>
            {
                using (kit.At(4f, 1f, -2f, yaw: 30f))
                using (kit.Scaled(mirrored ? -1f : 1f, 1f, 1f))
                {
                    placed = kit.Placing;
                    kit.Use(Surfaces.Brick).Picture(new(1f, 2f, 0f), new(3f, 2f), new(0.25f, 2f), new(1.25f, 0f));
                }
            })
            .Parts[0]
            .Mesh;

        Assert.True(Matrix4x4.Invert(placed, out Matrix4x4 back));
        // Without this count, a mesh with no corners would pass the loop below unchecked.
        Assert.Equal(4, mesh.Positions.Length);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            // Undoing the placing brings the corner back to the kit's own axes, where the picture
            // centred on (1, 2) and sized 3 x 2 runs from -0.5 to 2.5 across and from 1 to 3 up.
            Vector3 local = Vector3.Transform(mesh.Positions[i], back);
            (float across, float up) = ((local.X + 0.5f) / 3f, (local.Y - 1f) / 2f);
            // The lower left corner gets (0.25, 2) and the upper right (1.25, 0): u grows to the
            // right while v falls going up, mirrored or not.
            var expected = new Vector2(0.25f + across, 2f - 2f * up);
            Assert.Equal(0f, Vector2.Distance(expected, mesh.Uvs[i]), tolerance: 0.001f);
        }
    }

    [Fact]
    public void A_pinned_kit_gives_every_face_one_point_of_its_texture()
    {
        Mesh mesh = MeshKit
            .Make(kit =>
            {
                kit.Pinned = new Vector2(0.3f, 0.7f);
                kit.Use(Surfaces.Brick).Box(Vector3.One, new(1f, 2f, 3f)).Cylinder(Vector3.Zero, 1f, 2f);
            })
            .Parts[0]
            .Mesh;

        Assert.All(mesh.Uvs.ToArray(), uv => Assert.Equal(0f, Vector2.Distance(new(0.3f, 0.7f), uv), tolerance: 1e-5f));
    }
}
