namespace Vornak.Engine;

/// <summary>A scene on its way. It stops at nine tenths while its activation is held.</summary>
public sealed class SceneLoad(string name)
{
    const float Ready = 0.9f;

    public string Name => name;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <returns>Whether the scene takes over now.</returns>
    internal bool Advance()
    {
        Progress = Progress >= Ready && AllowActivation ? 1 : Ready;
        return IsDone;
    }
}
