namespace Saltline.Game;

/// <summary>Writes the held weapon's magazine and reserve on its object's label.</summary>
public sealed class AmmoText : Component
{
    public Colour textColor = Colour.White;

    private (int, int)? oldAmmo;

    public int ammoGui { get; set; }
    public int ammoGui2 { get; set; }

    /// <summary>Without it only the reserve is shown.</summary>
    public bool showMags { get; set; }

    protected override void OnEnabled() => (oldAmmo, Owner.Require<Label>().Colour) = (null, textColor);

    protected override void AfterFrame()
    {
        if (oldAmmo == (ammoGui, ammoGui2))
            return;
        oldAmmo = (ammoGui, ammoGui2);
        Owner.Require<Label>().Text = showMags ? $"Ammo : {ammoGui} / {ammoGui2}" : $"Ammo : {ammoGui2}";
    }
}
