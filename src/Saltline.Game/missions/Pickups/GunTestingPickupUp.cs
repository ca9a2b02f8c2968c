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
        Scene.Find(ObjectNames.Weapons)!.Require<PlayerWeapons>().PickupGunWork(GunNumber);
        PrevModel?.Show();
        Model?.Hide();
        PrevModel = Model;
    }

    protected override void FirstRun() => Instance = this;
}
