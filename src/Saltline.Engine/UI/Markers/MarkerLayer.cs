namespace Saltline.Engine;

/// <summary>Shows the navigation markers and off-screen indicators, as the main camera sees their objects.</summary>
public sealed class MarkerLayer : Widget
{
    private const float BadgeRadius = 15f;
    private const float TypeSize = 14f;

    /// <summary>Points up.</summary>
    public Sprite Arrow = null!;

    /// <summary>How far inside its rectangle the markers of unseen objects stay.</summary>
    public Vector2 Margin { get; set; } = new(150f, 130f);

    /// <summary>Where a marker shows in an area that fills the screen, and which way its object lies if out of view.</summary>
    internal (Vector2 Point, Vector2 Away) Locate(Vector3 position, Camera camera, Area area)
    {
        Vector3 seen = camera.WorldToViewport(position);
        Vector2 point = area.At(seen.AsVector2());
        if (seen.Z > 0f && area.Grow(-BadgeRadius).Contains(point))
            return (point, Vector2.Zero);

        // What lies behind is shown at the bottom, since turning is the way to it and looking up is not.
        Vector3 local = camera.Owner.DirectionToLocal(position - camera.Owner.Position);
        Vector2 away = Vector2.Normalize(seen.Z > 0f ? point - area.Centre : new Vector2(local.X, 0.01f - local.Z));
        return (area.Centre + away * (area.Size / 2f - Margin), away);
    }

    internal override void Draw(UiPainter painter, Area area)
    {
        if (World.Graphics.MainCamera is not { } camera)
            return;

        foreach (Marker marker in World.Ui.Markers)
        {
            if (marker is MinimapMarker)
                continue;
            (Vector2 point, Vector2 away) = Locate(marker.Position, camera, area);
            if (marker is NavigationMarker navigation)
                DrawBadge(painter, navigation, point, Vector3.Distance(marker.Position, camera.Owner.Position));

            if (away != Vector2.Zero)
                DrawArrow(painter, point + away * (BadgeRadius + 10f), away, 22f, marker.Colour);
            else if (marker is OffScreenIndicator { ShowsInView: true })
                DrawArrow(painter, point - new Vector2(0f, 8f), Vector2.UnitY, 15f, marker.Colour);
        }
    }

    private static void DrawBadge(UiPainter painter, NavigationMarker marker, Vector2 point, float metres)
    {
        Area badge = Area.Around(point, new Vector2(2f * BadgeRadius));
        painter.Disc(point, BadgeRadius, Colour.Black.WithAlpha(0.5f));
        painter.Box(badge, BadgeRadius, new Brush(marker.Colour), rim: 2f);
        if (marker.Icon is null)
            painter.Disc(point, 5f, marker.Colour);
        else
            painter.Sprite(marker.Icon, badge.Grow(-6f), marker.Colour);

        Span<char> text = stackalloc char[16];
        if (marker.ShowsDistance && text.TryWrite($"{Maths.RoundToInt(metres)} m", out int length))
            painter.CentredText(
                text[..length],
                true,
                TypeSize,
                point + new Vector2(0f, BadgeRadius + 11f),
                Colour.White
            );
    }

    private void DrawArrow(UiPainter painter, Vector2 point, Vector2 direction, float size, Colour colour)
    {
        float degrees = MathF.Atan2(direction.X, -direction.Y) * Maths.Degrees;
        painter.Sprite(Arrow, Area.Around(point, new Vector2(size + 4f)), Colour.Black.WithAlpha(0.45f), degrees);
        painter.Sprite(Arrow, Area.Around(point, new Vector2(size)), colour, degrees);
    }
}
