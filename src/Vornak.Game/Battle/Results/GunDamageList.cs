/*
 * Shows a weapon's rank, picture and share of the damage; GunDamageCalculator reuses the card, so
 * UpdateUI sets every part, the best mark included.
 */
namespace Vornak.Battle;

/// <summary>One weapon's card on the game-over board.</summary>
public sealed class GunDamageList : Component
{
    public Image imageRankIcon = null!;
    public ImageGroupInSlot imageGroup = null!;
    public Label dmgRateText = null!;
    public SceneObject bestMarkObj = null!;

    public void SetActive(bool isActive) => Owner.SetActive(isActive);

    public void UpdateUI(DataItem itemData, float dmgRate, bool IsBest)
    {
        imageRankIcon.Sprite = ColorSetting.GetRankSprite(itemData.grade);
        imageGroup.UpdateUI(itemData);
        // The share comes as a fraction: 0.25 becomes 25.0 %, with the decimal mark of
        // GameCulture.
        dmgRateText.Text = string.Create(GameCulture.Current, $"{dmgRate * 100:F1} %");
        SetActiveBestMark(IsBest);
    }

    public void SetActiveBestMark(bool IsBestMarkOn) => bestMarkObj.SetActive(IsBestMarkOn);
}
