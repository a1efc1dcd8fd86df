/*
 * Fills a ranker's row from a save record, without a trophy picture, and passes clicks on to its
 * RankingView.
 */
namespace Vornak.Ranking;

/// <summary>The button of a ranker's row.</summary>
public sealed class RankingList : Component
{
    public RankingView view = null!;

    public void Init(int order, PlayerSaveData playerData) =>
        view.InitView(order, RankingView.BadgeFor(playerData.BestScore), playerData.nickName, playerData.BestStageIndex, null);

    public void OnClickRankList() => view.OnClickShowProfile();
}
