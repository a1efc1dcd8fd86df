namespace Vornak.Battle;

/// <summary>Gathers the battle's coins and diamonds, and works out its reward when it ends.</summary>
public class CoinCalculator : SceneSingleton<CoinCalculator>
{
    const string PiggyBank = "Piggy bank";
    const int MostDiamonds = 100, BestLuck = 4;

    /// <summary>A further multiple of the reward, which every battle starts at 1.</summary>
    protected int extraCoinMultiple = 1;

    double endCoin, startBestScore;
    int luckyCoinTime = 2;

    /// <summary>The coins gathered; once the battle is over, the reward with all its multiples.</summary>
    public virtual double RewardCoinFromGame { get; set => field = Math.Clamp(value, 0, double.MaxValue); }
    public int RewardDia { get; set => field = Math.Clamp(value, 0, MostDiamonds); }
    public virtual bool IsBestScore => startBestScore < ScoreCalculator.Instance.CurrentScore;

    public virtual void EventGameStart()
    {
        (extraCoinMultiple, RewardCoinFromGame, RewardDia) = (1, 0, 0);
        startBestScore = ScoreCalculator.Instance.BestScore;
    }

    /// <summary>Works out the reward, which the board keeps with the rest of the battle at once.</summary>
    public void EventGameEnd()
    {
        if (PlayerDataSaveManager.Instance.PlayerData.IsCoinDouble) RewardCoinFromGame *= 2;
        RewardCoinFromGame *= PiggyBankFactor();
        RewardCoinFromGame *= extraCoinMultiple;
        endCoin = RewardCoinFromGame;
        luckyCoinTime = IsBestScore ? BestLuck : Chance.Range(0, 10) switch { < 2 => 2, < 5 => 3, _ => BestLuck };
        GameOverUIManager.Instance.UpdateCoinPanel(GetCoinFromThisGame(), GetLuckCoinTime(), GetLuckCoin());
    }

    public virtual int GetLuckCoinTime() => luckyCoinTime;

    public virtual double GetCoinFromThisGame() => endCoin;

    public virtual double GetLuckCoin() => GetCoinFromThisGame() * luckyCoinTime;

    protected override void OnStart()
    {
        this.Listen(ConstValue.EventInGameStart, EventGameStart);
        this.Listen(ConstValue.EventInGameEnd, EventGameEnd);
    }

    static float PiggyBankFactor()
    {
        var factor = 1f;
        foreach (var slot in TankManager.Instance.TankSlotList)
        {
            if (slot.equipedItemData is { itemNameKey: PiggyBank } bank) factor += bank.defaultValue * 0.01f;
        }

        return factor;
    }
}
