namespace Vornak.Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed, so that a walk over it is safe whatever the callbacks do.
    Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Adds a component and lets <paramref name="wire"/> fill it in before it is told anything.</summary>
    public T Add<T>(Action<T>? wire = null) where T : Component, new()
    {
        var component = new T { Owner = this };
        components = [.. components, component];
        wire?.Invoke(component);
        component.CreateOnce();
        component.Refresh();
        return component;
    }

    /// <summary>Its first component of a kind, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.IsActiveSelf) && child.FindBelow<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public T[] FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        FindAllBelow(found, includeInactive);
        return [.. found];
    }

    /// <summary>
    /// Such components on this object and below it, each parent's before its children's, into a list that is kept: what a
    /// frame looks up this way leaves no garbage.
    /// </summary>
    public void FindAllBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        Collect(this);

        void Collect(SceneObject node)
        {
            foreach (var component in node.components)
                if (component is T match) found.Add(match);
            foreach (var child in node.children)
                if (includeInactive || child.IsActiveSelf) Collect(child);
        }
    }

    internal void Forget(Component component) => components = Array.FindAll(components, other => other != component);
}
