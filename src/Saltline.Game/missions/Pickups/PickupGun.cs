namespace Saltline.Game;

/// <summary>A gun that lies about for a while. It comes without extra ammunition.</summary>
public sealed class PickupGun : PlayerTrigger
{
    public int GunNumber;
    public float RemoveTime;

    protected override void FirstRun()
    {
        Owner.SetParent(null);
        After(RemoveTime, RemoveItem);
    }

    protected override void OnPlayerEnter()
    {
        if (!IsHeld(GunNumber))
        {
            PlayerWeapons[GunNumber].haveWeapon = true;
            PlayerWeapons.SwitchTo(GunNumber);
        }
        RemoveItem();
    }

    private void RemoveItem() => Owner.Destroy();
}
