namespace Vornak.Lobby;

/// <summary>The lobby's dealings with the offline flag, which stays set until the player reconnects.</summary>
public static class Connection
{
    /// <summary>Sets the flag, and offers to reconnect, when the network is not reachable now.</summary>
    /// <returns>Whether the run is still online.</returns>
    public static bool Check()
    {
        if (!Init.IsConnectedInternet) Init.HasBeenUnconnected = true;
        if (Init.HasBeenUnconnected) TutorialManager.Current?.UpdateGuideObj();
        return !Init.HasBeenUnconnected;
    }

    /// <summary>As <see cref="Require"/>, after a fresh look at the network.</summary>
    public static bool RequireNow() => Check() || Require();

    /// <summary>Whether something that needs the server may go ahead. If not, the player is told.</summary>
    public static bool Require()
    {
        if (Init.HasBeenUnconnected) MessageManager.Instance.Open(ConstValue.NeedInternetConnection, 3);
        return !Init.HasBeenUnconnected;
    }
}
