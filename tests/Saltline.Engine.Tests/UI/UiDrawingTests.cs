/*
 * Checks what the UI sends to be drawn: where widgets land, how fills, boxes and text become
 * triangles, how the glyph atlas grows, and how markers and world canvases follow a camera. Tests
 * add widgets, then call World.Ui.Draw and measure the vertices, three to a triangle, or read
 * ScreenArea where layout alone matters. The expected numbers rest on a window of 1280 by 720 with
 * its centre at (640, 360), on Y growing downwards, and on images of 200 by 100, unless a test
 * sets otherwise.
 */
namespace Saltline.Engine.Tests;

public sealed class UiDrawingTests : UiTestBase
{
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(3440, 1440, 2f)]
    [InlineData(3840, 2160, 3f)]
    public void A_widget_keeps_to_its_corner_in_any_window(int width, int height, float scale)
    {
        // The scale is the smaller of width / 1280 and height / 720: 1024 by 768 gives 0.8 and not
        // 1.07, and 3440 by 1440 gives 2 and not 2.69.
        World.ScreenSize = new Vector2(width, height);
        Image image = Place(new Image(), new Vector2(-10f));
        UiRect rect = image.Owner.Require<UiRect>();
        rect.Anchor = rect.Pivot = Anchors.BottomRight;

        Assert.Equal(World.ScreenSize - new Vector2(10f * scale), Vector2.Round(image.ScreenArea.Max));
        Assert.Equal(new Vector2(200f, 100f) * scale, Vector2.Round(image.ScreenArea.Size));
    }

    [Fact]
    public void Scale_and_roll_carry_the_children_round_the_pivot()
    {
        Image arrow = Place(new Image());
        Image tip = Place(new Image(), new Vector2(0f, -100f), arrow.Owner);
        arrow.Owner.LocalEuler = new Vector3(0f, 0f, 90f);
        arrow.Owner.LocalScale = new Vector3(2f);

        // The tip sits 100 above the arrow; the scale makes that 200 and the roll turns up into
        // left, so X is 640 - 200 = 440.
        Assert.Equal(new Vector2(440f, 360f), Vector2.Round(tip.ScreenArea.Centre));
    }

    [Fact]
    public void A_row_closes_up_over_a_hidden_member()
    {
        Screen.Add(new WidgetStack { Gap = 20f });
        Image[] row = [Place(new Image()), Place(new Image()), Place(new Image())];
        row[1].Owner.Hide();

        // Two images of 200 and one gap of 20 take 420, from 430 to 850, so the centres are 530
        // and 750. A place kept for the hidden one would give 420 and 860.
        Assert.Equal([530f, 750f], [row[0].ScreenArea.Centre.X, row[2].ScreenArea.Centre.X]);
    }

    [Theory]
    [InlineData(FillKind.FromLeft, 0.25f, 565f, 360f)]
    [InlineData(FillKind.FromBottom, 0.5f, 640f, 385f)]
    [InlineData(FillKind.Radial, 0.25f, 690f, 335f)]
    [InlineData(FillKind.Radial, 0.75f, 656.7f, 368.3f)]
    public void A_fill_covers_its_share_of_the_image(FillKind kind, float amount, float x, float y)
    {
        // The radial fill runs clockwise from the top: a quarter is the upper right part, centred
        // at (690, 335), and three quarters lack only the upper left.
        Place(new Image { Fill = kind, FillAmount = amount });

        float area = 0f;
        Vector3 moment = Vector3.Zero;
        foreach (Vector3[] corners in World.Ui.Draw().OnScreen.Vertices.ToArray().Select(v => v.Position).Chunk(3))
        {
            // Weighting each triangle by its area finds the centre of the covered shape, however
            // it was cut up. Overlapping triangles would push the area past its share.
            float part = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2f;
            (area, moment) = (area + part, moment + part * (corners[0] + corners[1] + corners[2]) / 3f);
        }

        Assert.Equal(amount * 200f * 100f, area, 1f);
        Assert.InRange(Vector3.Distance(moment / area, new Vector3(x, y, 0f)), 0f, 0.2f);
    }

    [Fact]
    public void A_box_sends_only_triangles_that_cover_something()
    {
        Image box = Place(new Image());
        Assert.Equal(6, World.Ui.Draw().OnScreen.Vertices.Length);

        box.Owner.Require<UiRect>().Size = new Vector2(100f);
        box.CornerRadius = 50f;
        Vector3[][] triangles = [.. World.Ui.Draw().OnScreen.Vertices.ToArray().Select(v => v.Position).Chunk(3)];

        // The disc's fill and the band of its fading edge cover it once between them.
        Assert.All(triangles, t => Assert.True(t[0] != t[1] && t[1] != t[2] && t[2] != t[0]));
        float area = triangles.Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2f);
        // The fading edge reaches half a pixel past the radius of 50. Straight-sided triangles
        // stay a little inside the circle, so its area is the upper bound, and 2 percent less is
        // allowed.
        Assert.InRange(area, 0.98f * MathF.PI * 50.5f * 50.5f, MathF.PI * 50.5f * 50.5f);
    }

    [Fact]
    public void The_type_has_latin_greek_cyrillic_and_the_typographic_marks()
    {
        foreach (char character in "AzÉñßΩλЖя’…")
            Assert.True(
                Typeface.Of(bold: true).Has(character) && !Typeface.Of(bold: false).OutlineOf(character).IsEmpty
            );
    }

    [Theory]
    [InlineData("Long texts wrap between their words and stay in the box", true)]
    [InlineData("This one is set smaller instead", false)]
    public void Text_stays_inside_its_rectangle(string text, bool wraps)
    {
        Label label = Place(new Label { Text = text, Wraps = wraps });

        UiVertex[] drawn = World.Ui.Draw().OnScreen.Vertices.ToArray();

        // Each visible character is two triangles, and a space draws nothing.
        Assert.Equal(6 * text.Count(character => character != ' '), drawn.Length);
        Assert.All(drawn, vertex => Assert.True(label.ScreenArea.Grow(2f).Contains(vertex.Position.AsVector2())));
    }

    [Fact]
    public void A_full_atlas_grows_and_loses_no_glyph()
    {
        World.ScreenSize *= 3f;
        Screen.Add(new Label { Text = "ABCDEFGHIJKLM\nNOPQRSTUVWXYZ", Size = 110f });

        UiPicture picture = World.Ui.Draw();

        Assert.Equal(2048, picture.Atlas.Size);
        // Six vertices for each of the 26 letters show that growing the atlas dropped none; the
        // line break draws nothing.
        Assert.Equal(6 * 26, picture.OnScreen.Vertices.Length);
    }

    [Fact]
    public void A_new_scene_starts_from_a_small_atlas_and_still_draws_every_glyph()
    {
        World.ScreenSize *= 3f;
        Screen.Add(new Label { Text = "ABCDEFGHIJKLM\nNOPQRSTUVWXYZ", Size = 110f });
        // Drawing first makes the atlas grow, so that the 1024 below can only come from the change
        // of scene.
        Assert.Equal(2048, World.Ui.Draw().Atlas.Size);

        World.LoadSceneNow(
            new SceneDefinition(
                "small",
                scene => scene.Add("Canvas").Add<Canvas>().Owner.Add(new Label { Text = "OK" })
            )
        );
        UiPicture picture = World.Ui.Draw();

        Assert.Equal(1024, picture.Atlas.Size);
        Assert.Equal(6 * 2, picture.OnScreen.Vertices.Length);
    }

    [Fact]
    public void A_warm_frame_of_input_and_drawing_allocates_nothing()
    {
        Place(new Label { Text = "30/150", HasShadow = true });
        Place(
            new Image
            {
                CornerRadius = 8f,
                Fill = FillKind.Radial,
                FillAmount = 0.6f,
            }
        );
        Devices.Pointer = Place(new Button()).ScreenArea.Centre;
        World.Scene.Add("Camera").Add<Camera>();
        World.Scene.Add("Sign", Vector3.UnitZ).Add(new Text3D { Text = "20" });
        // The first round may fill caches and grow buffers; only the second is measured.
        RunAndDraw();

        long before = GC.GetAllocatedBytesForCurrentThread();
        RunAndDraw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunAndDraw()
        {
            World.Step();
            World.Ui.Draw();
        }
    }

    [Theory]
    [InlineData(10f, 0f, 0f, 0f, 0f, -0.25f)]
    [InlineData(0f, -10f, 1f, 0f, 0.25f, 0f)]
    [InlineData(-100f, 0f, 0f, 1f, 0f, 1f)]
    public void Markers_show_where_a_place_lies_for_a_camera_that_faces_east(
        float x,
        float z,
        float awayX,
        float awayY,
        float mapX,
        float mapY
    )
    {
        Camera camera = World.Scene.Add("Camera").Add<Camera>();
        // Turned by 90 degrees, the camera looks along +X with -Z to its right. Ten units ahead is
        // 0.25 up the map, and 100 behind would be 2.5 down but is held at 1.
        camera.Owner.Euler = new Vector3(0f, 90f, 0f);
        var place = new Vector3(x, 0f, z);

        Vector2 away = Screen.Add<MarkerLayer>().Locate(place, camera, new Area(Vector2.Zero, World.ScreenSize)).Away;
        Vector2 onMap = Screen.Add<Minimap>().Locate(place, camera.Owner);

        Assert.InRange(Vector2.Distance(away, new Vector2(awayX, awayY)), 0f, 0.01f);
        Assert.InRange(Vector2.Distance(onMap, new Vector2(mapX, mapY)), 0f, 0.01f);
    }

    [Theory]
    [InlineData(8f, 0.64f)]
    [InlineData(4f, 0.64f)]
    [InlineData(1f, 0.16f)]
    public void A_world_canvas_grows_no_larger_on_the_screen_within_its_distance(float distance, float metres)
    {
        World.Scene.Add("Camera").Add<Camera>();
        SceneObject bar = World.Scene.Add("Bar", Vector3.UnitZ * distance);
        bar.Add(new UiRect { Size = new Vector2(64f, 7f) });
        bar.Add(new Canvas { Mode = CanvasMode.World, LargestAt = 4f });
        bar.Add(new Image());
        World.Step();

        float[] across = [.. World.Ui.Draw().InScene.Vertices.ToArray().Select(v => v.Position.X)];
        // The 64 units of width measure 0.64 metres at a distance of 4 or more. Nearer, the width
        // shrinks in proportion, 0.64 * 1 / 4 = 0.16, so the bar looks no larger than it does at
        // 4.
        Assert.Equal(metres, across.Max() - across.Min(), 0.005f);
    }
}
