namespace Saltline.Engine;

/// <summary>A round map about the main camera, turned so that ahead is up, with a blip for each minimap marker.</summary>
public sealed class Minimap : Widget
{
    private const int SurveyPixels = 320;
    private const float SurveyHeight = 300f;
    private const float BlipRadius = 4f;
    private const float IconSize = 14f;

    private Texture? ground;
    private Area surveyed;

    /// <summary>From the middle to the rim, in metres.</summary>
    public float Range { get; set; } = 40f;

    /// <summary>The layers whose colliders are drawn as the ground plan, which is made when the map first shows.</summary>
    public LayerMask GroundLayers { get; set; }

    /// <summary>The side of the square that the plan covers, about where the camera then stands, in metres.</summary>
    public float GroundSpan { get; set; } = 280f;

    public Colour LowColour { get; set; } = Colour.Black;

    public Colour HighColour { get; set; } = Colour.White;

    /// <summary>Where a place in the scene shows, from the middle of the map, in radii and held within the rim.</summary>
    internal Vector2 Locate(Vector3 position, SceneObject eye)
    {
        Vector2 point = Vector2.Transform(new Vector2(position.X, position.Z), GroundToMap(eye));
        return point / MathF.Max(point.Length(), 1f);
    }

    internal override void Draw(UiPainter painter, Area area)
    {
        if (World.Graphics.MainCamera?.Owner is not { } eye)
            return;

        float radius = area.Width / 2f;
        DrawGround(painter, area, eye);
        foreach (Marker marker in World.Ui.Markers)
        {
            if (marker is not MinimapMarker)
                continue;
            Vector2 point = Locate(marker.Position, eye) * radius;
            point = area.Centre + point * MathF.Min(1f, (radius - IconSize / 2f) / point.Length());
            painter.Disc(
                point,
                marker.Icon is null ? BlipRadius + 1.5f : IconSize * 0.65f,
                Colour.Black.WithAlpha(0.6f)
            );
            if (marker.Icon is null)
                painter.Disc(point, BlipRadius, marker.Colour);
            else
                painter.Sprite(marker.Icon, Area.Around(point, new Vector2(IconSize)), marker.Colour);
        }
    }

    private Matrix3x2 GroundToMap(SceneObject eye) =>
        Matrix3x2.CreateTranslation(-eye.Position.X, -eye.Position.Z)
        * Matrix3x2.CreateRotation(MathF.Atan2(eye.Forward.X, eye.Forward.Z))
        * Matrix3x2.CreateScale(1f / Range, -1f / Range);

    private void DrawGround(UiPainter painter, Area area, SceneObject eye)
    {
        ground ??= Survey(eye.Position);
        Matrix3x2 groundToArea =
            GroundToMap(eye) * Matrix3x2.CreateScale(area.Size / 2f) * Matrix3x2.CreateTranslation(area.Centre);
        Matrix3x2.Invert(groundToArea, out Matrix3x2 toGround);
        Matrix3x2 toUv = toGround * Matrix3x2.CreateTranslation(-surveyed.Min) * Matrix3x2.CreateScale(1f / GroundSpan);
        painter.Box(area, area.Width / 2f, new Brush(Colour.White) { Texture = ground, ToUv = toUv });
    }

    /// <summary>Looks straight down on the scene, and shades whatever rises towards the eye's height and beyond.</summary>
    private Texture Survey(Vector3 eye)
    {
        surveyed = Area.Around(new Vector2(eye.X, eye.Z), new Vector2(GroundSpan));
        return Texture.Paint(SurveyPixels, SurveyPixels, ColourAt, repeats: false);

        Colour ColourAt(float u, float v)
        {
            Vector2 spot = surveyed.At(new Vector2(u, v));
            var above = new Vector3(spot.X, eye.Y + SurveyHeight, spot.Y);
            if (!Physics.CastRay(above, -Vector3.UnitY, out RayHit hit, mask: GroundLayers, triggers: Triggers.Ignore))
                return Colour.Clear;
            return Colour.Lerp(LowColour, HighColour, MathF.Sqrt(Maths.Fraction(-1.5f, 8f, hit.Point.Y - eye.Y)));
        }
    }
}
