/*
 * Holds the agent's behaviours in slots and decides which one leads. SetBehaviour picks a
 * captain's order first, then the combat behaviour while engaging, then the idle one, and keeps
 * the choice in selectedBehaviour. An override lies on top of that choice until it ends. Dismiss
 * takes an ended behaviour out of its slots and selects again. Each change of leader clears
 * vectorLast, so that MoveAI sets out afresh.
 */
namespace Saltline.Game.Kestrel;

public enum AIType
{
    Berserker,
    Tactical,
    Custom,
    Skirmish,
}

public enum IdleBehaviour
{
    /// <summary>
    /// Numbering starts at 1, so a value of 0 matches no case in GetDefaultBehaviours and gives no
    /// idle behaviour.
    /// </summary>
    Search = 1,
    Patrol,
    Wander,
    MoveToTransform,
    Custom,
}

public sealed partial class BaseScript
{
    public AIType myAIType = AIType.Tactical;
    public IdleBehaviour myIdleBehaviour = IdleBehaviour.Wander;
    /// <summary>
    /// When off, dodges, staggers, grenade warnings, noises and dynamic objects are refused;
    /// throwing a grenade and parkour do not ask it.
    /// </summary>
    public bool canOverrideBehaviour = true;

    public float minTimeInCover = 5f;
    public float maxTimeInCover = 10f;
    public float timeBetweenSafetyChecks = 1f;
    public float minDistToTargetIfNotInCover = 5f;

    /// <summary>It leans out of cover on the spot, instead of walking to the firing point.</summary>
    public bool useAdvancedCover;

    /// <summary>Off while it is pinned down: from losing its shields until they are full again.</summary>
    public bool shouldFireFromCover = true;

    public float minSkirmishDistFromTarget = 7f;
    public float maxSkirmishDistFromTarget = 20f;
    public float maxTimeToWaitAtEachSkirmishPoint = 3f;
    public bool canCrossBehindTarget = true;

    public float wanderDiameter = 50f;
    public float distToChooseNewWanderPoint = 4f;
    public SceneObject[] patrolNodes = [];
    public float closeEnoughToPatrolNodeDist = 5f;
    public float radiusToCallOffSearch = 5f;

    private CustomAIBehaviour? idleBehaviour;
    private CustomAIBehaviour? combatBehaviour;
    private CustomAIBehaviour? tacticalBehaviour;
    private CustomAIBehaviour? overrideBehaviour;

    /// <summary>The selector's choice, which waits beneath an override.</summary>
    private CustomAIBehaviour? selectedBehaviour;

    public CustomAIBehaviour? currentBehaviour => overrideBehaviour ?? selectedBehaviour;

    /// <summary>The cover that it holds or is on its way to.</summary>
    public CoverData? currentCover { get; internal set; }

    public bool inCover { get; internal set; }

    public bool IsChangingCover => HaveCover() && !inCover;

    public bool HaveCover() => currentCover is not null;

    public void SetIdleBehaviour(CustomAIBehaviour? behaviour) => Replace(ref idleBehaviour, behaviour);

    public void SetCombatBehaviour(CustomAIBehaviour? behaviour) => Replace(ref combatBehaviour, behaviour);

    /// <summary>A captain's order, which it prefers to its own combat behaviour.</summary>
    public void SetTacticalBehaviour(CustomAIBehaviour behaviour)
    {
        // The old order ends before the slot is refilled, and the slot is filled before
        // StartEngage, whose own selection can then find the new order.
        tacticalBehaviour.IfExists()?.KillBehaviour();
        tacticalBehaviour = behaviour;
        StartEngage();
        // StartEngage does nothing for an agent already engaging, so the selection is made here.
        // If overriding is not allowed, the order waits in its slot for the next SetBehaviour.
        if (canOverrideBehaviour)
            SetBehaviour();
    }

    /// <summary>Takes over, from any other override too, until it ends itself.</summary>
    public void SetOverrideBehaviour(CustomAIBehaviour behaviour)
    {
        KillOverrideBehaviour();
        // An override that leads away will not hand back to a path half walked, so the behaviour
        // beneath is told to end its stay now.
        if (behaviour.LeadsAway)
            selectedBehaviour?.OnEndBehaviour();
        StopSprinting();
        (overrideBehaviour, vectorLast) = (behaviour, null);
        // The slot is filled first, so that anything Initiate calls already sees this override as
        // the current behaviour.
        Owner.Add(behaviour).Initiate();
        HoldFireWhileBusy();
    }

    public void KillOverrideBehaviour() => overrideBehaviour?.KillBehaviour();

    public void SetBehaviour()
    {
        // A running override keeps the speed it has set.
        if (overrideBehaviour is null)
            SetProperSpeed();
        CustomAIBehaviour? next = tacticalBehaviour ?? (engaging ? combatBehaviour : null) ?? idleBehaviour;
        // An unchanged choice keeps vectorLast, and with it the path under way.
        if (next == selectedBehaviour)
            return;
        selectedBehaviour?.OnEndBehaviour();
        (selectedBehaviour, vectorLast) = (next, null);
    }

    public T GetNewBehaviour<T>()
        where T : CustomAIBehaviour, new()
    {
        // The new behaviour starts here but is in no slot yet; the caller has to pass it to one of
        // the setters.
        T behaviour = Owner.Add<T>();
        behaviour.Initiate();
        return behaviour;
    }

    /// <summary>Goes on without a behaviour that has ended for good.</summary>
    internal void Dismiss(CustomAIBehaviour behaviour)
    {
        // Worked out before the slots are cleared, since it compares with overrideBehaviour.
        bool resumes = behaviour == overrideBehaviour && !behaviour.LeadsAway;
        Clear(ref idleBehaviour);
        Clear(ref combatBehaviour);
        Clear(ref tacticalBehaviour);
        Clear(ref overrideBehaviour);
        // The same behaviour can sit in its own slot and in this one. Emptying both keeps
        // SetBehaviour from sending OnEndBehaviour to one that has already ended.
        Clear(ref selectedBehaviour);
        // A dying agent must not choose a successor.
        if (!Enabled)
            return;

        vectorLast = null;
        SetBehaviour();

        // At once, or the behaviour that resumes would take the end of the other's path for its own arrival.
        if (resumes)
            MoveAI();

        void Clear(ref CustomAIBehaviour? slot) => slot = slot == behaviour ? null : slot;
    }

    private void Replace(ref CustomAIBehaviour? slot, CustomAIBehaviour? behaviour)
    {
        // Passing null just empties the slot, and the selection falls to the next in rank.
        slot?.KillBehaviour();
        slot = behaviour;
        SetBehaviour();
    }

    private void GetDefaultBehaviours()
    {
        SetIdleBehaviour(
            myIdleBehaviour switch
            {
                IdleBehaviour.Search => GetNewBehaviour<Search>(),
                IdleBehaviour.Patrol => GetNewBehaviour<Patrol>(),
                IdleBehaviour.Wander => GetNewBehaviour<Wander>(),
                IdleBehaviour.MoveToTransform => GetNewBehaviour<MoveToTransform>(),
                _ => null,
            }
        );
        SetCombatBehaviour(
            myAIType switch
            {
                AIType.Berserker => GetNewBehaviour<ChargeTarget>(),
                AIType.Tactical => GetNewBehaviour<Cover>(),
                AIType.Skirmish => GetNewBehaviour<Skirmish>(),
                _ => null,
            }
        );
    }

    /// <summary>
    /// KillAI clears Enabled beforehand, so a Dismiss during these calls selects nothing. The
    /// selected behaviour needs no call of its own, as it comes from one of these slots.
    /// </summary>
    private void KillAllBehaviours()
    {
        KillOverrideBehaviour();
        tacticalBehaviour?.KillBehaviour();
        combatBehaviour?.KillBehaviour();
        idleBehaviour?.KillBehaviour();
    }
}
