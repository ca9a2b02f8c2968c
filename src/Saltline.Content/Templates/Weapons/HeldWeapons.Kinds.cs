/*
 * Gives a weapon what its way of handling needs: recoil and muzzle effects for guns, swings for
 * blades and lamps, a pull and a release for bows and grenades. Specialise picks one branch by the
 * row's Handling, and the gun branch then adjusts itself for pumps and bolts. The steps pass state
 * through the weapon itself, reading or overwriting its figures, its pose and its torch, so those
 * must all be set before Specialise runs. AddFlame stands apart: it is called later, once the
 * weapon's tree has its layer.
 */
namespace Saltline.Content;

internal sealed partial class HeldWeapons
{
    /// <summary>How much further from the middle the main camera must draw a thing for it to meet the weapon camera's.</summary>
    private static readonly Vector3 WiderView = new(
        new Vector2(
            HalfWidth(PlayerTuning.FieldOfView) / HalfWidth(PlayerTuning.FieldOfView - PlayerTuning.WeaponViewNarrowing)
        ),
        1f
    );

    /// <summary>
    /// Half the width seen at a distance of 1. A view of 90 degrees gives tan 45 = 1 and one of 60
    /// gives about 0.58, so for those two WiderView would stretch by 1.73.
    /// </summary>
    private static float HalfWidth(float fieldOfView) => MathF.Tan(float.DegreesToRadians(fieldOfView / 2f));

    /// <summary>
    /// Reads back what Holding.ApplyTo wrote, so it means nothing before that call.
    /// </summary>
    private static Vector3 HipOf(WeaponBehavior weapon) =>
        new(weapon.unzoomXPosition, weapon.unzoomYPosition, weapon.unzoomZPosition);

    /// <summary>
    /// Needs Holding.ApplyTo first as well. Lamps and grenades have zero here, as they have no
    /// aimed pose.
    /// </summary>
    private static Vector3 SightsOf(WeaponBehavior weapon) =>
        new(weapon.zoomXPosition, weapon.zoomYPosition, weapon.zoomZPosition);

    /// <summary>Where on the weapon to put what the main camera draws, for it to appear at a point of the model.</summary>
    private static Vector3 InWorldView(Vector3 point, Vector3 heldAt) => (heldAt + point) * WiderView - heldAt;

    private void Specialise(WeaponBehavior weapon, WeaponRow row)
    {
        switch (row.Handling)
        {
            case Handling.Knife:
                MakeKnife(weapon);
                break;
            case Handling.Lamp:
                MakeLamp(weapon, row);
                break;
            case Handling.Bow:
                MakeBow(weapon);
                break;
            case Handling.Grenade:
                MakeGrenade(weapon);
                // Must follow MakeGrenade, since it overwrites some of what that sets: the force
                // goes from 17 to 26 and fireOnRelease from true to false.
                if (row.IsLobbed)
                    MakeLobbed(weapon);
                break;
            // Takes long guns, pistols, revolvers, pumps, bolts, rotary guns and flame throwers,
            // and would take a new Handling that has no case of its own.
            default:
                MakeGun(weapon, row);
                break;
        }
    }

    private void MakeGun(WeaponBehavior weapon, WeaponRow row)
    {
        // PistolSprintAnim doubles as the mark of a one-handed gun, and Add sets it before this
        // runs.
        weapon.tpWeaponAnimType = (int)(weapon.PistolSprintAnim ? BodyGrip.Pistol : BodyGrip.Rifle);
        weapon.offhandMeleeAttack = weapon.tpOffhandMeleeIsBash = weapon.meleeIfNoAmmo = true;
        (weapon.fireableUnderwater, weapon.fireVol, weapon.reloadLastTime) = (weapon.PistolSprintAnim, 0.75f, 0f);
        SetRecoil(weapon, row);
        AddMuzzle(weapon, row);
        // Rows without a shell, such as the revolver's, get no ports and leave spawnShell alone.
        if (row.Shell is { } shell)
            AddEjection(weapon, row, shell);

        // A held trigger must make no objects, and only these guns stop firing under one.
        if (row.Mode == FireMode.Single)
            weapon.ReloadPrefab = WeaponCues.Reloading;
        // A pump loads shell by shell. This replaces the whole magazine that SetFigures put in
        // bulletsToReload, 7 for the pump shotgun, and the last step's time of 0 set above.
        if (row.Handling == Handling.Pump)
        {
            (weapon.bulletsToReload, weapon.reloadLastTime) = (1, WeaponClips.RackAfterLoading);
            weapon.reloadSnd = weapon.reloadLastSnd = HandlingSounds.ShellIn;
            weapon.tpUseShotgunAnims = true;
        }
        // The scope's picture hangs on the HUD's root, while the ScopeView that holds it belongs
        // to the weapon.
        if (row.Handling == Handling.Bolt)
        {
            weapon.fpZoomForTp = true;
            weapon.Owner.Add(new ScopeView { overlay = ScopeOverlay.Add(hud.Root) });
        }
    }

    /// <summary>
    /// The sideways kick follows the upward one, but the roll grows only with its root: a Kick of 1
    /// gives 1, 0.4 and 2, and a Kick of 7 gives 7, 2.8 and about 5.3. Guns with single shots or
    /// several pellets climb by 1.2 a shot, the others by 3.
    /// </summary>
    private static void SetRecoil(WeaponBehavior weapon, WeaponRow row)
    {
        (weapon.kickUp, weapon.kickSide, weapon.kickRoll) = (row.Kick, row.Kick * 0.4f, 2f * MathF.Sqrt(row.Kick));
        (weapon.useViewClimb, weapon.viewClimbUp) = (true, row.Mode == FireMode.Single || row.Pellets > 1 ? 1.2f : 3f);
        (weapon.viewClimbSide, weapon.viewClimbRight) = (0.6f, 0.03f);
        (weapon.useRecoilIncrease, weapon.viewKickIncrease, weapon.aimDirRecoilIncrease) = (true, 7f, 7f);
    }

    private void AddMuzzle(WeaponBehavior weapon, WeaponRow row)
    {
        Vector3 muzzle = row.Model.Muzzle;
        // A muffled gun keeps a small flash but gets no spit and no light. Flame throwers count as
        // muffled because AddFlame gives them jets instead.
        bool muffled = row.IsSilent || row.Handling == Handling.Flame;
        // The width grows with the muzzle's depth before the eye, so long and short barrels flash
        // equally large on screen. A Kick of 1.4 gives about 0.23 of that depth, and a muffled gun
        // 0.06.
        float width = (HipOf(weapon) + muzzle).Z * (muffled ? 0.06f : 0.16f + 0.06f * MathF.Sqrt(row.Kick));
        weapon.muzzleFlash = MuzzleEffects.AddFlash(weapon.Owner.AddChild("Muzzle Flash", muzzle), width).Owner;
        if (!muffled)
        {
            weapon.MuzzleParticle = MuzzleEffects.AddSpit(weapon.Owner, muzzle, width);
            weapon.muzzleLightObj = MuzzleEffects.AddLight(weapon.Owner, muzzle);
            (weapon.muzzleLightDelay, weapon.muzzleLightReduction) = (0.01f, 140f);
        }

        weapon.smokeForward = 0f;
        (weapon.muzzleSmokeParticles, weapon.barrelSmokeParticles) = (muzzleSmoke, barrelSmoke);
        // The smoke emitters are shared by the weapons of this holder, so each weapon keeps its
        // own muzzle point, measured from the eye in the hip pose.
        weapon.muzzleSmokeOffset = weapon.barrelSmokeOffset = HipOf(weapon) + muzzle;
        (weapon.barrelSmokeShots, weapon.barrelSmokeDuration) = (row.Interval > 0.4f ? 1 : 6, 0.7f);
        // Widened as in InWorldView, but left measured from the eye, so the weapon's own position
        // is not taken off again.
        weapon.tracerOffset = (HipOf(weapon) + muzzle) * WiderView;
    }

    /// <summary>
    /// Makes two ports because the correction in InWorldView depends on where the weapon is held,
    /// so a point that fits at the hip is wrong behind the sights. With a stretch of 1.2, a port
    /// 0.03 to the right on a gun held at 0.16 goes to 0.19 * 1.2 - 0.16 = 0.068.
    /// </summary>
    private static void AddEjection(WeaponBehavior weapon, WeaponRow row, PoolEntry shell)
    {
        Vector3 port = row.Model.EjectionPort + Vector3.Right * 0.01f;
        weapon.shellEjectPosition = weapon.Owner.AddChild("Shell Port", InWorldView(port, HipOf(weapon)));
        weapon.shellEjectPositionZoom = weapon.Owner.AddChild("Zoomed Shell Port", InWorldView(port, SightsOf(weapon)));
        (weapon.spawnShell, weapon.shellRBPoolIndex) = (true, (int)shell);
        (weapon.shellForce, weapon.shellSide, weapon.shellUp, weapon.shellForward) = (
            2.4f * EffectPool.ShellMass,
            0.9f,
            1f,
            0.5f
        );
        (weapon.shellRotateUp, weapon.shellRotateSide, weapon.shellDuration) = (0.03f, 0.12f, 3);
        // These actions are worked by hand after the shot, so the shell waits for that moment of
        // the clip.
        if (row.Handling is Handling.Pump or Handling.Bolt)
            weapon.shellEjectDelay = WeaponClips.EjectTime;
    }

    /// <summary>
    /// Overrides parts of what MakeGun and SetFigures set, so it must come after them. As the
    /// weapon layer has already been handed out, that call does not reach the jets, and their
    /// nozzle is placed for the main camera.
    /// </summary>
    private static void AddFlame(WeaponBehavior weapon, WeaponRow row)
    {
        Vector3 nozzle = InWorldView(row.Model.Muzzle, HipOf(weapon));
        weapon.FirePrefab = MuzzleEffects.AddFlameJet(weapon.Owner, nozzle);

        // Replaces nothing, since AddMuzzle gives a flame thrower no spit. It is a second jet at
        // the same point, not the one in FirePrefab.
        weapon.MuzzleParticle = MuzzleEffects.AddFlameJet(weapon.Owner, nozzle);
        (weapon.isFlamer, weapon.canZoom, weapon.useTracers, weapon.force) = (true, false, false, 0);
    }

    /// <summary>
    /// The common part of knife and lamp. Their rows leave Magazine and Reserve at 0, so the counts
    /// of 1 set here replace zeros from SetFigures.
    /// </summary>
    private static void MakeMelee(WeaponBehavior weapon)
    {
        (weapon.meleeSwingDelay, weapon.tpWeaponAnimType) = (WeaponClips.StrikeTime, (int)BodyGrip.OneHandedMelee);
        (weapon.doReload, weapon.nonReloadWeapon, weapon.ammo) = (false, true, 1);
        weapon.bulletsPerClip = weapon.bulletsToReload = 1;
        (weapon.backstabXPosition, weapon.backstabYPosition, weapon.backstabZPosition) = (0.26f, -0.08f, 0.44f);
        weapon.backstabRoll = 35f;
        // The model must have a left hand by this name, and AddModel must already have attached
        // it.
        weapon.weaponMesh.FindBeneath(WeaponModel.LeftHandName)!.Hide();
    }

    /// <summary>
    /// The zoom button blocks, and the aimed pose in Holding is the block. The usual field of view
    /// and a sensitivity of 1 replace the row's default zoom of 55, so that blocking neither
    /// magnifies nor slows the view.
    /// </summary>
    private static void MakeKnife(WeaponBehavior knife)
    {
        MakeMelee(knife);
        (knife.haveWeapon, knife.zoomIsBlock, knife.hitCancelsBlock) = (true, true, false);
        (knife.blockSound, knife.blockRoll) = (HandlingSounds.Block, 48f);
        (knife.zoomFOV, knife.zoomSensitivity) = (PlayerTuning.FieldOfView, 1f);
    }

    private static void MakeLamp(WeaponBehavior lamp, WeaponRow row)
    {
        MakeMelee(lamp);
        (lamp.canZoom, lamp.useZoomSwitch, lamp.lightOn) = (false, true, true);

        // In third person its beam is fixed to the body, and could not follow a swing.
        lamp.disableFiring = true;

        // The beam swings with the lens, and the lamp is never in the dark itself.
        SceneObject model = lamp.weaponMesh.FindChild(WeaponClips.Gun)!;
        // Hung on the model's gun part, which AddModel named, rather than on the weapon, so that
        // it follows the clips.
        lamp.lightConeMesh = MuzzleEffects.AddHalo(model, row.Model.Muzzle);
        lamp.lightBaseObj = lamp.lightConeMesh.Owner;
        lamp.flipLightFacing = lamp.manualShadingMode = true;
        // The point light takes its colour from the spot that AddTorch made, so the torch must
        // come first.
        lamp.point = MuzzleEffects.AddLight(model, row.Model.Muzzle).Require<Light>();
        (lamp.point.Colour, lamp.point.Intensity) = (lamp.spot!.Colour, 0.5f);
    }

    /// <summary>
    /// Shared by bow and grenade, whose shot is a pooled projectile let go on release. It clears
    /// the bulletsLeft that SetFigures filled from the row, 1 for the bow, and turns reloading off.
    /// The caller still has to set the times and the force.
    /// </summary>
    private static void MakePulled(WeaponBehavior weapon, PoolEntry projectile, BodyGrip grip)
    {
        (weapon.fireOnRelease, weapon.projectilePoolIndex, weapon.tpWeaponAnimType) = (
            true,
            (int)projectile,
            (int)grip
        );
        (weapon.doReload, weapon.useWeaponKick, weapon.bulletsLeft) = (false, false, 0);
        weapon.kickBackAmtUnzoom = weapon.kickBackAmtZoom = 0f;
    }

    /// <summary>
    /// Never passes through MakeGun, so a bow has no recoil, muzzle flash or shells. The hold and
    /// release times come from WeaponClips and must stay in step with the bow's clips.
    /// </summary>
    private static void MakeBow(WeaponBehavior weapon)
    {
        MakePulled(weapon, PoolEntry.Arrow, BodyGrip.Bow);
        (weapon.pullTime, weapon.maxHoldTime, weapon.releaseTime) = (
            0.25f,
            WeaponClips.FullDraw,
            WeaponClips.LooseTime
        );
        (weapon.pullProjectileForce, weapon.minimumProjForce, weapon.projectileForce) = (true, 18f, 52f);
        (weapon.pullSnd, weapon.pullBackAmt) = (HandlingSounds.BowPull, 0.03f);
        (weapon.doCamPullAnim2, weapon.CamPullAnim2speed) = (true, 0.8f);
        weapon.verticalWeapon = weapon.offhandMeleeAttack = weapon.nonReloadWeapon = true;
    }

    /// <summary>
    /// Setting isGrenade here is what stops Add from giving the weapon an object to drop. The ready
    /// time and the null ready sound replace the defaults of AddWeapon.
    /// </summary>
    private void MakeGrenade(WeaponBehavior weapon)
    {
        MakePulled(weapon, PoolEntry.Grenade, BodyGrip.Thrown);
        (weapon.isGrenade, weapon.GrenadeCount, weapon.haveWeapon) = (true, hud.GrenadeCount, true);
        weapon.cycleSelect = weapon.droppable = weapon.addsToTotalWeaps = weapon.canZoom = false;
        (weapon.pullTime, weapon.releaseTime, weapon.readyTime) = (WeaponClips.PinTime, WeaponClips.ThrowTime, 0.2f);
        (weapon.projectileForce, weapon.projRotUp, weapon.projRotSide) = (17f, 0.6f, 0.2f);
        (weapon.pullSnd, weapon.readySnd) = (HandlingSounds.GrenadePin, null);
        (weapon.doCamReleaseAnim1, weapon.CamReleaseAnim1speed) = (true, 1.4f);
    }

    /// <summary>
    /// Changes only how the grenade is thrown and by which buttons. Everything not named here stays
    /// as MakeGrenade left it.
    /// </summary>
    private void MakeLobbed(WeaponBehavior grenade)
    {
        (grenade.fireOnRelease, grenade.projectileForce, grenade.fuseTime) = (false, 26f, 2.4f);
        (grenade.doCamPullAnim1, grenade.doCamReleaseAnim1, grenade.doCamReleaseAnim2) = (true, false, true);
        (grenade.FireButton, grenade.SwitchButton) = (WeaponCues.AddGrenadeButtons(hud, grenade), hud.Switch.Owner);
    }
}
