namespace Halcyne;

/// <summary>Every text of the game, by language, tag and id.</summary>
public sealed class LanguageInfo
{
    public readonly Languages languages = [];

    /// <summary>Adds a language from lines of tag, id and text, separated by tabs. <c>\n</c> is a line break.</summary>
    public void Add(string language, string table)
    {
        var tags = new LanguageTags();
        var lines = table.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(lines[i])) continue;
            if (lines[i].TrimEnd('\r').Split('\t') is not [var tag, var id, var text])
                throw new ContentException($"texts/{language}.tsv, line {i + 1}: expected a tag, an id and a text.");
            if (!tags.TryGetValue(tag, out var texts)) tags[tag] = texts = [];
            if (!texts.TryAdd(id, text.Replace("\\n", "\n")))
                throw new ContentException($"texts/{language}.tsv, line {i + 1}: {tag}/{id} is there twice.");
        }
        languages[language] = tags;
    }

    public string? Find(string language, string tag, string id) =>
        languages.GetValueOrDefault(language)?.GetValueOrDefault(tag)?.GetValueOrDefault(id);
}

/// <summary>The tags of each language name.</summary>
public sealed class Languages : Dictionary<string, LanguageTags>;

/// <summary>The texts of each tag.</summary>
public sealed class LanguageTags : Dictionary<string, LanguageTexts>;

/// <summary>The text of each id.</summary>
public sealed class LanguageTexts : Dictionary<string, string>;
