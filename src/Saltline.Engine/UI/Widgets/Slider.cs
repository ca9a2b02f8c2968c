namespace Saltline.Engine;

/// <summary>A value in a range, shown by a fill and a handle. Not interactable, it is a progress bar.</summary>
public class Slider : Control
{
    private float value;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    /// <summary>Held within the range. Any change, by the pointer or by code, raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Math.Clamp(value, Min, MathF.Max(Min, Max));
        set
        {
            float before = Value;
            this.value = Math.Clamp(value, Min, MathF.Max(Min, Max));
            if (FillImage is not null)
                FillImage.FillAmount = Fraction;
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public float Fraction => Maths.Fraction(Min, Max, Value);

    public Action<float>? Changed { get; set; }

    /// <summary>Runs from the bottom up in place of from left to right.</summary>
    public bool IsVertical { get; set; }

    public Image? FillImage { get; set; }

    public UiRect? Handle { get; set; }
}
