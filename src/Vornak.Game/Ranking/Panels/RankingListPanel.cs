namespace Vornak.Ranking;

/// <summary>The page with the first hundred places.</summary>
public sealed class RankingListPanel : StandingsPanel
{
    public RankListGroup rankingListPanel = null!;

    public void Init(SimpleUserRankData?[] rankers)
    {
        rankingListPanel.Init(rankers);
        ShowMyStanding();
    }
}
