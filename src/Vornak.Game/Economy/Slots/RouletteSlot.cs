namespace Vornak.Economy;

/// <summary>One prize of the slot machine, which the walking light passes over.</summary>
public class RouletteSlot : Component
{
    public Label? infoText;
    public ImageGroupInSlot imageGroup = null!;
    public SceneObject highlighObj = null!;
    public int index;
    public DataItem? dataItem;

    public virtual bool IsHighLighted
    {
        get => highlighObj.IsActive;
        set => highlighObj.SetActive(value);
    }

    public void InitSlot(int index, DataItem dataItem)
    {
        (this.index, this.dataItem) = (index, dataItem);
        infoText?.Text = dataItem.itemName;
        imageGroup.UpdateUI(dataItem);
        IsHighLighted = false;
    }
}

/// <summary>A prize shown in a list, where no light walks.</summary>
public sealed class RouletteRewardSlot : RouletteSlot
{
    public override bool IsHighLighted { get => false; set { } }

    public void UpdateRewardSlot(DataItem item) => InitSlot(0, item);
}
