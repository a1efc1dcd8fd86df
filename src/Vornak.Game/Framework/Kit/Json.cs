using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Halcyne;

/// <summary>Plain records as JSON: their public fields, and those marked for inclusion, in the order of declaration.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>The record, or none when the text does not hold one.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException error)
        {
            Log.Error($"Not a readable {typeof(T).Name}: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Writes and reads a blank record of each type, and of the records that its fields hold. The serializer learns a type
    /// when it first meets it, and makes and compiles code for each of its fields; done beforehand on another thread, that
    /// no longer holds up the frame that first sends or receives one.
    /// </summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        HashSet<Type> prepared = [];
        Queue<Type> due = new(types);
        while (due.TryDequeue(out var type))
        {
            if (!prepared.Add(type)) continue;
            try
            {
                var blank = Activator.CreateInstance(type, nonPublic: true);
                JsonSerializer.Deserialize(JsonSerializer.Serialize(blank, type, Options), type, Options);
                foreach (var held in Options.GetTypeInfo(type).Properties.Select(field => field.PropertyType))
                {
                    var record = Options.GetTypeInfo(held).ElementType ?? held;
                    if (record.IsClass && record.Assembly == type.Assembly) due.Enqueue(record);
                }
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // What a blank record can't show is learnt when a real one comes.
            }
        }
    }

    static void KeepOnlyFields(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            type.Properties.Remove(member);
    }
}
