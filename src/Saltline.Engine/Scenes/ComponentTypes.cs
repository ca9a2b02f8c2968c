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
                | (type.Assembly == typeof(Component).Assembly ? ComponentTraits.OfEngine : ComponentTraits.None)
        );

    private static ComponentTraits Overridden(Type type, ComponentTraits phase)
    {
        MethodInfo method = type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!;
        return method.DeclaringType == typeof(Component) ? ComponentTraits.None : phase;
    }
}
