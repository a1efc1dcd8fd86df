namespace Vornak.Economy;

/// <summary>One kind in the shop's menu, with a badge for the weapons the player can afford.</summary>
public sealed class btnInShopMenu : Component
{
    public ItemType btnType;
    public Button btn = null!;
    public Label alertText = null!, titleText = null!;
    public SceneObject alertObj = null!;

    /// <summary>Whether the tab has a badge at all; without one, the refresh leaves it as it is.</summary>
    public bool IsNeedAlert = true;

    public int CurrentAlertAmount => ShopManager.Instance.GetPayAbleItemAmount(btnType);

    public void UpdateAlertUI()
    {
        if (!IsNeedAlert) return;
        var amount = CurrentAlertAmount;
        alertObj.SetActive(amount > 0);
        alertText.Text = $"{amount}";
    }

    protected override void OnStart()
    {
        btn.Clicked += () => ShopManager.Instance.OnClickShopBtnInGroup(btnType);
        titleText.Text = Language.Get(ConstValue.ItemTypeTag, btnType.ToString().ToLowerInvariant());
    }
}
