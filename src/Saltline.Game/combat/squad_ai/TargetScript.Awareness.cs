/*
 * Keeps what an agent knows of its enemies and picks the one it goes for. One loop looks for
 * enemies in view and another chooses again at intervals, while sounds, allies' shouts and new
 * team lists feed in between. Noticing an enemy stores where it was, chooses a target and starts
 * the fight; losing the last noticed one ends it. Without a Watcher the team lists are still
 * replaced, but nothing is noticed or chosen.
 */
namespace Saltline.Game.Kestrel;

public sealed partial class TargetScript
{
    /// <summary>The aimed point when unset.</summary>
    public SceneObject? eyeTransform;

    public float myFieldOfView = 130f;
    public float maxDistToNoticeTarget = 9999f;

    /// <summary>How far a hidden enemy must get from where it was last seen to be forgotten.</summary>
    public float distToLoseAwareness = 35f;

    public float shoutDist = 50f;
    public float timeBetweenLOSChecks = 0.5f;
    public float timeBetweenTargetChecksIfEngaging = 7f;
    public float timeBetweenTargetChecksIfNotEngaging = 12f;
    public float timeBetweenReactingToSounds = 15f;
    public bool shouldReactToNewSound = true;

    /// <summary>
    /// Holds an enemy once at most, by uniqueIdentifier, and LastSeenAt moves only while the enemy
    /// is in sight or when it is first noticed.
    /// </summary>
    private readonly List<(Target Enemy, Vector3 LastSeenAt)> listOfCurrentlyNoticedTargets = [];
    private List<Target> enemyTargets = [];
    private List<Target> alliedTargets = [];

    public Target? currentEnemyTarget { get; private set; }

    public SceneObject Eye => eyeTransform ?? AimPoint;

    /// <summary>Only an agent that has started, lives and is shown takes notice of anything.</summary>
    private BaseScript? Watcher => myAIBaseScript is { IsRunning: true, HasStarted: true } agent ? agent : null;

    public void CheckForLOSAwareness(bool shouldCheck360Degrees)
    {
        if (Watcher is null)
            return;
        foreach (Target enemy in enemyTargets)
        {
            Vector3 point = enemy.targetScript.SightPoint.Position;
            // The field of view is the full cone, so 130 degrees allows 65 to either side of the
            // eye's forward direction.
            bool inView =
                shouldCheck360Degrees || Vectors.Angle(Eye.Forward, point - Eye.Position) < myFieldOfView / 2f;
            // The ray cast comes last, so that it is spent only on enemies in view, in range and
            // not yet noticed.
            if (inView && point.IsNear(Eye.Position, maxDistToNoticeTarget) && !HasNoticed(enemy) && Sees(enemy))
                NoticeATarget(enemy);
        }
    }

    internal void HearSound(Vector3 position)
    {
        if (!shouldReactToNewSound || Watcher is not { engaging: false } agent)
            return;
        // Looks all round first, so an enemy in clear sight behind the agent is noticed before it
        // turns to the sound.
        CheckForLOSAwareness(shouldCheck360Degrees: true);
        agent.HearSound(position);
        shouldReactToNewSound = false;
        After(timeBetweenReactingToSounds, ListenAgain);
    }

    internal void UpdateEnemyAndAllyLists(List<Target> enemies, List<Target> allies)
    {
        (enemyTargets, alliedTargets) = (enemies, allies);
        // The lists are already swapped here, so an agent that starts later finds them current.
        if (Watcher is not { } agent)
            return;

        // The count tells a list that has just been emptied from one that was empty before, so an
        // agent that had noticed nobody is not told to end a fight at each update while enemies
        // remain.
        int gone = listOfCurrentlyNoticedTargets.RemoveAll(noticed => !enemies.Contains(noticed.Enemy));
        if (enemies.Count == 0 || (gone > 0 && listOfCurrentlyNoticedTargets.Count == 0))
            agent.EndEngage();
        if (currentEnemyTarget is not null && !enemies.Contains(currentEnemyTarget))
            ChooseTarget();
    }

    internal void ChooseTarget()
    {
        if (Watcher is not { } agent)
            return;
        CheckIfStillAware(agent);

        Target? noticed = BestNoticed();
        // With nobody noticed, an unseen enemy still becomes the target, but only a noticed one is
        // shouted to allies.
        currentEnemyTarget = noticed ?? AnyEnemy();
        if (currentEnemyTarget is { } enemy)
            agent.SetMyTarget(enemy.transform, enemy.targetScript.SightPoint);
        else
            agent.RemoveMyTarget();
        if (noticed is not null)
            AlertAlliesOfEnemy_Shout(noticed);
    }

    private IEnumerable<Wait> LoSLoop()
    {
        // The random start keeps agents that begin together from casting their rays in the same
        // frame.
        yield return Wait.Seconds(Random.Value());
        while (true)
        {
            CheckForLOSAwareness(shouldCheck360Degrees: false);
            yield return Wait.Seconds(timeBetweenLOSChecks);
        }
    }

    private IEnumerable<Wait> TargetSelectionLoop()
    {
        yield return Wait.Seconds(Random.Value());
        while (true)
        {
            ChooseTarget();
            float chosenAt = Time.Now;

            // The shorter wait holds from the moment a fight begins.
            do yield return Wait.Seconds(timeBetweenLOSChecks);
            while (Time.Now - chosenAt < TimeBetweenTargetChecks);
        }
    }

    /// <summary>
    /// Read again at each poll. An agent idle for 8 seconds since its last choice would wait until
    /// 12, but if it engages then, the limit drops to 7 and it chooses at the next poll.
    /// </summary>
    private float TimeBetweenTargetChecks =>
        myAIBaseScript!.engaging ? timeBetweenTargetChecksIfEngaging : timeBetweenTargetChecksIfNotEngaging;

    private void NoticeATarget(Target enemy)
    {
        if (Watcher is not { } agent || HasNoticed(enemy) || !enemyTargets.Contains(enemy))
            return;
        // Must be added before ChooseTarget, which shouts to allies, who may shout back:
        // HasNoticed then stops the exchange, which would otherwise recurse without end.
        listOfCurrentlyNoticedTargets.Add((enemy, enemy.transform.Position));
        ChooseTarget();
        agent.StartEngage();
    }

    private void CheckIfStillAware(BaseScript agent)
    {
        // Runs backwards, because Forget removes the entry at i and would shift those not yet
        // visited.
        for (int i = listOfCurrentlyNoticedTargets.Count - 1; i >= 0; i--)
        {
            (Target enemy, Vector3 lastSeenAt) = listOfCurrentlyNoticedTargets[i];
            // An enemy out of sight stays noticed while it is within distToLoseAwareness of where
            // it was last seen.
            if (Sees(enemy))
                listOfCurrentlyNoticedTargets[i] = (enemy, enemy.transform.Position);
            else if (!enemy.transform.Position.IsNear(lastSeenAt, distToLoseAwareness))
                Forget(i, agent);
        }
    }

    private void Forget(int index, BaseScript agent)
    {
        listOfCurrentlyNoticedTargets.RemoveAt(index);
        if (listOfCurrentlyNoticedTargets.Count == 0)
            agent.EndEngage();
    }

    private Target? BestNoticed()
    {
        Target? best = null;
        float bestScore = 0f;
        foreach ((Target enemy, _) in listOfCurrentlyNoticedTargets)
        {
            // The lowest score wins: an enemy 10 away with priority 1 scores 100, and one 20 away
            // with priority 8 scores 50 and is preferred.
            float score =
                Vector3.DistanceSquared(enemy.transform.Position, Eye.Position) / enemy.targetScript.targetPriority;
            if ((best is null || score < bestScore) && Sees(enemy))
                (best, bestScore) = (enemy, score);
        }
        // When none can be seen, the most recently noticed enemy is kept; an empty list yields
        // null.
        return best ?? listOfCurrentlyNoticedTargets.LastOrDefault().Enemy;
    }

    /// <summary>Never the newest of several, so a search leads to the player and not to the teammate.</summary>
    private Target? AnyEnemy() => enemyTargets.Count > 0 ? enemyTargets[Random.Range(0, enemyTargets.Count - 1)] : null;

    private void AlertAlliesOfEnemy_Shout(Target enemy)
    {
        foreach (Target ally in alliedTargets)
        {
            if (ally.transform.Position.IsNear(Eye.Position, shoutDist))
                ally.targetScript.NoticeATarget(enemy);
        }
    }

    private bool HasNoticed(Target enemy)
    {
        foreach ((Target noticed, _) in listOfCurrentlyNoticedTargets)
        {
            if (noticed.uniqueIdentifier == enemy.uniqueIdentifier)
                return true;
        }
        return false;
    }

    private bool Sees(Target enemy) =>
        Physics.IsClear(Eye.Position, enemy.targetScript.SightPoint.Position, controller!.layerMask);

    private void ListenAgain() => shouldReactToNewSound = true;
}
