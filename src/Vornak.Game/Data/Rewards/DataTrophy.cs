namespace Vornak.Data;

/// <summary>The trophy and medal for a place in a ranking season.</summary>
public class DataTrophy
{
    public const string trophyTag = "ranking";
    public const string rewardDiaForm = "{0}\t{1} {2}";

    /// <summary>Also the position of its reward among the season rewards.</summary>
    public int index;
    public string titleKey = "";
    public Sprite trophySprite = null!;
    public Sprite medalSprite = null!;

    public DataRankBattleReward reward => PlayerDataSaveManager.Instance.RankBattleRewards[index];
    public string TitleStr => Language.Get(trophyTag, titleKey);
    public string RewardDiaStr => string.Format(rewardDiaForm, TitleStr, ConstValue.diaTitleStr, reward.addGoodValue);
}
