/*
 * Cross-checks the shipped content against the names that refer to it: language tables, item
 * tables, source text, art files, scenes and pooled templates. Two kinds of input meet here. Some
 * tests boot a TestGame and read live tables or scenes, while others scan the source and art
 * folders on disk with regular expressions. Several lookups assert nothing themselves, so a
 * missing entry shows up as an exception, either at the lookup or in the frame run after it.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Vornak.Scenes;

namespace Vornak.Tests.Lint;

/// <summary>Whatever a table, a template or a scene names must exist.</summary>
public sealed class ContentLintTests
{
    [Fact]
    public void The_shipped_hash_is_current()
    {
        using var game = new TestGame().Boot();
        Assert.True(TestGame.IsTablesHashCurrent, TestGame.StaleHashAdvice);
    }

    [Fact]
    public void Every_language_has_the_same_texts_with_the_same_placeholders()
    {
        var english = Outline(Language.Fallback);
        foreach (var language in Language.Supported)
        {
            var differences = Outline(language);
            // Keeps what just one side has, so a missing text, a surplus text and a changed
            // placeholder are all reported. If English has "shop/price{0}" and the other language
            // "shop/price", both entries remain.
            differences.SymmetricExceptWith(english);
            Assert.True(differences.Count == 0, $"{language} differs from English in: {string.Join(", ", differences)}");
        }

        // Blank texts are left out and so count as missing. Placeholders are made distinct and
        // sorted, which lets a translation reorder or repeat them: "{1} of {0}, {0}" contributes
        // "{0}{1}".
        static HashSet<string> Outline(string language) =>
        [
            .. from tag in Language.Instance.data.languages[language]
               from text in tag.Value
               where text.Value.Trim() != ""
               let placeholders = Regex.Matches(text.Value, @"\{[^}]*\}").Select(match => match.Value).Distinct().Order()
               select $"{tag.Key}/{text.Key}{string.Concat(placeholders)}",
        ];
    }

    [Fact]
    public void Every_text_that_a_table_or_a_constant_names_exists()
    {
        using var game = new TestGame().Boot();
        var tables = GameTables.Current;
        IEnumerable<DataItem> items =
        [
            .. tables.Gear, .. tables.ShopGoods, .. tables.PromotionTickets, .. tables.SlotPrizes, .. tables.DailyRewards,
            .. tables.SeasonRewards, .. tables.Ladder.Select(rank => rank.rewardItem),
        ];
        // Reading the properties is the actual check. The array makes the queries run here, before
        // the frame below; a lazy query would not have looked anything up by then.
        string?[] texts =
        [
            .. items.SelectMany(item => new[] { item.itemName, item.itemInfoString }),
            .. tables.BuiltInWeapons.Select(weapon => weapon.itemName),
            .. tables.Pickups.Select(pickup => pickup.ItemInfo),
            .. tables.Trophies.Select(trophy => trophy.TitleStr),
            .. tables.Ladder.Select(rank => rank.rankName),
            .. typeof(ConstValue).GetProperties().Select(text => text.GetValue(null) as string),
        ];

        // A missing text is a fault, which the next frame throws.
        game.Frames(1);
        Assert.NotEmpty(texts);
    }

    [Fact]
    public void Every_text_and_sprite_that_the_code_spells_out_exists()
    {
        var art = Path.Combine(Content.Folder, "art");
        var folders = string.Join('|', Directory.GetDirectories(art).Select(Path.GetFileName));
        var code = string.Concat(FilesBelow(SourceFolder(), "*.cs").Select(File.ReadAllText));

        // Sees calls whose two keys are both string literals; a key held in a variable does not
        // match and goes unchecked.
        Assert.All(Regex.Matches(code, @"\.(?:Get|Format|Local|Titled)\(""(\w+)"", ""([^""]+)""[,)]"), use =>
            Assert.True(Language.Instance.data.Find(Language.Fallback, use.Groups[1].Value, use.Groups[2].Value) is not null, use.Value));
        // The art folder names form the alternation, so a literal counts as a sprite name when it
        // starts with an existing folder, as "weapons/cannon#1" does. An exception from the lookup
        // is what fails it.
        Assert.All(Regex.Matches(code, $@"""((?:{folders})/[a-z0-9-]+(?:#[\w-]+)?)"""), use =>
            Sprite.Frames(use.Groups[1].Value));
        Assert.All(FilesBelow(art, "*.svg"), file => Sprite.Parse(file, File.ReadAllText(file)));
    }

    [Fact]
    public void Every_scene_and_every_pooled_template_builds_with_its_texts_and_sounds()
    {
        using var game = new TestGame().Boot();
        var sounds = new Vornak.Desktop.Sound.SoundBook(Path.Combine(Content.Folder, "sound")).Names;

        Assert.All(SceneCatalogue.All, scene =>
        {
            var root = new SceneObject(scene.Key);
            scene.Value(root);
            var parts = root.FindAllBelow<Component>(includeInactive: true);
            // Builds one copy from each pool's template, since a template's texts are not below
            // the root until it is called. The query is lazy and runs in the loop that follows.
            var copies = parts.Select(TemplateOf).OfType<Func<Component>>().Select(template => template().Owner);
            foreach (var text in copies.Append(root).SelectMany(node => node.FindAllBelow<LocalTextComponent>(true)))
                Language.Get(text.selectedTagKey!, text.selectedIdKey!);
            foreach (var audio in parts.OfType<AudioManager>())
                Assert.Empty(audio.sfxClips.Concat(audio.bgmClips).Except(sounds));
        });
        game.Frames(1);

        // Gives null for a component without such a public field, which OfType then drops. Func is
        // covariant, so a template typed to a derived component still passes as Func<Component>.
        static object? TemplateOf(Component pool) => pool.GetType().GetField(nameof(DragItemPool.poolingPrefab))?.GetValue(pool);
    }

    static string[] FilesBelow(string folder, string pattern) => Directory.GetFiles(folder, pattern, SearchOption.AllDirectories);

    /// <summary>
    /// The compiler fills in this file's path. The first ".." removes the file name and the other
    /// three climb to the folder that holds src, so moving the file to another depth breaks the
    /// path.
    /// </summary>
    static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../../src"));
}
