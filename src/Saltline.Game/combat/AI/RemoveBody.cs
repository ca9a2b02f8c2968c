namespace Saltline.Game;

/// <summary>Clears a dead body away after a while, leaving behind what can still be picked up.</summary>
public sealed class RemoveBody : Component
{
    public float bodyStayTime = 15f;
    public SceneObject? GunPickup;

    private float startTime;

    internal static void Remove(SceneObject body)
    {
        ReleaseArrows(body);
        body.Destroy();
    }

    /// <summary>Arrows belong to the pool, so they must not be destroyed with the body that they are stuck in.</summary>
    internal static void ReleaseArrows(SceneObject body)
    {
        foreach (ArrowObject arrow in body.GetAllBeneath<ArrowObject>(includeHidden: true))
            arrow.Release();
    }

    protected override void FirstRun() => startTime = Time.Now;

    protected override void PhysicsStep()
    {
        if (Time.Now <= startTime + bodyStayTime)
            return;
        GunPickup.IfExists()?.SetParent(null);
        Remove(Owner);
    }
}
