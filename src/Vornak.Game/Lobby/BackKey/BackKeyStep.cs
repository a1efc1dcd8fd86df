namespace Vornak.Lobby;

/// <summary>Puts a panel that the back key's chain does not know by name at the head of that chain.</summary>
public sealed class BackKeyStep : Component
{
    public Canvas panel = null!;

    /// <summary>What the key does while the panel is shown; with none it does nothing.</summary>
    public Action? close;

    /// <summary>The panel covers alerts too, so it answers before them.</summary>
    public bool isOverAlerts;
}
