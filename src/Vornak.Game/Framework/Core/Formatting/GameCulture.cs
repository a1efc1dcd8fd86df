using System.Globalization;

namespace Vornak.Framework;

/// <summary>
/// The culture in which the game writes every number it shows: that of its language, whatever the device's. A number
/// written in the device's culture would read "67,6 %" beside a score of "3.71k".
/// </summary>
public static class GameCulture
{
    static (string Language, CultureInfo Culture) last = ("", CultureInfo.InvariantCulture);

    public static CultureInfo Current
    {
        get
        {
            var language = User.language;
            if (last.Language != language) last = (language, Of(language));
            return last.Culture;
        }
    }

    static CultureInfo Of(string language) => language switch
    {
        nameof(SystemLanguage.English) => CultureInfo.GetCultureInfo("en"),
        nameof(SystemLanguage.Korean) => CultureInfo.GetCultureInfo("ko"),
        nameof(SystemLanguage.Japanese) => CultureInfo.GetCultureInfo("ja"),
        nameof(SystemLanguage.ChineseSimplified) => CultureInfo.GetCultureInfo("zh-Hans"),
        nameof(SystemLanguage.ChineseTraditional) => CultureInfo.GetCultureInfo("zh-Hant"),
        _ => CultureInfo.InvariantCulture,
    };
}
