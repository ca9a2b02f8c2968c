/*
 * Decides whom the NPC fights and whether it can see or hear them. CanSeeTarget is the hub, called
 * on each pass of KeepWatch: it drops a target that is gone, listens for the player's shots,
 * follows a lean, then tests range, the blind spot behind and the line of sight. SetTarget keeps
 * target, brain and eye height in step. The results stay in fields: KeepWatch reads targetVisible,
 * heardPlayer and heardTarget to start an attack, and CharacterDamage reads playerIsBehind for a
 * backstab.
 */
namespace Saltline.Game;

public sealed partial class AI
{
    private const float AwareTime = 6f;
    private const float HitRangeFactor = 6f;
    private const float BlindAfterSpawn = 1f;
    private const float ShotEcho = 2f;
    private const float LeanThreshold = 0.1f;
    private const float LeanMinDistance = 2f;
    /// <summary>
    /// A dot product of directions: below -0.45 the player stands more than about 117 degrees off
    /// the NPC's forward direction.
    /// </summary>
    private const float BehindDot = -0.45f;
    private const float PlayerEyeFraction = 0.25f;
    private const float ProneRangeFactor = 0.75f;

    private static readonly LayerMask FriendSight = LayerMask.Of(
        Layers.World,
        Layers.Player,
        Layers.Npc,
        Layers.Lean,
        Layers.SightBlocker
    );

    public float attackRange = 30f;
    public float listenRange = 30f;
    public float sneakRangeMod = 0.4f;
    public float eyeHeight = 0.4f;

    private readonly List<RayHit> sightHits = [];
    /// <summary>
    /// The range in force now. KeepWatch sets it on each pass to attackRange, or to six times that
    /// for six seconds after a hit: 30 becomes 180.
    /// </summary>
    private float attackRangeAmt = 30f;
    private float timeout;
    private bool heardTarget;

    public SceneObject? target { get; private set; }

    /// <summary>The target's brain; none when the target is the player.</summary>
    public AI? TargetAIComponent { get; private set; }

    public float targetEyeHeight { get; private set; }
    public Vector3 lastVisibleTargetPosition { get; private set; }
    public bool targetVisible { get; private set; }
    public bool heardPlayer { get; private set; }
    public bool playerIsBehind { get; private set; }
    public bool playerAttacked { get; private set; }
    public bool damaged { get; private set; }
    public float attackedTime { get; internal set; } = LongAgo;

    /// <summary>What stops the NPC's sight and its bullets.</summary>
    public LayerMask searchMask => isEnemy ? FriendSight.With(Layers.Default) : FriendSight;

    public Vector3 Eye => Owner.Position + Vector3.Up * eyeHeight;

    internal bool TargetsPlayer => target is not null && (target == playerObj || target == FPSWalker.leanObj);

    internal SceneObject Player => playerObj;

    private bool WasHitRecently => Time.Now < attackedTime + AwareTime;

    private bool IsHostileToPlayer => factionNum != Factions.Friends || playerAttacked;

    /// <summary>
    /// The second test catches a fallen NPC whose body is still in the scene, since LeaveFight
    /// disables its brain. With no target both tests are false.
    /// </summary>
    private bool TargetIsGone => target is { ActiveInHierarchy: false } || TargetAIComponent is { Enabled: false };

    private float PlayerEyeHeight => FPSWalker.capsule.Height * PlayerEyeFraction;

    private Vector3 TargetPoint => target!.Position + Vector3.Up * targetEyeHeight;

    /// <summary>How near the player must come to be picked: nearer when sneaking up unheard.</summary>
    internal float PlayerPickRange(float range)
    {
        // With range 30 and the default modifier, a crouching player is picked within 12 and a
        // prone one within 9 (30 * 0.4 * 0.75). Prone is tested before crouched, so it wins if
        // both are set.
        if (heardPlayer)
            return range;
        if (FPSWalker.prone)
            return range * sneakRangeMod * ProneRangeFactor;
        return FPSWalker.crouched ? range * sneakRangeMod : range;
    }

    internal void TargetPlayer() => SetTarget(playerObj, null, PlayerEyeHeight);

    internal void TargetNpc(AI? npc) => SetTarget(npc?.Owner, npc, npc?.eyeHeight ?? 0f);

    /// <summary>A comrade's stray bullet is forgiven, or any squad would end up fighting itself.</summary>
    internal void TurnOn(SceneObject? attacker)
    {
        AI? npc = attacker?.Get<AI>();
        if (npc?.factionNum == factionNum)
            return;
        SetTarget(attacker, npc, npc?.eyeHeight ?? targetEyeHeight);
        damaged = true;
    }

    internal void TurnOnPlayer()
    {
        TargetPlayer();
        playerAttacked = true;
        damaged = true;
    }

    /// <summary>
    /// Passing null for next clears the target but keeps lastVisibleTargetPosition. With a target
    /// that position is refreshed on each call, seen or not. The three fields are set first because
    /// TargetPoint reads them.
    /// </summary>
    private void SetTarget(SceneObject? next, AI? brain, float height)
    {
        (target, TargetAIComponent, targetEyeHeight) = (next, brain, height);
        if (next is not null)
            lastVisibleTargetPosition = TargetPoint;
    }

    private void ForgetTarget()
    {
        TargetNpc(null);
        timeout = 0f;
        (heardPlayer, heardTarget, damaged, targetVisible) = (false, false, false, false);
    }

    private void CanSeeTarget()
    {
        // Cleared first, so that each early return below leaves the target unseen.
        targetVisible = false;
        if (Time.Now < spawnTime + BlindAfterSpawn)
            return;
        if (TargetIsGone)
        {
            TargetNpc(null);
            heardTarget = false;
            return;
        }

        // Comes before the null test because a heard shot can supply the target.
        ListenForPlayer();
        if (target is null)
            return;
        FollowLean();
        playerIsBehind = false;
        if (Vector3.Distance(Eye, TargetPoint) > attackRangeAmt)
            return;
        playerIsBehind = IsUnawareOfPlayerBehind();
        if (playerIsBehind)
            return;

        targetVisible = HasLineOfSight();
        if (!targetVisible)
            ListenForTarget();
    }

    private void ListenForPlayer()
    {
        if (!IsHostileToPlayer || huntPlayer || heardPlayer || (target is not null && !TargetsPlayer))
            return;
        if (PlayerWeaponsComponent.CurrentWeaponBehaviorComponent is not { silentShots: false } weapon)
            return;

        // Without the first test, a start time of 0 would pass for a shot during the first two
        // seconds of the clock.
        bool fired = weapon.shootStartTime > 0f && Time.Now < weapon.shootStartTime + ShotEcho;
        bool inEarshot = Vector3.Distance(Eye, playerObj.Position + Vector3.Up * PlayerEyeHeight) < listenRange;
        if (!fired || !inEarshot)
            return;

        TargetPlayer();
        heardPlayer = true;
        timeout = Time.Now + AwareTime;
    }

    /// <summary>
    /// Runs when the line of sight is blocked. Only an NPC in the middle of an attack can be heard
    /// here; the player has no brain to ask and is left to ListenForPlayer.
    /// </summary>
    private void ListenForTarget()
    {
        if (TargetAIComponent is not { attackFinished: false } || Vector3.Distance(Eye, TargetPoint) > listenRange)
            return;
        heardTarget = true;
        timeout = Time.Now + AwareTime;
    }

    /// <summary>An alerted NPC aims at what a leaning player shows round the corner.</summary>
    private void FollowLean()
    {
        if (!TargetsPlayer)
            return;
        // Close up, or with a lean of 0.1 or less, the aim returns to the player's body. If the
        // player leans but the NPC is not alerted or the range is too great, the target stays as
        // it was.
        float distance = Vector3.Distance(Owner.Position, playerObj.Position);
        if (distance < LeanMinDistance || MathF.Abs(FPSWalker.leanAmt) <= LeanThreshold)
            TargetPlayer();
        else if (distance <= attackRangeAmt && (WasHitRecently || heardPlayer))
            SetTarget(FPSWalker.leanObj, null, 0f);
    }

    private bool IsUnawareOfPlayerBehind()
    {
        bool aware = huntPlayer || Time.Now <= timeout || WasHitRecently || heardPlayer || FPSWalker.sprintActive;
        return TargetsPlayer && !aware && Vector3.Dot(Owner.Forward, (TargetPoint - Eye).Normalized()) < BehindDot;
    }

    private bool HasLineOfSight()
    {
        Vector3 line = TargetPoint - Eye;
        // The first hit that is neither skipped nor the target blocks the view. Skipped are the
        // NPC's own parts and, for an NPC not hostile to the player, the player. A hostile one
        // fighting another NPC is blocked by the player.
        foreach (RayHit hit in Physics.CastRayAll(Eye, line, sightHits, line.Length(), searchMask))
        {
            bool isPlayer = hit.Object == playerObj || hit.Object == FPSWalker.leanObj;
            if (hit.Object.IsWithin(target!) || (isPlayer && TargetsPlayer))
                return true;
            if (!hit.Object.IsWithin(Owner) && (!isPlayer || IsHostileToPlayer))
                return false;
        }

        // Nothing stands between, though the ray may pass over a crouching target or start inside it.
        return true;
    }
}
