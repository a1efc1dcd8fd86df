/*
 * Builds two gift offers that share one box picture and one pair of animator states, OnOffer and
 * the outro. The gift after a battle is built at once and returned, with an opening clip that only
 * brings it in. The lobby's gift is built on demand by a timer, and its opening clip also counts
 * down its seconds.
 */
namespace Vornak.Scenes;

/// <summary>The two gifts that offer diamonds for a video.</summary>
public static class SurpriseOffers
{
    const float IntroSeconds = 0.35f;

    /// <summary>A gift box beside the game-over board.</summary>
    public static GetDiaWithAds AfterBattle()
    {
        var canvas = new SceneObject("Offer").Canvas("SurpriseGift", Order.GameOver + 1).Owner;
        var offer = canvas.Add<GetDiaWithAds>();
        var gift = canvas.Group("Gift").At(Anchor.BottomRight, 16, 24, 150, 170);
        var face = gift.Pressable(offer.OnClickGetDia).Face();
        Box(face).At(Anchor.Top, 0, 0, 150, 150);
        face.Text($"+{SurpriseOffer.RewardDia}", 32).Outlined().Colored(Theme.Cyan).At(Anchor.Bottom, 0, 0, 120, 38);
        Animate(offer, gift, new Clip(IntroSeconds));
        return offer;
    }

    /// <summary>Gives the lobby its gift, which turns up beside the menu column.</summary>
    public static void InLobby(Canvas lobby) => lobby.Owner.Group("Offers").Add<LobbyOfferTimer>(timer =>
        (timer.template, timer.lobby, timer.minPlayCount, timer.everySeconds) = (Countdown, lobby, 7, 240));

    /// <summary>
    /// The lobby timer gets this method itself as its template, so a call makes a fresh gift with
    /// its own clip and animator.
    /// </summary>
    static RandomAdsReward Countdown()
    {
        var node = new SceneObject("LobbyGift").At(246, 116, 160, 196);
        var offer = node.Add<RandomAdsReward>();
        var face = node.Pressable(offer.OnClickWatchAds).Face();
        face.Surface("Back", "ui/card", Theme.Violet);
        Box(face).At(Anchor.Top, 0, 0, 116, 116);
        offer.btnText = face.Text(size: 20).Outlined().At(Anchor.Bottom, 0, 34, 146, 52);
        offer.secondText = face.Text(size: 18).Outlined().OneLine().Colored(Theme.Gold).At(Anchor.Bottom, 0, 10, 146, 24);

        // Init stands at time 0, ahead of the first SpendSecond at 1. The loop includes the last
        // second, so an offer of ten seconds would spend ten, the tenth right at the clip's end.
        var countdown = new Clip(SurpriseOffer.SecondsOnOffer).At(0, offer.Init);
        for (var second = 1; second <= SurpriseOffer.SecondsOnOffer; second++) countdown.At(second, offer.SpendSecond);
        Animate(offer, node, countdown);
        return offer;
    }

    /// <summary>
    /// Only the picture pulses, not the rays. Its inset of 20 leaves 110 of the 150 box and 76 of
    /// the 116 one.
    /// </summary>
    static SceneObject Box(SceneObject parent)
    {
        var box = parent.Group("Box");
        box.Rays(Theme.Gold);
        box.Picture("goods/gift").Fill(20).Owner.Pulsing(1.12f, 0.7f);
        return box;
    }

    /// <summary>
    /// Adds the entrance to the given clip: up to 1.15 at 0.22 seconds, then back to 1 at 0.35, so
    /// a clip must last at least IntroSeconds. The outro shrinks the gift in a quarter second and
    /// then destroys the offer.
    /// </summary>
    static void Animate(SurpriseOffer offer, SceneObject look, Clip onOffer) =>
        offer.anim = offer.Owner.Add<Animator>(animator => animator.IsRealTime = true)
            .State("OnOffer", onOffer.Scale(look, (0, 0), (0.22f, 1.15f), (IntroSeconds, 1)))
            .State(offer.OutroState, new Clip(0.25f).Scale(look, (0, 1), (0.25f, 0)).AtEnd(offer.Destroy));
}
