/*
 * Keeps the item for subclasses and draws its sprites in layers.
 */
namespace Vornak.Lobby;

/// <summary>A message with an item's pictures.</summary>
public class RewardAlert : BaseAlert
{
    public Image[] itemImgs = [];

    protected DataItem? dataItem;

    public override void InitAlert(string alertStr, DataItem? dataItem)
    {
        base.InitAlert(alertStr, this.dataItem = dataItem);
        // Layers beyond the item's sprites, or all without an item, become null.
        foreach (var (layer, image) in itemImgs.Index()) image.Sprite = dataItem?.ItemSprites.ElementAtOrDefault(layer);
    }
}
