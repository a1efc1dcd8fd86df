using System.Globalization;
using System.Runtime.InteropServices;
using Vornak.Desktop.Storage;

namespace Vornak.Desktop.Services;

/// <summary>Puts together the services of a desktop that need no window.</summary>
public static class DesktopPlatform
{
    /// <summary>A record from any lower version is taken for an old one and migrated.</summary>
    public const string AppVersion = "1.05.00";

    public static Platform Create(DataFolder folder, TimeProvider clock, Action<LogLevel, string> log, IClipboard clipboard)
    {
        var id = DeviceId(new(folder.PathOf("device.json"), log));
        var telemetry = new LocalTelemetry(folder, clock);
        return new Platform
        {
            Device = new DeviceFacts(id, $"Desktop {RuntimeInformation.OSArchitecture}", RuntimeInformation.OSDescription,
                LanguageOf(CultureInfo.CurrentUICulture), AppVersion, folder.Root),
            Preferences = new PreferenceFile(folder.PathOf("preferences.json"), log),
            LogStream = telemetry,
            Analytics = telemetry,
            Push = telemetry,
            GameServices = new LocalGameServices(id, new(folder.PathOf("game-services.json"), log), clock),
            CloudTables = new LocalCloudTables(new(folder.PathOf("cloud-tables.json"), log)),
            Notifications = new Reminders(clock),
            Browser = new SystemBrowser(),
            Clipboard = clipboard,
            Clock = clock,
            Log = log,
        };
    }

    /// <summary>Waits for what the services still write on threads of their own, as the program ends.</summary>
    public static void Close(Platform platform)
    {
        (platform.GameServices as IDisposable)?.Dispose();
        (platform.LogStream as IDisposable)?.Dispose();
    }

    /// <summary>The English name of a culture's language, with the two ways of writing Chinese told apart.</summary>
    public static string LanguageOf(CultureInfo culture)
    {
        if (culture.TwoLetterISOLanguageName == "iv") return "English";
        if (culture.TwoLetterISOLanguageName != "zh") return new CultureInfo(culture.TwoLetterISOLanguageName).EnglishName;
        var isTraditional = culture.Name.Contains("Hant") || culture.Parent.Name.Contains("Hant");
        return isTraditional ? "ChineseTraditional" : "ChineseSimplified";
    }

    static string DeviceId(JsonFile<Identity> file)
    {
        // Saving at every start leaves a previous copy too, so one damaged file cannot cost the player the account.
        var identity = file.Load();
        file.Save(identity);
        return identity.Id;
    }

    sealed class Identity
    {
        public string Id { get; init; } = Guid.NewGuid().ToString("N");
    }
}
