/*
 * Ties a tank and slot number to the slot's kind and the weapon index mounted there, stored as
 * given and empty by default.
 */
namespace Vornak.Player;

/// <summary>One slot of one tank, as a row of its own.</summary>
public class SaveItemSlotData(int tankIndex, int slotIndex, ItemType slotType, int itemInSlotIndex = PlayerSlotData.Empty)
{
    public int tankIndex = tankIndex;
    public int slotIndex = slotIndex;
    public ItemType slotType = slotType;
    public int itemInSlotIndex = itemInSlotIndex;

    public void SetItemSlotData(int tankIndex, int slotIndex, ItemType slotType, int itemInSlotIndex) =>
        (this.tankIndex, this.slotIndex, this.slotType, this.itemInSlotIndex) = (tankIndex, slotIndex, slotType, itemInSlotIndex);

    /// <summary>
    /// Changes whenever a field is set, while equality stays by reference.
    /// </summary>
    public override int GetHashCode() => tankIndex ^ slotIndex ^ (int)slotType ^ itemInSlotIndex;
}
