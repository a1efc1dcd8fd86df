/*
 * Builds error reports, turns them into JSON and hands them to the platform's log stream. Both
 * PutLog overloads end in Put, which returns at once and leaves the outcome to a callback that
 * only writes to the local log.
 */
using System.Globalization;

namespace Halcyne;

/// <summary>Puts error reports into the log stream without waiting for the outcome.</summary>
public static class Kinesis
{
    public const string streamName = "halcyne-web-kinesis";

    public enum LogType { trace = 10, debug = 20, info = 30, warn = 40, error = 50, fatal = 60 }

    /// <summary>One report, with the facts that identify the player and the build.</summary>
    public class LogBase(int code, string tag, string log, LogType level)
    {
        /// <summary>
        /// The field names become the JSON keys, so renaming a field changes the record that is
        /// sent. The player's ids and the language are read when the report is constructed.
        /// </summary>
        public string name = GetName;
        public string tag = tag;
        public string log_string = log;
        public string language = Device.SystemLanguage;
        public string time = GetNowIsoString();
        public int code = code;
        public int local_user_id = Init.LocalUserId;
        public string google_play_game_uid = User.data.google_play_game_uid;
        public string game_center_uid = User.data.game_center_uid;
        /// <summary>
        /// Written as its number, since the JSON options name no enum converter: error goes out as
        /// 50.
        /// </summary>
        public LogType level = level;
        public string client_version = Device.AppVersion;
    }

    public static string GetName => $"desktop-client-{Project.projectId}";

    public static string GetNowIsoString() => Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture);

    public static void PutLog(LogBase log)
    {
        (log.name, log.time) = (GetName, GetNowIsoString());
        // Json.Write goes by the runtime type, so fields added by a subclass are sent as well.
        Put(Json.Write(log));
    }

    public static void PutLog(string jsonLog)
    {
        Log.Info(jsonLog);
        Put(jsonLog);
    }

    static void Put(string json)
    {
        var put = Platform.Current.LogStream.Put(streamName, partitionKey: GetName, json);
        App.WhenDone(put, () =>
        {
            // A cancelled put has no exception, hence the null checks.
            if (put.IsCompletedSuccessfully) Log.Info($"Successfully put record with sequence number '{put.Result}'.");
            else Log.Error($"The log record was not put: {put.Exception?.GetBaseException().Message}");
        });
    }
}
