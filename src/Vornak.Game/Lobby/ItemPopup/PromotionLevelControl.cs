namespace Vornak.Lobby;

/// <summary>Steps the promotion level at which the popup previews its item.</summary>
public sealed class PromotionLevelControl : Component
{
    const string currentLvTag = "promotionLevelForm", prevLvTag = "promotionPreview";

    public Label levelText = null!;
    public Button prvBtn = null!, nextBtn = null!;

    /// <summary>For a level that the item has yet to reach, and for one that it has passed.</summary>
    public Color aheadColor = Color.Red, behindColor = Color.Gray;

    int focusedLevel, currentLevel;

    public void InitUI(int focusedLv, int currentLv)
    {
        (focusedLevel, currentLevel) = (focusedLv, currentLv);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var isOwn = focusedLevel == currentLevel;
        levelText.Text = Language.Format(ConstValue.PopupTag, isOwn ? currentLvTag : prevLvTag, focusedLevel + 1);
        levelText.Color = isOwn ? Color.White : focusedLevel > currentLevel ? aheadColor : behindColor;
        prvBtn.Owner.SetActive(focusedLevel > 0);
        nextBtn.Owner.SetActive(focusedLevel < ConstValue.PromotionMaxLevel);
    }

    protected override void OnStart()
    {
        prvBtn.Clicked += () => Step(-1);
        nextBtn.Clicked += () => Step(1);
    }

    static void Step(int by)
    {
        SimultaionTank.Instance.PromotionLevel += by;
        PopUpManager.Instance.UpdatePopup();
    }
}
