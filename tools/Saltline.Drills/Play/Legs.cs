namespace Saltline.Drills;

/// <summary>Finds the way on the navigation mesh, and walks it with the four movement keys.</summary>
internal sealed class Legs(World world, Hands hands, RandomSource whim)
{
    private const float ReplanSeconds = 0.4f;
    private const float CornerReach = 0.45f;
    private const float StuckSeconds = 1.2f;
    private const float StuckDistance = 0.4f;
    private const float SidestepSeconds = 0.5f;
    private const float MineBerth = 3.4f;

    /// <summary>A key goes down when the way leans this far towards it: eight directions of 45 degrees.</summary>
    private const float KeyThreshold = 0.38f;

    private readonly NavPath path = new();
    private readonly List<Vector3> mines = [];
    private int corner;
    private float replanAt;
    private (Vector3 Place, float Time) progress;
    private float lastWalked;
    private (Vector3 Direction, float Until) sidestep;

    /// <summary>Whether the last goal can be reached on foot.</summary>
    public bool CanReachGoal => path.Status == PathStatus.Complete;

    private float Now => world.Time.Now;

    /// <summary>Takes a step towards a goal, whichever way the view faces. Returns the point ahead, to look at.</summary>
    public Vector3 WalkTo(Vector3 feet, Vector3 goal)
    {
        if (Now >= replanAt)
        {
            world.Navigation.FindPath(feet, goal, path, useLinks: false);
            (corner, replanAt) = (1, Now + ReplanSeconds);
            mines.Clear();
            mines.AddRange(
                world
                    .Scene.FindAll<MineExplosion>()
                    .Where(mine => mine is { isRadiusCollider: false, detonated: false })
                    .Select(mine => mine.Owner.Position)
            );
        }
        while (corner < path.Corners.Count && (path.Corners[corner] - feet).Flat().Length() < CornerReach)
            corner++;

        Vector3 next = corner < path.Corners.Count ? path.Corners[corner] : goal;
        Vector3 direction = (next - feet).Flat().Normalized();
        GetUnstuck(feet, direction);
        Step(RoundMines(feet, Now < sidestep.Until ? sidestep.Direction : direction));
        return (hands.Eye?.Position ?? feet) + direction * 10f;
    }

    /// <summary>Holds the keys that lead most nearly in a direction.</summary>
    public void Step(Vector3 direction)
    {
        Vector3 local = Rotations.Yaw(hands.Eye?.Forward.Heading() ?? 0f).Inverse().Rotate(direction);
        if (MathF.Abs(local.Z) > KeyThreshold)
            hands.Hold(local.Z > 0f ? Key.W : Key.S);
        if (MathF.Abs(local.X) > KeyThreshold)
            hands.Hold(local.X > 0f ? Key.D : Key.A);
    }

    // Mines lie in plain sight, and a person walks round them.
    private Vector3 RoundMines(Vector3 feet, Vector3 direction)
    {
        foreach (Vector3 mine in mines)
        {
            Vector3 away = (feet - mine).Flat().Normalized();
            if (Vector3.Distance(feet, mine) < MineBerth && Vector3.Dot(direction, away) < 0f)
                direction = (direction.OnPlane(away).Normalized() + away * 0.3f).Normalized();
        }
        return direction;
    }

    // The mesh knows nothing of crates, cars and people that stand in the way.
    private void GetUnstuck(Vector3 feet, Vector3 direction)
    {
        if (Vector3.Distance(feet.Flat(), progress.Place) > StuckDistance || Now > lastWalked + ReplanSeconds)
            progress = (feet.Flat(), Now);
        lastWalked = Now;
        if (Now < progress.Time + StuckSeconds)
            return;

        float turn = whim.Range(60f, 120f) * (whim.Chance(0.5f) ? 1f : -1f);
        sidestep = (Rotations.Yaw(turn).Rotate(direction), Now + SidestepSeconds * whim.Range(1f, 2.5f));
        progress.Time = Now;
        hands.Tap(Key.Space);
    }
}
