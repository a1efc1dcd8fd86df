namespace Vornak.Lobby;

/// <summary>Shows an object after enough battles, or from a wave on.</summary>
public sealed class ActiveByCountWithStageIndex : ActiveByPlayCount
{
    public int minStageIndex;
    public bool needOnline;

    public override bool Condition =>
        (base.Condition || Record.BestStageIndex >= minStageIndex) && (!needOnline || Init.IsConnectedInternet);
}
