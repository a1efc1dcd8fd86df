namespace Vornak.Engine;

/// <param name="SystemLanguage">An English language name: "Korean", "Chinese", "ChineseTraditional", "French".</param>
public sealed record DeviceFacts(
    string Id, string Model, string OperatingSystem, string SystemLanguage, string AppVersion, string DataFolder);

/// <summary>Facts about the machine that the game runs on.</summary>
public static class Device
{
    public static string Id => Facts.Id;
    public static string Model => Facts.Model;
    public static string OperatingSystem => Facts.OperatingSystem;
    public static string SystemLanguage => Facts.SystemLanguage;
    public static string AppVersion => Facts.AppVersion;
    public static string DataFolder => Facts.DataFolder;
    public static bool IsNetworkReachable => Platform.Current.IsNetworkReachable();

    static DeviceFacts Facts => Platform.Current.Device;
}
