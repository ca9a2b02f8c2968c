/*
 * Ties the player's weapons to their models on the third-person body and shows the models of the
 * weapon in hand. FitWeaponModels pairs them by position in the two lists, while
 * SelectCurrentWeapon shows them by weaponNumber, so both orders have to agree with that number.
 */
namespace Saltline.Game;

public sealed partial class PlayerCharacter
{
    private IReadOnlyList<MultiDimensionalWeapons> weaponModels = [];
    /// <summary>
    /// Null until the first selection, so that even weapon 0 then counts as a change.
    /// </summary>
    private int? lastWeapon;

    private void ShowModels(MultiDimensionalWeapons models, bool shown)
    {
        models.weaponObject?.Active = shown;

        // A throw with the other hand leaves a bow and its quiver where they are.
        if (!shown && Weapons.offhandThrowActive)
            return;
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
            // The slot moves on even when a model is missing, which keeps the later pairs in step.
            if (weaponModels.ElementAtOrDefault(slot++) is not { } models)
                continue;
            weapon.thirdPersonSmokePos = models.muzzleSmokePos;
            weapon.TPmuzzleRenderer = models.muzzleFlashRenderer;
            weapon.shellEjectPositionTP = models.shellEjectPos;

            Animator? action = models.weaponObject?.Get<Animator>();
            // Null has a meaning here: NoteWeaponActions gives a rifle grip the shotgun's reload
            // time only if this is set.
            weapon.tpShotgunAnim = weapon.tpUseShotgunAnims ? action : null;
            weapon.tpPistolAnim = GripOf(weapon) == BodyGrip.Pistol ? action : null;
            weapon.tpBowAnim = GripOf(weapon) == BodyGrip.Bow ? models.weaponObject2?.Get<Animator>() : null;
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
