/*
 * Shows house ads in a fixed set of button views. Create gives a unit its place; SetWidth, Move,
 * Show and Hide then find its view through ViewOf and do nothing when there is none.
 */
namespace Saltline.Game;

/// <summary>Banners or medium rectangles. Each created unit takes the next of the views.</summary>
public sealed class HousePinnedAds : HouseAdFormat, IPinnedAds
{
    private const float Margin = 8f;

    public Button[] Views = [];

    /// <summary>
    /// The index pairs the lists: units[2] is shown in Views[2]. Nothing is removed, so the pairing
    /// holds.
    /// </summary>
    private readonly List<string> units = [];

    public void Create(string unitId, AdPosition position)
    {
        // A repeated Create reports a load again but takes no second view.
        if (!ReportLoad(unitId) || units.Contains(unitId))
            return;
        units.Add(unitId);
        Move(unitId, position);
    }

    // No parameter changes a house ad.
    public void SetExtraParameter(string unitId, string name, string value) { }

    public void SetWidth(string unitId, float width)
    {
        if (ViewOf(unitId)?.Require<UiRect>() is { } rect)
            rect.Size = rect.Size with { X = width };
    }

    public void Move(string unitId, AdPosition position)
    {
        if (ViewOf(unitId)?.Require<UiRect>() is not { } rect)
            return;
        rect.Anchor = rect.Pivot = AnchorOf(position);
        // Points from the anchor towards the centre, so the margin pushes the view inward; at the
        // centre itself the offset is zero.
        rect.Offset = (Anchors.Centre - rect.Anchor) * 2f * Margin;
    }

    public void Show(string unitId)
    {
        // A view already on screen is left alone, so it does not report revenue twice.
        if (ViewOf(unitId) is not { Active: false } view)
            return;
        view.Show();
        Raise(Events.RevenuePaid, unitId);
    }

    public void Hide(string unitId) => ViewOf(unitId)?.Hide();

    public void Click(Button view) => FollowLink(units[Array.IndexOf(Views, view)]);

    private static Vector2 AnchorOf(AdPosition position) =>
        position switch
        {
            AdPosition.TopLeft => Anchors.TopLeft,
            AdPosition.TopRight => Anchors.TopRight,
            AdPosition.Centre => Anchors.Centre,
            AdPosition.CentreLeft => Anchors.Left,
            AdPosition.CentreRight => Anchors.Right,
            AdPosition.BottomLeft => Anchors.BottomLeft,
            AdPosition.BottomCentre => Anchors.Bottom,
            AdPosition.BottomRight => Anchors.BottomRight,
            _ => Anchors.Top,
        };

    /// <summary>
    /// IndexOf gives -1 for an unknown unit, and ElementAtOrDefault turns that into null.
    /// </summary>
    private SceneObject? ViewOf(string unitId) => Views.ElementAtOrDefault(units.IndexOf(unitId))?.Owner;
}
