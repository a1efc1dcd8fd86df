/*
 * Shows one lottery weapon in the list and opens its preview on a tap outside the tutorial.
 * LotteryManager calls InitData once after spawning and again whenever the won counts may have
 * changed.
 */
namespace Vornak.Economy;

/// <summary>One weapon that the lottery hands out, and how many of its copies have been won.</summary>
public sealed class LotteryBtn : Component
{
    public DataWeaponItem itemData = null!;
    public Animator anim = null!;
    public ImageGroupInSlot imgGroup = null!;
    public Image rankImg = null!;
    public Label nameText = null!, obtainCountText = null!;
    public SceneObject blackPanelImg = null!;

    public void InitData(DataWeaponItem item)
    {
        itemData = item;
        Owner.Name = item.itemNameKey;
        imgGroup.UpdateUI(item);
        rankImg.Sprite = ColorSetting.GetRankSprite(item.grade);
        nameText.Text = item.itemName;
        obtainCountText.Text = string.Format(ConstValue.obtainInfoFormat, item.currentFromLotteryCount, item.lotteryCount);
        // A weapon whose copies are used up shows the dark cover in place of its count.
        obtainCountText.Owner.SetActive(!item.IsOutOfLottery);
        blackPanelImg.SetActive(item.IsOutOfLottery);
    }

    public void OnClick()
    {
        if (!TutorialManager.Instance.IsTutoPanelOn) PopUpManager.Instance.ShowPopUpForWeaponPreview(itemData);
    }
}
