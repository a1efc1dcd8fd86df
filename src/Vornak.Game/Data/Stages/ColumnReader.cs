using System.Globalization;

namespace Vornak.Data;

/// <summary>Reads the numbers of a line from left to right. From the first that does not parse, all read as zero.</summary>
sealed class ColumnReader(IReadOnlyList<string> words)
{
    int column;
    bool hasFailed;

    public ColumnReader Read<T>(out T value) where T : struct, INumber<T>
    {
        value = default;
        if (hasFailed) return this;
        hasFailed = column >= words.Count || !T.TryParse(words[column++], CultureInfo.InvariantCulture, out value);
        if (hasFailed) Log.Warning("Parsing Error");
        return this;
    }
}
