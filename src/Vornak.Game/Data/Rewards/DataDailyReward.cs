namespace Vornak.Data;

/// <summary>The description of one day's reward, without the means to grant it.</summary>
public class DataDailyReward
{
    public int index;
    public ItemType itemType;
    public Sprite? sprite;
    public string itemNameKey = "";
    public string itemInfoKey = "";
}
