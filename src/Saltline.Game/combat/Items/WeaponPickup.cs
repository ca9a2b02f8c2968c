namespace Saltline.Game;

/// <summary>A weapon that the player has dropped. The use key takes it back, loaded as it was.</summary>
public sealed class WeaponPickup : Component
{
    public int weaponNumber;
    public AudioClip? pickupSound;

    protected override void Wake() => Listen(FPSPlayer.PickUpMessage, PickUpItem);

    private void PickUpItem()
    {
        CameraControl.Main.FPSPlayerComponent.PlayerWeaponsComponent.Take(weaponNumber);
        PlayAudioAtPos.PlayClipAt(pickupSound, Owner.Position, 0.75f);
        Props.ReleaseWhatSticks(Owner);
        Owner.Hide();
        Owner.Destroy();
    }
}
