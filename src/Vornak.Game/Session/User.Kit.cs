namespace Halcyne;

// The kit's own account, and what is done in its name: mail, language and its form of the nickname.
public partial class User
{
    const int NoKitAccount = -1;

    static readonly PerRun<int> mailCount = new();
    static readonly PerRun<Action?> eventMailCountChanged = new();

    public static int hcyUserId
    {
        get => Preferences.GetInt(Key.hcy_user_id, NoKitAccount);
        set => Preferences.SetInt(Key.hcy_user_id, value);
    }

    public static string hcyToken
    {
        get => Preferences.GetString(Key.hcy_token);
        set => Preferences.SetString(Key.hcy_token, value);
    }

    public static int MailCount
    {
        get => mailCount.Value;
        set
        {
            mailCount.Value = value;
            eventMailCountChanged.Value?.Invoke();
        }
    }

    static (string, object)[] KitAccount => [(Key.hcy_user_id, hcyUserId), (Key.hcy_token, hcyToken)];

    public static void AddChangeMailCountEvent(Action callback) => eventMailCountChanged.Value += callback;

    /// <summary>Joins or logs in, and forgets who listened to the mail count.</summary>
    public static void Auth(Action<bool> callback)
    {
        eventMailCountChanged.Value = null;
        if (hcyUserId == NoKitAccount || hcyToken == "") HcyJoin(callback);
        else HcyLogin(callback);
    }

    public static void HcyJoin(Action<bool> callback) => Post("join",
        [
            (Key.device_id, Device.Id), (Key.device_model, Device.Model), (Key.device_type, "Desktop"),
            (Key.operating_system, Device.OperatingSystem),
        ],
        response =>
        {
            var auth = response.Whole<JsonAuth>();
            if (auth is not null) hcyToken = auth.hcy_token;
            SignIn(auth, callback);
        });

    public static void HcyLogin(Action<bool> callback) => Post("login", KitAccount, response =>
    {
        var auth = response.Whole<JsonAuth>();
        if (auth is null or { languageTag: "" })
        {
            SignIn(auth, callback);
            return;
        }

        // What the server refused once it would refuse for ever, so the device joins anew: at once if the server lost it.
        hcyUserId = NoKitAccount;
        if (auth is { languageTag: "account", languageId: "unknown" })
        {
            HcyJoin(callback);
            return;
        }
        CommonError.Instance.Show("ERROR", Language.Get(auth.languageTag, auth.languageId));
        callback(false);
    });

    public static void Check(Action<JsonCheck> callback) => Post("check", [(Key.hcy_user_id, hcyUserId)], response =>
    {
        if (response.Whole<JsonCheck>() is { } check) callback(check);
        else Init.Instance.StopSequences();
    });

    public static void SetNickname(string nickname, Action<bool> callback) =>
        Post("setNickname", [(Key.nickname, nickname), .. KitAccount], response =>
        {
            if (response is not { IsUsable: true, json: { } json }) return;
            if (json.languageTag == "") data.nickname = nickname;
            else Confirm.Instance.Show("NOTICE", Language.Get(json.languageTag, json.languageId), null, false);
            callback(json.languageTag == "");
        });

    /// <summary>Changes the language, also when the server cannot be reached, and starts again from the logo.</summary>
    public static void SetLanguage(SystemLanguage newLanguage, Action? callback)
    {
        if (newLanguage.ToString() == language) return;
        Post("setLanguage", [(Key.replace_language, newLanguage), .. KitAccount], UnlessServerError(_ =>
        {
            language = newLanguage.ToString();
            Init.Instance.Reload();
            callback?.Invoke();
        }));
    }

    public static void GetNewMailList(Action<Response> callback) => Post("getMailList", KitAccount, UnlessServerError(callback));

    /// <summary>The goods wait beside the record for the next load, so an ended scene still sends it.</summary>
    public static void ReceiveMail(int mail_id, Action<Response> callback) =>
        Post("receiveMail", [.. KitAccount, (Key.mail_id, mail_id)], UnlessServerError(callback), settle: _ => { });

    static void SignIn(JsonAuth? auth, Action<bool> callback)
    {
        if (auth is not null)
        {
            (data, hcyUserId) = (auth, auth.hcy_user_id);
            FcmInit();
        }
        callback(auth is not null);
    }

    static Action<Response> UnlessServerError(Action<Response> callback) => response =>
    {
        if (response.error is null) callback(response);
    };
}
