/*
 * Checks what the renderer leaves out before drawing: triangles that cannot show, and things
 * hidden behind walls. The tests build a view from a newly added camera, which sits at the origin
 * and looks along positive z, then place triangles, walls or spheres by hand around it. The pool's
 * tests take the single culler's answers as the truth. The occlusion tests share the helper Seen,
 * which turns walls into a finished occlusion to be asked about spheres.
 */
using Saltline.Desktop;

namespace Saltline.Desktop.Tests;

public sealed class TriangleCullerTests
{
    [Theory]
    [InlineData(0f, 10f, 1f, true)]
    [InlineData(0f, 10f, -1f, false)] // faces away
    [InlineData(40f, 10f, 1f, false)] // off to the right
    [InlineData(-40f, 10f, 90f, true)] // reaches across the picture with no corner in it
    [InlineData(0f, 5f, 0.02f, true)]
    [InlineData(0f, 200f, 0.02f, false)] // far thinner than a pixel
    public void Only_triangles_that_could_show_are_sent_to_the_gpu(float x, float z, float width, bool sent)
    {
        View view = View.Of(new World().Scene.Add("Eye").Add<Camera>());
        // A right triangle 10 high, whose sign of width decides its facing: a negative one swaps
        // the corner order as seen from the eye.
        Vector3[] corners = [new(x, -1f, z), new(x, 9f, z), new(x + width, -1f, z)];
        Triangle triangle = Triangle.Of([.. corners.Select(corner => new Vertex { Position = corner })], 0, 1, 2);

        // The least thickness is 0.4 of a pixel, which covers more of the world with distance. So
        // a width of 0.02 passes at 5 away but not at 200.
        var culler = new TriangleCuller(view.ViewProjection, view.Origin, view.PixelWidth * 0.4f, twoSided: false);
        Assert.Equal(sent, culler.Passes(triangle, []));
    }
}

public sealed class CullingPoolTests
{
    [Fact]
    public void Other_threads_keep_the_triangles_and_order_of_culling_each_in_turn()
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
        // The three index formulas never meet for the same i, so no triangle uses a vertex twice:
        // i = 50 gives 50, 51 and 52.
        Triangle[] triangles =
        [
            .. Enumerable
                .Range(0, 6000)
                .Select(i => Triangle.Of(vertices, i % 300, (i * 7 + 1) % 300, (i * 13 + 2) % 300)),
        ];
        float[] thinnests = [0.01f, 0.4f, 2f];
        // Neighbouring jobs use different limits, so a job run with another's culler would give a
        // different list.
        TriangleCuller[] cullers =
        [
            .. thinnests.Select(thinnest => new TriangleCuller(
                view.ViewProjection,
                view.Origin,
                view.PixelWidth * thinnest,
                twoSided: false
            )),
        ];

        // One pool serves all the passes, so anything left over from an earlier pass would show up
        // in a later one.
        using var culling = new CullingPool();
        (int kept, int all) = (0, 0);
        for (int pass = 0; pass < 20; pass++)
        {
            // Jobs of all sizes, the empty one among them, and more than the culling first holds.
            var jobs = Enumerable
                .Range(0, 300)
                .Select(i =>
                    (
                        Start: (i * 37 + pass) % 6000,
                        Length: (i * 11 + pass) % 120,
                        TriangleCuller: cullers[(i + pass) % 3]
                    )
                )
                .ToArray();
            culling.Clear();
            // Jobs near the end are cut to fit: in pass 0, job 162 starts at 5994 with length 102
            // and is given only 6 triangles.
            foreach ((int start, int length, TriangleCuller culler) in jobs)
                culling.Add(triangles.AsMemory(start, Math.Min(length, 6000 - start)), default, culler);
            culling.Start();
            // Results are taken in the order in which the jobs were added, one Take for each,
            // including those that keep nothing.
            foreach ((int start, int length, TriangleCuller culler) in jobs)
            {
                ushort[] wanted =
                [
                    .. triangles
                        .Skip(start)
                        .Take(length)
                        .Where(triangle => culler.Passes(triangle, []))
                        .SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C }),
                ];
                Assert.Equal(wanted, culling.Take().ToArray());
                (kept, all) = (kept + wanted.Length / 3, all + Math.Min(length, 6000 - start));
            }
        }
        // If nearly everything or nearly nothing were kept, the comparison above would prove
        // little.
        Assert.InRange(kept, all / 10, all * 9 / 10);
    }
}

public sealed class OcclusionTests
{
    [Theory]
    [InlineData(0f, 0f, 20f, 1f, true)]
    [InlineData(3f, 2f, 40f, 4f, true)]
    [InlineData(0f, 0f, 5f, 1f, false)] // in front of the wall
    [InlineData(0f, 0f, 10.5f, 1f, false)] // pokes through it
    [InlineData(15f, 0f, 20f, 1f, false)] // beside it
    [InlineData(9.5f, 0f, 20f, 1f, false)] // shows past its edge
    [InlineData(0f, 0f, -20f, 1f, false)] // behind the eye
    public void A_wall_hides_only_what_lies_wholly_behind_it(float x, float y, float z, float radius, bool hidden)
    {
        // The wall reaches 5 to each side at depth 10, so its shadow reaches 10 at depth 20. A
        // sphere at 9.5 with radius 1 extends to 10.5 and shows, while one at (3, 2, 40) with
        // radius 4 stays well inside the 20 covered there.
        Assert.Equal(hidden, Seen([Wall(-5f, 5f, 10f)]).Hides(new Vector3(x, y, z), radius));
    }

    [Fact]
    public void What_is_drawn_no_later_than_the_wall_is_not_left_out()
    {
        // It keeps the renderer from shading what comes after it, until the wall is drawn.
        Occlusion wall = Seen([Wall(-5f, 5f, 10f)]);
        // Seen records the wall as drawn at 0. Only something drawn later, here 0.5, may be hidden
        // by it; an equal or earlier place may not.
        Assert.True(wall.Hides(new Vector3(0f, 0f, 20f), 1f, drawn: 0.5f));
        Assert.False(wall.Hides(new Vector3(0f, 0f, 20f), 1f, drawn: 0f));
        Assert.False(wall.Hides(new Vector3(0f, 0f, 20f), 1f, drawn: -1f));
    }

    [Fact]
    public void A_wall_hides_nothing_from_behind_unless_it_has_two_sides()
    {
        // Reversing the corners keeps the square but turns its front away from the eye.
        Vector3[] back = [.. Wall(-5f, 5f, 10f).Reverse()];
        Assert.False(Seen([back]).Hides(new Vector3(0f, 0f, 20f), 1f));
        Assert.True(Seen([back], twoSided: true).Hides(new Vector3(0f, 0f, 20f), 1f));
    }

    [Fact]
    public void A_wall_that_reaches_behind_the_eye_still_hides()
    {
        // Along the right of the view, from behind the eye to far ahead, facing the eye.
        Vector3[] side = [new(2f, -5f, -5f), new(2f, -5f, 30f), new(2f, 5f, 30f), new(2f, 5f, -5f)];
        Occlusion seen = Seen([side]);
        // The line from the eye to (6, 0, 12) meets the wall's plane x = 2 at depth 4, within the
        // wall. The next sphere lies on the other side of the view, and the last one on the near
        // side of the wall.
        Assert.True(seen.Hides(new Vector3(6f, 0f, 12f), 0.5f));
        Assert.False(seen.Hides(new Vector3(-10f, 0f, 10f), 0.5f));
        Assert.False(seen.Hides(new Vector3(1f, 0f, 10f), 0.5f));
    }

    [Fact]
    public void The_culler_holds_back_triangles_behind_the_scenery()
    {
        View view = View.Of(new World().Scene.Add("Eye").Add<Camera>());
        Vector3[] corners = [new(0f, 0f, 30f), new(0f, 1f, 30f), new(1f, 0f, 30f)];
        Triangle behind = Triangle.Of([.. corners.Select(corner => new Vertex { Position = corner })], 0, 1, 2);
        Occlusion wall = Seen([Wall(-5f, 5f, 10f)]);

        // The same triangle must pass without the wall, or the refusal below could come from its
        // facing, place or size.
        Assert.True(new TriangleCuller(view.ViewProjection, view.Origin, 0f, twoSided: false).Passes(behind, []));
        Assert.False(
            new TriangleCuller(view.ViewProjection, view.Origin, 0f, twoSided: false, hidden: wall).Passes(behind, [])
        );
    }

    [Fact]
    public void Work_on_the_side_thread_is_done_by_the_time_it_is_waited_for_and_passes_on_what_it_threw()
    {
        using var side = new SideThread("Test");
        int done = 0;
        for (int i = 0; i < 50; i++)
        {
            // The plain increment needs no lock because each Wait comes before the next Start and
            // before the count is read.
            side.Start(() => done++);
            side.Wait();
        }
        Assert.Equal(50, done);

        side.Start(() => throw new InvalidOperationException("lost"));
        // What the work threw comes out of Wait, not Start, and the thread must still take work
        // afterwards, which brings the count to 51.
        Assert.Equal("lost", Assert.Throws<InvalidOperationException>(side.Wait).Message);
        side.Start(() => done++);
        side.Wait();
        Assert.Equal(51, done);
    }

    /// <summary>A square of two triangles at a depth, its front towards the eye.</summary>
    private static Vector3[] Wall(float low, float high, float z) =>
        [new(low, low, z), new(low, high, z), new(high, high, z), new(high, low, z)];

    private static Occlusion Seen(Vector3[][] faces, bool twoSided = false)
    {
        var camera = new World().Scene.Add("Eye").Add<Camera>();
        View view = View.Of(camera);
        var occluders = new List<Occluder>();
        foreach (Vector3[] corners in faces)
        {
            // The normals point up whichever way the wall faces, so the tests that turn a wall
            // round rely on corner order alone. The indices split the square along the diagonal
            // from corner 0 to corner 2.
            var mesh = new Mesh(
                corners,
                [.. corners.Select(_ => Vector3.UnitY)],
                [.. corners.Select(_ => Vector2.Zero)],
                [.. corners.Select(_ => Colour.White)],
                [0, 1, 2, 0, 2, 3]
            );
            Occluder.Gather(mesh, Matrix4x4.Identity, [0, 1], twoSided, occluders);
        }
        // Each square must become one occluder. Otherwise the tests that expect nothing to be
        // hidden could pass with no wall there.
        Assert.Equal(faces.Length, occluders.Count);

        var occlusion = new Occlusion();
        // The order matters: Begin sets the view, Add takes the walls, and Finish comes before any
        // call to Hides.
        occlusion.Begin(view, camera.Near);
        occlusion.Add([.. occluders], drawn: 0f);
        occlusion.Finish();
        return occlusion;
    }
}
