namespace Vornak.Battle;

/// <summary>The way from the game-over board back to the lobby, and the paying of the reward.</summary>
public class GameOverController : Component
{
    /// <summary>The plain reward's coins, which the record holds since the board showed.</summary>
    double keptCoins;

    static PlayerDataSaveManager Saves => PlayerDataSaveManager.Instance;

    public virtual void OnClickHomeBtn(Action? callback, float callbackDelay)
    {
        // The battle's garbage goes while the board fades, where a pause is not felt.
        GC.Collect();
        FadeInOutManager.Instance.FadeFromTo(ConstValue.FadeGameOverCanvasIndex, ConstValue.FadeMainCanvasIndex, () =>
        {
            CameraController.Instance.ZoomIn();
            BringTankHome();
            TutorialManager.Current?.CheckTutoIndex(TutorialStep.Shop);
            callback?.Invoke();
        }, callbackDelay);
    }

    /// <summary>
    /// From the moment the board shows, the battle is kept with the plain reward's coins, in the record and in the pending
    /// battles at once, so that nothing that ends the scene or the game loses it. The next load or report sends it.
    /// </summary>
    public virtual void KeepResults(double plainCoins, int rewardDia, int currentZombieKillCount)
    {
        var record = Saves.PlayerData;
        keptCoins = plainCoins;
        record.Coin = Math.Min(record.Coin + plainCoins, double.MaxValue);
        Saves.SaveStageClear(
            new(plainCoins, rewardDia, record.BestScore, record.BestStageIndex, currentZombieKillCount, 1), isReported: false);
    }

    /// <summary>Pays the chosen reward: only what it adds to the plain one is new, and the pending battles go out.</summary>
    public virtual void OnBackLobby(
        double rewardCoin, int rewardDia, double bestScore, int bestStageIndex, int currentZombieKillCount, int playCount,
            Action? callback)
    {
        var (kept, raise) = (keptCoins, Math.Max(rewardCoin - keptCoins, 0));
        keptCoins = 0;
        // The flying coins count the kept ones in again.
        Saves.PlayerData.Coin -= kept;
        TankManager.Instance.AddCoin(kept + raise, isSave: false);
        Saves.SaveStageClear(new(raise, 0, bestScore, bestStageIndex, 0, 0));
        callback?.Invoke();
    }

    /// <summary>Shows the tank whole and in its place, ready to be equipped.</summary>
    public static void BringTankHome()
    {
        IngameTank.Instance.GameEnd();
        TankManager.Instance.SetTankActive(true);
    }
}
