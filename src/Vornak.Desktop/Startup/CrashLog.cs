using Vornak.Desktop.Services;
using Vornak.Desktop.Storage;

namespace Vornak.Desktop;

/// <summary>What a developer needs to know about the latest crash.</summary>
public static class CrashLog
{
    /// <returns>Where the player finds it.</returns>
    public static string Write(DataFolder folder, object error)
    {
        var path = folder.PathOf("crash.log");
        var report = $"Vornak {DesktopPlatform.AppVersion} on {Environment.OSVersion}, {DateTimeOffset.Now:O}\n{error}\n";
        try
        {
            File.WriteAllText(path, report);
            return path;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"this report, as {path} cannot be written:\n{report}";
        }
    }
}
