using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Halcyne;

/// <summary>A table that is downloaded as a JSON file. The public fields of a derived class are its data.</summary>
public abstract class StaticDataBase(string name)
{
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public int currentVersion;

    /// <summary>The salted hash of the text downloaded last.</summary>
    public string prevLoadedJsonData = "";

    public string Json =>
        JsonSerializer.Serialize(DataFields.ToDictionary(data => data.Name, data => data.GetValue(this)), Format);

    // The version and the hash stay out, or no record could ever match the text that it was read from.
    IEnumerable<FieldInfo> DataFields =>
        GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(data => data.DeclaringType != typeof(StaticDataBase));

    public static int[]? StringToIntArray(string? str) => Numbers<int>(str);

    public static float[]? StringToFloatArray(string? str) => Numbers<float>(str);

    public static double[]? StringToDoubleArray(string? str) => Numbers<double>(str);

    /// <summary>Calls back only when the file has arrived and been read.</summary>
    public void Load(Action<Response>? callback) => Request.Instance.GetS3(name, currentVersion, response =>
    {
        if (response.resultText is not { } text || text == Response.NotConnected || !TryOverwrite(text)) return;
        prevLoadedJsonData = Request.SHA256Hash(text, true);
        callback?.Invoke(response);
    });

    /// <summary>Whether the record still holds what was loaded.</summary>
    public bool IsValidCheck() => Request.SHA256Hash(Json, true) == prevLoadedJsonData;

    public virtual void ReadForCSV() { }

    bool TryOverwrite(string text)
    {
        try
        {
            var given = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text)
                ?? throw new JsonException("It is null.");
            // Everything is read before anything is changed, so one bad value leaves the whole record as it was.
            var values = DataFields.Where(data => given.ContainsKey(data.Name))
                .ToDictionary(data => data, data => given[data.Name].Deserialize(data.FieldType, Format));
            foreach (var (data, value) in values) data.SetValue(this, value);
            return true;
        }
        catch (JsonException error)
        {
            Log.Error($"The table {name} was not loaded: {error.Message}");
            return false;
        }
    }

    static T[]? Numbers<T>(string? text) where T : IParsable<T> =>
        string.IsNullOrWhiteSpace(text) ? null
            : [.. text.Split(',').Select(piece => T.Parse(piece, CultureInfo.InvariantCulture))];
}
