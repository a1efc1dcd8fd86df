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

    /// <summary>The result, the plain coins and the diamonds go with the end report from the moment the battle ends.</summary>
    public override void KeepResults(double plainCoins, int rewardDia, int currentZombieKillCount)
    {
        keptCoins = plainCoins;
        PostEndRankStage(plainCoins, rewardDia, RankSpawnManager.IsClearRankBoss);
        TankManager.Instance.ShowGain(0, rewardDia);
    }

    // This scene has no lobby to fall back to, so leaving from the pause panel is a loss without coins.
    protected override void OnStart() =>
        this.Listen(ConstValue.EventInGameForcedEnd, () => OnClickHomeBtn(() => PostEndRankStage(0, 0, isWin: false), 0));

    static void PostEndRankStage(double rewardCoin, int rewardDia, bool isWin) =>
        User.EndRankingStage(RankSpawnManager.ChallengeIndex + 1, rewardCoin, rewardDia, isWin ? 1 : 0,
            record => AddGoods(record, rewardCoin, rewardDia),
            // The ranking lobby that the board leads to shows what came of it.
            response => RankingReply.Read<RankingServerStatus>(response));
}
