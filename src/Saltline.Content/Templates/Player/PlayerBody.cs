namespace Saltline.Content;

/// <summary>The player's figure, with a model of every weapon ready in its hands.</summary>
internal static class PlayerBody
{
    private const float FlashWidth = 0.5f;

    public static PlayerCharacter Add(Scene scene, PlayerWeapons weapons)
    {
        SceneObject character = scene.Add("Player Character");
        SceneObject figure = character.AddChild(Humanoid.Create(Outfits.Player)).Hidden();
        figure.Add(
            new ThirdPersonWeapons
            {
                thirdPersonWeaponModels =
                [
                    new(),
                    .. Enumerable
                        .Range(1, WeaponSlots.Count - 1)
                        .Select(slot =>
                            Give(figure, WeaponTable.Slots[slot], weapons.weaponOrder[slot].Require<WeaponBehavior>())
                        ),
                ],
            }
        );
        return character.Add(new PlayerCharacter { anim = figure.Add(new Animator(PlayerBodyClips.Graph)) });
    }

    private static MultiDimensionalWeapons Give(SceneObject figure, WeaponRow row, WeaponBehavior weapon)
    {
        SceneObject model = row.Model.CreateDistant().Hidden();
        if (row.Handling == Handling.Bow)
            return new() { weaponObject2 = Humanoid.Give(figure, model, Humanoid.LeftPalm) };
        if (weapon.MuzzleParticle is not null)
            weapon.MuzzleParticleTP = weapon.isFlamer
                ? MuzzleEffects.AddFlameJet(model, row.Model.Muzzle)
                : MuzzleEffects.AddSpit(model, row.Model.Muzzle, FlashWidth);
        return new()
        {
            weaponObject = Humanoid.Give(figure, model),
            muzzleFlashRenderer = MuzzleEffects.AddFlash(model.AddChild("Flash", row.Model.Muzzle), FlashWidth),
            muzzleSmokePos = model.FindChild(WeaponModel.MuzzleName),
            shellEjectPos = model.FindChild(WeaponModel.EjectionPortName),
        };
    }
}
