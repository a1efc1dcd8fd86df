namespace Vornak.Lobby;

/// <summary>The tabs over the owned list. The chosen one lies in front of the list's panel, the others behind it.</summary>
public sealed class TabManager : SceneSingleton<TabManager>
{
    public List<NewTabBtn> tabTransforms = [];
    public SceneObject panelBackTrs = null!;
    public NewTabBtn? currentClickedTab;

    public void SelectTabByEquipType(ItemType type) => tabTransforms.Find(tab => tab.filterType == type)?.TabSelect();

    protected override void OnStart()
    {
        this.Listen(ConstValue.EventTabClick, tab => BringForward((NewTabBtn)tab!));
        After(PlayerDataSaveManager.UntilLoaded, () => After(Wait.Frame, () => SelectTabByEquipType(ItemType.All)));
    }

    void BringForward(NewTabBtn tab)
    {
        currentClickedTab = tab;
        panelBackTrs.MoveToLast();
        tab.Owner.MoveToLast();
        EventManager.Instance?.EventPost(ConstValue.EventClickOther);
    }
}
