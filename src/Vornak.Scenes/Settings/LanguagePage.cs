/*
 * Builds the page on which the player picks a language. Build makes the page and its grid, then
 * calls Tile once per entry of Choices, so that array sets the order of the tiles and the number
 * of columns. A press on a tile goes first to its SelectBtn and then, through User, to the
 * language setting. Which tile starts out lit is read from User.language while the page is built.
 */
namespace Vornak.Scenes;

/// <summary>
/// The settings' second page: a tile for each language, named in that language and, below, in English. The one picked
/// lights up, the one in use has a tick.
/// </summary>
static class LanguagePage
{
    readonly record struct Choice(SystemLanguage Language, string Letter, string OwnName, string EnglishName);

    static readonly Choice[] Choices =
    [
        new(SystemLanguage.English, "Aa", "English", "English"),
        new(SystemLanguage.Korean, "가", "한국어", "Korean"),
        new(SystemLanguage.Japanese, "あ", "日本語", "Japanese"),
        new(SystemLanguage.ChineseSimplified, "简", "简体中文", "Chinese, simplified"),
        new(SystemLanguage.ChineseTraditional, "繁", "繁體中文", "Chinese, traditional"),
    ];

    public static SceneObject Build(SceneObject body)
    {
        var page = body.Group("Languages");
        page.Picture("settings/icons#language").At(Anchor.Top, 0, 24, 96, 96);
        page.Local("settings", "language", 30).Colored(Theme.Mist).At(Anchor.Top, 0, 124, 600, 44);

        var tiles = page.Group("Tiles");
        tiles.Pivot = Anchor.Top;
        foreach (var choice in Choices) Tile(tiles, choice);
        // The grid is set up after the loop has filled it: cols becomes 5 for the five choices,
        // which puts them in one row.
        tiles.At(Anchor.Top, 0, 200, 920, 0).Add<GridLayoutWrapper>(grid => grid.cols = Choices.Length).UpdateView();
        return page;
    }

    static void Tile(SceneObject tiles, Choice choice)
    {
        var language = choice.Language;
        var node = tiles.Group(language.ToString());
        var select = node.Add<SelectBtn>(made => made.btnStr = choice.OwnName);
        var face = node.Pressable(() =>
        {
            select.PostOnClickEvent();
            User.SetLanguage(language, null);
        }).Face();

        select.backGroundObjs = [Back("Plain", Theme.Slate), Back("Picked", Theme.Amber)];
        // User.language is compared as text with the enum member's name, such as "Korean", so a
        // value spelt otherwise lights no tile.
        select.SetSelect(language.ToString() == User.language);
        face.Text(choice.Letter, 56).Outlined().At(Anchor.Top, 0, 12, 120, 72);
        select.btnText = face.Text(size: 26).Outlined().OneLine().At(Anchor.Bottom, 0, 42, 156, 36);
        // English is called "English" in both names, so its tile goes without the lower line.
        if (choice.EnglishName != choice.OwnName)
            face.Text(choice.EnglishName, 19).Outlined().OneLine().At(Anchor.Bottom, 0, 14, 156, 26);
        // The tick gets the tile's language itself and does not depend on the lit state that
        // SelectBtn keeps.
        face.Picture("icons/check").At(Anchor.TopRight, -6, -8, 44, 44).Owner
            .Add<ActiveByLanguage>(tick => tick.useLanguage = language);

        SceneObject Back(string name, Color color) => face.Surface(name, "ui/button", color).Owner;
    }
}
