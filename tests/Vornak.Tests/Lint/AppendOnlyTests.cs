/*
 * Compares the order of enum members and table rows with pinned lists, and checks that a kind
 * without a template is reported helpfully. Enum lists are pinned in Kinds, and table rows in a
 * text file beside this source, which ReadPinned parses. RowsOf reads the names from the actual
 * tables. Both comparisons end in Compare, which fails on a moved, renamed or removed entry and
 * also on a new one until that is pinned.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Vornak.Scenes;

namespace Vornak.Tests.Lint;

/// <summary>
/// Lists whose places are numbers elsewhere: in saves, on the server, in tables and pools. They may grow at the end, and
/// must not change otherwise, since nothing else would notice.
/// </summary>
public sealed class AppendOnlyTests
{
    /// <summary>The field by which a row of a table is known, where it is not the item's name key.</summary>
    static readonly Dictionary<string, string> RowNames = new()
    {
        ["pickups"] = "itemInfoTag",
        ["ladder"] = "Sprite",
        ["trophies"] = "titleKey",
    };

    /// <summary>
    /// A name's place in its list is the number it must have: Spitter, fourth in the first list, is
    /// 3. New names go at the end, and an insertion would shift all that follow.
    /// </summary>
    public static TheoryData<Type, string[]> Kinds => new()
    {
        {
            typeof(EnemyKind),
            ["Zombie", "Mad", "Walker", "Spitter", "Exploder", "Dog", "Brute", "Puker", "Crawler", "Box", "Mummy", "Parao"]
        },
        {
            typeof(BulletKind),
            [
                "Shell", "Slug", "Pellet", "Tracer", "Flame", "FlakShell", "Shard", "Rail", "Missile", "HeavyShell", "Blast",
                "Laser", "Drill", "Chip", "Carrier", "Snowball", "Prism", "BallLightning", "Zapper", "Launcher", "Fireball",
                "Hammer", "Vortex", "SunBeam", "Round", "Rocket", "Spike", "Mine", "Shockwave", "Gas", "Meat", "BuzzSaw",
                "TeslaArc", "ElectricSaw", "Spark", "Glaive", "Firework", "Star", "Reinforce", "Pulse", "Stinger", "Bomb",
                "Rotor", "Frost", "Ray", "Dart", "Plasma", "Harpoon", "StormCore", "Thunderclap", "StormCell",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_keeps_its_number_and_new_kinds_come_last(Type kinds, string[] pinned)
    {
        // The number is part of the compared text, so a member that keeps its place but is given
        // another value fails too.
        var numbered = Enum.GetValues(kinds).Cast<Enum>().Select(kind => $"{Convert.ToInt32(kind)} {kind}");
        var expected = pinned.Select((name, number) => $"{number} {name}");
        Compare(kinds.Name, expected, numbered, $"this test's list of {kinds.Name}s");
    }

    [Fact]
    public void A_kind_or_planet_without_a_template_is_named_with_the_place_for_one()
    {
        (Action Build, string Named)[] missing =
        [
            (() => EnemyTemplates.Build((EnemyKind)99), "EnemyKind.99: give it one in EnemyTemplates.Build"),
            (() => AttackTemplates.Build((AttackKind)99), "AttackKind.99: give it one in AttackTemplates.Build"),
            (() => BulletTemplates.Of((BulletKind)99), "BulletKind.99: give it one in BulletTemplates"),
            (() => LastBossTemplates.For(6), "Planet 6 has no last boss: give it one in LastBossTemplates.For"),
        ];
        Assert.All(missing, template =>
            Assert.Contains(template.Named, Assert.ThrowsAny<ArgumentException>(template.Build).Message));
    }

    [Fact]
    public void A_table_keeps_its_rows_in_their_places_and_new_rows_come_last()
    {
        var pinned = ReadPinned();
        // Tables are known by file name without extension, so a .json and a .tsv of the same name
        // would clash and throw here.
        var tables = Directory.GetFiles(Path.Combine(Content.Folder, "tables"))
            .Where(file => Path.GetExtension(file) is ".json" or ".tsv")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), RowsOf);

        // Comes before the loop, so that a table missing on either side is reported as such and
        // the lookup in pinned cannot fail.
        Assert.Equal(pinned.Keys.Order(), tables.Keys.Order());
        foreach (var (table, rows) in tables) Compare($"tables/{table}", pinned[table], rows, Path.GetFileName(PinnedFile()));
    }

    /// <summary>The name of each row: a wave table's index, or a field of the row.</summary>
    static string[] RowsOf(string file)
    {
        var text = File.ReadAllText(file);
        // The first line is the header and blank lines are no rows. The first column names the
        // row.
        if (Path.GetExtension(file) == ".tsv")
            return [.. text.Split('\n').Skip(1).Where(line => line.Trim() != "").Select(line => line.Split('\t')[0])];

        var field = RowNames.GetValueOrDefault(Path.GetFileNameWithoutExtension(file), "itemNameKey");
        using var rows = JsonDocument.Parse(text);
        // The names are copied into an array before the document is disposed. A row that lacks the
        // field throws.
        return [.. rows.RootElement.EnumerateArray().Select(row => row.GetProperty(field).GetString()!)];
    }

    static void Compare(string what, IEnumerable<string> pinned, IEnumerable<string> actual, string list)
    {
        string[] before = [.. pinned], now = [.. actual];
        // Finds the first pinned place that is gone or holds another name, or -1 if there is none.
        // With A, B, C pinned and A, C present, it is 1, where C stands in place of B.
        var moved = Enumerable.Range(0, before.Length).FirstOrDefault(at => at >= now.Length || now[at] != before[at], -1);
        // The message is built even when the check passes. ElementAtOrDefault gives null for the
        // place -1, where an index would throw.
        Assert.True(moved < 0,
            $"{what} has changed at place {moved}: it held \"{before.ElementAtOrDefault(moved)}\" and now holds " +
            $"\"{now.ElementAtOrDefault(moved) ?? "nothing"}\". Saves and the server hold these places: put it back, and " +
            "add anything new at the end.");
        // Past the first check all pinned places agree, so a different length can only mean added
        // rows, which Skip picks out for the message.
        Assert.True(now.Length == before.Length,
            $"{what} has grown: add \"{string.Join("\", \"", now.Skip(before.Length))}\" at the end of {list}.");
    }

    /// <summary>The committed list: a line "[table]", then the name of each row one a line, "0..99" for indices.</summary>
    static Dictionary<string, List<string>> ReadPinned()
    {
        var pinned = new Dictionary<string, List<string>>();
        List<string> rows = [];
        foreach (var line in File.ReadLines(PinnedFile()).Where(line => line != "" && !line.StartsWith('#')))
        {
            // The new list goes both into the dictionary and into rows, so the lines that follow
            // are added to this table until the next heading.
            if (line.StartsWith('[')) pinned[line.Trim('[', ']')] = rows = [];
            else if (line.Split("..") is [var a, var b] && int.TryParse(a, out var first) && int.TryParse(b, out var last))
                rows.AddRange(Enumerable.Range(first, last - first + 1).Select(index => $"{index}"));
            else rows.Add(line);
        }
        return pinned;
    }

    /// <summary>
    /// The compiler fills in the path of this source file when the argument is left out, so callers
    /// must pass none. The list is therefore read from the source folder, not from the build's
    /// output.
    /// </summary>
    static string PinnedFile([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "table-rows.txt");
}
