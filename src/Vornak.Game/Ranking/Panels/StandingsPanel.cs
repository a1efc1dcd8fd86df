namespace Vornak.Ranking;

/// <summary>A page that shows the player's own place and the time left in the season.</summary>
public abstract class StandingsPanel : RankViewPanel
{
    public RankingView myRankingView = null!;
    public SeasonExpireTimeView seasonExpireView = null!;

    protected void ShowMyStanding()
    {
        var mine = RankingManager.MyRankingData;
        var medal = mine.rankOrder >= 0 ? PlayerDataSaveManager.Instance.GetRankMedalByIndex(mine.rankRateIndex) : null;
        myRankingView.Init(mine.rankOrderOneBase, mine, medal);
        seasonExpireView.Init(RankingManager.Instance.SeasonExpireTime);
    }

    protected override void OnFadeIn() => seasonExpireView.UpdateView();
}
