using Microsoft.Extensions.Logging;

namespace Saltline.Engine;

/// <summary>A behaviour on a scene object. It overrides the calls that it wants from the engine.</summary>
public abstract partial class Component : IDestroyable
{
    private List<(string Message, Delegate Handler)>? handlers;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>Lower orders wake and run first; equal ones go in the order of their adding.</summary>
    public int Order { get; init; }

    public World World => Owner.World;

    /// <summary>Whether it still gets its frames while <see cref="World.IsHeld"/>.</summary>
    protected internal virtual bool RunsWhileHeld => false;

    protected Scene Scene => World.Scene;
    protected Clock Time => World.Time;
    protected RandomSource Random => World.Random;
    protected Controls Controls => World.Controls;
    protected PhysicsWorld Physics => World.Physics;
    protected NavigationWorld Navigation => World.Navigation;
    protected ProfileStore Profile => World.Profile;
    protected IPlatform Platform => World.Platform;
    protected ILogger Log => World.Log;

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void Wake() { }

    /// <summary>Each time the component becomes both enabled and active.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or physics step for which it is enabled and active.</summary>
    protected virtual void FirstRun() { }

    protected internal virtual void PhysicsStep() { }

    protected internal virtual void Frame() { }

    /// <summary>After every component's frame, and after animation.</summary>
    protected internal virtual void AfterFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Answers a message sent by name, whatever it carries. Call it on waking.</summary>
    protected void Listen(string message, Action handler) => (handlers ??= []).Add((message, handler));

    protected void Listen<T>(string message, Action<T> handler) => (handlers ??= []).Add((message, handler));

    internal void Receive<T>(string message, T argument)
    {
        for (int i = 0; i < handlers?.Count; i++)
        {
            if (handlers[i].Message != message)
                continue;
            (handlers[i].Handler as Action)?.Invoke();
            (handlers[i].Handler as Action<T>)?.Invoke(argument);
        }
    }
}
