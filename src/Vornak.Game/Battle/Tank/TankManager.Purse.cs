/*
 * Keeps the player's coins, diamonds and progress, with the balances held in the saved record and
 * limited by their setters. A grant credits the record first and moves the on-screen counters a
 * second later, while spending checks the balance, subtracts and refreshes the counters without a
 * wait. Both post the same event and save only when the caller asks. ShowGain runs the steps of a
 * grant without crediting or saving.
 */
namespace Vornak.Battle;

public sealed partial class TankManager
{
    const int CoinGoods = 0, DiaGoods = 1, DiaLimit = 100_000, PlanetLimit = 200;
    const float ToastSeconds = 3;

    // The counters change when the flying goods reach them.
    static readonly Wait waitForAddGoods = Wait.RealSeconds(1);

    /// <summary>
    /// Kept apart so that a diamond grant does not cancel the counter refresh that a coin grant is
    /// still waiting for.
    /// </summary>
    Sequence addCoinCor, addDiaCor;

    public double Coin { get => Record.Coin; set => Record.Coin = Math.Clamp(value, 0, double.MaxValue); }
    /// <summary>
    /// The setter allows a debt, but SpendDia does not: at -5 even a price of 0 is refused.
    /// </summary>
    public int Dia { get => Record.Dia; set => Record.Dia = Math.Clamp(value, -DiaLimit, DiaLimit); }
    public int AdsShowCount { get => Record.AdsShowCount; set => Record.AdsShowCount = value; }
    public int BestAreaIndex { get => Record.BestPlanetIndex; set => Record.BestPlanetIndex = Math.Clamp(value, 0, PlanetLimit); }

    /// <summary>
    /// Lives in the preferences, not in the record, so Save does not cover it, and no range is
    /// enforced here.
    /// </summary>
    public int CurrentPlanetIndex
    {
        get => Preferences.GetInt(ConstValue.CurrentAreaIndexKey);
        set => Preferences.SetInt(ConstValue.CurrentAreaIndexKey, value);
    }

    /// <summary>Where on the screen flying goods set off.</summary>
    public Vector2 GoodsEffectPos => viewToScreenPos(new Vector2(0.5f, 0.35f));

    static PlayerSaveData Record => PlayerDataSaveManager.Instance.PlayerData;

    public Vector2 viewToScreenPos(Vector2 viewPos) => viewPos * Screen.Size;

    /// <summary>Credits the coins at once; only the last of several quick grants refreshes the counters.</summary>
    public void AddCoin(double value, bool isSave) => RestartSequence(ref addCoinCor, IeAddCoin(value, isSave));

    public void AddDia(int value, bool isSave, bool isOnlyLocalSave) =>
        RestartSequence(ref addDiaCor, IeAddDia(value, isSave, isOnlyLocalSave));

    /// <summary>Shows goods flying in that the record holds already, as a grant kept them before they were shown.</summary>
    public void ShowGain(double coins, int diamonds)
    {
        if (coins > 0) RestartSequence(ref addCoinCor, IeAddCoin(coins, isSave: false, isCounted: true));
        if (diamonds > 0) RestartSequence(ref addDiaCor, IeAddDia(diamonds, isSave: false, isOnlyLocalSave: false, isCounted: true));
    }

    public bool SpendCoin(double price, bool isNeedSave, bool isOnlyLocalSave)
    {
        // Must come before the subtraction, since the setter's clamp at 0 would hide a shortfall.
        // A price equal to the balance passes.
        if (Coin < price) return Refuse(ConstValue.notEnoughCoinMsg);
        Coin -= price;
        ShowCoins();
        return Paid(isNeedSave, isOnlyLocalSave);
    }

    public bool SpendDia(int price, bool isNeedSave, bool isOnlyLocalSave)
    {
        if (Dia < price) return Refuse(ConstValue.notEnoughDiaMsg);
        Dia -= price;
        ShowDiamonds();
        return Paid(isNeedSave, isOnlyLocalSave);
    }

    Steps IeAddCoin(double value, bool isSave, bool isCounted = false)
    {
        // A tenth of the sum flies: 250 coins send 25 goods, 5 send none, and a huge sum stops at
        // int.MaxValue.
        GoodsEffectManager.Current?.StartEffect(GoodsEffectPos, CoinGoods, int.CreateSaturating(value * 0.1));
        if (!isCounted) Coin += value;
        if (isSave) Save(isOnlyLocal: false);
        // Credit, save and event all stand before the wait, so a newer grant that restarts the
        // sequence costs only this one's refresh. The newer one then shows the whole total.
        this.Post(ConstValue.EventCoinChanged);
        yield return waitForAddGoods;
        ShowCoins();
    }

    Steps IeAddDia(int value, bool isSave, bool isOnlyLocalSave, bool isCounted = false)
    {
        GoodsEffectManager.Current?.StartEffect(GoodsEffectPos, DiaGoods, value);
        // Added as long so that the sum cannot wrap to a negative: 100 plus int.MaxValue
        // saturates, and the setter then cuts it to 100,000.
        if (!isCounted) Dia = int.CreateSaturating((long)Dia + value);
        if (isSave) Save(isOnlyLocalSave);
        this.Post(ConstValue.EventCoinChanged);
        yield return waitForAddGoods;
        ShowDiamonds();
    }

    static void Save(bool isOnlyLocal) => PlayerDataSaveManager.Instance.Save(isOnlyLocal, true, null);

    static bool Refuse(string reason)
    {
        MessageManager.Instance.Open(reason, ToastSeconds);
        return false;
    }

    bool Paid(bool isNeedSave, bool isOnlyLocalSave)
    {
        // Posted for diamonds too, so the event alone does not tell a listener which balance
        // moved.
        this.Post(ConstValue.EventCoinChanged);
        if (isNeedSave) Save(isOnlyLocalSave);
        return true;
    }

    void ShowCoins() => CoinViewManager.Current?.UpdateCoinViews(Coin);

    void ShowDiamonds() => CoinViewManager.Current?.UpdateDiaViews(Dia);
}
