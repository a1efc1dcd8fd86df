namespace Vornak.Data;

// The join to the saved record: what the player has of the item, and where it is mounted.
public partial class DataWeaponItem
{
    /// <summary>Per tank, the mounts that hold this item now.</summary>
    readonly Dictionary<int, List<TankSlot>> linkedSlotsDic = [];

    /// <summary>The record whose gear is on show: the viewed ranker's in the ranking lobby, else the player's.</summary>
    public static PlayerSaveData ShownRecord =>
        RankingManager.Current?.GetCurrentRankerData() ?? PlayerDataSaveManager.Instance.PlayerData;

    public PlayerSaveData LinkedPlayerData => ShownRecord;
    public int TankIndex => ShownRecord.currentUsedTankIndex;

    public int itemLevel => LevelRow?.currentLevel ?? 0;
    public int CurrentPromotionLevel => LevelRow?.currentPromotionLevel ?? 0;
    public override int currentObtainCount => Row?.currentObtainCount ?? 0;
    public int currentFromLotteryCount => Row?.currentFromLotteryCount ?? 0;

    /// <summary>The promotion level whose ability is in force: while the popup's preview runs, the previewed one.</summary>
    public int promotionLevelCheckSimulation =>
        RankingManager.Current is null && TankManager.Current is { IsSimulation: true }
            ? SimultaionTank.Instance.PromotionLevel
            : CurrentPromotionLevel;

    /// <summary>The promotion tickets held for this kind of item.</summary>
    public int ObtainPromotionTicket
    {
        get => TicketRow.ObtainCount;
        set => TicketRow.ObtainCount = Math.Clamp(value, 0, ConstValue.ticketMaxValue);
    }

    /// <summary>The copies mounted on the tank in use.</summary>
    public virtual int UsingAmount => GetCurrentLinkedSlot()?.Count ?? 0;

    public virtual bool IsEquipalbeRightNow => UsingAmount < currentObtainCount;

    /// <summary>The tank that a built-in weapon belongs to, and whose levels it shares.</summary>
    public DataTankAsItem? OwningTank { get; set; }

    SaveItemData? Row => itemType switch
    {
        ItemType.MainGun => ShownRecord.mainGunDatas[itemIndex],
        ItemType.SubGun => ShownRecord.subGunDatas[itemIndex],
        ItemType.Drone => ShownRecord.droneDatas[itemIndex],
        ItemType.Tank => ShownRecord.tankDatas[itemIndex],
        _ => null,
    };

    SaveItemData? LevelRow => (OwningTank ?? this).Row;
    SaveTicketData TicketRow => ShownRecord.ticketDatas.First(row => row.ticketType == itemType);

    public List<TankSlot>? GetCurrentLinkedSlot() => linkedSlotsDic.GetValueOrDefault(TankIndex);

    public void AddLinkedSlot(TankSlot slot)
    {
        var slots = GetCurrentLinkedSlot() ?? (linkedSlotsDic[TankIndex] = []);
        if (!slots.Contains(slot)) slots.Add(slot);
    }

    public void RemoveLinkedSlot(TankSlot slot) => GetCurrentLinkedSlot()?.Remove(slot);

    /// <summary>Forgets the mounts of every tank, which belong to a scene that is gone.</summary>
    public void RefreshLinkedSlot() => linkedSlotsDic.Clear();
}
