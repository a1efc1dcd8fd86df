namespace Vornak.Data;

/// <summary>The fields of one object in a table. Each can be taken once; those left over are unknown.</summary>
public sealed class TableRow(TableValue whole, Dictionary<string, TableValue> fields)
{
    /// <summary>Takes a field that may be left out.</summary>
    public TableValue? this[string name] => fields.Remove(name, out var value) ? value : null;

    public TableValue Required(string name) => this[name] ?? throw whole.Fault($"\"{name}\" is missing");

    public void Check(bool holds, string otherwise)
    {
        if (!holds) throw whole.Fault(otherwise);
    }
}
