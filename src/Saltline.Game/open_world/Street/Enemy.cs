/*
 * Drives the enemy's wandering, chase and attack. Once FirstRun has looked for walkable ground,
 * each physics step runs either Wander or StartFollowPlayer, as FollowPlayer says, and neither
 * while StartMove or Isplaying is false. Wandering goes from one random goal to the next until the
 * player is within 10; the chase closes in, attacks at close range and is dropped beyond 25. The
 * agent's Enabled doubles as state: an attack switches it off, and CloseIn switches it on again
 * once the player has drawn away.
 */
using Microsoft.Extensions.Logging;

namespace Saltline.Game;

/// <summary>A street thug, who wanders until the player comes near, and then chases and strikes.</summary>
public sealed partial class Enemy : StreetFigure
{
    private const float NoticeDistance = 10f;
    private const float StrikeDistance = 1.5f;
    private const float PunchDistance = 2f;
    private const float ResumeDistance = 5f;
    private const float GiveUpDistance = 25f;
    private const float GoalDistance = 2f;
    private const float GoalPatience = 30f;
    private const float ChaseTurnRate = 2f;
    private const float FootingSearch = 30f;

    /// <summary>Never starts a chase just because the player is near.</summary>
    public bool isEnvRandom;
    public float MovingSpeed = 1f;
    public float ChasingSpeed = 2f;

    /// <summary>How far off a wander goal may lie.</summary>
    public float runawayDistance;
    public float lookingSpeed;
    public SceneObject[] bats = [];
    public SceneObject? chasingSound;

    private GameManager gameManager = null!;
    private Animator animator = null!;
    private NavAgent agent = null!;
    private bool StartMove;
    /// <summary>
    /// Runs on during a chase as well, which is why StopFollowPlayer clears it: wandering then
    /// begins with its full 30 s of patience.
    /// </summary>
    private float time;

    public bool FollowPlayer { get; private set; }

    /// <summary>False from a fall until the return.</summary>
    public bool Isplaying { get; private set; } = true;

    public Vector3 runawayDestination { get; private set; }

    public void MoveStart()
    {
        if (StartMove)
            return;
        MovingtheObjectRandomly();
        StartMove = true;
    }

    public void SetEnemyState(bool en)
    {
        StartMove = agent.Enabled = en;
        if (en)
            MovingtheObjectRandomly();
    }

    protected override void Wake() => (animator, agent) = (Owner.Require<Animator>(), Owner.Require<NavAgent>());

    protected override void FirstRun()
    {
        base.FirstRun();
        gameManager = Scene.Find<GameManager>()!;
        agent.Speed = MovingSpeed;

        // One that is spawned beside the player may find itself inside a house.
        if (Navigation.Sample(Owner.Position, FootingSearch, out Vector3 footing))
            agent.Warp(footing);
        MoveStart();
    }

    protected override void PhysicsStep()
    {
        if (!StartMove || !Isplaying)
            return;
        time += Time.Delta;
        if (FollowPlayer)
            StartFollowPlayer();
        else
            Wander();
    }

    /// <summary>
    /// When it is switched on again where it stood, this goal counts as reached, so the next Wander
    /// step picks a new one.
    /// </summary>
    protected override void OnDisabled() => runawayDestination = Owner.Position;

    private void Wander()
    {
        if (Vector3.Distance(Owner.Position, runawayDestination) < GoalDistance || time >= GoalPatience)
        {
            time = 0f;
            MovingtheObjectRandomly();
        }

        // isEnvRandom bars just this start; EnemyFollow, PunchHit and ShowEffect can still lead to
        // a chase.
        if (!isEnvRandom && DistanceToPlayer < NoticeDistance)
            StartFollow();
    }

    private void MovingtheObjectRandomly()
    {
        if (!Owner.ActiveInHierarchy)
            return;

        // Its own place counts as reached, so after a failure the next step tries again.
        Vector3 candidate = Owner.Position + Random.InSphere() * runawayDistance;
        runawayDestination = Navigation.Sample(candidate, runawayDistance, out Vector3 goal) ? goal : Owner.Position;
        if (agent.Enabled)
        {
            (agent.IsStopped, agent.Speed) = (false, MovingSpeed);
            agent.SetDestination(runawayDestination);
        }

        animator.SetFloat(EnemyAnimation.MoveSpeed, EnemyAnimation.Wandering);
        TurnTowards(runawayDestination, lookingSpeed);
    }

    private void StartFollow()
    {
        chasingSound?.Show();
        animator.SetFloat(EnemyAnimation.MoveSpeed, EnemyAnimation.Chasing);
        if (agent.Enabled)
            (agent.IsStopped, agent.Speed) = (false, ChasingSpeed);
        FollowPlayer = true;
        bats.ShowOnly(Random.Range(0, bats.Length));
    }

    private void StartFollowPlayer()
    {
        float distance = DistanceToPlayer;
        LookPlayer();
        // At 1.2 it attacks if IsAttack allows, at 1.8 it just keeps facing the player, at 6 it
        // closes in and at 30 it gives up.
        if (distance <= StrikeDistance && player.IsAttack)
            AttackPlayer();
        else if (distance > GiveUpDistance)
            StopFollowPlayer();
        else if (distance > PunchDistance)
            CloseIn(distance);
        // Comes after the branches, so the step that drops the chase also reports the enemy out of
        // reach.
        player.enemies.KeepListed(this, distance <= PunchDistance);
    }

    private void LookPlayer() => TurnTowards(player.Owner.Position, ChaseTurnRate);

    private void CloseIn(float distance)
    {
        // An attack has switched the agent off. With the player at 3 it stays off and the attack
        // animation goes on; past 5 it is switched on, and the next step chases. The gap between 2
        // and 5 keeps the enemy from flicking between the two at the edge of its reach.
        if (!agent.Enabled)
        {
            agent.Enabled = distance > ResumeDistance;
            return;
        }

        animator.SetFloat(EnemyAnimation.MoveSpeed, EnemyAnimation.Chasing);
        animator.SetBool(EnemyAnimation.AttackPlayer, false);
        agent.SetDestination(player.Owner.Position);
    }

    private void AttackPlayer()
    {
        // The agent stays off from the first strike until the player has drawn away, so the attack
        // trigger is set once for each bout and not at every step.
        if (!agent.Enabled)
            return;
        Log.LogDebug("Attack ..... {Name}", Owner.Name);
        Halt();
        animator.SetTrigger(EnemyAnimation.Attack);
        animator.SetBool(EnemyAnimation.AttackPlayer, true);
    }

    private void Halt()
    {
        agent.Enabled = false;
        animator.SetFloat(EnemyAnimation.MoveSpeed, EnemyAnimation.Standing);
        chasingSound?.Hide();
    }

    private void StopFollowPlayer()
    {
        FollowPlayer = false;
        chasingSound?.Hide();
        MovingtheObjectRandomly();
        (hitCount, time) = (0, 0f);
        bats.ShowOnly(-1);
    }

    /// <summary>
    /// Turns by a share of the remaining angle: a rate of 2 and a step of 0.02 s give 4 percent, so
    /// the turn slows as it nears its end.
    /// </summary>
    private void TurnTowards(Vector3 point, float rate)
    {
        Vector3 level = (point - Owner.Position).Flat();
        // Straight above or below the point there is no level direction to look in.
        if (level != Vector3.Zero)
            Owner.Rotation = Rotations.Slerp(Owner.Rotation, Rotations.Look(level), rate * Time.Delta);
    }
}
