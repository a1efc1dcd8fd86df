namespace Vornak.Scenes;

/// <summary>The settings' second page: a tile for each language. The one picked lights up, the one in use has a tick.</summary>
static class LanguagePage
{
    static readonly (SystemLanguage Language, string Letter, string OwnName)[] Choices =
    [
        (SystemLanguage.English, "Aa", "English"),
        (SystemLanguage.Korean, "가", "한국어"),
        (SystemLanguage.Japanese, "あ", "日本語"),
        (SystemLanguage.ChineseSimplified, "简", "简体中文"),
        (SystemLanguage.ChineseTraditional, "繁", "繁體中文"),
    ];

    public static SceneObject Build(SceneObject body)
    {
        var page = body.Group("Languages");
        page.Picture("settings/icons#language").At(Anchor.Top, 0, 24, 96, 96);
        page.Local("settings", "language", 30).Colored(Theme.Mist).At(Anchor.Top, 0, 124, 600, 44);

        var tiles = page.Group("Tiles");
        tiles.Pivot = Anchor.Top;
        foreach (var (language, letter, ownName) in Choices) Tile(tiles, language, letter, ownName);
        tiles.At(Anchor.Top, 0, 200, 920, 0).Add<GridLayoutWrapper>(grid => grid.cols = Choices.Length).UpdateView();
        return page;
    }

    static void Tile(SceneObject tiles, SystemLanguage language, string letter, string ownName)
    {
        var node = tiles.Group(language.ToString());
        var choice = node.Add<SelectBtn>(made => made.btnStr = ownName);
        var face = node.Pressable(() =>
        {
            choice.PostOnClickEvent();
            User.SetLanguage(language, null);
        }).Face();

        choice.backGroundObjs = [Back("Plain", Theme.Slate), Back("Picked", Theme.Amber)];
        choice.SetSelect(language.ToString() == User.language);
        face.Text(letter, 64).Outlined().At(Anchor.Top, 0, 22, 120, 84);
        choice.btnText = face.Text(size: 28).Outlined().OneLine().At(Anchor.Bottom, 0, 22, 156, 40);
        face.Picture("icons/check").At(Anchor.TopRight, -6, -8, 44, 44).Owner
            .Add<ActiveByLanguage>(tick => tick.useLanguage = language);

        SceneObject Back(string name, Color color) => face.Surface(name, "ui/button", color).Owner;
    }
}
