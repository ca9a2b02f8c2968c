namespace Saltline.Engine;

/// <summary>A change over scaled time. It goes on while its target is hidden, and dies with it.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? updated;
    private Action? completed;
    private Ease ease;
    private bool unscaled;
    private float elapsed;

    /// <param name="begin">Called when the delay is over, so that the change starts from the state of that moment.</param>
    internal Tween(SceneObject target, float duration, Func<Action<float>> begin)
    {
        (Target, this.duration, this.begin) = (target, duration, begin);
        target.World.Tweens.Add(this);
    }

    public bool IsDone { get; private set; }

    internal SceneObject Target { get; }

    public Tween Delayed(float seconds) => With(ref elapsed, -seconds);

    public Tween Eased(Ease curve) => With(ref ease, curve);

    /// <summary>Runs on real time, as for a panel that opens while the game is paused.</summary>
    public Tween Unscaled() => With(ref unscaled, true);

    public Tween OnUpdate(Action call) => With(ref updated, call);

    public Tween OnComplete(Action call) => With(ref completed, call);

    /// <summary>Leaves the target as it is, and does not complete.</summary>
    public void Stop() => IsDone = true;

    internal void Advance(Clock time)
    {
        float delta = unscaled ? time.UnscaledDelta : time.Delta;
        IsDone |= Target.IsDestroyed;
        elapsed += delta;
        if (IsDone || delta <= 0f || elapsed < 0f)
            return;

        IsDone = elapsed >= duration;
        apply ??= begin();
        apply(IsDone ? 1f : ease.Apply(elapsed / duration));
        updated?.Invoke();
        if (elapsed >= duration)
            completed?.Invoke();
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
