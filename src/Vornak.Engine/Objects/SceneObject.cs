namespace Vornak.Engine;

/// <summary>
/// A named place in the scene's tree that carries components. A new one stands outside the scene, where nothing is told
/// anything, until it is given a parent inside.
/// </summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];

    public SceneObject(string name) => Name = name;

    public string Name { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Its own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on along with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Called when its own switch is turned off, before any component hears of it.</summary>
    public Action? SwitchedOff { get; set; }

    /// <summary>Its place among its siblings. Later siblings are drawn over earlier ones on a canvas.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    bool IsSceneRoot { get; set; }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string name) => new SceneObject(name).SetParent(this, keepPlace: false);

    /// <summary>Moves under another object or, given none, to the top of the scene.</summary>
    public SceneObject SetParent(SceneObject? parent, bool keepPlace = true)
    {
        parent ??= Scene.Root;
        if (parent == Parent || IsDestroyed) return this;
        var (position, right, scale) = (Position, Right, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Moved();
        if (keepPlace) PlaceInWorld(position, right, scale);
        RefreshActivity();
        return this;
    }

    public SceneObject SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        if (!isActive) SwitchedOff?.Invoke();
        RefreshActivity();
        return this;
    }

    /// <summary>Lets it live on when the scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(Scene.Lasting);

    /// <summary>Ends it and all below it at the end of the frame.</summary>
    public void Destroy() => App.Loop.AtEndOfFrame(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        End();
        Parent?.children.Remove(this);
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This object and all below it, each parent before its children.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject next)
        {
            found.Add(next);
            foreach (var child in next.children)
            {
                if (includeInactive || child.IsActiveSelf) Collect(child);
            }
        }
    }

    public override string ToString() => Path;

    internal SceneObject BecomeSceneRoot()
    {
        IsSceneRoot = true;
        RefreshActivity();
        return this;
    }

    void End()
    {
        IsDestroyed = true;
        foreach (var component in components) component.End();
        foreach (var child in children.ToArray()) child.End();
    }
}
