namespace Vornak.Engine;

public sealed partial class SceneObject
{
    // Callbacks may switch other objects on and off, so each change notes its components here, above those of the change
    // that caused it, before any of them is told.
    static readonly List<Component> Affected = [];

    void RefreshActivity()
    {
        var isActive = IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? IsSceneRoot);
        if (isActive == IsActive) return;

        var first = Affected.Count;
        Spread(isActive);
        var end = Affected.Count;
        for (var i = first; isActive && i < end; i++) Affected[i].CreateOnce();
        for (var i = first; i < end; i++) Affected[i].Refresh();
        Affected.RemoveRange(first, end - first);
    }

    void Spread(bool isActive)
    {
        IsActive = isActive;
        foreach (var component in components)
        {
            if (!isActive) component.StopSequences();
            Affected.Add(component);
        }
        foreach (var child in children)
        {
            if (child.IsActiveSelf) child.Spread(isActive);
        }
    }
}
