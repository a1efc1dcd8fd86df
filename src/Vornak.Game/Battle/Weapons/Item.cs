/*
 * Holds the table row of one weapon and reads its sprites, index and name straight from it, so
 * data must be set before any of them is asked for.
 */
namespace Vornak.Battle;

/// <summary>A scene object that stands for a weapon item.</summary>
public class Item : Component
{
    public DataWeaponItem data = null!;

    public DataWeaponItem GetItemData() => data;

    public virtual void SetItemData(DataWeaponItem data) => this.data = data;

    public Sprite GetItemSpriteByIndex(int index) => data.ItemSprites[index];

    public int GetCountOfSprites() => data.ItemSprites.Length;

    public int GetItemIndex() => data.itemIndex;

    public string GetItemName() => data.itemName;
}
