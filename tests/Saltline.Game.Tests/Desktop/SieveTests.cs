using Saltline.Desktop;

namespace Saltline.Game.Tests;

public sealed class SieveTests
{
    [Theory]
    [InlineData(0f, 10f, 1f, true)]
    [InlineData(0f, 10f, -1f, false)] // faces away
    [InlineData(40f, 10f, 1f, false)] // off to the right
    [InlineData(-40f, 10f, 90f, true)] // reaches across the picture with no corner in it
    [InlineData(0f, 5f, 0.02f, true)]
    [InlineData(0f, 200f, 0.02f, false)] // far thinner than a pixel
    public void Only_triangles_that_could_show_are_sent_to_the_card(float x, float z, float width, bool sent)
    {
        View view = View.Of(new World().Scene.Add("Eye").Add<Camera>());
        Vector3[] corners = [new(x, -1f, z), new(x, 9f, z), new(x + width, -1f, z)];
        Facet facet = Facet.Of([.. corners.Select(corner => new Vertex { Position = corner })], 0, 1, 2);

        var sieve = new Sieve(view.ViewProjection, view.Origin, view.PixelWidth * 0.4f, twoSided: false);
        Assert.Equal(sent, sieve.Passes(facet));
    }
}
