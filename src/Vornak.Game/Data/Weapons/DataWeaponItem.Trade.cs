/*
 * Sells, upgrades and promotes an item. BuyProcess, UpgradeProcess, UpgradeWithTicketProcess and
 * PromotionProcess share one pattern: test for refusals, pay, raise a count or level in the saved
 * row, save. Counts and levels are read back from that row at every use, so a price can change as
 * soon as the row does, and payment must come before the raise.
 */
namespace Vornak.Data;

// Buying, upgrading and promoting. A refusal changes nothing.
public partial class DataWeaponItem
{
    /// <summary>Copies won in the lottery do not move the price on.</summary>
    public int BoughtCount => currentObtainCount - currentFromLotteryCount;

    public int CountForSale => needCoinForBuyArray.Length + needDiaForBuyArray.Length;
    public bool IsSoldOut => BoughtCount >= CountForSale;
    public bool IsOutOfLottery => currentFromLotteryCount >= lotteryCount;
    /// <summary>
    /// BoughtCount picks the price: with prices 100 and 200 and one copy bought, the next costs
    /// 200; past the end it is 0. A lottery win noted before its copy is granted can make
    /// BoughtCount -1, and Max then keeps the first price.
    /// </summary>
    public override double needCoinForBuy => needCoinForBuyArray.ElementAtOrDefault(Math.Max(BoughtCount, 0));
    public override int needDiaForBuy => needDiaForBuyArray.ElementAtOrDefault(Math.Max(BoughtCount, 0));

    public bool IsMaxLevel => itemLevel >= itemMaxLevel;
    /// <summary>
    /// With a coin cap of 50, this holds from level 50 to 69.
    /// </summary>
    public bool IsAbleToUpgradeWithPromotionTicket => itemMaxLevel > 0 && IsMaxLevel && itemLevel < itemFinalMaxLevel;
    public double needCoinForUpgrade => IsMaxLevel ? 0 : needCoinForUpgradeArray.ElementAtOrDefault(itemLevel);
    public int NeedTicketForUpgrade => Math.Max(grade + 1, 1);
    /// <summary>
    /// Doubles with every promotion: at grade 2 the first costs 3 tickets and the second 6.
    /// </summary>
    public int needTicketForPromotion => (grade + 1) << CurrentPromotionLevel;

    public override bool CanBuy() => !IsSoldOut && IsAffordable;

    public override bool BuyProcess()
    {
        if (IsSoldOut) return Refuse(ConstValue.maxObtainCountMsg);
        if (!CanBuy()) return RefuseAsTooDear();

        // The payment is not saved by itself; RewardProcess saves it together with the new copy.
        Pay(isNeedSave: false);
        RewardProcess(true, false);
        return true;
    }

    public override void RewardProcess(bool isNeedSave, bool isNeedOnlyLocalSave)
    {
        WeaponBtnManager.Instance.CreateWeaponBtnAndSort(this);
        Row?.currentObtainCount += 1;
        if (isNeedSave) Save(isNeedOnlyLocalSave);
    }

    /// <summary>Notes that the copy about to be granted was won in the lottery.</summary>
    public virtual void PlusLotteryCount()
    {
        if (buyType == BuyType.Lottery) Row?.currentFromLotteryCount += 1;
    }

    public bool CanUpgrade() => !IsMaxLevel && TankManager.Instance.Coin >= needCoinForUpgrade;

    public bool UpgradeProcess()
    {
        if (IsMaxLevel) return Refuse(ConstValue.alreadyMaxLevelMsg);
        if (!CanUpgrade()) return Refuse(ConstValue.notEnoughCoinMsg);

        TankManager.Instance.SpendCoin(needCoinForUpgrade, false, false);
        levelUp(true);
        return true;
    }

    public bool CanUpgradeWithProTicket() => ObtainPromotionTicket >= NeedTicketForUpgrade;

    public bool UpgradeWithTicketProcess()
    {
        if (itemLevel >= itemFinalMaxLevel) return Refuse(ConstValue.alreadyMaxLevelMsg);
        if (!CanUpgradeWithProTicket()) return Refuse(ConstValue.notEnoughPromotionTicketMsg);

        ObtainPromotionTicket -= NeedTicketForUpgrade;
        levelUp(true);
        return true;
    }

    public void levelUp(bool isNeedSave)
    {
        // No cap is tested here, so callers must do it. An item without a saved row stays as it
        // is.
        Row?.currentLevel += 1;
        if (isNeedSave) Save();
    }

    public override bool CanPromotion() => ObtainPromotionTicket >= needTicketForPromotion;

    public bool PromotionProcess()
    {
        if (CurrentPromotionLevel >= ConstValue.PromotionMaxLevel) return false;
        if (!CanPromotion()) return Refuse(ConstValue.notEnoughPromotionTicketMsg);

        // Paid before DoPromotion raises the level that sets the price: at grade 1 the first
        // promotion costs 2, but after the raise this would read 4.
        ObtainPromotionTicket -= needTicketForPromotion;
        DoPromotion();
        return true;
    }

    public virtual void DoPromotion()
    {
        Row?.currentPromotionLevel += 1;

        // The popup is still open, so it is the previewed level that dresses what is mounted anew.
        SimultaionTank.Current?.PromotionLevel = CurrentPromotionLevel;
        if (this is DataTankAsItem tank) TankManager.Instance.TankData = tank;
        else TankManager.Instance.UpdateEquipedItem(this, true);

        WeaponBtnManager.Instance.UpdateContent(this);
        Save();
    }

    static void Save(bool isOnlyLocal = false) => PlayerDataSaveManager.Instance.Save(isOnlyLocal, true, null);
}
