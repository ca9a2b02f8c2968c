/*
 * Moves the NPC between fights and takes the player's orders. KeepWatch is the main loop: on each
 * pass it looks for a target, attacks one it sees or hears and waits for the attack to end, then
 * calls the move it was given, StandWatch or Patrol. Orders do not move the NPC themselves; they
 * change startPosition, orderedMove and followPlayer, which StandWatch reads on its next pass.
 */
namespace Saltline.Game;

public sealed partial class AI
{
    private const float RunMemory = 2f;
    private const float CommandInterval = 0.5f;

    public bool standWatch;
    public WaypointGroup? waypointGroup;

    /// <summary>Counted from 1.</summary>
    public int firstWaypoint = 1;

    public bool patrolOnce;
    public bool walkOnPatrol = true;
    public float pickNextDestDist = 2.5f;
    public bool followOnUse;
    public bool followPlayer;
    public bool leadPlayer;

    private Vector3 startPosition;
    private int curWayPoint;
    private int patrolDirection = 1;
    private float lastRunTime = LongAgo;
    private float lastCommandTime = LongAgo;

    public bool orderedMove { get; private set; }

    public void GoToPosition(Vector3 position, bool run)
    {
        startPosition = position;
        orderedMove = run;
        cancelRotate = true;
    }

    /// <summary>The player's use key on a companion: follow me, or stay here.</summary>
    public void CommandNPC()
    {
        if (factionNum != Factions.Friends || !followOnUse || Time.Now < lastCommandTime + CommandInterval)
            return;

        lastCommandTime = Time.Now;
        followPlayer = !followPlayer;
        // Makes the present spot the post, so an NPC told to stay does not walk back to its old
        // one.
        GoToPosition(Owner.Position, run: false);
        if (followPlayer)
            AnswerOrder(followFx1, followFx2);
        else
            AnswerOrder(stayFx1, stayFx2);
    }

    internal void OrderTo(Vector3 position)
    {
        GoToPosition(position, run: true);
        // Following comes first in StandWatch and would override the position just given.
        followPlayer = false;
        AnswerOrder(moveToFx1, moveToFx2);
    }

    private void StartPatrol(SceneObject first)
    {
        // A firstWaypoint of 1 is index 0. SpawnNPC has checked that the index exists.
        curWayPoint = firstWaypoint - 1;
        startPosition = first.Position;
        MoveTo(startPosition, runSpeed);
        StartSequence(KeepWatch(Patrol));
    }

    /// <summary>Looks out for a target, and between fights moves as <paramref name="move"/> decides.</summary>
    private IEnumerable<Wait> KeepWatch(Action move)
    {
        while (!huntPlayer)
        {
            attackRangeAmt = WasHitRecently ? attackRange * HitRangeFactor : attackRange;
            CanSeeTarget();
            if (target is not null && (targetVisible || heardPlayer || heardTarget))
                yield return Wait.For(StartSequence(AttackTarget));
            else
                NPCRegistryComponent?.FindClosestTarget(this, attackRangeAmt);

            if (attackTime < Time.Now)
                move();
            yield return Wait.Seconds(ThinkInterval);
        }
        // Reached when huntPlayer is switched on: spawning again leads to StartHunting.
        StartSpawning();
    }

    private void StandWatch()
    {
        if (followPlayer)
            FollowPlayer();
        else if (IsNear(startPosition))
            Stand();
        else
            MoveTo(startPosition, orderedMove ? runSpeed : walkSpeed);
    }

    private void FollowPlayer()
    {
        // With the default of 2.5 the NPC stands within 2.5 and runs beyond 5. Between the two it
        // walks, but it keeps running for two seconds after it was last beyond 5, so it does not
        // change pace at each crossing.
        float distance = Vector3.Distance(Owner.Position, playerObj.Position);
        if (distance > pickNextDestDist * 2f)
            lastRunTime = Time.Now;

        if (distance <= pickNextDestDist)
            Stand();
        else
            MoveTo(playerObj.Position, Time.Now > lastRunTime + RunMemory ? walkSpeed : runSpeed);
    }

    private void Patrol()
    {
        IReadOnlyList<SceneObject> route = waypointGroup!.wayPoints;
        if (IsNear(route[curWayPoint].Position))
        {
            bool atLast = curWayPoint == route.Count - 1;
            // A single waypoint is both ends at once and must stop here, or the step below would
            // lead to index -1.
            if (route.Count == 1 || (atLast && patrolOnce))
            {
                startPosition = route[curWayPoint].Position;
                Stand();
                return;
            }

            // Turns round at either end: three waypoints are visited as 0, 1, 2, 1, 0, 1.
            if (atLast || curWayPoint == 0)
                patrolDirection = atLast ? -1 : 1;
            curWayPoint += patrolDirection;
        }
        MoveTo(route[curWayPoint].Position, walkOnPatrol ? walkSpeed : runSpeed);
    }

    private bool IsNear(Vector3 point) => Vector3.Distance(Owner.Position, point) <= pickNextDestDist;
}
