/*
 * Builds one vertex and reads its fields back, checking each against the precision it needs and
 * the struct's size against its declared constant.
 */
using System.Runtime.InteropServices;
using Saltline.Desktop;

namespace Saltline.Desktop.Tests;

public sealed class VertexTests
{
    [Fact]
    public void A_vertex_keeps_what_it_is_given_within_its_precision_in_the_size_that_the_shaders_are_told()
    {
        Vector3 normal = Vector3.Normalize(new Vector3(0.3f, -0.8f, 0.52f));
        var vertex = new Vertex(
            new Vector3(1234.5f, -7.25f, 0.001f),
            normal,
            new Vector2(37.5f, -2.125f),
            new Colour(2.4f, 1.3f, 0.05f, 0.5f),
            new Vector3(63f, 0f, 0f)
        );

        Assert.Equal(Vertex.Size, Marshal.SizeOf<Vertex>());
        Assert.Equal(new Vector3(1234.5f, -7.25f, 0.001f), vertex.Position);
        // Halves and eighths are exact in binary, so equality can be asked without a tolerance.
        Assert.Equal(new Vector2(37.5f, -2.125f), vertex.Uv);
        Assert.True(Vector3.Distance(normal, vertex.Normal) < 1e-4f);

        // Sparks are brighter than white, and a batch's part number must come back whole.
        Assert.Equal(2.4f, vertex.Colour.R, 0.002f);
        // The allowed error shrinks with the value, 0.0001 here against 0.002 at 2.4, because the
        // same error shows more in a dark colour.
        Assert.Equal(0.05f, vertex.Colour.B, 0.0001f);
        Assert.Equal(63f, vertex.BakedLight.X);
    }
}
