namespace Saltline.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component and returns it. On an active object it has woken by then.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        NoteListener(component);
        if (ActiveInHierarchy)
        {
            World.Index.Add(component);
            component.Refresh();
        }
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>For a component that the scene data must supply.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public bool Has<T>()
        where T : class => Get<T>() is not null;

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first one on this object or beneath it.</summary>
    public T? GetBeneath<T>(bool includeHidden = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeHidden || children[i].Active)
                found = children[i].GetBeneath<T>(includeHidden);
        }
        return found;
    }

    /// <summary>All on this object and beneath it, parents first.</summary>
    public List<T> GetAllBeneath<T>(bool includeHidden = false)
        where T : class
    {
        List<T> found = [];
        CollectBeneath(found, includeHidden);
        return found;
    }

    /// <summary><see cref="GetAllBeneath"/> into a list that the caller reuses.</summary>
    public void CollectBeneath<T>(List<T> found, bool includeHidden = false)
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (SceneObject child in children)
        {
            if (includeHidden || child.Active)
                child.CollectBeneath(found, includeHidden);
        }
    }

    /// <summary>Calls this object's handlers for a message, if it is active. No receiver is needed.</summary>
    public void Send(string message) => Send<object?>(message, null);

    public void Send<T>(string message, T argument)
    {
        for (int i = 0; i < components.Count && ActiveInHierarchy; i++)
            components[i].Receive(message, argument);
    }

    /// <summary>Sends to this object and to each above it.</summary>
    public void SendUp<T>(string message, T argument)
    {
        Send(message, argument);
        Parent?.SendUp(message, argument);
    }

    /// <summary>Sends to this object and to all beneath it.</summary>
    public void SendDown<T>(string message, T argument)
    {
        Send(message, argument);
        for (int i = 0; i < children.Count; i++)
            children[i].SendDown(message, argument);
    }

    internal void Forget(Component component) => components.Remove(component);
}
