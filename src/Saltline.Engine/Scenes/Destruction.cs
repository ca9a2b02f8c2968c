namespace Saltline.Engine;

/// <summary>What is to be destroyed at the end of this frame, or of a later one.</summary>
internal sealed class Destruction(Clock time)
{
    private readonly List<(IDestroyable Target, double Due)> pending = [];

    public void Add(IDestroyable target, float delay) => pending.Add((target, time.Exact + delay));

    public void Run()
    {
        // Destroying may add to the list, and those go in this frame too.
        for (int i = 0; i < pending.Count; i++)
        {
            (IDestroyable target, double due) = pending[i];
            if (due > time.Exact)
                continue;
            (target as SceneObject)?.DestroyNow();
            (target as Component)?.DestroyNow();
        }
        ForgetDestroyed();
    }

    public void ForgetDestroyed() => pending.RemoveAll(static entry => entry.Target.IsDestroyed);
}
