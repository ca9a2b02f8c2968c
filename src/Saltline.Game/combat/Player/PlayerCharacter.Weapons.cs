namespace Saltline.Game;

public sealed partial class PlayerCharacter
{
    private IReadOnlyList<MultiDimensionalWeapons> weaponModels = [];
    private int? lastWeapon;

    private static void ShowModels(MultiDimensionalWeapons models, bool shown)
    {
        models.weaponObject?.Active = shown;
        models.weaponObject2?.Active = shown;
        models.weaponObjectBack?.Active = shown;
    }

    private void FitWeaponModels()
    {
        weaponModels = Owner.GetBeneath<ThirdPersonWeapons>(includeHidden: true)?.thirdPersonWeaponModels ?? [];
        int slot = 0;
        foreach (SceneObject weaponObject in Weapons.weaponOrder)
        {
            WeaponBehavior weapon = weaponObject.Require<WeaponBehavior>();
            weapon.PlayerModelAnim = anim;
            if (weaponModels.ElementAtOrDefault(slot++) is not { } models)
                continue;
            weapon.thirdPersonSmokePos = models.muzzleSmokePos;
            weapon.TPmuzzleRenderer = models.muzzleFlashRenderer;
            weapon.shellEjectPositionTP = models.shellEjectPos;
        }
    }

    private void SelectCurrentWeapon(WeaponBehavior weapon)
    {
        if (lastWeapon == weapon.weaponNumber)
            return;
        lastWeapon = weapon.weaponNumber;
        for (int i = 0; i < weaponModels.Count; i++)
            ShowModels(weaponModels[i], i == weapon.weaponNumber);
    }
}
