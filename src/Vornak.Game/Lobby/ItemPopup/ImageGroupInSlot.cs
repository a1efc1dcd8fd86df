namespace Vornak.Lobby;

/// <summary>The picture of an item: an image for each of its layers.</summary>
public class ImageGroupInSlot : Component
{
    public Image[] itemImgs = [];

    public virtual void UpdateUI(DataItem dataItem) =>
        Show(dataItem.itemType is ItemType.None or ItemType.None2 ? [] : dataItem.ItemSprites);

    public void Show(Sprite[] layers)
    {
        for (var i = 0; i < itemImgs.Length; i++)
        {
            itemImgs[i].Sprite = layers.ElementAtOrDefault(i);
            itemImgs[i].Owner.SetActive(i < layers.Length);
        }
    }
}
