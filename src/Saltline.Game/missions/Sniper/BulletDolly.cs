namespace Saltline.Game;

/// <summary>
/// Moves the bullet camera at the two ends of the flight. It opens looking back at the shooter and swings in behind the
/// bullet; at the end it lets the bullet go, and stays back to watch the victim fall.
/// </summary>
public sealed class BulletDolly : Component
{
    private const float FallRate = 1.2f;
    private const float FallenHeight = 0.6f;

    public BulletMover BulletScr = null!;

    /// <summary>Where the swing starts and ends: the degrees round from straight behind, and the metres off.</summary>
    public (float Yaw, float Distance) Opening = (152f, 1.6f);
    public (float Yaw, float Distance) Chase = (13f, 0.95f);

    /// <summary>The camera's height over the bullet, for each metre of distance.</summary>
    public float Rise = 0.12f;

    /// <summary>How far short of the victim it stops. It stops on the shot's own line, which is known to be clear.</summary>
    public float StandOff = 5f;

    private float age;
    private Vector3 gaze;

    private SceneObject Bullet => BulletScr.Owner;

    protected override void Wake() => Swing(0f);

    protected override void AfterFrame()
    {
        age += Time.UnscaledDelta;
        if (BulletScr.HasLanded)
            WatchFall();
        else if (BulletScr.Remaining < BulletMover.DashDistance)
            HangBack();
        else if (age <= BulletMover.OpeningTime)
            Swing(Maths.SmoothStep(0f, 1f, age / BulletMover.OpeningTime));
    }

    private void Swing(float fraction)
    {
        Quaternion round = Rotations.Yaw(-Maths.Lerp(Opening.Yaw, Chase.Yaw, fraction * fraction));
        float distance = Maths.Lerp(Opening.Distance, Chase.Distance, fraction);
        Owner.LocalPosition = round.Rotate(new Vector3(0f, Rise, -1f)) * distance;
        Owner.LookAt(Bullet.Position);
    }

    private void HangBack()
    {
        gaze = BulletScr.BulletHitPoint.Position;
        float through = 1f - BulletScr.Remaining / BulletMover.DashDistance;
        Vector3 stop = gaze - Bullet.Forward * StandOff + Vector3.Up * Rise;
        Owner.Position = Vectors.Lerp(
            Bullet.PointToWorld(Owner.LocalPosition.ClampLength(Chase.Distance)),
            stop,
            through
        );
        Owner.LookAt(Vectors.Lerp(Bullet.Position, gaze, through));
    }

    private void WatchFall()
    {
        if (BulletScr.Victim.Owner.Exists())
        {
            Vector3 body = BulletScr.Victim.Owner.Position + Vector3.Up * FallenHeight;
            gaze = Vectors.Lerp(gaze, body, Time.UnscaledDelta * FallRate);
        }
        Owner.LookAt(gaze);
    }
}
