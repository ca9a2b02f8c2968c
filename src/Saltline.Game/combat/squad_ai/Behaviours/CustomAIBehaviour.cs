namespace Saltline.Game.Kestrel;

/// <summary>One way for an agent to act. While it is current, the agent walks to its <see cref="targetVector"/>.</summary>
public abstract class CustomAIBehaviour : Component
{
    public Vector3 targetVector { get; protected set; }

    /// <summary>An override that takes the agent elsewhere ends the behaviour beneath it; the others only pause it.</summary>
    internal virtual bool LeadsAway => false;

    protected BaseScript baseScript { get; private set; } = null!;
    protected NavmeshInterface navI => baseScript.navI;
    protected AnimationScript animationScript => baseScript.animationScript;
    protected SceneObject? target => baseScript.targetTransform;
    protected SceneObject body => animationScript.AnimatedBody;

    public virtual void Initiate() { }

    public virtual void AICycle() { }

    public virtual void EachFrame() { }

    /// <summary>It is no longer current. An idle or combat behaviour may become so again.</summary>
    public virtual void OnEndBehaviour() { }

    /// <summary>Ends it for good.</summary>
    public void KillBehaviour()
    {
        if (IsDestroyed)
            return;
        DestroyNow();
        OnEndBehaviour();
        baseScript.Dismiss(this);
    }

    protected override void Wake()
    {
        baseScript = Owner.Require<BaseScript>();
        targetVector = Owner.Position;
    }

    /// <summary>Goes for the target, and holds once it is near and in sight.</summary>
    protected void CloseIn() =>
        targetVector = baseScript.SeesTargetWithin(baseScript.minDistToTargetIfNotInCover)
            ? Owner.Position
            : target?.Position ?? Owner.Position;

    /// <summary>Leaves the whole body to a clip.</summary>
    protected void StopAimingAndTurning()
    {
        baseScript.headLookScript.Deactivate();
        animationScript.StopRot();
    }

    protected void ResumeAimingAndTurning()
    {
        if (baseScript.engaging)
            baseScript.headLookScript.Activate();
        animationScript.StartRot();
    }

    protected bool HasRoom(Vector3 step)
    {
        Vector3 from = Owner.Position + Vector3.Up * baseScript.dodgingClearHeight;
        return Physics.IsClear(from, from + step, baseScript.layerMask);
    }
}
