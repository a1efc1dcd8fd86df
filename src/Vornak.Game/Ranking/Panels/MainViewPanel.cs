/*
 * Fills the podium and the player's own place once the season's data has loaded, and opens the
 * list page on a click. The first click requests the rankers and builds the rows before it
 * switches the page.
 */
namespace Vornak.Ranking;

/// <summary>The first page: the top rankers, the player's place and the way to the whole list.</summary>
public sealed class MainViewPanel : StandingsPanel
{
    public PrevRankerInfoGroup prevRankerInfoGroup = null!;

    bool isAlreadyInit;

    public void OnClickRankingList()
    {
        if (isAlreadyInit) RankingViewManager.Instance.GoTo(RankingViewManager.ListPanel);
        else RankingManager.Instance.LoadRankerDatas(ShowRankingList, 0, RankingView.LastPlaceShown - 1);
    }

    protected override void OnStart() => After(RankingManager.UntilLoaded, () =>
    {
        prevRankerInfoGroup.Init(RankingManager.Instance.PrevRankers);
        ShowMyStanding();
    });

    void ShowRankingList(RankerDataGroup? group)
    {
        if (group?.rankerList is not { Length: > 0 } rankers)
        {
            RankingTexts.Toast(ConstValue.NotYetDataMsg);
            return;
        }
        // Set only after a reply with rows, so a failed or empty one is requested again on the
        // next click. Later clicks must not build again, as the rows are spawned anew each time.
        isAlreadyInit = true;
        RankingViewManager.Instance.InitRankingList(rankers);
        RankingViewManager.Instance.GoTo(RankingViewManager.ListPanel);
    }
}
