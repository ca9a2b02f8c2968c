/*
 * Builds the third-person figure of the player and gives it a hidden model of each weapon, with
 * muzzle effects where they apply. Add reads the weapons from PlayerWeapons, so the arsenal has to
 * be built before it. For each slot Give makes the model, puts it in a hand and returns the record
 * that ThirdPersonWeapons keeps. MakeSharedContent prepares the outfit and clips ahead of time.
 */
namespace Saltline.Content;

/// <summary>The player's figure, with a model of every weapon ready in its hands.</summary>
internal static class PlayerBody
{
    private const float FlashWidth = 0.5f;

    /// <summary>
    /// Made once, on first use. Placements nest, and each ends with its scope, so the three arrows
    /// lie at -0.028, 0 and 0.028 within the slung quiver instead of adding up.
    /// </summary>
    private static readonly Lazy<Model> Quiver = MeshKit.Lazy(kit =>
    {
        using MeshKit.Placement slung = kit.At(0.02f, -0.12f, -0.36f, roll: -20f);
        kit.Use(Surfaces.Plain, 0x5A3E28).Cylinder(Vector3.Zero, 0.055f, 0.48f);
        for (int i = -1; i <= 1; i++)
        {
            using MeshKit.Placement pointDown = kit.At(new Vector3(i * 0.028f, 0.02f, 0f), pitch: 90f);
            Ammunition.DrawArrow(kit);
        }
    });

    /// <summary>
    /// The list of models starts with an empty entry for slot 0, so that an index in it equals the
    /// weapon's slot number.
    /// </summary>
    public static PlayerCharacter Add(Scene scene, PlayerWeapons weapons)
    {
        SceneObject character = scene.Add("Player Character");
        SceneObject figure = character.AddChild(Humanoid.Create(Outfits.Player));
        figure.Add(
            new ThirdPersonWeapons
            {
                thirdPersonWeaponModels =
                [
                    new(),
                    .. Enumerable
                        .Range(1, WeaponTable.Slots.Count - 1)
                        .Select(slot =>
                            Give(figure, WeaponTable.Slots[slot], weapons.weaponOrder[slot].Require<WeaponBehavior>())
                        ),
                ],
            }
        );
        return character.Add(
            new PlayerCharacter
            {
                anim = figure.Add(new Animator(PlayerBodyClips.Graph)),
                swimDepth = 0.35f,
                idleYawAng = 14f,
                idleYawAngUnarmed = 8f,
            }
        );
    }

    public static void MakeSharedContent()
    {
        // The results are thrown away; the calls matter because they make the content before a rig
        // asks for it.
        _ = Tailor.Dress(Outfits.Player);
        _ = PlayerBodyClips.Graph;
    }

    /// <summary>
    /// A weapon whose handling has no carried clips gets the distant model; the others get the full
    /// model with an animator.
    /// </summary>
    private static SceneObject CreateModel(WeaponRow row)
    {
        if (CarriedWeaponClips.Of(row.Handling) is not { } graph)
            return row.Model.CreateDistant();
        return row.Model.Create().Add(new Animator(graph)).Owner;
    }

    /// <summary>
    /// Hung on the chest bone so that it follows the torso. The figure must have a bone of that
    /// name.
    /// </summary>
    private static SceneObject AddQuiver(SceneObject figure) =>
        figure.FindBeneath(nameof(HumanBone.Chest))!.AddChild(Quiver.Value.Create("Quiver").Hidden());

    private static MultiDimensionalWeapons Give(SceneObject figure, WeaponRow row, WeaponBehavior weapon)
    {
        SceneObject model = CreateModel(row).Hidden();
        // A bow returns early: it goes in the left palm under weaponObject2, with a quiver on the
        // back, and needs no flash, smoke or shell positions.
        if (row.Handling == Handling.Bow)
            return new()
            {
                weaponObject2 = Humanoid.Give(figure, model, Humanoid.LeftPalm),
                weaponObjectBack = AddQuiver(figure),
            };
        // Besides returning a record, this writes to the weapon itself, and only if it has a
        // muzzle particle of its own to mirror.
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
