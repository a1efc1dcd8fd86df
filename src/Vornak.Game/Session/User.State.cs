using System.Globalization;

namespace Halcyne;

// The endpoints that carry the player's record.
public partial class User
{
    static PlayerDataSaveManager Saves => PlayerDataSaveManager.Instance;

    static (string, object)[] GameServicesId => SocialFields(Key.google_play_game_uid, data.google_play_game_uid);

    /// <summary>Hands on the server's record, whose id is -1 when it holds none. A failure gives no answer.</summary>
    /// <param name="unreachable">Told when no reply came at all, as from a server that refuses the connection.</param>
    public static void LocalLoad(Action<PlayerSaveData> callback, Action? unreachable = null)
    {
        var social = data.game_center_uid != "" ? SocialFields(Key.game_center_uid, data.game_center_uid) : GameServicesId;
        Post("load", Init.LocalUserId > 0 ? [.. social, AccountId] : social, response =>
        {
            if (response.statusCode == 0) unreachable?.Invoke();
            if (response.Payload<PlayerSaveData>() is not { } record) return;
            if (record.update_state == UpdateState.Required) Scene.Load(SceneNames.Update);
            else callback(record);
        });
    }

    public static void LocalNew(PlayerSaveData record, Action<Response?> callback)
    {
        if (!Init.IsConnectedInternet)
        {
            callback(null);
            return;
        }

        Post("new", [(Key.data, record), .. GameServicesId], response =>
        {
            if (response.IsUsable && int.TryParse(response.json!.message, CultureInfo.InvariantCulture, out var id))
                AdoptAccount(id);
            callback(response.IsUsable ? response : null);
        });
    }

    /// <param name="callback">None for a quiet save, which leaves every failure to the load that follows.</param>
    /// <param name="accepted">Runs when the server has taken the record, also after the scene has ended.</param>
    public static void LocalSave(string record, Action<Response?>? callback, Action? accepted = null)
    {
        if (Init.HasBeenUnconnected)
        {
            callback?.Invoke(null);
            return;
        }

        Action<Response> reply = callback is null ? _ => { } : Answer;
        Post("save", [(Key.data, record), AccountId], reply, settle: response =>
        {
            if (response.Payload<JsonSaveResponse>() is { is_force_reload: false, is_unmatched_token: false }) accepted?.Invoke();
        });

        void Answer(Response response)
        {
            switch (response.Payload<JsonSaveResponse>())
            {
                case null:
                    // After a server error the dialog is up, and its button leads on.
                    if (response.error is null) Saves.LoadCurrentScene();
                    callback!(null);
                    break;
                case { is_force_reload: true }: Saves.LoadCurrentScene(); break;
                case { is_unmatched_token: true }: Scene.Load(SceneNames.UnmatchedToken); break;
                default: callback!(response); break;
            }
        }
    }

    public static void LocalOverwrite(int from_local_user_id, int to_local_user_id, Action<Response?> callback)
    {
        Ask("overwrite", Answer,
            [(Key.from_local_user_id, from_local_user_id), (Key.to_local_user_id, to_local_user_id), .. GameServicesId]);

        void Answer(Response? response)
        {
            var isDone = response?.json!.message is { Length: > 0 };
            if (!isDone && !Init.HasBeenUnconnected) Scene.Load(SceneNames.Reload);
            callback(isDone ? response : null);
        }
    }

    /// <param name="accepted">Runs when the server has counted the battles, also after the scene has ended.</param>
    public static void SaveStageClear(SaveStageClearData battles, Action<Response> callback, Action accepted) =>
        Report("stageClear", callback, () => Saves.LoadCurrentScene(), _ => accepted(),
            [
                ("rewardCoin", battles.rewardCoin), ("rewardDia", battles.rewardDia), ("bestScore", battles.bestScore),
                ("bestStage", battles.bestStage), ("playCount", battles.playCount),
                ("zombieKillCount", battles.zombieKillCount), ("isNeedUpdateBestScore", battles.isNeedUpdateBestScore),
                // Totals kept before they had a name are counted as they were before.
                .. battles.id == "" ? [] : ((string, object)[])[("battles_id", battles.id)],
            ]);

    public static void SaveRoulette(int rewardDia, bool isAdsRoulette, Action<Response> callback) =>
        Report(isAdsRoulette ? "adsRoulette" : "roulette", callback, () => TakeSpinBack(rewardDia, isOnlyLocalSave: false),
            PaidByServer, [("rewardDia", rewardDia)], isPaidByServer: true);

    public static void NewRouletteSave(
        int rewardDia, bool isAdsRoulette, long nextRouletteTime, long nextRouletteAdsTime, Action<Response> callback) =>
        Report(isAdsRoulette ? "newAdsRoulette" : "newRoulette", callback, () => TakeSpinBack(rewardDia, isOnlyLocalSave: true),
            PaidByServer,
            [("rewardDia", rewardDia), ("nextRouletteTime", nextRouletteTime), ("nextRouletteAdsTime", nextRouletteAdsTime)],
            isPaidByServer: true);

    public static void RequestChangeName(int localUserId, string nickName, int leftDia, Action<Response?> callback) =>
        Ask("setNickname", callback, (Key.local_user_id, localUserId), (Key.nickname, nickName), (Key.dia, leftDia));

    /// <summary>Tells the server of a change to the record. Only an accepted report is answered.</summary>
    /// <param name="settle">Runs for an accepted report, also after the scene has ended.</param>
    /// <param name="isPaidByServer">The server pays it into its record, which the copy here must not replace then.</param>
    static void Report(
        string endpoint, Action<Response> callback, Action onForcedReload, Action<Response> settle, (string, object)[] fields,
        bool isPaidByServer = false)
    {
        if (Init.HasBeenUnconnected || Init.LocalUserId <= 0) return;
        if (isPaidByServer) UnsentChanges.FallBehind();
        Post(endpoint, [.. fields, AccountId], settle: response =>
        {
            if (response.Payload<JsonSaveResponse>() is { is_force_reload: false }) settle(response);
        }, reply: response =>
        {
            if (response.Payload<JsonSaveResponse>() is not { } saved) return;
            AdoptAccount(saved.local_user_id);
            if (saved.is_force_reload) onForcedReload();
            else callback(response);
        });
    }

    static void TakeSpinBack(int rewardDia, bool isOnlyLocalSave)
    {
        TankManager.Instance.Dia -= rewardDia;
        SlotMachineManager.Instance.ResetRouletteTimeFromNow();
        Saves.Save(isOnlyLocalSave);
        Scene.Load(SceneNames.Reload);
    }

    static void AdoptAccount(int id)
    {
        if (id <= 0) return;
        Init.LocalUserId = id;
        if (PlayerDataSaveManager.Current?.PlayerData is { } record) record.local_user_id = id;
    }

    static (string, object)[] SocialFields(string type, string id) =>
        id == "" ? [] : [(Key.social_type, type), (Key.social_id, id)];
}
