/*
 * Checks the text of a stage table line by line and hands the words of a line that passes to the
 * DataStage it builds. Read skips the header and throws at the first line for which FaultOf gives
 * a reason, so SetStageData only gets words that have passed the column, index, boss kind and
 * amount checks.
 */
using System.Globalization;

namespace Vornak.Data;

/// <summary>Reads a stage table: a header line, then one tab-separated line per wave.</summary>
static class StageRows
{
    const int Columns = 10, IndexColumn = 0, BossKindColumn = 5;

    public static DataStage Read(string file, string text)
    {
        var table = new DataStage();
        string[] lines = text.TrimEnd().ReplaceLineEndings("\n").Split('\n');
        if (lines.Length < 2) throw TableFault.At(file, "", "the table has no rows");

        for (int line = 1; line < lines.Length; line++)
        {
            string[] words = lines[line].Split('\t');
            if (FaultOf(words, wave: line - 1) is { } fault) throw TableFault.At(file, $"line {line + 1}", fault);
            table.SetStageData(words);
        }
        return table;
    }

    static string? FaultOf(string[] words, int wave)
    {
        // The count comes first because the checks below index into words.
        if (words.Length != Columns) return $"expected {Columns} columns, found {words.Length}";
        if (WholeNumber(words[IndexColumn]) != wave) return $"expected the index {wave}, found \"{words[IndexColumn]}\"";
        // Text that is no whole number gives null, which fails this pattern too.
        if (WholeNumber(words[BossKindColumn]) is not (>= 0 and <= ConstValue.LastBossIndex))
            return $"expected a boss kind from 0 to {ConstValue.LastBossIndex}, found \"{words[BossKindColumn]}\"";

        int bad = Array.FindIndex(words, word => !IsAmount(word));
        return bad < 0 ? null : $"expected a number of at least 0 in column {bad + 1}, found \"{words[bad]}\"";
    }

    static int? WholeNumber(string word) => int.TryParse(word, CultureInfo.InvariantCulture, out int value) ? value : null;

    static bool IsAmount(string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && double.IsFinite(value) && value >= 0;
}
