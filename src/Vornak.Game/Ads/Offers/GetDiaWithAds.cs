/*
 * A click asks whether to watch a video, and the panel plays its exit then or after ten seconds,
 * whichever comes first.
 */
namespace Vornak.Ads;

/// <summary>The gift that now and then turns up beside the game-over board.</summary>
public sealed class GetDiaWithAds() : SurpriseOffer("RandomDiaOutro")
{
    public void OnClickGetDia()
    {
        var message = $"{Language.Get(ConstValue.constValueKey, "surpriseAds")}\n{OfferText}";
        AlertManager.Instance.CallbackAlert(
            message, ConstValue.watchAdsMsg, OnClickWatchAds, ConstValue.CancelMsg, null, true, -1, false, BuyType.Dia);
        // The question can still start the video afterwards, since OnClickWatchAds does not look
        // at isAlreadyQuit.
        OnClickQuit();
    }

    protected override bool CanPicture(DataItem treasure) => treasure.itemType == ItemType.Dia && base.CanPicture(treasure);

    protected override void OnStart() => After(Wait.RealSeconds(SecondsOnOffer), OnClickQuit);
}
