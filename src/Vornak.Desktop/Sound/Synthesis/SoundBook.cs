using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vornak.Desktop.Sound;

/// <summary>The recipes of every sound, by name.</summary>
public sealed class SoundBook
{
    static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    readonly Dictionary<string, Voice[]> instruments;
    readonly Dictionary<string, Recipe> recipes;

    public SoundBook(string folder)
    {
        instruments = Read<Voice[]>(folder, "instruments.json");
        var effects = Read<Recipe>(folder, "effects.json");
        var music = Read<Recipe>(folder, "music.json");
        Effects = effects.Keys;
        TitleMusic = music.Keys.First();
        recipes = effects.Concat(music).ToDictionary();
    }

    public IReadOnlyCollection<string> Names => recipes.Keys;

    /// <summary>The short sounds, which are wanted at any moment.</summary>
    public IReadOnlyCollection<string> Effects { get; }

    /// <summary>The first piece of music, which the title plays.</summary>
    public string TitleMusic { get; }

    public Clip Render(string name) => new Synthesiser(recipes[name], instruments).Render();

    /// <summary>Made as <see cref="Render"/> makes them, in the form that the sound device takes, with the level of the loudest.</summary>
    internal (byte[] Pcm, float Peak) RenderPcm(string name) =>
        (new Synthesiser(recipes[name], instruments).RenderPcm(), recipes[name].Peak);

    static Dictionary<string, T> Read<T>(string folder, string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, T>>(File.ReadAllText(Path.Combine(folder, file)), Strict) ?? [];
        }
        catch (JsonException error)
        {
            throw new ContentException($"content/sound/{file}, line {error.LineNumber + 1}: {error.Message}");
        }
    }
}
