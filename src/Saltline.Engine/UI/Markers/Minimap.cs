using System.Runtime.CompilerServices;

namespace Saltline.Engine;

/// <summary>A round map about the main camera, turned so that ahead is up, with a blip for each minimap marker.</summary>
public sealed class Minimap : Widget
{
    private const int SurveyPixels = 320;
    private const float SurveyHeight = 300f;
    private const float BlipRadius = 4f;
    private const float IconSize = 14f;
    private const int TilePixels = 16;
    private const float Reach = 1e6f;

    // Keeps a ray that runs along a collider's side from slipping past it.
    private const float Margin = 1e-3f;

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
    internal Texture Survey(Vector3 eye)
    {
        surveyed = Area.Around(new Vector2(eye.X, eye.Z), new Vector2(GroundSpan));
        Colour[] colours = SurveyInTiles(eye);
        return Texture.PaintInParallel(
            SurveyPixels,
            SurveyPixels,
            (u, v) => colours[(int)(v * SurveyPixels) * SurveyPixels + (int)(u * SurveyPixels)],
            repeats: false
        );
    }

    private Vector2 SpotOf(int x, int y) =>
        surveyed.At(new Vector2((x + 0.5f) / SurveyPixels, (y + 0.5f) / SurveyPixels));

    private Colour Shade(float height, Vector3 eye) =>
        Colour.Lerp(LowColour, HighColour, MathF.Sqrt(Maths.Fraction(-1.5f, 8f, height - eye.Y)));

    /// <summary>
    /// The same as a ray cast down through each pixel. Since every ray is upright, each tile of pixels need only try
    /// the colliders above its patch of ground, highest first, and stop below the highest hit.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Colour[] SurveyInTiles(Vector3 eye)
    {
        float top = eye.Y + SurveyHeight;
        var region = new Bounds(
            new Vector3(surveyed.Min.X, -Reach, surveyed.Min.Y),
            new Vector3(surveyed.Max.X, top, surveyed.Max.Y)
        );
        var all = new List<(CollisionShape Shape, Bounds Bounds)>();
        foreach (Collider collider in Physics.Index.Near(region))
        {
            if (GroundLayers.Has(collider.Owner.Layer) && !collider.IsTrigger)
                all.Add((collider.Shape, collider.Shape.Bounds));
        }
        all.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));

        var colours = new Colour[SurveyPixels * SurveyPixels];
        var tile = new List<(CollisionShape Shape, Bounds Bounds)>();
        Vector3 down = -Vector3.UnitY;
        for (int tileY = 0; tileY < SurveyPixels; tileY += TilePixels)
        for (int tileX = 0; tileX < SurveyPixels; tileX += TilePixels)
        {
            (int endX, int endY) = (
                Math.Min(tileX + TilePixels, SurveyPixels),
                Math.Min(tileY + TilePixels, SurveyPixels)
            );
            (Vector2 first, Vector2 last) = (SpotOf(tileX, tileY), SpotOf(endX - 1, endY - 1));
            tile.Clear();
            foreach ((CollisionShape Shape, Bounds Bounds) candidate in all)
            {
                Bounds bounds = candidate.Bounds;
                if (
                    bounds.Max.X >= first.X - Margin
                    && bounds.Min.X <= last.X + Margin
                    && bounds.Max.Z >= first.Y - Margin
                    && bounds.Min.Z <= last.Y + Margin
                    && bounds.Min.Y <= top
                )
                    tile.Add(candidate);
            }

            for (int y = tileY; y < endY; y++)
            for (int x = tileX; x < endX; x++)
            {
                Vector2 spot = SpotOf(x, y);
                var above = new Vector3(spot.X, top, spot.Y);
                (float nearest, float height) = (float.MaxValue, float.NaN);
                foreach ((CollisionShape shape, Bounds bounds) in tile)
                {
                    if (bounds.Max.Y < height - Margin)
                        break;
                    if (
                        spot.X < bounds.Min.X - Margin
                        || spot.X > bounds.Max.X + Margin
                        || spot.Y < bounds.Min.Z - Margin
                        || spot.Y > bounds.Max.Z + Margin
                    )
                        continue;
                    if (shape.CastRay(above, down, nearest, out Gap hit))
                        (nearest, height) = (hit.Distance, hit.Point.Y);
                }
                colours[y * SurveyPixels + x] = float.IsNaN(height) ? Colour.Clear : Shade(height, eye);
            }
        }
        return colours;
    }
}
