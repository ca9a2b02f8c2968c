namespace Saltline.Engine;

/// <summary>A value in a range, shown by a fill and a handle. Not interactable, it is a progress bar.</summary>
public class Slider : Control
{
    private float value;

    public float Min
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = 1f;

    /// <summary>Held within the range. Any change, by the pointer or by code, raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Math.Clamp(value, Min, MathF.Max(Min, Max));
        set
        {
            float before = Value;
            this.value = Math.Clamp(value, Min, MathF.Max(Min, Max));
            ShowValue();
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public float Fraction => Maths.Fraction(Min, Max, Value);

    public Action<float>? Changed { get; set; }

    /// <summary>Runs from the bottom up in place of from left to right.</summary>
    public bool IsVertical { get; set; }

    public Image? FillImage
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public UiRect? Handle
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    // A progress bar is not dimmed. Its fill follows only its value and range, so that a bar filled by another
    // component keeps what that one shows.
    internal override void Restyle(ref Placement place)
    {
        if (Interactable)
            base.Restyle(ref place);
    }

    internal override void OnDragged()
    {
        if (UiLayout.Of(Owner) is not { Area.IsEmpty: false } place)
            return;
        Vector2 along = (place.ToLocal(Controls.Devices.Pointer) - place.Area.Min) / place.Area.Size;
        if (float.IsFinite(along.X))
            Value = Maths.Lerp(Min, Max, IsVertical ? 1f - along.Y : along.X);
    }

    private void ShowValue()
    {
        FillImage?.FillAmount = Fraction;
        Handle?.Anchor = IsVertical ? new Vector2(0.5f, 1f - Fraction) : new Vector2(Fraction, 0.5f);
    }
}
