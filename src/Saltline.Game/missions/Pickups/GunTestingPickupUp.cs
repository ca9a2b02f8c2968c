namespace Saltline.Game;

/// <summary>The shooting range's one pick-up button. The stand of the gun in hand is empty.</summary>
public sealed class GunTestingPickupUp : Component
{
    private SceneObject? PrevModel;

    public static GunTestingPickupUp? Instance
    {
        get => Hub.Get<GunTestingPickupUp>();
        private set => Hub.Set(value);
    }

    public int GunNumber { get; set; }

    public SceneObject? Model { get; set; }

    public void SelectThisGun()
    {
        // Only a gun that the player lacks comes as a loan: one of his own would lose its ammunition to it.
        PlayerWeapons weapons = Scene.Find(ObjectNames.Weapons)!.Require<PlayerWeapons>();
        if (weapons[GunNumber].haveWeapon)
            weapons.PickupGunWork2(GunNumber);
        else
            weapons.PickupGunWork(GunNumber);
        PrevModel?.Show();
        Model?.Hide();
        PrevModel = Model;
    }

    protected override void FirstRun() => Instance = this;
}
