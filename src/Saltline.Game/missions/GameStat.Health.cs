namespace Saltline.Game;

public sealed partial class GameStat
{
    public const float FullHealth = 100f;

    private const float HealEffectTime = 4f;

    public Label HealthBoxCount = null!;
    public Button HealthButton = null!;
    public SceneObject HealthParticle = null!;
    public SceneObject FailScreen = null!;

    private Camera? WeaponCamera => Scene.Find(ObjectNames.WeaponCamera)?.Get<Camera>();

    public void FailFunction()
    {
        After(ReviveScript.Beat, FailFunction2);
        WeaponCamera?.Enabled = false;

        // Else its keys would spend a kit, or open a panel, in the moment before the fail screen.
        PlayerCanvas.Enabled = false;
    }

    public void FailFunction2() => Open(FailScreen);

    /// <summary>Spends a medical kit, if there is one.</summary>
    public void GiveHealth()
    {
        if (Profile.GetInt(ProfileKeys.MedKits) <= 0)
            return;

        Profile.AddInt(ProfileKeys.MedKits, -1);
        HealthBoxCount.Text = Profile.GetInt(ProfileKeys.MedKits).ToString();
        PlayerScr.hitPoints = FullHealth;
        HealthButton.Interactable = false;
        HealthParticleOn();
    }

    /// <summary>Brings the dead player back, armed.</summary>
    public void GiveHealthOnRewardedVideo(float hitPoints)
    {
        PlayerScr.hitPoints = hitPoints;
        HealthParticleOn();
        WeaponCamera?.Enabled = true;
        PlayerCanvas.Enabled = true;
        After(ReviveScript.Beat, SetTimeToOne);
        RevivalWeapon();
    }

    public void HealthParticleOn()
    {
        HealthParticle.Show();
        After(HealEffectTime, HealthParticleOff);
    }

    private void HealthParticleOff()
    {
        HealthParticle.Hide();
        HealthButton.Interactable = true;
    }

    private void SetTimeToOne()
    {
        if (PlayerScr.hitPoints >= 1f)
            Time.Scale = 1f;
    }

    /// <summary>Slot 0 is the empty hands, and is what the profile reads until a gun has been chosen.</summary>
    private void RevivalWeapon()
    {
        int chosen = Math.Min(Profile.GetInt(ProfileKeys.SelectedWeapon), Weapons.weaponOrder.Length - 1);

        // No other gun is sure to reach the targets from a sniper's perch.
        Weapons.RevivalGun(chosen > 0 && Scene.Name != SceneNames.Sniper ? chosen : Weapons.firstWeapon);
    }
}
