/*
 * Picks the pose of the figure's arms in each frame and fades the animator's upper-body layers to
 * suit. NoteWeaponActions turns the weapon's flags into start times, and ChooseArmsState then
 * compares those times with Time.Now to choose one ArmsState. AnimateArms therefore has to run
 * after NoteWeaponActions, and after the legs too, since TorsoIsFree reads the moveState they
 * choose. The chosen pose also sets rotateHead and aimPitch, by which the bones are bent once the
 * animator has written them.
 */
namespace Saltline.Game;

public sealed partial class PlayerCharacter
{
    /// <summary>
    /// Far enough back that a window counted from it is closed even at time zero: -16 plus the
    /// default rifle reload of 2.25 is still below 0.
    /// </summary>
    private const float LongAgo = -16f;

    /// <summary>For how long the weapon stays up after a shot.</summary>
    public float fireUpTime = 2f;
    public float fireShotTime = 0.4f;
    public float switchDuration = 0.3f;
    public float offhandMeleeTime = 0.14f;
    public float reloadDurationRifle = 2.25f;
    public float reloadDurationPistol = 1f;
    public float reloadDurationShotgun = 1f;

    private float fireTime = LongAgo;
    private float reloadStartTime = LongAgo;
    private float reloadDurationAmt = 1f;
    private bool wasReloading;
    private bool wasThrowing;

    private PlayerWeapons Weapons => player.PlayerWeaponsComponent;

    private static BodyGrip GripOf(WeaponBehavior weapon) => (BodyGrip)weapon.tpWeaponAnimType;

    private void NoteWeaponActions(WeaponBehavior weapon)
    {
        bool changesStance = proneTransition != ProneTransition.None;
        // Each shooting frame restarts the window, so it counts from the last one. Without a shot,
        // changing stance or crawling closes it at once; a shot during a stance change leaves it
        // as it was.
        if (weapon.shooting && !changesStance)
            fireTime = Time.Now;
        else if (!weapon.shooting && (changesStance || walker.proneMove))
            fireTime = LongAgo;

        bool reloads = player.IronsightsComponent.reloading;
        // Melee ends the reload pose for good: wasReloading is still updated below, so the same
        // reload gives no second start afterwards.
        if (weapon.meleeActive)
            reloadStartTime = LongAgo;
        else if (reloads && !wasReloading)
            reloadStartTime = Time.Now;
        if (reloads != wasReloading && weapon.tpPistolAnim is { IsRunning: true } pistol)
            pistol.SetTrigger(reloads ? BodyTriggers.Reload : BodyTriggers.Idle);
        wasReloading = reloads;
        // Other grips keep the duration of the last rifle or pistol, or the initial 1.
        reloadDurationAmt = GripOf(weapon) switch
        {
            BodyGrip.Rifle => weapon.tpShotgunAnim is null ? reloadDurationRifle : reloadDurationShotgun,
            BodyGrip.Pistol => reloadDurationPistol,
            _ => reloadDurationAmt,
        };
    }

    private void AnimateArms(WeaponBehavior weapon)
    {
        ArmsState arms = ChooseArmsState(weapon);
        bool aims = arms is ArmsState.Aiming or ArmsState.Firing or ArmsState.Blocking;
        // Forgets the last shot, so that the weapon does not come up again for it when the reload
        // or switch is over.
        if (arms is ArmsState.Reloading or ArmsState.Switching)
            fireTime = LongAgo;
        // An interrupted reload would otherwise resume its pose as soon as Weapons.switching turns
        // false within its time.
        if (arms == ArmsState.Switching)
            reloadStartTime = LongAgo;
        if (arms is ArmsState.Relaxed or ArmsState.Switching)
            anim.ResetTrigger(BodyTriggers.Fire);
        rotateHead = player.IsAlive && !aims;
        // Eases towards the view's pitch, or back to level when not aiming or when prone. At 60
        // frames a second each step covers 24 / 60 = 0.4 of the gap.
        aimPitch = Maths.Lerp(
            aimPitch,
            aims && !walker.prone ? -player.MouseLookComponent.inputY : 0f,
            Time.SmoothDelta * 24f
        );

        anim.SetInt(BodyAnimation.ArmsState, (int)arms);
        anim.SetBool(BodyAnimation.ShotgunAnim, weapon.tpUseShotgunAnims);
        anim.SetBool(BodyAnimation.OffhandMeleeBash, weapon.tpOffhandMeleeIsBash && weapon.meleeActive);
        // The rates are weight per second: a reload takes the torso over in about 0.11 s, other
        // poses in a third of a second.
        FadeLayer(BodyAnimation.TorsoLayer, TorsoIsFree(arms), arms == ArmsState.Reloading ? 9f : 3f);
        AnimateThrow(weapon);
    }

    private ArmsState ChooseArmsState(WeaponBehavior weapon)
    {
        if (!player.IsAlive)
            return ArmsState.Relaxed;
        // The order of the tests is the priority: a reload hides aiming, and aiming hides a
        // switch.
        if (Time.Now < reloadStartTime + reloadDurationAmt && !Weapons.switching)
            return ArmsState.Reloading;
        if (!IsAiming(weapon))
            return Time.Now < Weapons.switchTime + switchDuration ? ArmsState.Switching : ArmsState.Relaxed;
        if (Time.Now < fireTime + fireShotTime)
            return ArmsState.Firing;
        return player.zoomed && weapon.zoomIsBlock ? ArmsState.Blocking : ArmsState.Aiming;
    }

    /// <summary>
    /// The legs use this as well, to tell aimed swimming from plain swimming.
    /// </summary>
    private bool IsAiming(WeaponBehavior weapon) =>
        player.zoomed
        || weapon.pullAnimState
        || Weapons.offhandThrowActive
        || Time.Now < fireTime + fireUpTime * FireDelay(weapon);

    /// <summary>The share of <see cref="fireUpTime"/> for which this weapon stays up.</summary>
    private float FireDelay(WeaponBehavior weapon)
    {
        if (walker.swimming && GripOf(weapon) != BodyGrip.Bow)
            return 0.5f;
        // With the default times a strike holds the weapon up for 2 * 0.14 = 0.28 s, and a bash
        // for a quarter of that, 0.07 s.
        if (weapon.meleeActive)
            return offhandMeleeTime * (weapon.tpOffhandMeleeIsBash ? 0.25f : 1f);
        if (GripOf(weapon) is BodyGrip.OneHandedMelee or BodyGrip.TwoHandedMelee)
            return weapon.swingSide || walker.prone ? weapon.tpSwingTimeL : weapon.tpSwingTimeR;
        return 1f;
    }

    /// <summary>Whether the weapon's pose may replace the upper body of the legs' clip.</summary>
    private bool TorsoIsFree(ArmsState arms) =>
        proneTransition == ProneTransition.None
        && !walker.climbing
        && moveState is not (MoveState.Swimming or MoveState.Prone or MoveState.Dead)
        && (moveState != MoveState.Sprinting || arms != ArmsState.Relaxed);

    private void AnimateThrow(WeaponBehavior weapon)
    {
        bool throws = Weapons.offhandThrowActive;
        // Only the first frame of a throw sets the trigger, so the pull is not started again while
        // the throw lasts.
        if (throws && !wasThrowing)
            anim.SetTrigger(BodyAnimation.Pull);
        wasThrowing = throws;
        FadeLayer(BodyAnimation.ThrowLayer, throws && !walker.prone, 4f);
        anim.SetInt(BodyAnimation.WeaponType, weapon.tpWeaponAnimType);
        SelectCurrentWeapon(weapon);
    }

    private void FadeLayer(int layer, bool on, float rate) =>
        anim.SetLayerWeight(layer, Maths.MoveTowards(anim.GetLayerWeight(layer), on ? 1f : 0f, rate * Time.Delta));
}
