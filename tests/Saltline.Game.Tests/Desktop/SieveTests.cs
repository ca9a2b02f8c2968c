/*
 * Checks the culling that decides which triangles are worth drawing. Sieve is asked about single
 * facets whose answers are known from their geometry. Sifter, which sieves many batches on other
 * threads, is then compared batch by batch with the same sieves run one facet at a time.
 */
using Saltline.Desktop;

namespace Saltline.Game.Tests;

public sealed class SieveTests
{
    /// <summary>
    /// The triangle stands 10 high at x and reaches sideways by width, so a negative width reverses
    /// its winding and turns its back. In the fourth case the corners lie at x = -40 and 50, both
    /// out of view, while the middle crosses it. The last two share a width of 0.02, which is
    /// enough at a distance of 5 but not at 200.
    /// </summary>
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

        // The third argument is the least width that passes, scaled from a pixel's; here it is 0.4
        // of one.
        var sieve = new Sieve(view.ViewProjection, view.Origin, view.PixelWidth * 0.4f, twoSided: false);
        Assert.Equal(sent, sieve.Passes(facet));
    }
}

public sealed class SifterTests
{
    [Fact]
    public void Other_threads_keep_the_triangles_and_order_of_sieving_each_in_turn()
    {
        View view = View.Of(new World().Scene.Add("Eye").Add<Camera>());
        // The fixed seed gives the same triangles on each run, so a failure can be repeated.
        var random = new Random(5);
        Vertex[] vertices =
        [
            .. Enumerable
                .Range(0, 300)
                .Select(_ => new Vertex
                {
                    Position = new(
                        random.NextSingle() * 80f - 40f,
                        random.NextSingle() * 20f - 10f,
                        random.NextSingle() * 60f
                    ),
                }),
        ];
        // The multipliers scatter the corners, and the offsets keep the three indexes of a facet
        // distinct: i = 1 gives 1, 8 and 15. The pattern repeats every 300 facets.
        Facet[] facets =
        [
            .. Enumerable
                .Range(0, 6000)
                .Select(i => Facet.Of(vertices, i % 300, (i * 7 + 1) % 300, (i * 13 + 2) % 300)),
        ];
        // Neighbouring jobs use different limits, so a result taken from the wrong job's sieve is
        // likely to show.
        float[] thinnests = [0.01f, 0.4f, 2f];
        Sieve[] sieves =
        [
            .. thinnests.Select(thinnest => new Sieve(
                view.ViewProjection,
                view.Origin,
                view.PixelWidth * thinnest,
                twoSided: false
            )),
        ];

        // One sifter serves all passes, so anything Clear left behind would spoil the next.
        using var sifter = new Sifter();
        (int kept, int all) = (0, 0);
        for (int pass = 0; pass < 20; pass++)
        {
            // Jobs of all sizes, the empty one among them, and more than the sifter first holds.
            var jobs = Enumerable
                .Range(0, 300)
                .Select(i =>
                    (Start: (i * 37 + pass) % 6000, Length: (i * 11 + pass) % 120, Sieve: sieves[(i + pass) % 3])
                )
                .ToArray();
            sifter.Clear();
            // A job near the end is cut short, because AsMemory throws beyond the array. In pass
            // 0, job 162 starts at 5994 with a length of 102 and keeps 6. The expected side needs
            // no such cut, as LINQ's Take stops at the end.
            foreach ((int start, int length, Sieve sieve) in jobs)
                sifter.Add(facets.AsMemory(start, Math.Min(length, 6000 - start)), sieve);
            sifter.Start();
            foreach ((int start, int length, Sieve sieve) in jobs)
            {
                ushort[] wanted =
                [
                    .. facets
                        .Skip(start)
                        .Take(length)
                        .Where(facet => sieve.Passes(facet))
                        .SelectMany(facet => new[] { facet.A, facet.B, facet.C }),
                ];
                // Each Take must give the next job's corners in the order the jobs were added,
                // whichever thread finished first.
                Assert.Equal(wanted, sifter.Take().ToArray());
                (kept, all) = (kept + wanted.Length / 3, all + Math.Min(length, 6000 - start));
            }
        }
        // Guards the test itself: if nearly all or hardly any facets passed, equal lists would
        // prove little.
        Assert.InRange(kept, all / 10, all * 9 / 10);
    }
}
