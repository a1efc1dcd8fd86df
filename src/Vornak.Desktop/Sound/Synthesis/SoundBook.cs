using System.Collections.Concurrent;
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

    // Music is read into cues once: a track starts again and again, as a battle ends among them, where the cues' arrays
    // would cost collections.
    readonly ConcurrentDictionary<string, Synthesiser> synthesisers = new();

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

    public Clip Render(string name) =>
        new(System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(RenderPcm(name)).ToArray(), recipes[name].Peak);

    /// <summary>Made whole, as <see cref="Render"/> makes it, in the form that the sound device takes.</summary>
    internal byte[] RenderPcm(string name)
    {
        var synthesiser = SynthesiserOf(name);
        var pcm = new byte[synthesiser.Frames * 2 * sizeof(short)];
        synthesiser.Perform(synthesiser.Gain(), from: 0, synthesiser.Frames)
            .Read(System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(pcm.AsSpan()));
        return pcm;
    }

    /// <summary>Music is long, so it is rendered as it plays rather than whole.</summary>
    internal bool IsMusic(string name) => !Effects.Contains(name);

    internal float PeakOf(string name) => recipes[name].Peak;

    public Synthesiser SynthesiserOf(string name) =>
        IsMusic(name) ? synthesisers.GetOrAdd(name, name => new(recipes[name], instruments)) : new(recipes[name], instruments);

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
