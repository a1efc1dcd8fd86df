namespace Vornak.Lobby;

/// <summary>A tab that narrows the owned list to one kind of item.</summary>
public sealed class NewTabBtn : Component
{
    public Button button = null!;
    public Label tabText = null!;

    /// <summary>The cover that it wears while another tab is chosen.</summary>
    public SceneObject unselectedPanelObj = null!;
    public int tabIndex;
    public ItemType filterType;

    public void TabSelect() => this.Post(ConstValue.EventTabClick);

    public void TabUnselect() => unselectedPanelObj.SetActive(true);

    public void UpdateTabName() => tabText.Text = Language.Get(ConstValue.ItemTypeTag, filterType.ToString().ToLowerInvariant());

    protected override void OnCreate()
    {
        UpdateTabName();
        button.Clicked = TabSelect;
        unselectedPanelObj.SetActive(tabIndex != 0);
        this.Listen(ConstValue.EventTabClick, chosen => unselectedPanelObj.SetActive(chosen != this));
    }
}
