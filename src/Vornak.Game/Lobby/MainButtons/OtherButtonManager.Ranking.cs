namespace Vornak.Lobby;

// The way into the ranking lobby.
public sealed partial class OtherButtonManager
{
    const float RankingLockSeconds = 10;

    /// <summary>Runs while the ranking button is locked, which spares the server a flood of requests.</summary>
    Sequence lockCor;

    public void OnClickRankingBattleBtn()
    {
        if (string.IsNullOrEmpty(PlayerDataSaveManager.Instance.PlayerData.nickName))
        {
            MessageManager.Instance.Open(ConstValue.NeedNameSetting, 3);
            return;
        }
        if (!RequireWeapon()) return;
        if (lockCor.IsRunning)
        {
            MessageManager.Instance.Open(ConstValue.TryAfterFewMinutes, 3);
            return;
        }

        lockCor = After(Wait.RealSeconds(RankingLockSeconds), () => { });
        if (Connection.RequireNow()) User.CheckRankingServerStatus(reply => EnterRanking(reply?.Payload<RankingServerStatus>()));
    }

    static void EnterRanking(RankingServerStatus? status)
    {
        // A slow answer must not pull the player out of a battle begun in the meantime.
        if (status is null || HasLeftForBattle) return;
        Init.IsServerOn = status.content_status;
        if (!Clock.TryParse(status.season_expire_date, out var expiry)) return;
        Init.RankingSeasonExpireTime = expiry;
        Init.Message = status.message;

        var player = PlayerDataSaveManager.Instance;
        if (status.reward_dia > 0) player.LoadCurrentScene();
        else if (Init.CanPlayRankingBattle) player.Save(false, true, () => LoadingSceneManager.LoadScene("Ranking", 0));
        else MessageManager.Instance.Open(ConstValue.UseAfterInitSeasonMsg, 3);
    }
}
