/*
 * Shows a rank's goal, progress and reward, and pays the reward out on a click.
 * UpdateRankListWithData must come first, as drawing and claiming read the ranks that it stores.
 * After a claim the row does not redraw itself: it posts EventQuestRewardUpdate, on which
 * RankGroupManager refills its rows.
 */
namespace Vornak.Ranking;

/// <summary>One row of the ladder: a rank, the way to it and its reward.</summary>
public sealed class RankList : Component
{
    public ImageGroupInSlot rewardImgGroup = null!;
    public Image rewardGetBtnImg = null!, rewardSmallIcon = null!, fillImg = null!, rankIconImg = null!;
    public Label rewardText = null!, goalText = null!, nameText = null!;
    public SceneObject alreadyGetCheckObj = null!;

    /// <summary>The coin, then the diamond.</summary>
    public Sprite[] goodsSprite = [];

    public RankData RankListData { get; private set; } = null!;
    public RankData PrevRankListData { get; private set; } = null!;

    /// <summary>
    /// A reached goal gives 1 before any division, so a goal of 0 with a score of 0 never divides
    /// by zero. Below the previous rank's goal the Max holds the result at 0: score 50, previous
    /// 100 and goal 300 give 0.
    /// </summary>
    public static float GetCurrentFillAmount(double currentScore, double goalScore, double prevRankGoalScore) =>
        goalScore <= currentScore ? 1 : (float)(Math.Max(currentScore - prevRankGoalScore, 0) / goalScore);

    public float GetFillAmountView() => fillImg.Fill;

    public void UpdateRankListWithData(RankData rankData, RankData prevRankData)
    {
        (RankListData, PrevRankListData) = (rankData, prevRankData);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var rank = RankListData;
        var bestScore = PlayerDataSaveManager.Instance.PlayerData.BestScore;
        nameText.Text = rank.rankName;
        goalText.Text = StringNumber.ToStringInt(rank.needScore);
        rankIconImg.Sprite = rank.Sprite;
        fillImg.Fill = GetCurrentFillAmount(bestScore, rank.needScore, PrevRankListData.needScore);
        UpdateRewardUI();
    }

    public void OnClickGetReward()
    {
        // IsAbleToGet turns false once the reward is marked as taken, so a second click pays
        // nothing.
        if (!RankListData.IsAbleToGet) return;
        Sfx.Play(Sfx.Reward);
        // Marked before the reward is processed, so that a save made by that call already holds
        // the mark.
        RankListData.IsPlayerGetReward = true;
        RankListData.rewardItem.RewardProcess(isNeedSave: true, isNeedOnlyLocalSave: false);
        this.Post(ConstValue.EventQuestRewardUpdate);

        // The lobby counts the waiting rewards on this event, which a weapon or a ticket does not cause by itself.
        this.Post(ConstValue.EventCoinChanged);
    }

    void UpdateRewardUI()
    {
        var (rank, item) = (RankListData, RankListData.rewardItem);
        var hasReward = item.itemType is not (ItemType.None or ItemType.None2);
        var isCurrency = item.itemType is ItemType.Coin or ItemType.Dia;
        rewardImgGroup.UpdateUI(item);
        rewardGetBtnImg.Owner.SetActive(hasReward && !rank.IsPlayerGetReward);
        rewardGetBtnImg.Color = ColorSetting.GetQuestRewardColor(rank.IsAbleToGet);
        alreadyGetCheckObj.SetActive(hasReward && rank.IsPlayerGetReward);
        // Without a reward the bar's parent is hidden, but Fill is set all the same, and
        // GetFillAmountView still answers for the badge.
        fillImg.Owner.Parent?.SetActive(hasReward);
        if (!hasReward) return;

        rewardText.Text = isCurrency ? StringNumber.ToStringInt(item.addGoodValue) : item.itemName;
        rewardSmallIcon.Owner.SetActive(isCurrency);
        rewardSmallIcon.Sprite = goodsSprite[item.itemType == ItemType.Coin ? 0 : 1];
    }
}
