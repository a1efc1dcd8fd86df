namespace Vornak.Ranking;

/// <summary>Pays a ranking battle's coins, reports its result and returns to the ranking lobby.</summary>
public sealed class RankGameOverController : GameOverController
{
    const float SecondsForCoinsToFly = 1;

    bool isLeaving;

    public override void OnClickHomeBtn(Action? callback, float callbackDelay)
    {
        if (isLeaving) return;
        isLeaving = true;
        callback?.Invoke();
        var pause = Wait.RealSeconds(callbackDelay + SecondsForCoinsToFly);
        After(pause, () => LoadingSceneManager.LoadScene(RankingScenes.Lobby, 0));
    }

    /// <summary>The ranking's result goes with its end report; the diamonds picked up are kept at once.</summary>
    public override void KeepResults(double plainCoins, int rewardDia, int currentZombieKillCount)
    {
        if (rewardDia > 0) PlayerDataSaveManager.Instance.Save(isOnlyLocalSave: true);
    }

    public override void OnBackLobby(
        double rewardCoin, int rewardDia, double bestScore, int bestStageIndex, int currentZombieKillCount, int playCount,
        Action? callback)
    {
        // The result carries only the coins, so diamonds picked up are saved first: with the coins in, those would count twice.
        if (rewardDia > 0) PlayerDataSaveManager.Instance.Save(false, true, null);
        TankManager.Instance.AddCoin(rewardCoin, false);
        PostEndRankStage(rewardCoin, RankSpawnManager.IsClearRankBoss, callback);
    }

    // This scene has no lobby to fall back to, so leaving from the pause panel is a loss without coins.
    protected override void OnStart() =>
        this.Listen(ConstValue.EventInGameForcedEnd, () => OnClickHomeBtn(() => PostEndRankStage(0, isWin: false, null), 0));

    static void PostEndRankStage(double rewardCoin, bool isWin, Action? callback) =>
        User.EndRankingStage(RankSpawnManager.ChallengeIndex + 1, rewardCoin, isWin ? 1 : 0, response =>
        {
            if (RankingReply.Read<RankingServerStatus>(response) is not null && Init.CanPlayRankingBattle) callback?.Invoke();
            else PlayerDataSaveManager.Instance.LoadCurrentScene();
        });
}
