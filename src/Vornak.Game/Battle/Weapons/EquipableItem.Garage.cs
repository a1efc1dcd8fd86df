namespace Vornak.Battle;

public partial class EquipableItem : IColliderPressHandler
{
    /// <summary>A panel or the loading cover is up, or the tank is not the player's to change just now.</summary>
    static bool IsGarageClosed =>
        PlayerDataSaveManager.Instance.IsLoadingPanelOn
        || RankingManager.Current is not null
        || TankManager.Instance.IsPlayingGame
        || LobbyPanels.IsAnyOpen;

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
