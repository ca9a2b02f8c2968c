namespace Saltline.Game;

/// <summary>Stops a dead agent's animator once it has fallen. It is placed disabled.</summary>
public sealed class AnimatorOff : Component
{
    public float TimeToOffAnimator;

    protected override void FirstRun() => After(TimeToOffAnimator, DoThis);

    private void DoThis() => Owner.Get<Animator>()?.Enabled = false;
}
