namespace Halcyne;

// The player's language.
public partial class User
{
    const string LanguageKey = "language";

    /// <summary>The name of the language the player chose, else the device's if the game speaks it, else English.</summary>
    public static string language
    {
        get => Preferences.GetString(LanguageKey, DeviceLanguage);
        set
        {
            Preferences.SetString(LanguageKey, value);
            Preferences.Save();
        }
    }

    static string DeviceLanguage => Device.SystemLanguage switch
    {
        "Chinese" => nameof(SystemLanguage.ChineseSimplified),
        var name when Language.Supported.Contains(name) => name,
        _ => Language.Fallback,
    };
}
