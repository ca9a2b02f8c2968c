namespace Saltline.Game;

/// <summary>Gives its gun to whoever walks up to it, and stays in place.</summary>
public sealed class GunPickups : PlayerTrigger
{
    public int GunNum;
    public Template PickupSoundPrefab = null!;

    protected override void OnPlayerEnter()
    {
        RemoveMinimapMarker();
        Scene.Spawn(PickupSoundPrefab);
        GiveUnlessHeld(GunNum);
    }
}
