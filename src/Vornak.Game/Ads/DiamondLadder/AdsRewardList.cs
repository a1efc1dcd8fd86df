/*
 * Paints a row from values its caller works out: Init sets everything, while UpdateUI moves only
 * the focus mark.
 */
namespace Vornak.Ads;

/// <summary>One rung of the diamond ladder.</summary>
public sealed class AdsRewardList : Component
{
    public SceneObject focusedObj = null!;
    public Image backImg = null!;
    public Label titleText = null!, rewardText = null!;

    public void Init(int index, int diaAmount, bool isFocused, Color backColor)
    {
        backImg.Color = backColor;
        // The index, counted from 0, picks the title's text.
        titleText.Text = Language.Get("dailyReward", $"adsReward{index}");
        rewardText.Text = $"+ {diaAmount}";
        UpdateUI(isFocused);
    }

    public void UpdateUI(bool isFocused) => focusedObj.SetActive(isFocused);
}
