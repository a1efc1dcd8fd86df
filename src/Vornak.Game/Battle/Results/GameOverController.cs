namespace Vornak.Battle;

/// <summary>The way from the game-over board back to the lobby, and the paying of the reward.</summary>
public class GameOverController : Component
{
    public virtual void OnClickHomeBtn(Action? callback, float callbackDelay) => FadeInOutManager.Instance.FadeFromTo(
        ConstValue.FadeGameOverCanvasIndex, ConstValue.FadeMainCanvasIndex, () =>
        {
            CameraController.Instance.ZoomIn();
            BringTankHome();
            TutorialManager.Current?.CheckTutoIndex(TutorialStep.Shop);
            callback?.Invoke();
        }, callbackDelay);

    public virtual void OnBackLobby(
        double rewardCoin, int rewardDia, double bestScore, int bestStageIndex, int currentZombieKillCount, int playCount,
            Action? callback)
    {
        TankManager.Instance.AddCoin(rewardCoin, isSave: false);
        PlayerDataSaveManager.Instance.SaveStageClear(
            rewardCoin, rewardDia, bestScore, bestStageIndex, currentZombieKillCount, 1);
        callback?.Invoke();
    }

    /// <summary>Shows the tank whole and in its place, ready to be equipped.</summary>
    public static void BringTankHome()
    {
        IngameTank.Instance.GameEnd();
        TankManager.Instance.SetTankActive(true);
    }
}
