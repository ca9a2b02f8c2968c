namespace Saltline.Game;

/// <summary>The player as the bullet camera sees it, bent over the rifle, with the bullet leaving the muzzle.</summary>
public sealed class ShooterFigure : Component
{
    public BulletMover BulletScr = null!;
    public SceneObject Chest = null!;
    public SceneObject Muzzle = null!;

    /// <summary>Hidden until the rifle is on the target.</summary>
    public SceneObject Blast = null!;

    private Quaternion bend;

    internal void StandIn(FPSPlayer player, Vector3 aim)
    {
        Owner.Place(
            player.Owner.Position with
            {
                Y = player.FPSWalkerComponent.FeetHeight,
            },
            Rotations.Yaw(aim.Heading())
        );
        bend = Rotations.Between(Owner.Forward, aim);
        Owner.Show();
    }

    protected override void AfterFrame()
    {
        // Until its clip has begun, the figure stands with the rifle hanging down.
        if (Owner.Require<Animator>().NormalisedTime() <= 0f)
            return;
        Chest.Rotation = bend * Chest.Rotation;
        if (Blast.Active)
            return;
        Blast.Show();
        BulletScr.Owner.Position = Muzzle.Position;
        BulletScr.Owner.LookAt(BulletScr.BulletHitPoint.Position);
    }
}
