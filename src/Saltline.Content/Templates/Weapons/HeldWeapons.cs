/*
 * Builds the weapons that hang on the player's holder, one for each slot asked for, and ties them
 * to the shared HUD and smoke emitters. Add looks up the row, makes a bare weapon, then lays
 * model, figures, pose, torch and handling over it in that order, later steps overwriting earlier
 * ones. Weapons come back hidden, and showing them is left to the caller. A droppable weapon also
 * carries a function that builds its pickup, numbered with the same slot.
 */
namespace Saltline.Content;

/// <summary>Turns rows of the table into first-person weapons.</summary>
internal sealed partial class HeldWeapons(
    SceneObject holder,
    CombatHud hud,
    ParticleEmitter muzzleSmoke,
    ParticleEmitter barrelSmoke
)
{
    /// <summary>What every first-person copy of a row's weapon shares.</summary>
    public static void MakeSharedContent(WeaponRow row)
    {
        // The results are dropped: both calls are made for what they leave ready, and Add asks for
        // the same graph and icon for its row.
        _ = WeaponClips.GraphOf(row);
        _ = row.Icon;
    }

    /// <summary>
    /// Fills slot 0 in a mission. Add(0) would build the rifle of the shop's first card instead.
    /// </summary>
    public SceneObject AddEmptyHands()
    {
        WeaponBehavior hands = AddWeapon("Empty Hands", Icons.Hand, CarryClips.Across);
        // There is no model here to bring a graph, so the mesh gets one with an empty clip.
        hands.weaponMesh.Add(new Animator(AnimationGraph.OfClips(AnimationClip.Empty)));
        (hands.unarmed, hands.canZoom, hands.cycleSelect, hands.ammo) = (true, false, false, 0);
        return hands.Owner;
    }

    /// <summary>
    /// The slot must be an index into WeaponTable.Slots, and any other number throws.
    /// </summary>
    public SceneObject Add(int slot)
    {
        WeaponRow row = WeaponTable.Slots[slot];
        bool oneHanded = row.Handling is Handling.Pistol or Handling.Revolver;
        WeaponBehavior weapon = AddWeapon(row.Name, row.Icon, oneHanded ? CarryClips.Upright : CarryClips.Across);
        // Set before Specialise, where MakeGun chooses the third-person grip by it.
        weapon.PistolSprintAnim = oneHanded;
        AddModel(weapon, row);
        SetFigures(weapon, row);
        // Pose and torch must both be in place before Specialise: muzzle and shell ports are
        // worked out from the hip position, and the lamp copies the torch's colour.
        Holding.Of(row).ApplyTo(weapon);
        AddTorch(weapon);
        Specialise(weapon, row);
        // Known only after Specialise, which marks grenades. The pickup is built when the function
        // is called, not now.
        if (!weapon.isGrenade)
            weapon.weaponDropObj = () => Dropped(row, slot);

        // Comes after the steps that add children, so that they get the layer too. The flame jets
        // are added later on purpose, as their place is worked out for the main camera.
        weapon.Owner.SetLayerOfTree(Layers.Weapon);
        if (row.Handling == Handling.Flame)
            AddFlame(weapon, row);
        return weapon.Owner;
    }

    /// <summary>
    /// The weapon has two animators: the one on its owner carries it, and the one added here to the
    /// mesh plays the clips of the row. The name given to the model is how MakeLamp finds it.
    /// </summary>
    private static void AddModel(WeaponBehavior weapon, WeaponRow row)
    {
        weapon.weaponMesh.AddChild(row.Model.CreateHeld()).Name = WeaponClips.Gun;
        weapon.weaponMesh.GetAllBeneath<MeshRenderer>().ForEach(renderer => renderer.CastsShadows = false);
        weapon.weaponMesh.Add<AudioSource>();
        weapon.weaponMesh.Add(new Animator(WeaponClips.GraphOf(row)));
        weapon.shotOrigin = weapon.Owner.AddChild("Shot Origin");
        weapon.shadeWeapon = true;
        // Takes the first unlit part, or nothing if all of them are lit.
        weapon.ignoreMeshShading = weapon.weaponMesh.GetAllBeneath<MeshRenderer>().Find(part => part.Material.Unlit);
    }

    /// <summary>
    /// Copies the row as it stands. Pumps, blades, bows and grenades replace some of these values
    /// in Specialise, so this must run before it.
    /// </summary>
    private static void SetFigures(WeaponBehavior weapon, WeaponRow row)
    {
        (weapon.damage, weapon.projectileCount, weapon.range) = (row.Damage, row.Pellets, row.Range);
        (weapon.fireRate, weapon.shotSpread, weapon.bulletMask) = (row.Interval, row.Spread, Arsenal.BulletMask);
        (weapon.fireSnd, weapon.silentShots, weapon.zoomFOV) = (row.Sound, row.IsSilent, row.ZoomFov);
        weapon.bulletsLeft = weapon.bulletsPerClip = weapon.bulletsToReload = row.Magazine;
        (weapon.ammo, weapon.reloadTime, weapon.zoomFOVDz) = (row.Reserve, row.ReloadTime, row.ZoomFov);
        // The narrower the zoom, the slower the view turns: 55 gives about 0.65, and the sniper
        // rifle's 24 about 0.28.
        weapon.zoomSensitivity = row.ZoomFov / 85f;

        weapon.semiAuto = row.Mode == FireMode.Single;
        // An automatic gun sets none of these flags, a Selectable one sets only this, and a
        // SelectableBurst sets this and both burst flags.
        weapon.fireModeSelectable = row.Mode is FireMode.Selectable or FireMode.SelectableBurst;
        weapon.burstFire = weapon.burstAndAuto = row.Mode == FireMode.SelectableBurst;
    }

    /// <summary>
    /// Each weapon from Add gets its own beam, switched off at first.
    /// </summary>
    private static void AddTorch(WeaponBehavior weapon)
    {
        var beam = new Light(LightKind.Spot)
        {
            Colour = Colour.Hex(0xFFF2D8),
            Intensity = 3f,
            Range = 32f,
            SpotAngle = 48f,
            Enabled = false,
        };
        (weapon.useLight, weapon.spot) = (true, weapon.Owner.AddChild("Torch").Add(beam));
    }

    /// <summary>
    /// Makes a new object at each call. The slot goes into the pickup, so a slot that moves in the
    /// table changes what is picked up.
    /// </summary>
    private static SceneObject Dropped(WeaponRow row, int slot)
    {
        SceneObject dropped = row.Model.Create();
        Bounds bounds = row.Model.Bounds;
        dropped.Tag = Tags.Usable;
        // No side of the box is thinner than 0.14, so bounds of 0.05 by 0.2 by 0.9 give a box of
        // 0.14 by 0.2 by 0.9.
        dropped.Add(new BoxCollider { Centre = bounds.Centre, Size = Vector3.Max(bounds.Size, new Vector3(0.14f)) });
        dropped.Add(
            new Body
            {
                Mass = 1.5f,
                AngularDrag = 1.5f,
                Interpolates = true,
            }
        );
        dropped.Add(new WeaponPickup { weaponNumber = slot, pickupSound = HandlingSounds.PickUp });
        return dropped;
    }

    /// <summary>
    /// Sets the defaults common to weapons and empty hands, which later steps may replace. The
    /// three HUD parts are the same objects for each weapon.
    /// </summary>
    private WeaponBehavior AddWeapon(string name, Sprite icon, AnimationGraph carry)
    {
        SceneObject owner = holder.AddChild(name);
        owner.Hide();
        owner.Add(new Animator(carry));
        return owner.Add(
            new WeaponBehavior
            {
                // After the sway and the pivot, so that a shot goes where this frame's view points.
                Order = 1,
                weaponMesh = owner.AddChild("Model"),
                GunName = name,
                GunImage = icon,
                GunNameOnCanvas = hud.GunName,
                GunImageOnCanvas = hud.GunImage,
                GunAmmoOnCanvas = hud.GunAmmo,
                readyTime = WeaponClips.ReadyTime,
                readySnd = HandlingSounds.Draw,
                noammoSnd = HandlingSounds.DryFire,
                meleeSnd = HandlingSounds.Swing,
                meleeAttackTime = WeaponClips.MeleeTime,
                offhandMeleeDelay = WeaponClips.StrikeTime,
                offhandMeleeRange = 1.9f,
                tpMeleeSwingDelay = 0.25f,
                horizontalDZ = 22f,
                verticalDZUpper = 14f,
                verticalDZLower = 8f,
            }
        );
    }
}
