/*
 * Advances the world's running tweens and drops those that are done. Stop only marks tweens, and
 * Advance removes them after its loop, so a tween's callbacks may stop or add others while it
 * runs.
 */
using System.Runtime.CompilerServices;

namespace Saltline.Engine;

internal sealed class TweenRunner(World world)
{
    private readonly List<Tween> running = [];
    /// <summary>
    /// Weak keys let a target's tilt last as long as the target without keeping it alive.
    /// </summary>
    private readonly ConditionalWeakTable<SceneObject, Tilt> tilts = [];

    public void Add(Tween tween) => running.Add(tween);

    public Tilt TiltOf(SceneObject target) => tilts.GetOrCreateValue(target);

    public void Stop(SceneObject target)
    {
        foreach (Tween tween in running)
        {
            if (tween.Target == target)
                tween.Stop();
        }
    }

    public void Advance()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance(world.Time);
            }
            catch (Exception fault) when (fault is not SceneFaultException)
            {
                // Stopped so that a failing tween is removed below and does not fail again in the
                // next frame.
                running[i].Stop();
                world.Faults.Report(running[i].Target, fault);
            }
        }
        running.RemoveAll(static tween => tween.IsDone);
    }
}
