namespace Vornak.Lobby;

/// <summary>Hands out the views of mounted weapons, and recalls their bullets whenever a battle begins or ends.</summary>
public sealed class EquipableItemManager : SceneSingleton<EquipableItemManager>
{
    public EquipableItem GetEquipableItem(DataWeaponItem data)
    {
        var view = NewObjectPoolManager.Instance.equipableItem;
        view.SetItemData(data);
        return view;
    }

    // Listening from creation puts the recall ahead of the weapons' start, which would otherwise lose its first bullets to it.
    protected override void OnRegistered() => this.Listen(
        [ConstValue.EventInGameStart, ConstValue.EventInGameEnd, ConstValue.EventInGameForcedEnd],
        () => this.Post(ConstValue.EventPushBullet));
}
