namespace Vornak.Ranking;

/// <summary>One rank of the ladder: the best score it needs and its one-time reward.</summary>
public class RankData
{
    public int index;
    public Sprite Sprite = null!;
    public int needScore;
    public DataItem rewardItem = null!;

    public string rankName => Language.Get("rankList", $"rank{index}");

    public bool IsPlayerGetReward
    {
        get => Player.rankQuestRewardHasGotten[index];
        set => Player.rankQuestRewardHasGotten[index] = value;
    }

    public bool IsAbleToGet => Player.BestScore >= needScore && !IsPlayerGetReward;

    static PlayerSaveData Player => PlayerDataSaveManager.Instance.PlayerData;
}
