namespace Saltline.Engine;

/// <summary>
/// Backs a component's static <c>Instance</c> with a slot of the current world. The slot outlives scene loads, and may
/// hold a destroyed component.
/// </summary>
public static class Hub
{
    public static T? Get<T>()
        where T : class => World.Current.Shared<Slot<T>>().Value;

    public static void Set<T>(T? value)
        where T : class => World.Current.Shared<Slot<T>>().Value = value;

    private sealed class Slot<T>
        where T : class
    {
        public T? Value { get; set; }
    }
}
