namespace Vornak.Lobby;

/// <summary>The mounts and moving parts of one tank body.</summary>
public sealed class TankSlotGroup : Component
{
    /// <summary>In the order of their indexes.</summary>
    public List<TankSlot> tankSlots = [];
    public HiddenSlot[] hiddenSlots = [];

    /// <summary>The parts whose looks follow the promotion level.</summary>
    public SpriteByIndex[] SpriteByIndexs = [];

    public int CountOfTankSlot => tankSlots.Count;
    public int CountOfHiddenSlot => hiddenSlots.Length;

    public void SetActive(bool isActive) => Owner.SetActive(isActive);

    public TankSlot? GetTankSlotByIndex(int index) => tankSlots.ElementAtOrDefault(index);

    public HiddenSlot? GetHiddenSlotByIndex(int index) => hiddenSlots.ElementAtOrDefault(index);

    public HiddenSlot[] GetAllHiddenSlots() => hiddenSlots;

    public void InitSpriteIfNeed(int index, int initFrame)
    {
        foreach (var part in SpriteByIndexs.Where(part => part.isNeedSetSpriteWhenInit))
        {
            part.SetIndex(index);
            part.SetSpriteByFrame(initFrame);
        }
    }
}
