namespace Saltline.Game;

/// <summary>On the offer panel: shows the card of the weapon that the player has walked into.</summary>
public sealed class OfferedWeapon : Component
{
    /// <summary>In the order of <see cref="WeaponType"/>.</summary>
    public SceneObject[] cards = [];

    protected override void OnEnabled() => cards.ShowOnly((int)PlayerDetection.instance!.weapon);
}
