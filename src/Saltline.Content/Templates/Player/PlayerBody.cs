namespace Saltline.Content;

/// <summary>The player's figure, with a model of every weapon ready in its hands.</summary>
internal static class PlayerBody
{
    private const float FlashWidth = 0.5f;

    public static PlayerCharacter Add(Scene scene)
    {
        SceneObject character = scene.Add("Player Character");
        SceneObject figure = character.AddChild(Humanoid.Create(Outfits.Player)).Hidden();
        figure.Add(
            new ThirdPersonWeapons
            {
                thirdPersonWeaponModels = [new(), .. WeaponTable.Slots.Skip(1).Select(row => Give(figure, row))],
            }
        );
        return character.Add(new PlayerCharacter { anim = figure.Add(new Animator(PlayerBodyClips.Graph)) });
    }

    private static MultiDimensionalWeapons Give(SceneObject figure, WeaponRow row)
    {
        SceneObject model = row.Model.CreateDistant().Hidden();
        if (row.Handling == Handling.Bow)
            return new() { weaponObject2 = Humanoid.Give(figure, model, Humanoid.LeftPalm) };
        return new()
        {
            weaponObject = Humanoid.Give(figure, model),
            muzzleFlashRenderer = MuzzleEffects.AddFlash(model.AddChild("Flash", row.Model.Muzzle), FlashWidth),
            muzzleSmokePos = model.FindChild(WeaponModel.MuzzleName),
            shellEjectPos = model.FindChild(WeaponModel.EjectionPortName),
        };
    }
}
