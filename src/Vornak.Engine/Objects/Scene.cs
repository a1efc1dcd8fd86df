namespace Vornak.Engine;

/// <summary>The scene that is loaded. Another takes its place between two frames.</summary>
public static class Scene
{
    static IReadOnlyDictionary<string, SceneBuilder> catalogue = null!;
    static string? next;
    static SceneLoad? background;

    public static string Name => Root.Name;

    public static SceneObject Root { get; private set; } = null!;

    /// <summary>The parent of the objects that outlive scenes.</summary>
    public static SceneObject Lasting { get; private set; } = null!;

    public static bool Exists(string name) => catalogue.ContainsKey(name);

    public static void Load(string name) => next = Known(name);

    public static SceneLoad LoadInBackground(string name) => background = new SceneLoad(Known(name), catalogue[name]);

    /// <summary>A scene is being built in the background, a part a frame.</summary>
    public static bool IsBuilding => background?.IsBuilding == true;

    /// <summary>A builder that has no parts to yield between.</summary>
    public static SceneBuilder AtOnce(Action<SceneObject> build) => root =>
    {
        build(root);
        return [];
    };

    /// <summary>Makes a copy from a template and puts it into the scene, at the top unless a parent is given.</summary>
    public static T Spawn<T>(Func<T> template, SceneObject? parent = null) where T : Component
    {
        var copy = template();
        copy.Owner.SetParent(parent, keepPlace: false);
        return copy;
    }

    /// <summary>Makes an object with one component at the top of the scene.</summary>
    public static T Create<T>(string name) where T : Component, new() => Root.Child(name).Add<T>();

    /// <summary>The first such component on an active object. It walks the whole scene.</summary>
    public static T? Find<T>() where T : class => (Root.IsDestroyed ? null : Root.FindBelow<T>()) ?? Lasting.FindBelow<T>();

    public static T[] FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Root.FindAllBelow<T>(includeInactive), .. Lasting.FindAllBelow<T>(includeInactive)];

    internal static void Reset(IReadOnlyDictionary<string, SceneBuilder> scenes)
    {
        (catalogue, next, background) = (scenes, null, null);
        Root = new SceneObject("").BecomeSceneRoot();
        Lasting = new SceneObject("Lasting").BecomeSceneRoot();
    }

    internal static void SwitchIfAsked()
    {
        // A scene asked for at once takes the place of one on its way.
        var built = next is null && background?.Advance() == true ? background.Root : null;
        if (next is null && built is null) return;
        var name = next;
        (next, background) = (null, null);
        App.IsInAction = false;

        Root.DestroyNow();
        App.Drawing.DropDestroyed();
        if (built is null)
        {
            Root = new SceneObject(name!);
            foreach (var _ in catalogue[name!](Root)) { }
        }
        else Root = built;
        Root.BecomeSceneRoot();
    }

    internal static void UnloadEverything()
    {
        Root.DestroyNow();
        Lasting.DestroyNow();
    }

    static string Known(string name) => Exists(name) ? name : throw new ContentException($"There is no scene '{name}'.");
}
