namespace Vornak.Battle;

public partial class EquipableItem
{
    /// <summary>Something covers the garage, or the tank is not the player's to change just now.</summary>
    static bool IsGarageClosed =>
        PlayerDataSaveManager.Instance.IsLoadingPanelOn
        || RankingManager.Instance is not null
        || TankManager.Instance.IsPlayingGame
        || FreeCoinPanelManager.Instance?.IsPopupOn == true
        || AdsRewardDiaManager.Instance?.CanvasEnabled == true
        || DailyRewardManager.Instance?.CanvasOnEnabled == true
        || AlertManager.Instance?.IsAnyAlertOn == true
        || PopUpManager.Instance?.IsPopupOn == true
        || SettingManager.Instance?.IsSettingPanelOn == true
        || SlotMachineManager.Instance?.IsRoulettePageOn == true
        || ShopManager.Instance?.IsShopActive == true
        || LotteryManager.Instance?.IsLotteryPanelOn == true
        || RankGroupManager.Instance?.IsRankPanelOn == true
        || PlanetManager.Instance?.IsPlanetPanelOn == true;

    /// <summary>Lifts the weapon off its mount and into a drag.</summary>
    public void UnequipItemProcess()
    {
        if (linkedSlot is null || IsGarageClosed) return;
        StopSequences();
        StartDrag();
        UnequipItem();
    }

    public void StartDrag() => NewObjectPoolManager.Instance.dragItem.StartDrag(data, linkedSlot);

    public void UnequipItem()
    {
        linkedSlot?.UnEquipItem(true);
        linkedSlot = null;
    }
}
