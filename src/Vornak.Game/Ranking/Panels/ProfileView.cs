/*
 * Spreads one ranker's reply over the views of the page, and stops the tank's firing once the page
 * has faded out. Init needs a record in ranker.data; RankingView checks for one and fits it to the
 * game's tables before it opens the page.
 */
namespace Vornak.Ranking;

/// <summary>The page about one ranker: name, trophies, place, and the ranker's own tank firing.</summary>
public sealed class ProfileView : RankViewPanel
{
    public TitleProfile titleProfile = null!;
    public TrophyListsGroup trophyListsGroup = null!;
    public StageWithRankView stageWithRankView = null!;
    public TankViewer tankViewer = null!;

    public void Init(RankerData ranker)
    {
        var record = ranker.data!;
        titleProfile.UpdateUI(RankingView.BadgeFor(record.BestScore), record.nickName);
        trophyListsGroup.InitGroup(ranker);
        tankViewer.UpdateTank(record);
        stageWithRankView.SetStageWithRankView(ranker.current_ranking_stage, ranker.ranking, isWide: false, isWithRank: true);
    }

    protected override void OnFadeOut()
    {
        tankViewer.StopTankAttack();
        this.Post(ConstValue.EventPushBullet);
    }
}
