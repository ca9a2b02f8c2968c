namespace Saltline.Game;

/// <summary>A stand of the shooting range, which offers its gun while the player is at it.</summary>
public sealed class GunNumber : PlayerTrigger
{
    public int value;
    public SceneObject PickUpButton = null!;
    public SceneObject Model = null!;

    protected override void OnPlayerEnter()
    {
        GunTestingPickupUp.Instance?.GunNumber = value;
        GunTestingPickupUp.Instance?.Model = Model;
        PickUpButton.Show();
    }

    protected override void OnPlayerExit()
    {
        GunTestingPickupUp.Instance?.GunNumber = value;
        PickUpButton.Hide();
    }
}
