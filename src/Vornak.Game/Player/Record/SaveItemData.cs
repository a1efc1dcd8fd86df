/*
 * Holds plain counts and levels that the constructor and SetItemData store unchecked;
 * RecordFitting is what brings them into range.
 */
namespace Vornak.Player;

/// <summary>The player's state of one weapon or tank.</summary>
public class SaveItemData()
{
    public int index;
    public ItemType itemType;
    public int currentObtainCount;
    public int currentFromLotteryCount;
    public int currentLevel;
    public int currentPromotionLevel;

    public SaveItemData(int index, ItemType itemType, int currentObtainCount = 0, int currentLevel = 0,
        int currentPromotionLevel = 0, int currentFromLotteryCount = 0) : this() =>
        SetItemData(index, itemType, currentObtainCount, currentLevel, currentPromotionLevel, currentFromLotteryCount);

    /// <summary>
    /// The lottery count comes last here, and four neighbouring arguments are ints, so a swapped
    /// pair still compiles.
    /// </summary>
    public void SetItemData(
        int index, ItemType itemType, int currentObtainCount, int currentLevel, int currentPromotionLevel,
        int currentFromLotteryCount)
    {
        (this.index, this.itemType) = (index, itemType);
        (this.currentObtainCount, this.currentFromLotteryCount) = (currentObtainCount, currentFromLotteryCount);
        (this.currentLevel, this.currentPromotionLevel) = (currentLevel, currentPromotionLevel);
    }

    /// <summary>
    /// Feeds the record's own hash, so changing the mix changes that value for existing records.
    /// The lottery count is not part of it.
    /// </summary>
    public override int GetHashCode() => index ^ currentObtainCount ^ (int)itemType ^ currentLevel ^ currentPromotionLevel;
}
