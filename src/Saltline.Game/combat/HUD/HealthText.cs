/*
 * Compares healthGui with the last value written after each frame, and touches the label only when
 * they differ.
 */
namespace Saltline.Game;

/// <summary>Writes the player's hit points on its object's label.</summary>
public sealed class HealthText : Component
{
    public Colour textColor = Colour.White;
    public bool showNegativeHP;

    /// <summary>
    /// Null before the first write, so that a starting health of 0 is written too.
    /// </summary>
    private int? oldHealthGui;

    public int healthGui { get; set; }

    protected override void FirstRun() => Owner.Require<Label>().Colour = textColor;

    protected override void AfterFrame()
    {
        if (oldHealthGui == healthGui)
            return;
        oldHealthGui = healthGui;
        Owner.Require<Label>().Text = $"Health : {(showNegativeHP ? healthGui : Math.Max(healthGui, 0))}";
    }
}
