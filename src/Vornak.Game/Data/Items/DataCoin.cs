/*
 * Keeps a balance in currentCoin that can be spent or moved to another purse; defaultCoin serves
 * only as an alternative price when this object is the target of a purchase.
 */
namespace Vornak.Data;

/// <summary>A purse of whole coins, which can also stand for a price.</summary>
public class DataCoin
{
    public long defaultCoin = 500;
    public long currentCoin = 500;

    public void InitCoin(long coin) => currentCoin = coin;

    public bool IsAbleToBuy(DataCoin target, bool isUseDefaultCoin) => currentCoin >= target.Price(isUseDefaultCoin);

    public bool CheckCoinAndPay(DataCoin target, bool isTargetUseDefaultCoin)
    {
        // A refusal leaves the balance untouched. A balance equal to the price is enough: 500
        // against 500 leaves 0.
        if (!IsAbleToBuy(target, isTargetUseDefaultCoin)) return false;
        currentCoin -= target.Price(isTargetUseDefaultCoin);
        return true;
    }

    public void TakeCoin(DataCoin tradeData) => currentCoin += tradeData.TakeAllCoin();

    public long TakeAllCoin()
    {
        long coins = currentCoin;
        currentCoin = 0;
        return coins;
    }

    long Price(bool useDefault) => useDefault ? defaultCoin : currentCoin;
}
