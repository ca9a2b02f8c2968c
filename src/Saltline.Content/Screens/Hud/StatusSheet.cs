/*
 * Builds two hidden views on a canvas above the level's fade: a card with health, ammo and armour,
 * and a small plate that says only "Paused". The first two lines get components of their own,
 * while the armour line's bar and text go to the damage manager. That manager therefore has to be
 * built first, as CombatHud does.
 */
namespace Saltline.Content;

/// <summary>What shows while a key holds time still: the player's state in figures, or only a word on how to go on.</summary>
public sealed class StatusSheet
{
    private const float Width = 340f;
    private const float LineHeight = 36f;

    internal StatusSheet(Scene scene, hx_HudDamageManager damage)
    {
        SceneObject canvas = scene.AddCanvas("Status Canvas", CanvasOrder.Hud + 2);
        Frozen = canvas.Plate(150f, 44f, 22f).At(Anchors.Bottom, 0f, 90f).Named("Frozen").Hidden();
        AddWayOn(Frozen, "P", "Paused");

        Sheet = canvas.Card(Width, 236f).Named("Status").Hidden();
        Sheet.Title("Status", Theme.Amber).Across(Anchors.Top, 10f, 44f, Theme.Margin);
        Health = AddLine(0, Icons.Heart).Owner.Add(new HealthText { textColor = Theme.Ink });
        Ammo = AddLine(1, Icons.Ammo).Owner.Add(new AmmoText { textColor = Theme.Ink });

        // The relay's own count, which only knocks and scrapes wear down.
        Label armour = AddLine(2, Icons.Shield);
        armour.Text = "Armour";
        damage.HealthSlider = armour.Owner.ProgressSlider(110f, 10f).At(Anchors.Left, 84f);
        // With no end colour the fill is one flat colour instead of a gradient.
        damage.HealthSlider.FillImage!.EndColour = null;
        damage.HealthText = armour.Owner.Text("").At(Anchors.Right);
        AddWayOn(Sheet.Slot(Width, 44f).At(Anchors.Bottom, 0f, 10f), "M", "Play on");
    }

    public SceneObject Sheet { get; }
    public SceneObject Frozen { get; }
    public HealthText Health { get; }
    public AmmoText Ammo { get; }

    /// <summary>
    /// The key is only text on a cap, and nothing here listens for it.
    /// </summary>
    private static void AddWayOn(SceneObject holder, string key, string text)
    {
        SceneObject row = holder.Row(gap: 8f);
        row.KeyCap(key);
        row.Text(text);
    }

    private Label AddLine(int index, Sprite icon)
    {
        // Lines start at 62, 98 and 134, and the last ends at 170. The way-on row begins at 182 on
        // the card of 236, so a fourth line needs a taller card.
        SceneObject line = Sheet
            .Slot(Width - 2f * Theme.Margin, LineHeight)
            .At(Anchors.Top, 0f, 62f + index * LineHeight);
        line.Icon(icon, 22f, Theme.Muted).At(Anchors.Left);
        return line.Text("").Inset(36f, 0f, 0f, 0f).Aligned(Anchors.Left);
    }
}
