namespace Vornak.Ads;

/// <summary>The gift that now and then turns up in the lobby, counting down its seconds.</summary>
public sealed class RandomAdsReward() : SurpriseOffer("RewardAdsDiaOutro")
{
    public Label secondText = null!, btnText = null!;

    public int CurrentSecond
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, SecondsOnOffer);
            secondText.Text = string.Format(ConstValue.BtnGoneInSecMsg, field);
        }
    }

    public void Init() => (CurrentSecond, btnText.Text) = (SecondsOnOffer, OfferText);

    public void SpendSecond()
    {
        CurrentSecond--;
        if (CurrentSecond == 0) OnClickQuit();
    }
}
