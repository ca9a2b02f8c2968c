namespace Saltline.Engine;

public abstract partial class Component
{
    private bool enabled = true;
    private bool isDying;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (HasWoken)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool HasWoken { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int Id { get; private set; }

    internal bool HasFirstRun { get; private set; }

    /// <summary>The phases that its class overrides.</summary>
    internal ComponentTraits Traits { get; private set; }

    /// <summary>The phases whose lists hold it at present.</summary>
    internal ComponentTraits Listed { get; set; }

    /// <summary>Removes the component alone, at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0f) => World.Destruction.Add(this, delay);

    public void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        Refresh();
        if (HasWoken)
            World.Faults.Guard(this, static component => component.OnDestroyed());
        IsDestroyed = true;
        World.Index.Remove(this);
        Owner.Forget(this);
    }

    /// <summary>The engine's own components go first, so that a waking rule finds colliders and cameras in place.</summary>
    internal static int CompareOrder(Component a, Component b)
    {
        int byFloor = (b.Traits & ComponentTraits.OfEngine) - (a.Traits & ComponentTraits.OfEngine);
        return byFloor != 0 ? byFloor : (a.Order, a.Id).CompareTo((b.Order, b.Id));
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} is already attached.");
        Owner = owner;
        Id = World.NextId();
        Traits = ComponentTypes.TraitsOf(GetType());
    }

    internal void Refresh()
    {
        if (!HasWoken && Owner.ActiveInHierarchy && !isDying)
        {
            HasWoken = true;
            World.Faults.Guard(this, static component => component.Wake());
        }

        bool present = Owner.ActiveInHierarchy && !isDying;
        if (!present)
            StopSequences();
        if (IsRunning == (present && enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Loop.Add(this);
            World.Faults.Guard(this, static component => component.OnEnabled());
        }
        else
            World.Faults.Guard(this, static component => component.OnDisabled());
    }

    internal void RunFirst()
    {
        if (HasFirstRun)
            return;
        HasFirstRun = true;
        FirstRun();
    }
}
