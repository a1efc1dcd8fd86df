namespace Vornak.Ranking;

/// <summary>The lobby's rank badge: the rank, the way to the next, and the reward that is waiting or coming.</summary>
public sealed class RankView : Component
{
    const float ShowDelay = 0.5f;

    public Image rankImg = null!, rankBackImg = null!, gageBar = null!;
    public ImageGroupInSlot imageGroup = null!;
    public NickNamePanel? nickNamePanel;
    public Label bestScoreText = null!, rankNameText = null!;

    public void OnClickRankPanel() => RankGroupManager.Instance.SetActiveRankPanel(true);

    public void UpdateUI()
    {
        var ladder = RankGroupManager.Instance;
        if (ladder.GetRankDataForBestScore() is not { } current) return;
        var (prev, next) = (ladder.GetRankDataByIndex(current.index - 1), ladder.GetRankDataByIndex(current.index + 1));

        var player = PlayerDataSaveManager.Instance.PlayerData;
        bestScoreText.Text = StringNumber.ToStringInt(player.BestScore);
        rankImg.Sprite = current.Sprite;
        rankNameText.Text = current.rankName;
        nickNamePanel?.SetNameWithMyData();

        var waiting = prev is { IsAbleToGet: true } ? prev : current;
        var shown = next is null || (prev is not null && current.IsAbleToGet) ? waiting : next;
        rankBackImg.Color = ColorSetting.GetQuestFreeReward(shown.IsAbleToGet);
        imageGroup.UpdateUI(shown.rewardItem);
        gageBar.Fill = next is null ? 1 : ladder.GetFillAmountByGoalIndex(next.index);
    }

    protected override void OnEnable() => StartSequence(IeShowWhenLoaded());

    protected override void OnStart() => this.Listen([ConstValue.EventQuestRewardUpdate, ConstValue.EventNameChange], UpdateUI);

    Steps IeShowWhenLoaded()
    {
        yield return PlayerDataSaveManager.UntilLoaded;

        // The ladder fills its rows in the frame of the load, and the lobby settles before the badge shows.
        yield return Wait.RealSeconds(ShowDelay);
        UpdateUI();
    }
}
