/*
 * Runs a squad agent from waking to death. Wake gathers its components, and FirstRun creates the
 * default behaviours and starts AICycle, which lets the behaviour think, tries a melee or a
 * sprint, and then sets the path. Frame handles what cannot wait for a cycle: parkour, dodges and
 * leave to fire. StartEngage and EndEngage switch between fight and idling, and the flags engaging
 * and isSprinting, with the busy flags, govern speed, aim and fire. KillAI ends it all.
 */
namespace Saltline.Game.Kestrel;

/// <summary>A squad agent. At each cycle its current behaviour says where to go, and it sets the pace.</summary>
public sealed partial class BaseScript : Component
{
    /// <summary>
    /// Compared with a squared distance, so it stands for points 0.00001 apart.
    /// </summary>
    private const float SameDestination = 1e-10f;

    public GunScript gunScript = null!;

    /// <summary>From engaging to the first volley: the player's warning, and the time to take aim.</summary>
    public float timeToRaiseGun = 0.7f;

    public float cycleTime = 0.2f;
    public float perfCycleTime = 2f;
    public float sprintSpeed = 6f;
    public float runSpeed = 5f;
    public float alertSpeed = 4f;
    public float idleSpeed = 3f;
    public bool canSprint;
    public float distFromTargetToSprint = 25f;
    public float timeUntilBodyIsDestroyedAfterDeath = 60f;

    /// <summary>The point that it follows or defends.</summary>
    public SceneObject? keyTransform;

    /// <summary>The object that becomes <see cref="keyTransform"/> at its first run; none to keep the one set.</summary>
    public string? keyTransformName = ObjectNames.FollowPosition;

    /// <summary>
    /// The last destination that navI accepted; null makes MoveAI set out again even for the same
    /// point.
    /// </summary>
    private Vector3? vectorLast;
    private float origStoppingDistance;

    public TargetScript myTargetScript { get; private set; } = null!;
    public NavmeshInterface navI { get; private set; } = null!;
    public AnimationScript animationScript { get; private set; } = null!;
    public RotateToAimGunScript headLookScript { get; private set; } = null!;
    public SoundScript? soundScript { get; private set; }
    public LayerMask layerMask { get; private set; }

    public SceneObject? targetTransform { get; private set; }
    public bool engaging { get; private set; }
    public bool isSprinting { get; private set; }
    /// <summary>
    /// Stays false when there was no controller at the first run.
    /// </summary>
    public bool HasStarted { get; private set; }

    public void SetMyTarget(SceneObject enemy, SceneObject lineOfSightTarget)
    {
        targetTransform = enemy;
        gunScript.AssignTarget(enemy, lineOfSightTarget);
        headLookScript.SetTargetTransform(enemy);
    }

    public void RemoveMyTarget()
    {
        targetTransform = null;
        gunScript.EndEngage();
        headLookScript.SetTargetTransform(null);
    }

    public void StartEngage()
    {
        if (engaging)
            return;
        animationScript.SetEngaging();
        soundScript?.PlaySpottedAudio();
        // Set before the target and the behaviour are chosen, because SetBehaviour gives the
        // combat behaviour its turn only while this is true.
        engaging = true;
        myTargetScript.ChooseTarget();
        // WakeGun reads engaging when the delay is over, so an agent that has disengaged meanwhile
        // does not wake its gun.
        After(timeToRaiseGun, WakeGun);
        SetBehaviour();
        headLookScript.Activate();
    }

    public void EndEngage()
    {
        if (!engaging)
            return;
        // Cleared before SetBehaviour, which then falls back from the combat behaviour and sets
        // the idle speed.
        engaging = false;
        animationScript.SetDisengage();
        StopSprinting();
        headLookScript.Deactivate();
        SetBehaviour();
        gunScript.EndEngage();
        gunScript.SetAware(false);
    }

    /// <summary>
    /// Sprinting is not considered, so a call during a sprint slows the agent to a run. The idle
    /// speed is capped by the running speed: 3 and 5 give 3, but 3 and 2 give 2.
    /// </summary>
    public void SetProperSpeed() =>
        navI.SetSpeed(
            isMeleeing || usingDynamicObject ? 0f
            : engaging ? runSpeed
            : MathF.Min(idleSpeed, runSpeed)
        );

    public void SetAlertSpeed() => navI.SetSpeed(alertSpeed);

    public void SetOrigStoppingDistance() => navI.SetStoppingDistance(origStoppingDistance);

    public void KillAI()
    {
        if (!Enabled)
            return;
        // Comes first: it ends the thinking loop, makes a second call return at once and keeps
        // Dismiss from choosing a new behaviour.
        Enabled = false;
        KillAllBehaviours();
        Owner.Send(Messages.OnAIDeath);
        // The body was set loose from the agent, so it can lie on for its 60 s after the agent
        // itself is destroyed.
        animationScript.LeaveBody(timeUntilBodyIsDestroyedAfterDeath);
        Owner.Destroy();
    }

    /// <summary>Whether it is this near to its target, with a clear line from its eyes.</summary>
    internal bool SeesTargetWithin(float range) =>
        targetTransform is { } target
        && target.Position.IsNear(Owner.Position, range)
        && Physics.IsClear(myTargetScript.Eye.Position, target.Position, layerMask);

    /// <summary>Sets out for the current behaviour's point, unless it is already on its way there.</summary>
    internal void MoveAI()
    {
        // A behaviour without a point leaves the present path as it is.
        if (currentBehaviour?.targetVector is not { } destination)
            return;
        bool isNew = vectorLast is not { } last || Vector3.DistanceSquared(last, destination) >= SameDestination;
        // A refused destination is not remembered, so the next cycle tries it again.
        if (isNew && navI.SetDestination(destination))
            vectorLast = destination;
    }

    protected override void Wake()
    {
        myTargetScript = Owner.Require<TargetScript>();
        animationScript = Owner.Require<AnimationScript>();
        headLookScript = Owner.Require<RotateToAimGunScript>();
        soundScript = Owner.Get<SoundScript>();
        navI = Owner.Get<NavmeshInterface>() ?? Owner.Add<NavmeshInterface>();
        navI.Initialize();
        // Read before a behaviour can change it, so that SetOrigStoppingDistance can restore it.
        origStoppingDistance = navI.GetStoppingDistance();
        timeUntilNextDodge = timeBetweenLoSDodges * Random.Value();
        headLookScript.Deactivate();
        gunScript.SetEnemyBaseScript(this);
    }

    protected override void FirstRun()
    {
        // Without a controller there is no layer mask for sight tests, so the agent switches
        // itself off before it has behaviours or a cycle.
        if (ControllerScript.currentController is not { } controller)
        {
            Enabled = false;
            return;
        }

        layerMask = controller.layerMask;
        if (keyTransformName is not null)
            keyTransform = Scene.Find(keyTransformName);
        // Follows the layer mask and the key point, which a behaviour may need as soon as it is
        // initiated.
        GetDefaultBehaviours();
        HasStarted = true;
        // The period is fixed here; a later change of performance mode does not alter it.
        StartSequence(AICycle(ControllerScript.pMode ? perfCycleTime : cycleTime));
    }

    protected override void Frame()
    {
        currentBehaviour?.EachFrame();
        if (canParkour && !inParkour && navI.OnNavmeshLink())
            StartParkour();
        CountDownToDodge();
        // Comes last, so that a parkour or dodge begun in this same frame is taken into account.
        HoldFireWhileBusy();
    }

    private IEnumerable<Wait> AICycle(float period)
    {
        // Agents that start together would otherwise all think in the same frame.
        yield return Wait.Seconds(period * Random.Value());
        while (Enabled)
        {
            currentBehaviour?.AICycle();
            // A melee that has just begun rules out sprinting in this cycle.
            if (!isDodging && !TryToMelee())
                TryToSprint();
            // Follows the behaviour's cycle, which may have moved its point.
            MoveAI();
            if (engaging && !isDodging && !IsFarFromDestination)
                StopSprintingAndAim();
            yield return Wait.Seconds(period);
        }
    }

    /// <summary>
    /// With no behaviour the comparison is with null and gives false. At a distance of 25, a point
    /// 30 away is far and one 20 away is not. An agent that cannot sprint is never far, so while
    /// engaging it takes the aiming branch of each cycle unless it is dodging.
    /// </summary>
    private bool IsFarFromDestination =>
        canSprint && currentBehaviour?.targetVector.IsNear(Owner.Position, distFromTargetToSprint) == false;

    private void TryToSprint()
    {
        if (!engaging || IsBusy || !IsFarFromDestination)
            return;
        isSprinting = true;
        navI.SetSpeed(sprintSpeed);
        animationScript.StartSprinting();
        // The spine is left to the sprint clip until StopSprintingAndAim.
        headLookScript.Deactivate();
    }

    private void StopSprintingAndAim()
    {
        StopSprinting();
        SetProperSpeed();
        if (!IsBusy)
            headLookScript.Activate();
    }

    /// <summary>
    /// Leaves the speed of navI alone; a caller that wants the agent slower must also call
    /// SetProperSpeed.
    /// </summary>
    private void StopSprinting()
    {
        isSprinting = false;
        animationScript.StopSprinting();
    }

    private void WakeGun() => gunScript.SetAware(engaging);

    /// <summary>
    /// Worked out afresh from the flags on each call, so the gun is freed again without a separate
    /// step when the action ends.
    /// </summary>
    private void HoldFireWhileBusy() => gunScript.SetCanCurrentlyFire(!isSprinting && !IsBusy);
}
