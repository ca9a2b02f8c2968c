/*
 * Drives the running components through four phases: first runs, physics steps, frames and
 * after-frames. Add offers a component to the phases, and each keeps it only if its traits include
 * that phase. New arrivals wait in a separate list until the phase's next Admit, so a call may add
 * components while the members are being walked. The physics, frame and after-frame phases are
 * each preceded by FirstRuns, and the calls go through world.Faults.
 */
namespace Saltline.Engine;

/// <summary>Calls the running components, phase by phase, in their order.</summary>
internal sealed class ComponentLoop(World world)
{
    private readonly Phase firstRuns = new(world, ComponentTraits.FirstRun, static c => c.RunFirst());
    private readonly Phase steps = new(world, ComponentTraits.PhysicsStep, static c => c.PhysicsStep());
    private readonly Phase frames = new(world, ComponentTraits.Frame, static c => c.Frame());
    private readonly Phase afterFrames = new(world, ComponentTraits.AfterFrame, static c => c.AfterFrame());

    public void Add(Component component)
    {
        if (!component.HasFirstRun)
            firstRuns.Add(component);
        steps.Add(component);
        frames.Add(component);
        afterFrames.Add(component);
    }

    public void FirstRuns()
    {
        // A first run may show further objects, whose turn comes straight after.
        while (firstRuns.HasNewcomers && !world.IsHeld)
            firstRuns.Run();
        // While the world is held this is a single pass, for those that run regardless. Looping
        // would not end, since each skipped member sets wasHeld again.
        if (world.IsHeld)
            firstRuns.Run();
    }

    /// <summary>
    /// Not to be called from inside a phase's call, because Admit changes the list that Run is
    /// walking.
    /// </summary>
    public void ForgetStopped()
    {
        foreach (Phase phase in (ReadOnlySpan<Phase>)[firstRuns, steps, frames, afterFrames])
            phase.Admit();
    }

    public void PhysicsStep() => Run(steps);

    public void Frame() => Run(frames);

    public void AfterFrame() => Run(afterFrames);

    private void Run(Phase phase)
    {
        FirstRuns();
        phase.Run();
    }

    private sealed class Phase(World world, ComponentTraits trait, Action<Component> call)
    {
        private readonly List<Component> members = [];
        private readonly List<Component> newcomers = [];
        private bool wasHeld;

        public bool HasNewcomers => newcomers.Count > 0 || wasHeld;

        public void Add(Component component)
        {
            // Goes on only if the component has this trait and is not yet listed for it. With
            // Traits 5 (FirstRun and Frame) and Listed 4, the frame phase gets 0 and returns,
            // while the first-run phase gets 1 and queues it.
            if ((component.Traits & ~component.Listed & trait) == 0)
                return;
            component.Listed |= trait;
            newcomers.Add(component);
        }

        public void Run()
        {
            Admit();
            wasHeld = false;
            foreach (Component component in members)
            {
                // A skipped member stays listed, and wasHeld brings FirstRuns back to it after the
                // hold even when there are no newcomers.
                if (world.IsHeld && !component.RunsWhileHeld)
                    wasHeld = true;
                else if (component.IsRunning && IsDue(component))
                    world.Faults.Guard(component, call);
            }
        }

        private bool IsDue(Component component)
        {
            // One that still awaits its first run is due in that phase alone; afterwards it is due
            // in the others.
            bool awaitsFirstRun = (component.Traits & ComponentTraits.FirstRun) != 0 && !component.HasFirstRun;
            return awaitsFirstRun == (trait == ComponentTraits.FirstRun);
        }

        /// <summary>Takes in the newcomers and lets go of those that no longer run.</summary>
        public void Admit()
        {
            if (newcomers.Count > 0)
            {
                members.AddRange(newcomers);
                newcomers.Clear();
                members.Sort(Component.CompareOrder);
            }

            // Closes the gaps in place and keeps the order: of A, B, C with B stopped, C moves to
            // index 1 and one entry is cut. Clearing the Listed bit lets Add take the component
            // again later.
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                Component component = members[i];
                if (component.IsRunning && !(trait == ComponentTraits.FirstRun && component.HasFirstRun))
                    members[kept++] = component;
                else
                    component.Listed &= ~trait;
            }
            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
