namespace Vornak.Lobby;

/// <summary>The picture of an item: an image for each of its layers.</summary>
public class ImageGroupInSlot : Component
{
    public Image[] itemImgs = [];

    /// <summary>The share of the picture over which a main gun is drawn, whose sprite is centred on its mount.</summary>
    public Area mainGunFrame = Area.Unit;

    public virtual void UpdateUI(DataItem dataItem) =>
        Show(dataItem.itemType, dataItem.itemType is ItemType.None or ItemType.None2 ? [] : dataItem.ItemSprites);

    public void Show(ItemType kind, Sprite[] layers)
    {
        var frame = kind == ItemType.MainGun ? mainGunFrame : Area.Unit;
        foreach (var (i, image) in itemImgs.Index())
        {
            image.Sprite = layers.ElementAtOrDefault(i);
            (image.Owner.AnchorMin, image.Owner.AnchorMax) = frame;
            image.Owner.SetActive(i < layers.Length);
        }
    }
}
