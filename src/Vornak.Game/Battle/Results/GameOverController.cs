namespace Vornak.Battle;

/// <summary>The way from the game-over board back to the lobby, and the paying of the reward.</summary>
public class GameOverController : Component
{
    /// <summary>The plain reward's coins, which the record holds since the battle ended.</summary>
    protected double keptCoins;

    protected static PlayerDataSaveManager Saves => PlayerDataSaveManager.Instance;

    public virtual void OnClickHomeBtn(Action? callback, float callbackDelay)
    {
        Memory.CleanUp();
        FadeInOutManager.Instance.FadeFromTo(ConstValue.FadeGameOverCanvasIndex, ConstValue.FadeMainCanvasIndex, () =>
        {
            CameraController.Instance.ZoomIn();
            BringTankHome();
            TutorialManager.Current?.CheckTutoIndex(TutorialStep.Shop);
            callback?.Invoke();
        }, callbackDelay);
    }

    /// <summary>
    /// From the moment the battle ends, it is kept as a grant with the plain reward's coins and the diamonds picked up,
    /// so that nothing that ends the scene or the game loses it; the diamonds fly in at once.
    /// </summary>
    public virtual void KeepResults(double plainCoins, int rewardDia, int currentZombieKillCount)
    {
        keptCoins = plainCoins;
        var record = Saves.PlayerData;
        Saves.SaveStageClear(
            new(plainCoins, rewardDia, record.BestScore, record.BestStageIndex, currentZombieKillCount, 1),
            kept => AddGoods(kept, plainCoins, rewardDia));
        TankManager.Instance.ShowGain(0, rewardDia);
    }

    /// <summary>Pays the chosen reward: only what it adds to the plain one is new.</summary>
    public virtual void OnBackLobby(
        double rewardCoin, int rewardDia, double bestScore, int bestStageIndex, int currentZombieKillCount, int playCount,
            Action? callback)
    {
        var (kept, raise) = (keptCoins, Math.Max(rewardCoin - keptCoins, 0));
        keptCoins = 0;
        if (raise > 0) Saves.SaveStageClear(new(raise, 0, bestScore, bestStageIndex, 0, 0), record => AddGoods(record, raise, 0));
        TankManager.Instance.ShowGain(kept + raise, 0);
        callback?.Invoke();
    }

    /// <summary>Shows the tank whole and in its place, ready to be equipped.</summary>
    public static void BringTankHome()
    {
        IngameTank.Instance.GameEnd();
        TankManager.Instance.SetTankActive(true);
    }

    protected static void AddGoods(PlayerSaveData record, double coins, int diamonds)
    {
        record.Coin = Math.Min(record.Coin + coins, double.MaxValue);
        record.Dia = int.CreateSaturating((long)record.Dia + diamonds);
    }
}
