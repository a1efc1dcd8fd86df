using System.Globalization;

namespace Vornak.Engine;

/// <summary>The wall clock, in the device's time zone.</summary>
public static class Clock
{
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    static TimeProvider Provider => Platform.Current.Clock;

    public static DateTime ToLocal(DateTimeOffset time) => TimeZoneInfo.ConvertTime(time, Provider.LocalTimeZone).DateTime;

    /// <summary>A local time together with the device's offset at that time.</summary>
    public static DateTimeOffset WithOffset(DateTime local) =>
        new(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Provider.LocalTimeZone.GetUtcOffset(local));

    /// <summary>Reads an ISO 8601 time as local time. A text without an offset is local already.</summary>
    public static bool TryParse(string? text, out DateTime local)
    {
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out local)) return false;
        if (local.Kind == DateTimeKind.Utc) local = ToLocal(local);
        return true;
    }
}
