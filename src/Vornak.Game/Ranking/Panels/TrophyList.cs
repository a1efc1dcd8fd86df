namespace Vornak.Ranking;

/// <summary>One kind of trophy and how often it was won.</summary>
public sealed class TrophyList : Component
{
    const float NeverWonAlpha = 0.3f;

    public Label rankText = null!;
    public Image trophyImg = null!;
    public Label amountText = null!;

    public void Init(DataTrophy trophy, int amount)
    {
        rankText.Text = trophy.TitleStr;
        trophyImg.Sprite = trophy.trophySprite;
        trophyImg.Alpha = amount > 0 ? 1 : NeverWonAlpha;
        amountText.Text = $"{amount}";
    }
}
