namespace Vornak.Lobby;

/// <summary>
/// A panel of the lobby, told by its manager. While one is open the garage is the panel's: a tap on a mounted weapon
/// leaves it on its mount. A new panel joins the others by its manager taking this on.
/// </summary>
public interface ILobbyPanel
{
    bool IsOpen { get; }
}

/// <summary>The lobby panels of the scene, open or not.</summary>
public static class LobbyPanels
{
    /// <summary>It walks the scene, so it is for a tap, not for every frame.</summary>
    public static IEnumerable<ILobbyPanel> All => Scene.FindAll<ILobbyPanel>(includeInactive: true);

    public static bool IsAnyOpen => All.Any(panel => panel.IsOpen);
}
