using System.Globalization;

namespace Halcyne;

/// <summary>Looks texts up in the player's language.</summary>
public sealed class Language
{
    public const string Fallback = nameof(SystemLanguage.English);

    // The texts are the same in every run of the process, so they are read once.
    static readonly Lazy<Language> instance = new(() => new Language(Load()));

    Language(LanguageInfo data) => this.data = data;

    /// <summary>The one owner of the texts, which loads them on first use.</summary>
    public static Language Instance => instance.Value;

    public static IReadOnlyList<string> Supported { get; } = Enum.GetNames<SystemLanguage>();

    public readonly LanguageInfo data;

    /// <summary>The text in the current language, else in English, else its own name so that the gap shows.</summary>
    public static string Get(string tag, string id)
    {
        var (language, data) = (User.language, Instance.data);
        if (data.Find(language, tag, id) is { } text) return text;

        if (data.Find(Fallback, tag, id) is { } fallback)
        {
            Log.Warning($"The text {tag}/{id} is missing in {language}.");
            return fallback;
        }
        Log.Fault($"The text {tag}/{id} is missing.");
        return $"{tag}/{id}";
    }

    /// <summary>The text with its placeholders filled.</summary>
    public static string Format(string tag, string id, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(tag, id), values);

    static LanguageInfo Load()
    {
        var info = new LanguageInfo();
        foreach (var language in Supported) info.Add(language, Content.ReadText($"texts/{language}.tsv"));
        return info;
    }
}
