using System.Collections.Concurrent;
using System.Reflection;

namespace Saltline.Engine;

[Flags]
internal enum ComponentTraits
{
    None = 0,
    FirstRun = 1,
    PhysicsStep = 2,
    Frame = 4,
    AfterFrame = 8,
    OfEngine = 16,
    Triggers = 32,
    Collisions = 64,

    /// <summary>Of those that listen for collisions, the ones that want to hear of them at every step.</summary>
    CollisionStays = 128,

    /// <summary>Of those that listen for triggers, the ones that want to hear at every step that one is still inside.</summary>
    TriggerStays = 256,
}

/// <summary>Notes once per class which phases it overrides, so that the others cost nothing.</summary>
internal static class ComponentTypes
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public static ComponentTraits TraitsOf(Type type) =>
        Known.GetOrAdd(
            type,
            static type =>
                Overridden(type, ComponentTraits.FirstRun)
                | Overridden(type, ComponentTraits.PhysicsStep)
                | Overridden(type, ComponentTraits.Frame)
                | Overridden(type, ComponentTraits.AfterFrame)
                | Listening(type, "OnTrigger", ComponentTraits.Triggers)
                | Listening(type, "OnCollision", ComponentTraits.Collisions)
                | Listening(type, "OnCollisionStay", ComponentTraits.CollisionStays)
                | Listening(type, "OnTriggerStay", ComponentTraits.TriggerStays)
                | (type.Assembly == typeof(Component).Assembly ? ComponentTraits.OfEngine : ComponentTraits.None)
        );

    private static ComponentTraits Listening(Type type, string prefix, ComponentTraits kind) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method =>
                method.DeclaringType != typeof(Component) && method.Name.StartsWith(prefix, StringComparison.Ordinal)
            )
            ? kind
            : ComponentTraits.None;

    private static ComponentTraits Overridden(Type type, ComponentTraits phase)
    {
        MethodInfo method = type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!;
        return method.DeclaringType == typeof(Component) ? ComponentTraits.None : phase;
    }
}
