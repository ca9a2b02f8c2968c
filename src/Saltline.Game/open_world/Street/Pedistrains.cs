/*
 * Moves a pedestrian or a car in straight lines between path points: Frame brings it towards
 * target, and entering a point's trigger chooses the next target and holds the movement until the
 * turn is done. A struck pedestrian falls and stops for good; after 5 s DiePlayer hides it and
 * calls SpawnNewEnemy on the player.
 */
namespace Saltline.Game;

/// <summary>A pedestrian or a car, on its way from one path point to the next.</summary>
public sealed class Pedistrains : StreetFigure
{
    public const string HitTrigger = "Hit";

    private const float PunchDistance = 1.5f;
    private const float TurnSeconds = 0.5f;
    private const float LyingSeconds = 5f;
    private const float RevengeSeconds = 10f;

    /// <summary>The first path point to go to.</summary>
    public SceneObject point = null!;
    public float speed;
    public bool isCar;

    private Vector3 target;
    private bool isFollow;

    public bool isDie { get; private set; }

    public override void HitReaction()
    {
        // A car does not fall, and a second hit must not queue DiePlayer again, which would call
        // for another enemy.
        if (isCar || isDie)
            return;
        (isFollow, isDie) = (false, true);
        // A turn still running would otherwise finish by setting isFollow, and the fallen
        // pedestrian would move on.
        Owner.StopTweens();
        Owner.Require<Animator>().SetTrigger(HitTrigger);
        After(LyingSeconds, DiePlayer);
    }

    protected override void FirstRun()
    {
        base.FirstRun();
        target = point.Position;
        Owner.LookAt(target);
        isFollow = true;
    }

    protected override void Frame()
    {
        if (isFollow)
            Owner.Position = Vectors.MoveTowards(Owner.Position, target, speed * Time.Delta);
        if (!isCar)
            player.pedist.KeepListed(this, DistanceToPlayer < PunchDistance);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDie)
            return;
        if (other.Owner.Tag == Tags.NextPoint)
            TurnTo(other.Owner.Require<PathPoint>().ChoosePoint());
        else if (other.Owner.Tag == Tags.PlayerWeapon && !isCar)
        {
            PlayDizzyHit();
            HitReaction();
        }
    }

    private void TurnTo(Vector3 next)
    {
        (isFollow, target) = (false, next);
        Owner.TweenLookAt(target, TurnSeconds).OnComplete(() => isFollow = true);
    }

    private void DiePlayer()
    {
        Owner.Hide();
        player.SpawnNewEnemy(RevengeSeconds);
    }
}
