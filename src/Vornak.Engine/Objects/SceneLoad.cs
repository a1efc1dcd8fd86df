namespace Vornak.Engine;

/// <summary>A scene on its way, built a part a frame. It stops at nine tenths while its activation is held.</summary>
public sealed class SceneLoad
{
    const float Ready = 0.9f;

    readonly IEnumerator<string> parts;
    int partsBuilt;
    bool isBuilt;

    internal SceneLoad(string name, SceneBuilder build)
    {
        Root = new SceneObject(name);
        parts = build(Root).GetEnumerator();
    }

    public string Name => Root.Name;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>The scene's objects, out of the scene until it takes over.</summary>
    internal SceneObject Root { get; }

    /// <summary>Is still building its scene.</summary>
    internal bool IsBuilding => !isBuilt;

    /// <returns>Whether the scene takes over now.</returns>
    internal bool Advance()
    {
        if (!isBuilt)
        {
            isBuilt = !parts.MoveNext();
            // How many parts there are is known only at the end: the progress nears its mark part by part.
            Progress = Ready * ++partsBuilt / (partsBuilt + 1);
            if (!isBuilt) return false;
            parts.Dispose();
        }
        Progress = Progress >= Ready && AllowActivation ? 1 : Ready;
        return IsDone;
    }
}
