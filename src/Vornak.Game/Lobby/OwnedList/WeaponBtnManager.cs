namespace Vornak.Lobby;

/// <summary>The garage's list of everything the player owns, the best on the left.</summary>
public sealed class WeaponBtnManager : SceneSingleton<WeaponBtnManager>
{
    public Func<DataWeaponItem, WeaponBtn> buttonTemplate = null!;
    public SceneObject contentsRoot = null!;

    /// <summary>From the least to the best: the reverse of the order on screen.</summary>
    public List<WeaponBtn> WeaponBtns { get; private set; } = [];

    /// <summary>Makes sure that a newly obtained item has its button, and turns to its tab.</summary>
    public void CreateWeaponBtnAndSort(DataWeaponItem data)
    {
        CreateButton(data);
        Sort();
        TabManager.Instance.SelectTabByEquipType(data.itemType);
    }

    public void UpdateContent(DataWeaponItem data) => ButtonOf(data)?.UpdateContent();

    public void UpdateAllWeabtns() => WeaponBtns.ForEach(button => button.UpdateObtainUI());

    /// <summary>The leftmost item of a kind that has a copy free to mount.</summary>
    public DataWeaponItem? GetDataWeaponItemAmongRestOfItems(ItemType type) =>
        WeaponBtns.Select(button => button.itemData).LastOrDefault(item => item.itemType == type && item.IsEquipalbeRightNow);

    /// <summary>Opens the first tank's popup for the tutorial's promotion step, once the lottery has been left.</summary>
    public void DoPromotionTuto() => After(Wait.While(() => LotteryManager.Instance.IsLotteryPanelOn), () =>
    {
        AlertManager.Instance.MakeSureOtehrAlertOff();
        TabManager.Instance.SelectTabByEquipType(ItemType.All);
        ButtonOf(PlayerDataSaveManager.Instance.tankAsItems[0])?.OnClickRectBtn();
        TutorialManager.Instance.CheckTutoIndex(TutorialStep.Promote);
    });

    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, () =>
    {
        foreach (var item in PlayerDataSaveManager.Instance.allWeaponDatas.Where(item => item.isHave)) CreateButton(item);
        Sort();
        this.Post(ConstValue.EventCoinChanged);
        this.Listen(ConstValue.EventTabClick, tab => Filter(((NewTabBtn)tab!).filterType));
    });

    WeaponBtn? ButtonOf(DataWeaponItem data) => WeaponBtns.Find(button => button.itemData == data);

    void CreateButton(DataWeaponItem data)
    {
        if (ButtonOf(data) is null) WeaponBtns.Add(Scene.Spawn(() => buttonTemplate(data), contentsRoot));
    }

    void Sort()
    {
        WeaponBtns = [.. WeaponBtns.Order(Comparer<WeaponBtn>.Create((a, b) => a.Compare(b)))];
        foreach (var button in WeaponBtns) button.Owner.MoveToFirst();
    }

    void Filter(ItemType type)
    {
        foreach (var button in WeaponBtns) button.SetActiveByType(type);
        contentsRoot.Find<LayoutGroup>()?.Arrange();
        contentsRoot.FindAbove<ScrollView>()?.Progress = 0;
    }
}
