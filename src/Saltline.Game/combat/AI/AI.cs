/*
 * Runs the NPC's life from waking to leaving the fight. Wake gathers the components, OnEnabled
 * finds the player and calls StartSpawning, and SpawnNPC readies the agent and picks one course:
 * hunting the player, patrolling or standing watch. Those courses run as sequences, so
 * StopSequences ends them together. LeaveFight is the shared exit for an NPC burnt alive and for
 * one killed through CharacterDamage; it disables the component, which other code takes as the
 * mark of the dead.
 */
namespace Saltline.Game;

/// <summary>The brain of a soldier, companion or bot: timed sequences that keep watch, patrol and attack.</summary>
public sealed partial class AI : Component
{
    private const float ThinkInterval = 0.3f;
    private const float SpawnDelay = 0.1f;
    private const float AgentAcceleration = 60f;
    private const float HuntingRange = 2048f;
    /// <summary>
    /// Far enough back that a time set to it counts as long past even when the clock reads 0: -16
    /// plus the 6 seconds of AwareTime is still -10.
    /// </summary>
    private const float LongAgo = -16f;
    private const float FrozenFireRate = 100f;

    public bool isEnemy;
    public string EnemyName = "";
    public int factionNum = Factions.Friends;
    public bool ignoreFriendlyFire;
    public bool huntPlayer;
    public float randomSpawnChance = 1f;
    public SceneObject? BurnFire;

    /// <summary>The animated model. Without one the animator is looked for on the NPC itself.</summary>
    public SceneObject? objectWithAnims;

    private readonly List<Collider> colliders = [];
    private SceneObject playerObj = null!;
    private float spawnTime;

    public bool isCrouchState { get; set; }

    /// <summary>The spawner that made it, if any.</summary>
    public NPCSpawner? NPCSpawnerComponent { get; internal set; }

    public Animator AnimatorComponent { get; private set; } = null!;
    public NavAgent agent { get; private set; } = null!;
    public NPCAttack NPCAttackComponent { get; private set; } = null!;
    public CharacterDamage? CharacterDamageComponent { get; private set; }
    public NPCRegistry? NPCRegistryComponent { get; private set; }
    public FPSPlayer FPSPlayerComponent { get; private set; } = null!;
    public FPSRigidBodyWalker FPSWalker { get; private set; } = null!;
    public PlayerWeapons PlayerWeaponsComponent { get; private set; } = null!;

    public bool IsBurning { get; private set; }

    /// <summary>Freezes the NPC where it stands, as the mark of the sniper's last bullet.</summary>
    public void StopWalk()
    {
        (walkAnimSpeed, runAnimSpeed, runSpeed, walkSpeed) = (0f, 0f, 0f, 0f);
        walkOnPatrol = false;
        Halt();
        NPCAttackComponent.fireRate = FrozenFireRate;
        NPCAttackComponent.muzzleFlash?.LocalScale = Vector3.Zero;
        // Ends the brain's work but, unlike LeaveFight, leaves the NPC enabled and registered.
        StopSequences();
    }

    /// <summary>Sets the NPC alight. It is out of the fight whatever its health, and its kill counts once.</summary>
    public void Burn()
    {
        if (IsBurning)
            return;
        bool wasAlive = CharacterDamageComponent is not { hitPoints: <= 0f };
        // From here on CharacterDamage ignores hits, so Die cannot run for the same NPC as well.
        IsBurning = true;
        AnimatorComponent.SetBool(NpcAnimation.Burn, true);
        AnimatorComponent.SetInt(NpcAnimation.AnimState, NpcAnimation.Dead);
        BurnFire?.Show();
        if (wasAlive)
        {
            LeaveFight();
            CountBurntKill();
        }
        Owner.Get<DestroyAfterSomeTime2>()?.Enabled = true;
    }

    public void ChangeFaction(int faction)
    {
        // Without a target, the next pass of KeepWatch asks the registry for a new one.
        target = null;
        factionNum = faction;
    }

    /// <summary>Signs off from the registry and the spawner, and stops the gun, the brain and the legs.</summary>
    internal void LeaveFight()
    {
        NPCRegistryComponent?.UnregisterNPC(this);
        NPCSpawnerComponent?.UnregisterSpawnedNPC(this);
        NPCAttackComponent.OffMuzzle();
        NPCAttackComponent.Enabled = false;
        vocalFx.Stop();
        // Undoes any change of pace, so that the death animation plays at normal speed.
        AnimatorComponent.Speed = 1f;
        CharacterDamageComponent?.HealthCanvas?.Hide();
        Owner.Get<MinimapMarker>()?.Destroy();

        // The root's collider would stay upright over the fallen body, and stop bullets.
        Owner.Get<Collider>()?.Enabled = false;
        StopSequences();
        agent.Enabled = false;
        // TargetIsGone and LocationDamage read this as death: others drop the NPC as a target, and
        // the living stop colliding with its parts.
        Enabled = false;
    }

    private void StartSpawning()
    {
        // Stopping may cut an attack short, so its flags are put back by hand; attackFinished left
        // false would let others go on hearing it in ListenForTarget.
        StopSequences();
        (attackFinished, turning) = (true, false);
        StartSequence(SpawnNPC);
    }

    protected override void Wake()
    {
        agent = Owner.Require<NavAgent>();
        AnimatorComponent = (objectWithAnims ?? Owner).Require<Animator>();
        NPCAttackComponent = Owner.Require<NPCAttack>();
        CharacterDamageComponent = Owner.Get<CharacterDamage>();
        Owner.CollectBeneath(colliders);
        AddAudioSources();
    }

    protected override void OnEnabled()
    {
        CameraControl view = CameraControl.Main;
        playerObj = view.playerObj;
        FPSPlayerComponent = playerObj.Require<FPSPlayer>();
        FPSWalker = playerObj.Require<FPSRigidBodyWalker>();
        PlayerWeaponsComponent = view.weaponObj.Require<PlayerWeapons>();

        // When the component is enabled again with a target still held, the NPC starts from the
        // target's position instead of its own.
        startPosition = (target ?? Owner).Position;
        attackedTime = LongAgo;
        attackRangeAmt = attackRange;
        AnimatorComponent.SetInt(NpcAnimation.AnimState, NpcAnimation.Idle);
        StartSpawning();
    }

    protected override void FirstRun()
    {
        NPCRegistryComponent = Scene.Find(ObjectNames.NpcManager)?.Get<NPCRegistry>();
        // Registered before the roll; if the roll destroys the NPC, OnDestroyed signs it off
        // again. With a chance of 0.3, a roll of 0.5 destroys it.
        NPCRegistryComponent?.Npcs.Add(this);
        if (randomSpawnChance < 1f && Random.Value() > randomSpawnChance)
            Owner.Destroy();
    }

    protected override void OnDestroyed() => NPCRegistryComponent?.UnregisterNPC(this);

    private IEnumerable<Wait> SpawnNPC()
    {
        yield return Wait.Seconds(SpawnDelay);
        agent.Enabled = false;
        agent.Enabled = true;
        agent.Speed = runSpeed;
        agent.Acceleration = AgentAcceleration;
        if (!agent.IsOnMesh)
            yield return Wait.NextFrame;

        // Sight begins one second after this point, as CanSeeTarget counts from it.
        spawnTime = Time.Now;
        LetPlayerThrough();
        StartSequence(PlayFootsteps);
        if (objectWithAnims is not null && objectWithAnims != Owner)
            StartSequence(TurnModel(objectWithAnims));

        // Hunting outranks the rest, and standWatch outranks a route. A firstWaypoint outside the
        // group, such as 5 in a group of 3, finds nothing and falls through to standing watch.
        if (huntPlayer)
            StartHunting();
        else if (!standWatch && waypointGroup?.wayPoints.ElementAtOrDefault(firstWaypoint - 1) is { } first)
            StartPatrol(first);
        else
        {
            TravelToPoint(startPosition);
            StartSequence(KeepWatch(StandWatch));
        }
    }

    private void StartHunting()
    {
        factionNum = Factions.Enemies;
        attackRange = HuntingRange;
        TargetPlayer();
        StartSequence(AttackTarget);
        MoveTo(playerObj.Position, runSpeed);
    }

    private void LetPlayerThrough()
    {
        foreach (Collider collider in colliders)
            Physics.IgnoreContact(collider, FPSWalker.capsule);
    }

    /// <summary>
    /// An NPC burnt alive never reaches Die, so the kill is counted and the next enemy asked for
    /// here.
    /// </summary>
    private void CountBurntKill()
    {
        if (Owner.Get<DieScript>() is { } bookkeeping)
            bookkeeping.CountBurntKill();
        else
            EnemyCounter.Instance.IfExists()?.KilledEnemies += 1;
        AIManager.Instance.IfExists()?.SpawnEnemy();
    }
}
