namespace Saltline.Content;

/// <summary>"FPS Weapons" with a weapon in every slot, and the effects and the pool that gunfire needs.</summary>
public static class Arsenal
{
    /// <summary>What stops a bullet, triggers included. Keep trigger volumes on another layer.</summary>
    public static LayerMask BulletMask { get; } =
        LayerMask.Of(Layers.Default, Layers.Breakable, Layers.NoMarks, Layers.World, Layers.Npc, Layers.Water);

    public static PlayerWeapons Build(Scene scene, CombatHud hud)
    {
        EffectPool.Build(scene);
        scene.Add("Bullet Hit Point").Tag = Tags.BulletHitPoint;

        SceneObject root = scene.Add(ObjectNames.Weapons);
        root.Layer = Layers.Weapon;
        for (int i = 0; i < 3; i++)
            root.Add<AudioSource>();
        root.Add(GunfireEffects.Build(scene));
        root.Add(new GunSway { swayAmount = 0.7f });

        var builder = new HeldWeapons(
            AddPivot(root),
            hud,
            root.AddEmitter("Muzzle Smoke", MuzzleEffects.MuzzleSmoke()),
            root.AddEmitter("Barrel Smoke", MuzzleEffects.BarrelSmoke())
        );
        SceneObject[] slots =
        [
            builder.AddEmptyHands(),
            .. Enumerable.Range(1, WeaponTable.Slots.Count - 1).Select(builder.Add),
        ];
        return root.Add(
            new PlayerWeapons
            {
                weaponOrder = slots,
                grenadeOrder = [slots[WeaponTable.GrenadeSlot], slots[WeaponTable.LobbedGrenadeSlot]],
                backupWeapon = WeaponTable.KnifeSlot,
                changesnd = HandlingSounds.PickUp,
                waterMuzzleFlashColor = Colour.Hex(0x70B8E0),
                shadeColor = Colour.Hex(0xB4BAC6),
                shellParentTime = 0.3f,
            }
        );
    }

    /// <summary>Free aim turns the first two of these objects, and the bob the third, which holds the weapons.</summary>
    private static SceneObject AddPivot(SceneObject root)
    {
        SceneObject yaw = root.AddChild("Weapon Pivot");
        yaw.Add(new Animator(CarryClips.Pivot));
        yaw.Add(
            new WeaponPivot
            {
                pivot = root.AddChild("Pivot Point", new Vector3(0f, -0.1f, 0f)),
                horizontalSpeed = 4f,
                verticalSpeed = 4f,
                // A scope is of no use at the hip.
                maxFreeAimFOV = 40f,
            }
        );
        return yaw.AddChild("Pitch").AddChild("Bob");
    }
}
