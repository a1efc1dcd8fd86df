namespace Vornak.Lobby;

/// <summary>Shows an object from a planet on.</summary>
public sealed class ActiveWithBestAreaIndex : ActiveByProgress
{
    public int targetIndex = 2;
    public bool needOnline;

    public override bool Condition =>
        (!needOnline || (Init.IsConnectedInternet && !Init.HasBeenUnconnected)) && Record.BestPlanetIndex >= targetIndex;
}
