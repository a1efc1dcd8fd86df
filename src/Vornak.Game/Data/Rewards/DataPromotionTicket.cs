namespace Vornak.Data;

/// <summary>Tickets that promote one kind of item, or take it past its level cap.</summary>
public class DataPromotionTicket : DataItem
{
    public ItemType promotionType;

    public int GetTicketAmount => GetSaveData().ObtainCount;

    static PlayerSaveData Record => PlayerDataSaveManager.Instance.PlayerData;

    public SaveTicketData GetSaveData() => Record.ticketDatas.First(row => row.ticketType == promotionType);

    public void Add() => Add(addGoodValue);

    public void Add(int amount)
    {
        int count = (int)Math.Clamp((long)GetTicketAmount + amount, 0, ConstValue.ticketMaxValue);
        GetSaveData().ObtainCount = count;
        SetToDBView(promotionType, count);
    }

    public bool Use(int needAmount)
    {
        if (GetTicketAmount < needAmount) return false;
        Add(-needAmount);
        return true;
    }

    /// <summary>Copies a count to the record's flat field for that kind.</summary>
    public void SetToDBView(ItemType proType, int value)
    {
        switch (proType)
        {
            case ItemType.MainGun: Record.reinfoce_kit_maingun = value; break;
            case ItemType.SubGun: Record.reinfoce_kit_subgun = value; break;
            case ItemType.Drone: Record.reinfoce_kit_drone = value; break;
            case ItemType.Tank: Record.reinfoce_kit_tank = value; break;
        }
    }
}
