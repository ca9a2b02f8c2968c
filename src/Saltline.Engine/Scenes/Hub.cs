namespace Saltline.Engine;

/// <summary>
/// Backs a component's static <c>Instance</c> with a slot of the current world. A slot that still holds a destroyed
/// component when its scene unloads is emptied, since that component's fields would keep the whole old scene alive.
/// </summary>
public static class Hub
{
    public static T? Get<T>()
        where T : class => World.Current.Shared<Slot<T>>().Value;

    /// <param name="outlivesScene">The component's fields are read in the scenes after its own, so it stays.</param>
    public static void Set<T>(T? value, bool outlivesScene = false)
        where T : class
    {
        Slot<T> slot = World.Current.Shared<Slot<T>>();
        (slot.Value, slot.OutlivesScene) = (value, outlivesScene);
    }

    internal interface ISlot
    {
        void ForgetDestroyed();
    }

    private sealed class Slot<T> : ISlot
        where T : class
    {
        public T? Value { get; set; }

        public bool OutlivesScene { get; set; }

        public void ForgetDestroyed()
        {
            if (!OutlivesScene && Value is IDestroyable { IsDestroyed: true })
                Value = null;
        }
    }
}
