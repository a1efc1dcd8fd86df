/*
 * Offers the next card once a prize has been shown, either by itself or on a tap on the used mark.
 * Accepting leads back to OnClickBuyLottery, or to an offer of the shop when the dia do not
 * suffice; declining goes through OnClickBackBtn.
 */
namespace Vornak.Economy;

// The offer of another card after a win.
public sealed partial class LotteryManager
{
    Sequence autoRebuyCor;

    public void OnClickUsedMark()
    {
        if (hasRewardGet) Ask(ConstValue.lotteryRebuyMsg, ConstValue.rebuyMsg, Rebuy, ConstValue.RebuyLotteryPrice);
    }

    Steps IeOfferRebuy()
    {
        // The prize alert must close first. The player may have left the card by then, hence the
        // check that follows.
        yield return Wait.While(() => AlertManager.Instance.IsAnyAlertOn);
        if (isOnTryLotteryNow) OnClickUsedMark();
    }

    void Ask(string message, string actionName, Action action, int price) => AlertManager.Instance.CallbackAlert(
        message, actionName, action, ConstValue.clostMsg, OnClickBackBtn, true, price, false, BuyType.Dia);

    void Rebuy()
    {
        if (TankManager.Instance.Dia >= ConstValue.RebuyLotteryPrice) OnClickBuyLottery(isRebuy: true);
        else Ask(ConstValue.notEnoughDiaMsg, ConstValue.goToShopToBuyDia, () => StartSequence(IeGoToShop()), price: -1);
    }

    Steps IeGoToShop()
    {
        AlertManager.Instance.MakeSureOtehrAlertOff();
        blockPanel.SetActive(true);
        OtherButtonManager.Instance.OnClickShopBtn();
        if (ShopManager.Instance.IsShopActive) ShopManager.Instance.OnClickShopBtnInGroup(ItemType.Treasure);
        // The block panel stays up until the shop closes.
        yield return Wait.While(() => ShopManager.Instance.IsShopActive);
        blockPanel.SetActive(false);
        UpdateTicketsView();
    }
}
