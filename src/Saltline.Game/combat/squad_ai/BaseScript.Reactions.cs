/*
 * Decides when an agent breaks off what it is doing. Dodges, staggers, grenades, noises, dynamic
 * objects and parkour become overrides, while a melee runs as a sequence beside the current
 * behaviour. The state flags feed IsBusy, which bars new actions here and also holds fire and
 * sprinting. Frame counts down to dodges, and each thinking cycle tries a melee.
 */
namespace Saltline.Game.Kestrel;

public sealed partial class BaseScript
{
    public bool canMelee;
    public float meleeDamage = 100f;
    public float meleeRange = 2f;
    public float timeBetweenMelees = 2f;
    public float timeUntilMeleeDamageIsDealt = 0.2f;

    public bool shouldTryAndDodge = true;
    public float minDistToDodge = 5f;
    public float timeBetweenLoSDodges = 4f;
    public float dodgingSpeed = 6f;
    public float dodgingTime = 0.5f;

    /// <summary>How far above the feet the room for a dodge or a stagger is tested.</summary>
    public float dodgingClearHeight = 1f;

    public float staggerTime = 1.5f;
    public float minDistRequiredToStagger = 2f;

    public bool shouldRunFromGrenades = true;
    public float grenadeDelay = 0.25f;
    public float remainingAnimDelay = 0.25f;

    public bool canUseDynamicObject = true;
    public bool canParkour;

    /// <summary>
    /// Time left until the next look for a dodge, whereas dodgesAgainAt is the earliest moment at
    /// which one may start.
    /// </summary>
    private float timeUntilNextDodge;
    private float dodgesAgainAt;
    private float meleesAgainAt;

    public bool isMeleeing { get; private set; }
    public bool isDodging { get; internal set; }

    /// <summary>Also while it throws a grenade.</summary>
    public bool isStaggered { get; internal set; }

    public bool inParkour { get; internal set; }
    public bool usingDynamicObject { get; internal set; }
    public Vector3 lastHeardNoisePos { get; private set; }

    private bool IsBusy => isMeleeing || !CanStartCommand();

    /// <summary>
    /// Investigating a noise does not count, so a dodge, a thrown grenade, a dynamic object or a
    /// newer noise may replace it.
    /// </summary>
    private bool IsOverridden => overrideBehaviour is not (null or InvestigateSound);

    /// <summary>Free to stop where it is and play something through.</summary>
    private bool CanBeHeldUp => Enabled && !IsBusy && !navI.OnNavmeshLink() && !(inCover && useAdvancedCover);

    /// <summary>
    /// A melee is left out here; IsBusy adds it.
    /// </summary>
    public bool CanStartCommand() => !isStaggered && !isDodging && !inParkour && !usingDynamicObject;

    public void CheckToSeeIfWeShouldDodge()
    {
        bool isFree =
            !inCover && !isSprinting && !IsBusy && !IsOverridden && !gunScript.IsFiring && !gunScript.IsReloading;
        if (!shouldTryAndDodge || !canOverrideBehaviour || !isFree || Time.Now < dodgesAgainAt)
            return;
        // The infinite range leaves just the line of sight to test, and a missing target fails it
        // before targetTransform is read. With minDistToDodge at 5, a target 4 away brings no
        // dodge and one 12 away may.
        if (
            !SeesTargetWithin(float.PositiveInfinity)
            || targetTransform!.Position.IsNear(Owner.Position, minDistToDodge)
        )
            return;
        dodgesAgainAt = Time.Now + timeBetweenLoSDodges;
        SetOverrideBehaviour(new Dodge());
    }

    public void StaggerAgent()
    {
        if (CanBeHeldUp && canOverrideBehaviour)
            SetOverrideBehaviour(new Stagger());
    }

    public void ThrowGrenade(Template grenade, Vector3 target, SceneObject spawn)
    {
        if (CanBeHeldUp && !IsOverridden)
            SetOverrideBehaviour(new ThrowGrenade(grenade, target, spawn));
    }

    public void WarnOfGrenade(SceneObject grenade, float distToRunFromGrenades)
    {
        // IsBusy is not asked, so running from a grenade cuts short even a dodge or a stagger;
        // parkour alone holds it back, as the agent may be in mid-air.
        if (IsRunning && canOverrideBehaviour && shouldRunFromGrenades && !inParkour)
            SetOverrideBehaviour(new RunAwayFromGrenade(grenade, distToRunFromGrenades));
    }

    /// <summary>
    /// True means that the override is in place and the object is in use by this agent.
    /// </summary>
    public bool SetDynamicObject(DynamicObjectScript usable)
    {
        bool isWilling = canOverrideBehaviour && canUseDynamicObject && (engaging || !usable.requireEngaging);
        if (!IsRunning || !isWilling || IsOverridden)
            return false;
        SetOverrideBehaviour(new DynamicObject(usable));
        return true;
    }

    internal void HearSound(Vector3 position)
    {
        // Kept even when the agent does not react to the noise.
        lastHeardNoisePos = position;
        if (engaging || IsOverridden || !canOverrideBehaviour)
            return;
        SetOverrideBehaviour(new InvestigateSound());
        // Set once the override is in place, because SetBehaviour resets the speed while there is
        // none.
        SetAlertSpeed();
    }

    private void StartParkour() => SetOverrideBehaviour(new Parkour());

    private void CountDownToDodge()
    {
        // The time runs down only while engaging, since the first test skips the subtraction.
        if (!engaging || (timeUntilNextDodge -= Time.Delta) >= 0f)
            return;
        // A random share keeps agents from dodging in step: with 4 and a draw of 0.25, the next
        // look comes after 1 s, though dodgesAgainAt may still refuse it.
        timeUntilNextDodge = timeBetweenLoSDodges * Random.Value();
        CheckToSeeIfWeShouldDodge();
    }

    private bool TryToMelee()
    {
        if (!canMelee || IsBusy || Time.Now < meleesAgainAt || !SeesTargetWithin(meleeRange))
            return false;
        StartSequence(AttackInMelee);
        return true;
    }

    private IEnumerable<Wait> AttackInMelee()
    {
        isMeleeing = true;
        StopSprinting();
        // Gives a speed of 0, because isMeleeing is already set.
        SetProperSpeed();
        // The spine must not bend the strike. StopSprintingAndAim turns aiming on again in a later
        // cycle, once the agent is no longer busy.
        headLookScript.Deactivate();
        TimedSequence blow = animationScript.StartMelee();

        yield return Wait.Seconds(timeUntilMeleeDamageIsDealt);
        // Tested again, since the target may have stepped away or behind something during the
        // delay.
        if (Enabled && SeesTargetWithin(meleeRange))
            myTargetScript.currentEnemyTarget?.targetScript.ApplyDamage(meleeDamage);

        // The agent stays held until the turn and the whole clip are over, and the pause before
        // the next melee counts from there.
        yield return Wait.For(blow);
        (isMeleeing, meleesAgainAt) = (false, Time.Now + timeBetweenMelees);
        SetProperSpeed();
    }
}
