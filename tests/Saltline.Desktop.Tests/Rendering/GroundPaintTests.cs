using Saltline.Content;
using Saltline.Desktop;

namespace Saltline.Desktop.Tests;

public sealed class GroundPaintTests
{
    // The first view out of the lab: the town's camera, its eye above the road paint, and the nearest lane line across
    // the view, as far off as it shows on the screen.
    private const float FieldOfView = 64f;
    private const float EyeAbovePaint = 1.75f;
    private const float Distance = 12f;

    // A 720 row window, whose scene a low quality picture draws at three quarters of its height.
    private const float LowQualityRows = 720f * 0.75f;

    [Theory]
    [InlineData(TownMap.LaneLine, true)]
    [InlineData(0.16f, false)] // the width whose dashes were all missing at low quality
    public void The_lane_line_in_front_of_the_lab_covers_a_pixel_row_at_low_quality(float width, bool drawn)
    {
        var camera = new World().Scene.Add("Eye").Add<Camera>();
        (camera.FieldOfView, camera.Owner.Position) = (FieldOfView, Vector3.Up * EyeAbovePaint);
        View view = View.Of(camera);

        // The culler keeps either width: it is the picture's rows, not the culler, that a thin line falls between.
        Vector3[] corners = [new(-1f, 0f, Distance), new(1f, 0f, Distance + width), new(1f, 0f, Distance)];
        Triangle line = Triangle.Of([.. corners.Select(corner => new Vertex { Position = corner })], 0, 1, 2);
        var culler = new TriangleCuller(view.ViewProjection, view.Origin, view.PixelWidth * 0.75f, twoSided: false);
        Assert.True(culler.Passes(line, []));

        // With no smooth edges, only a line at least a row tall is sure to meet a row's centre wherever it falls.
        float near = MathF.Atan2(EyeAbovePaint, Distance - width / 2f);
        float far = MathF.Atan2(EyeAbovePaint, Distance + width / 2f);
        float rows = (near - far) / (2f * MathF.Atan(camera.Spread.Y) / LowQualityRows);
        Assert.Equal(drawn, rows >= 1f);
    }
}
