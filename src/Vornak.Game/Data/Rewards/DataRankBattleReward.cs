/*
 * Looks up its name and info text under the ranking tag and joins them with addGoodValue, the
 * amount paid, into one line for display.
 */
namespace Vornak.Data;

/// <summary>What a place in a ranking season pays.</summary>
public class DataRankBattleReward : DataItem
{
    public const string rankingTag = "ranking";
    public const string rewardStrForm = "{0}  {1} {2}";

    public override string itemName => Language.Get(rankingTag, itemNameKey);
    public override string itemInfoString => Language.Get(rankingTag, itemInfoKey);
    public string ReweardStr => string.Format(rewardStrForm, itemName, itemInfoString, addGoodValue);
}
