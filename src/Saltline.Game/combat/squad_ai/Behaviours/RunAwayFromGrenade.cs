namespace Saltline.Game.Kestrel;

/// <summary>Runs to a point that it can reach, away from a grenade.</summary>
/// <param name="distToRunFromGrenades">Squared, as the grenade gives it.</param>
public sealed class RunAwayFromGrenade(SceneObject transformToRunFrom, float distToRunFromGrenades) : CustomAIBehaviour
{
    private const float Arrived = 1f;

    /// <summary>A longer way round than this, against the straight line, is no escape.</summary>
    private const float LongestDetour = 1.6f;

    /// <summary>From straight away to right past the grenade, for an agent with its back to a wall.</summary>
    private static readonly float[] Turns = [0f, 35f, -35f, 70f, -70f, 110f, -110f, 150f, -150f];

    private float timeToGiveUp = 3f;

    internal override bool LeadsAway => true;

    public override void Initiate()
    {
        targetVector = FindFleePoint();
        navI.SetSpeed(baseScript.runSpeed);
        baseScript.MoveAI();
    }

    public override void AICycle()
    {
        if (timeToGiveUp < 0f || !transformToRunFrom.Exists() || navI.GetRemainingDistance() < Arrived)
            KillBehaviour();
        timeToGiveUp -= Time.Delta;
    }

    private Vector3 FindFleePoint()
    {
        (Vector3 here, Vector3 danger) = (Owner.Position, transformToRunFrom.Position);
        float run = MathF.Sqrt(distToRunFromGrenades);
        float away = (here - danger).Heading();
        var path = new NavPath();
        Vector3 best = here;
        foreach (float turn in Turns)
        {
            Vector3 goal = here + Rotations.Yaw(away + turn).Rotate(Vector3.Forward * run);
            if (!Navigation.FindPath(here, goal, path, useLinks: false) || path.Length > run * LongestDetour)
                continue;
            if (Vector3.DistanceSquared(path.Corners[^1], danger) > Vector3.DistanceSquared(best, danger))
                best = path.Corners[^1];
        }
        return best;
    }
}
