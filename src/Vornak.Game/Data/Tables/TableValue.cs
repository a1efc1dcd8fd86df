/*
 * Wraps a JSON element together with its file and its path, so that a failed read throws a
 * ContentException that says where. Parse makes the root with an empty path; List and Row extend
 * it on the way down, as in ".abilities[1].sprites[0]". The typed readers test the JSON kind
 * before they convert. A field set to JSON null still counts as present, so they refuse it instead
 * of treating it as left out.
 */
using System.Text.Json;

namespace Vornak.Data;

/// <summary>A JSON value that knows its place in a table, and refuses to be read as anything it is not.</summary>
public readonly struct TableValue(string file, string place, JsonElement json)
{
    public bool IsText => json.ValueKind == JsonValueKind.String;

    public static TableValue Parse(string file, string text)
    {
        try
        {
            return new(file, "", JsonElement.Parse(text, new JsonDocumentOptions { AllowDuplicateProperties = false }));
        }
        catch (JsonException error)
        {
            // LineNumber counts from 0, so 1 is added for the reader.
            throw TableFault.At(file, error.LineNumber is { } line ? $"line {line + 1}" : "", error.Message);
        }
    }

    public ContentException Fault(string reason) => TableFault.At(file, place, reason);

    public string Text() => IsText ? json.GetString()! : throw Expected("a text");

    /// <summary>
    /// TryGetInt32 throws on an element that is not a number, so the kind is tested first; for 1.5
    /// or a number beyond int it returns false.
    /// </summary>
    public int Int(int min = 0, int max = int.MaxValue) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out int value) && value >= min && value <= max
            ? value
            : throw Expected(max == int.MaxValue ? $"a whole number of at least {min}" : $"a whole number from {min} to {max}");

    public double Number() =>
        json.ValueKind == JsonValueKind.Number && json.TryGetDouble(out double value) && double.IsFinite(value)
            ? value
            : throw Expected("a number");

    public double Amount() => Number() is >= 0 and var value ? value : throw Expected("a number of at least 0");

    /// <summary>
    /// A finite double can overflow a float: 1e39 becomes infinity and is refused.
    /// </summary>
    public float Float() => (float)Number() is var value && float.IsFinite(value) ? value : throw Expected("a smaller number");

    public Vector2 Vector() => List(part => part.Float()) is [var x, var y] ? new(x, y) : throw Expected("[x, y]");

    /// <summary>
    /// IsDefined accepts just an exact name here; Enum.Parse alone would also take digits such as
    /// "3".
    /// </summary>
    public T Name<T>() where T : struct, Enum =>
        Enum.IsDefined(typeof(T), Text()) ? Enum.Parse<T>(Text()) : throw Expected($"the name of a {typeof(T).Name}");

    public Sprite Sprite()
    {
        string name = Text();
        try
        {
            return Engine.Sprite.Named(name);
        }
        catch (ContentException error)
        {
            throw Fault(error.Message);
        }
    }

    public Sprite[] Sprites() => List(name => name.Sprite());

    public T[] List<T>(Func<TableValue, T> read) => List((value, _) => read(value));

    public T[] List<T>(Func<TableValue, int, T> read)
    {
        if (json.ValueKind != JsonValueKind.Array) throw Expected("a list");

        var values = new T[json.GetArrayLength()];
        int index = 0;
        foreach (var element in json.EnumerateArray())
        {
            values[index] = read(new TableValue(file, $"{place}[{index}]", element), index);
            index++;
        }
        return values;
    }

    /// <summary>Reads an object. A field that <paramref name="read"/> never asked for is a fault.</summary>
    public T Row<T>(Func<TableRow, T> read)
    {
        if (json.ValueKind != JsonValueKind.Object) throw Expected("an object");

        var fields = new Dictionary<string, TableValue>();
        foreach (var field in json.EnumerateObject())
            fields[field.Name] = new TableValue(file, $"{place}.{field.Name}", field.Value);

        // Lookups in the TableRow remove fields from this same dictionary, so what remains after
        // the call was never asked for.
        var result = read(new TableRow(this, fields));
        return fields.Count == 0 ? result : throw fields.Values.First().Fault("unknown field");
    }

    ContentException Expected(string what) => Fault($"expected {what}, found {json.GetRawText()}");
}
