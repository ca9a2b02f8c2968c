namespace Saltline.Game;

/// <summary>The fuse of a thrown grenade, which sets off the explosive on the same object.</summary>
public sealed class GrenadeObject : Component
{
    private float startTime;

    public float fuseTimeAmt { get; private set; } = float.PositiveInfinity;

    public void Light(float fuse)
    {
        (startTime, fuseTimeAmt) = (Time.Now, fuse);
        Owner.Require<ExplosiveObject>().ResetExplosiveObject();
    }

    protected override void Frame()
    {
        if (Time.Now <= startTime + fuseTimeAmt)
            return;
        var explosive = Owner.Require<ExplosiveObject>();
        explosive.ApplyDamage(explosive.hitPoints + 1f);
    }
}
