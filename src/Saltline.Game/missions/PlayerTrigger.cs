/*
 * Filters trigger events by the player's tag and passes them to OnPlayerEnter and OnPlayerExit.
 * The engine's handlers are sealed, so no subclass can bypass that check. Subclasses also share
 * helpers for the minimap marker and for giving weapons.
 */
namespace Saltline.Game;

/// <summary>A trigger volume that answers the player alone.</summary>
public abstract class PlayerTrigger : Component
{
    /// <summary>
    /// Looked up afresh on each read, so the weapons object must be in the scene.
    /// </summary>
    protected PlayerWeapons PlayerWeapons => Scene.Find(ObjectNames.Weapons)!.Require<PlayerWeapons>();

    protected abstract void OnPlayerEnter();

    protected virtual void OnPlayerExit() { }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            OnPlayerEnter();
    }

    protected sealed override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            OnPlayerExit();
    }

    protected void RemoveMinimapMarker() => Owner.Get<MinimapMarker>()?.Destroy();

    protected bool IsHeld(int slot) => PlayerWeapons.weaponOrder[slot].Active;

    protected void GiveUnlessHeld(int slot)
    {
        if (!IsHeld(slot))
            PlayerWeapons.PickupGunWork(slot);
    }
}
