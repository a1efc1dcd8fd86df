namespace Halcyne;

// The names of the form fields, and the replies that the facade reads itself.
public partial class User
{
    /// <summary>The form fields that several endpoints share.</summary>
    public static class Key
    {
        public const string from_local_user_id = nameof(from_local_user_id);
        public const string to_local_user_id = nameof(to_local_user_id);
        public const string local_user_id = nameof(local_user_id);
        public const string client_version = nameof(client_version);
        public const string hcy_user_id = nameof(hcy_user_id);
        public const string hcy_token = nameof(hcy_token);
        public const string mail_id = nameof(mail_id);
        public const string google_play_game_uid = nameof(google_play_game_uid);
        public const string game_center_uid = nameof(game_center_uid);
        public const string device_id = nameof(device_id);
        public const string device_model = nameof(device_model);
        public const string device_type = nameof(device_type);
        public const string operating_system = nameof(operating_system);
        public const string nickname = nameof(nickname);
        public const string replace_language = nameof(replace_language);
        public const string fcm_token = nameof(fcm_token);
        public const string social_type = nameof(social_type);
        public const string social_id = nameof(social_id);
        public const string data = nameof(data);
        public const string is_local_save_sync = nameof(is_local_save_sync);
        public const string dia = nameof(dia);
    }

    /// <summary>What the start sends and receives as JSON, from the server and the preference store, on its way to the lobby.</summary>
    public static IEnumerable<Type> RecordsOfTheStart =>
    [
        typeof(JsonBase), typeof(JsonAuth), typeof(JsonCheck), typeof(JsonSaveResponse), typeof(PlayerSaveData),
        typeof(SaveStageClearData), KeptClaims.RecordType,
    ];

    /// <summary>The reply to joining and to logging in.</summary>
    public class JsonAuth : JsonBase
    {
        public int hcy_user_id = NoKitAccount;
        public string hcy_token = "";
        public string nickname = "";
        public string google_play_game_uid = "";
        public string game_center_uid = "";
        public bool is_tester;
        public bool is_blocked;
    }

    /// <summary>The reply to the server check.</summary>
    public class JsonCheck : JsonBase
    {
        public string urgent_notice = "";
        public string server_state = "";
        public int new_mail_count;
        public bool is_blocked;
    }

    /// <summary>The payload of every request that changes the player's record.</summary>
    public class JsonSaveResponse
    {
        public int local_user_id;
        public bool is_force_reload;
        public bool is_unmatched_token;

        /// <summary>The revision that a saved record is now.</summary>
        public int revision;

        /// <summary>A newer record from elsewhere had overtaken the one saved, which was not taken.</summary>
        public bool is_stale;
    }
}
