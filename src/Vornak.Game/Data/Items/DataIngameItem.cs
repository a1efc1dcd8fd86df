namespace Vornak.Data;

/// <summary>A kind of battle pickup.</summary>
public class DataIngameItem
{
    public const string lanKey = "ingameItem";

    public IngameItemType type;
    public int index;
    public Sprite itemSprite = null!;
    public string itemInfoTag = "";

    /// <summary>Seconds that the pickup or its effect lasts.</summary>
    public int lifeTime = 5;

    /// <summary>Strength of the effect, mostly a percentage.</summary>
    public int value;
    public string colorKey = "";

    public string ItemInfo => Language.Get(lanKey, itemInfoTag);

    public override int GetHashCode() => Integrity.ItemSeed ^ lifeTime ^ value ^ index;
}
