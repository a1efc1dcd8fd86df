namespace Vornak.Battle;

public partial class EquipableItem : IColliderPressHandler
{
    /// <summary>Something covers the garage, or the tank is not the player's to change just now.</summary>
    static bool IsGarageClosed =>
        PlayerDataSaveManager.Instance.IsLoadingPanelOn
        || RankingManager.Current is not null
        || TankManager.Instance.IsPlayingGame
        || FreeCoinPanelManager.Current?.IsPopupOn == true
        || AdsRewardDiaManager.Current?.CanvasEnabled == true
        || DailyRewardManager.Current?.CanvasOnEnabled == true
        || AlertManager.Current?.IsAnyAlertOn == true
        || PopUpManager.Current?.IsPopupOn() == true
        || SettingManager.Current?.IsSettingPanelOn == true
        || SlotMachineManager.Current?.IsRoulettePageOn == true
        || ShopManager.Current?.IsShopActive == true
        || LotteryManager.Current?.IsLotteryPanelOn == true
        || RankGroupManager.Current?.IsRankPanelOn == true
        || PlanetManager.Current?.IsPlanetPanelOn == true;

    public void OnColliderPress() => UnequipItemProcess();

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
