/*
 * Runs one card from purchase to prize. Buying charges the price, covers the slots and fixes the
 * prize in a new LotteryPool; taps then reveal items until one wins, and a sequence uncovers the
 * rest and announces the prize. Three flags carry the state: a card is in play, its prize is paid,
 * and its result has been shown. LotteryManager reads the last of these to decide whether the
 * player may leave.
 */
namespace Vornak.Economy;

// Buying a card, uncovering it and paying its prize.
public sealed partial class LotteryManager
{
    const float RevealSeconds = 0.1f;

    public LotterySlot[] lotterySlots = [];

    LotteryPool? pool;
    bool isAlreadyBoughtLottery, hasRewardGet, isPrizePaid;

    /// <summary>The card's prize is already owned but not yet uncovered.</summary>
    public bool IsPrizeHidden => isPrizePaid && !hasRewardGet;

    public void OnClickBuyLottery(bool isRebuy)
    {
        PostClickOther();
        if (!Connection.RequireNow()) return;

        var isTuto = IsTutorialTry;
        var price = isRebuy ? ConstValue.RebuyLotteryPrice : ConstValue.LotteryPrice;
        if (!isTuto && TankManager.Instance.Dia < price) MessageManager.Instance.Open(ConstValue.notEnoughDiaMsg);
        else if (isAlreadyBoughtLottery) MessageManager.Instance.Open(ConstValue.exitAfterUseLotteryAllMsg);
        else
        {
            // Set at once, so another purchase is refused until this card's winning slot is
            // uncovered.
            isAlreadyBoughtLottery = true;
            LotteryTryCount++;
            if (!isTuto) TankManager.Instance.SpendDia(price, false, false);
            SetLotteryTryActive(true);
            InitRewardItmes(isTuto);

            // A paid card is settled in the same save as its price, so a quit before the last cover loses nothing.
            // The free card of the tutorial pays at its win, as its step is played again after a quit.
            isPrizePaid = !isTuto;
            // Needs the pool that InitRewardItmes has just made. The prize is settled here, and
            // the later taps only reveal it.
            if (isPrizePaid) PayPrize(pool!.Prize);
        }
    }

    public void OnClickLotterySlot(LotterySlot clickedSlot)
    {
        if (hasRewardGet) MessageManager.Instance.Open(ConstValue.tryOtherLotteryMsg);
        if (pool is null || !isAlreadyBoughtLottery || clickedSlot.IsOpend) return;

        var item = pool.Reveal();
        var isWon = pool.IsWon(item);
        clickedSlot.OpenSlot(item, isWon ? LotterySlotState.Winning : LotterySlotState.Plain);
        if (!isWon) return;
        // Ends the card at the win, so taps on the remaining slots do nothing while the sequence
        // uncovers them.
        isAlreadyBoughtLottery = false;
        StartSequence(IeGiveRewardToClient(clickedSlot, item, pool));
    }

    void InitRewardItmes(bool isTuto)
    {
        hasRewardGet = false;
        usedMarkObj.SetActive(false);
        foreach (var slot in lotterySlots) slot.Cover();

        var ticket = isTuto ? Saves.dataPromotionTickets[0] : Chance.Pick(Saves.dataPromotionTickets);
        var candidates = uniqueItems.FindAll(item => !item.IsOutOfLottery);
        // A weapon needs three things: no tutorial, at least one weapon with copies left, and a
        // roll no higher than LotteryRate. Otherwise the prize is the ticket. The candidates test
        // also keeps Chance.Pick from an empty list.
        var isLucky = !isTuto && candidates.Count > 0 && LotteryRate >= Chance.Range(0, 101);
        pool = new LotteryPool(isLucky ? Chance.Pick(candidates) : ticket, candidates, ticket);
    }

    /// <summary>
    /// Receives the pool as an argument, so the slots uncovered after each pause still draw from
    /// the card that was won.
    /// </summary>
    Steps IeGiveRewardToClient(LotterySlot winningSlot, DataItem prize, LotteryPool card)
    {
        yield return Wait.Frame;
        lotterPanelAnim.Play("OpenDone");
        usedMarkObj.SetActive(true);
        winningSlot.Post(ConstValue.EventLotteryRewardPicked);
        yield return Wait.RealSeconds(RevealSeconds);
        foreach (var slot in lotterySlots.Where(slot => !slot.IsOpend))
        {
            slot.OpenSlot(card.AnyItem(), LotterySlotState.Rest);
            yield return Wait.RealSeconds(RevealSeconds);
            Sfx.Play(Sfx.Click);
        }
        yield return Wait.RealSeconds(RevealSeconds);

        GiveRewardToClient(prize);
        AdvanceTutorial(prize);
    }

    void GiveRewardToClient(DataItem prize)
    {
        // True only for the tutorial's free card; a paid card got its prize at purchase.
        if (!isPrizePaid) PayPrize(prize);
        hasRewardGet = true;
        Goods.Announce(ConstValue.rewardGetFormat, prize.itemName, prize);
        UpdateTicketsView();
        RestartSequence(ref autoRebuyCor, IeOfferRebuy());
    }

    /// <summary>
    /// A ticket raises the chance for the next card. A weapon scales it down, dropping the fraction
    /// but not going below lotteryUniqueLuckTime, and the property limits both results to 0 to 100.
    /// The rate and the weapon's count change before RewardProcess, so the save it is asked for
    /// includes them.
    /// </summary>
    void PayPrize(DataItem prize)
    {
        LotteryRate = prize.itemType == ItemType.Ticket
            ? LotteryRate + ConstValue.lotteryLuckTimeIncreaseRate
            : (int)MathF.Max(LotteryRate * ConstValue.lotteryDownRate, ConstValue.lotteryUniqueLuckTime);
        (prize as DataWeaponItem)?.PlusLotteryCount();
        prize.RewardProcess(isNeedSave: true, isNeedOnlyLocalSave: false);
    }

    static void AdvanceTutorial(DataItem prize)
    {
        var tutorial = TutorialManager.Instance;
        // Here the promotion lesson takes over, and the tutorial index is left as it is.
        if (tutorial.TutorialIndex == TutorialStep.Promote && prize is DataPromotionTicket { promotionType: ItemType.Tank })
        {
            WeaponBtnManager.Instance.DoPromotionTuto();
            return;
        }
        tutorial.TutorialIndex++;
        Saves.Save(true, true, null);
    }
}
