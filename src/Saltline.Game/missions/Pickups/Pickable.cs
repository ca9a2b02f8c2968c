namespace Saltline.Game;

/// <summary>Something that only makes a sound when the player walks into it.</summary>
public sealed class Pickable : PlayerTrigger
{
    public Template PickupSound = null!;

    protected override void OnPlayerEnter()
    {
        RemoveMinimapMarker();
        Scene.Spawn(PickupSound);
    }
}
