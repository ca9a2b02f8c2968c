using System.Globalization;

namespace Saltline.Content;

/// <summary>
/// Draws a sprite from flat shapes, with y down. A path is a text of coordinate pairs: "q" before two pairs makes a curve
/// by the first to the second, and ";" begins another path.
/// </summary>
public sealed class Pen
{
    private const float IconSheet = 24f;
    private const float UsualWidth = 2.2f;

    private readonly List<SpriteLayer> layers = [];

    private Pen() => Ink(Colour.White);

    /// <summary>A white icon on a sheet of 24 by 24.</summary>
    public static Sprite Icon(Action<Pen> draw) => Picture(IconSheet, IconSheet, draw);

    public static Sprite Picture(float width, float height, Action<Pen> draw) =>
        new(
            new Vector2(width, height),
            () =>
            {
                var pen = new Pen();
                draw(pen);
                return pen.layers.FindAll(layer => !layer.Contours.IsEmpty);
            }
        );

    /// <summary>What follows is painted in this colour.</summary>
    public Pen Ink(Colour colour) => Layer(colour, erases: false);

    public Pen Ink(uint rgb, float alpha = 1f) => Ink(Colour.Hex(rgb, alpha));

    /// <summary>What follows is painted in white of this opacity.</summary>
    public Pen White(float alpha = 1f) => Ink(Colour.White.WithAlpha(alpha));

    /// <summary>What follows is cut out of all that came before.</summary>
    public Pen Cut() => Layer(Colour.White, erases: true);

    public Pen Fill(string paths)
    {
        foreach (List<Vector2> path in Parse(paths))
            Polygon(path);
        return this;
    }

    /// <summary>Lines with round ends and joints.</summary>
    public Pen Line(string paths, float width = UsualWidth)
    {
        foreach (List<Vector2> path in Parse(paths))
            Stroke(path, width);
        return this;
    }

    public Pen Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public Pen Oval(float x, float y, float across, float down) =>
        Polygon(Around(new Vector2(x, y), new Vector2(across, down), 0f, 360f));

    public Pen Ring(float x, float y, float radius, float width = UsualWidth) => Arc(x, y, radius, 0f, 360f, width);

    /// <summary>Part of a ring, in degrees clockwise from twelve o'clock.</summary>
    public Pen Arc(float x, float y, float radius, float from, float to, float width = UsualWidth) =>
        Stroke(Around(new Vector2(x, y), new Vector2(radius), from, to), width);

    public Pen Box(float x, float y, float width, float height, float radius = 0f)
    {
        var inner = new Area(new Vector2(x, y), new Vector2(x + width, y + height)).Grow(-radius);
        Vector2[] corners = [Anchors.TopRight, Anchors.BottomRight, Anchors.BottomLeft, Anchors.TopLeft];
        return Polygon([
            .. corners.SelectMany((corner, i) => Around(inner.At(corner), new Vector2(radius), i * 90f, i * 90f + 90f)),
        ]);
    }

    public Pen Star(float x, float y, int points, float outer, float inner) =>
        Polygon([
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => new Vector2(x, y) + Clockwise(180f * i / points) * (i % 2 == 0 ? outer : inner)),
        ]);

    /// <summary>Lines that point away from a centre, evenly spaced from twelve o'clock.</summary>
    public Pen Rays(float x, float y, int count, float from, float to, float width = UsualWidth)
    {
        for (int i = 0; i < count; i++)
        {
            Vector2 direction = Clockwise(360f * i / count);
            Stroke([new Vector2(x, y) + direction * from, new Vector2(x, y) + direction * to], width);
        }
        return this;
    }

    public Pen Polygon(List<Vector2> points)
    {
        // Shapes of one layer join only if they all wind the same way.
        float area = points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Count])).Sum();
        layers[^1].Contours.Add(area < 0f ? [.. Enumerable.Reverse(points)] : points);
        return this;
    }

    private static Vector2 Clockwise(float degrees) =>
        new(MathF.Sin(degrees * Maths.Radians), -MathF.Cos(degrees * Maths.Radians));

    private static List<Vector2> Around(Vector2 centre, Vector2 radii, float from, float to)
    {
        int steps = (int)MathF.Ceiling(MathF.Abs(to - from) / 360f * Math.Clamp(MathF.Sqrt(radii.X) * 14f, 4f, 96f));
        return
        [
            .. Enumerable.Range(0, steps + 1).Select(i => centre + radii * Clockwise(from + (to - from) * i / steps)),
        ];
    }

    private static IEnumerable<List<Vector2>> Parse(string paths)
    {
        foreach (string path in paths.Split(';'))
        {
            var words = new Queue<string>(path.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries));
            List<Vector2> points = [];
            while (words.Count > 0)
            {
                if (words.Peek() == "q" && words.TryDequeue(out _))
                    Contours.Curve(points, NextPoint(words), NextPoint(words));
                else
                    points.Add(NextPoint(words));
            }
            yield return points;
        }

        static Vector2 NextPoint(Queue<string> words) =>
            new(
                float.Parse(words.Dequeue(), CultureInfo.InvariantCulture),
                float.Parse(words.Dequeue(), CultureInfo.InvariantCulture)
            );
    }

    private Pen Layer(Colour colour, bool erases)
    {
        layers.Add(new SpriteLayer(new Contours(), colour, erases));
        return this;
    }

    private Pen Stroke(List<Vector2> path, float width)
    {
        for (int i = 0; i < path.Count; i++)
        {
            Disc(path[i].X, path[i].Y, width / 2f);
            if (i == 0 || path[i] == path[i - 1])
                continue;
            Vector2 along = Vector2.Normalize(path[i] - path[i - 1]);
            Vector2 side = new Vector2(along.Y, -along.X) * width / 2f;
            Polygon([path[i - 1] + side, path[i] + side, path[i] - side, path[i - 1] - side]);
        }
        return this;
    }
}
