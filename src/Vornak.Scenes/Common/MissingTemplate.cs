namespace Vornak.Scenes;

/// <summary>What is thrown for a kind or a table row without a template: it names the one, and where its template goes.</summary>
static class MissingTemplate
{
    public static ArgumentOutOfRangeException For<TKind>(TKind kind, string where) where TKind : struct, Enum =>
        new(typeof(TKind).Name, kind, $"There is no template for {typeof(TKind).Name}.{kind}: give it one in {where}.");

    /// <summary>Templates that are paired with a table's rows in order must be exactly as many as the rows.</summary>
    public static IReadOnlyList<TRow> OnePerRow<TRow>(
        IReadOnlyList<TRow> rows, string table, Func<TRow, string> name, int templates, string where)
    {
        if (rows.Count > templates)
        {
            throw new ContentException(
                $"tables/{table}.json: row {templates} (\"{name(rows[templates])}\") has no template: give it one in {where}.");
        }
        if (rows.Count < templates)
            throw new ContentException($"tables/{table}.json has {rows.Count} rows, but {where} has a template for {templates}.");
        return rows;
    }
}
