namespace Saltline.Game;

/// <summary>A gun's button on the shop page, which gives way to a select button if the gun is owned.</summary>
public sealed class CheckGunUnlocking : Component
{
    public int GunNumber;
    public SceneObject Price = null!;
    public SceneObject ShopIcon = null!;
    public SceneObject SelectGunButton = null!;

    protected override void FirstRun()
    {
        if (Profile.GetInt(ProfileKeys.GunBought(GunNumber)) != 1)
            return;
        Owner.Require<Button>().Interactable = false;
        Price.Hide();
        ShopIcon.Hide();
        SelectGunButton.Show();
    }
}
