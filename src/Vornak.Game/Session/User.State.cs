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
        // Tickets taken for a ranking battle that never began come back before the record is read.
        (string, object)[] fields = [.. social, .. RankingStart.Unbegun(ReturnedStartField)];
        Post("load", Init.LocalUserId > 0 ? [.. fields, AccountId] : fields, response =>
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

    /// <param name="saveId">Names the save to the server, which later records carry until they hear of it.</param>
    /// <param name="callback">None for a quiet save, which leaves every failure to the load that follows.</param>
    /// <param name="accepted">Runs with the record's new revision when the server has taken it, also after the scene has ended.</param>
    public static void LocalSave(string record, string? saveId, Action<Response?>? callback, Action<int>? accepted = null)
    {
        if (Init.HasBeenUnconnected)
        {
            callback?.Invoke(null);
            return;
        }

        Action<Response> reply = callback is null ? _ => { } : Answer;
        Post("save", [(Key.data, record), AccountId, .. saveId is null ? [] : ((string, object)[])[("save_id", saveId)]], reply,
            settle: response =>
            {
                if (response.Payload<JsonSaveResponse>() is { is_force_reload: false, is_unmatched_token: false, is_stale: false } saved)
                    accepted?.Invoke(saved.revision);
            });

        void Answer(Response response)
        {
            switch (response.Payload<JsonSaveResponse>())
            {
                case null:
                    // After a server error the dialog is up, and its button leads on.
                    if (response.error is null) Saves.LoadCurrentSceneAfterBattle();
                    callback!(null);
                    break;
                // A newer record from elsewhere stands on the server: the load brings it, and what this one's grants
                // earned rides on it.
                case { is_force_reload: true } or { is_stale: true }: Saves.LoadCurrentSceneAfterBattle(); break;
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

    /// <summary>Reports a battle, or a raise of its coins, which the grant adds to the record.</summary>
    public static void SaveStageClear(SaveStageClearData battle, Action<PlayerSaveData> grant) =>
        Grants.Give("stageClear", [.. FieldsOf(battle), AccountId], grant, Unless(Saves.LoadCurrentSceneAfterBattle));

    /// <summary>The fields of a battle report. Totals that an older game kept go with the name it gave them.</summary>
    public static (string, object)[] FieldsOf(SaveStageClearData battles) =>
    [
        ("rewardCoin", battles.rewardCoin), ("rewardDia", battles.rewardDia), ("bestScore", battles.bestScore),
        ("bestStage", battles.bestStage), ("playCount", battles.playCount),
        ("zombieKillCount", battles.zombieKillCount), ("isNeedUpdateBestScore", battles.isNeedUpdateBestScore),
        .. battles.id == "" ? [] : ((string, object)[])[("battles_id", battles.id)],
    ];

    /// <summary>Claims the prize that the slot machine is about to show; a spin that the server finds too early is undone.</summary>
    public static void SaveRoulette(int rewardDia, bool isAdsRoulette, Action<PlayerSaveData> grant) =>
        Grants.Give(isAdsRoulette ? "adsRoulette" : "roulette", [("rewardDia", rewardDia), AccountId], grant,
            Unless(() => TakeSpinBack(rewardDia, isOnlyLocalSave: false)));

    public static void NewRouletteSave(
        int rewardDia, bool isAdsRoulette, long nextRouletteTime, long nextRouletteAdsTime, Action<PlayerSaveData> grant) =>
        Grants.Give(isAdsRoulette ? "newAdsRoulette" : "newRoulette",
            [("rewardDia", rewardDia), ("nextRouletteTime", nextRouletteTime), ("nextRouletteAdsTime", nextRouletteAdsTime), AccountId],
            grant, Unless(() => TakeSpinBack(rewardDia, isOnlyLocalSave: true)));

    public static void RequestChangeName(int localUserId, string nickName, int leftDia, Action<Response?> callback) =>
        Ask("setNickname", callback, (Key.local_user_id, localUserId), (Key.nickname, nickName), (Key.dia, leftDia));

    /// <summary>Reads the answer to a report of a grant: the account it names, and a refusal that undoes the grant.</summary>
    static Action<Response?> Unless(Action onForcedReload) => response =>
    {
        if (response?.Payload<JsonSaveResponse>() is not { } saved) return;
        AdoptAccount(saved.local_user_id);
        if (saved.is_force_reload) onForcedReload();
    };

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
