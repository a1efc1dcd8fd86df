/*
 * Looks ranks up by score or index, and keeps the ladder's rows filled from the player's save. The
 * rows are filled once the save has loaded and again on EventQuestRewardUpdate, which a claimed
 * reward posts. Opening the panel only refreshes the info list and scrolls.
 */
namespace Vornak.Ranking;

/// <summary>The rank ladder and its panel. The ranking lobby has no panel and only asks for ranks.</summary>
public sealed class RankGroupManager : SceneSingleton<RankGroupManager>, ILobbyPanel
{
    public Canvas? rootCanvas;
    public InfoListGroup? infoListGroup;
    public ScrollView? scrollView;
    public RankDataGroup rankDataGroup = new(GameTables.Current.Ladder);
    public RankList[] rankLists = [];

    public bool IsRankPanelOn => rootCanvas?.Enabled == true;

    bool ILobbyPanel.IsOpen => IsRankPanelOn;

    public int GetCountOfItemAbleToGet => rankDataGroup.rankDatas.Count(rank => rank.IsAbleToGet);

    public RankData? GetRankDataByBestScore(double bestScore) => rankDataGroup.GetRankDataByBestScore(bestScore);

    public RankData? GetRankDataForBestScore() => GetRankDataByBestScore(PlayerDataSaveManager.Instance.PlayerData.BestScore);

    public RankData? GetRankDataByIndex(int index) => rankDataGroup.GetRankDataByIndex(index);

    /// <summary>
    /// An index past either end reads the nearest row. There must be at least one row, as
    /// Math.Clamp throws when its maximum is -1.
    /// </summary>
    public float GetFillAmountByGoalIndex(int index) => rankLists[Math.Clamp(index, 0, rankLists.Length - 1)].GetFillAmountView();

    public void SetActiveRankPanel(bool isActive)
    {
        // An open tutorial panel blocks opening only; closing still works.
        if (isActive && TutorialManager.Current?.IsTutoPanelOn == true) return;
        rootCanvas?.Enabled = isActive;
        if (!isActive) return;
        infoListGroup?.UpdateUI(null);
        ScrollToNextReward();
    }

    public void OnClickBackBtn() => SetActiveRankPanel(false);

    public void UpdateRankDatas()
    {
        foreach (var (index, row) in rankLists.Index())
        {
            // The first rank has none before it and stands in as its own predecessor. Rows beyond
            // the last rank are hidden.
            if (GetRankDataByIndex(index) is { } rank) row.UpdateRankListWithData(rank, GetRankDataByIndex(index - 1) ?? rank);
            else row.Owner.SetActive(false);
        }
    }

    // At creation, so that the rows are up to date before the badge, which reads them, hears the same event.
    protected override void OnRegistered() => this.Listen(ConstValue.EventQuestRewardUpdate, UpdateRankDatas);

    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, UpdateRankDatas);

    void ScrollToNextReward()
    {
        if (scrollView is null) return;
        var ranks = rankDataGroup.rankDatas;
        var next = ranks.Find(rank => !rank.IsPlayerGetReward) ?? ranks[^1];
        // The layout runs first because the next line reads the content's height.
        scrollView.Content.Get<LayoutGroup>().Arrange();
        var (whole, seen) = (scrollView.Content.Size.Y, scrollView.Owner.Size.Y);
        // Puts the row before the next reward at the top edge. With 10 ranks, a height of 1000, a
        // window of 400 and index 4, the offset is 300 of 600, so 0.5.
        scrollView.Progress = Maths.Clamp01(whole * (next.index - 1) / ranks.Count / (whole - seen));
    }
}
