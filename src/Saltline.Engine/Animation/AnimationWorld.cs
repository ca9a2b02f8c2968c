namespace Saltline.Engine;

/// <summary>Advances a world's running animators, once a frame.</summary>
internal sealed class AnimationWorld(World world)
{
    private readonly List<Animator> animators = [];

    public void Add(Animator animator)
    {
        if (!animators.Contains(animator))
            animators.Add(animator);
    }

    public void Advance()
    {
        animators.RemoveAll(static animator => !animator.IsRunning);

        // A clip may show further animators, which then get their first pose in this same frame.
        for (int i = 0; i < animators.Count; i++)
        {
            if (animators[i].IsRunning)
                world.Faults.Guard(animators[i], animators[i], static animator => animator.Advance());
        }
    }
}
