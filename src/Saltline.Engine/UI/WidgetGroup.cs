namespace Saltline.Engine;

/// <summary>Fades, and may clip, everything on its object and beneath it.</summary>
public sealed class WidgetGroup : Component
{
    private float shownAt;

    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>Cuts off whatever reaches beyond the object's rectangle, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>The real seconds over which it appears each time that it is shown.</summary>
    public float FadeIn { get; set; }

    internal void Restyle(ref Placement place)
    {
        place.Alpha *= FadeIn > 0f ? Alpha * Maths.Clamp01((Time.UnscaledNow - shownAt) / FadeIn) : Alpha;
        if (Clips)
            place.Clip = place.Clip?.Intersect(place.OnScreen) ?? place.OnScreen;
    }

    protected override void OnEnabled() => shownAt = Time.UnscaledNow;
}
