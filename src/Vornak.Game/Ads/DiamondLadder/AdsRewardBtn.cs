/*
 * Writes the amount into the button's label with the format that surprise offers use.
 */
namespace Vornak.Ads;

/// <summary>The diamond ladder's watch button.</summary>
public sealed class AdsRewardBtn : Component
{
    public Label rewardText = null!;

    public void UpdateUI(int amount) => rewardText.Text = string.Format(ConstValue.adsToDiaDetailStrFormat, amount);
}
