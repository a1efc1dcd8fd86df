using System.Text;
using SkiaSharp;

namespace Vornak.Desktop.Rendering;

/// <summary>The game's typeface, from the system's fonts: the display face, and a match for whatever that lacks.</summary>
/// <param name="language">The player's language, which decides the shapes of Chinese characters.</param>
public sealed class SystemFonts(Func<string> language) : IFontMetrics
{
    const string DisplayFace = "League Spartan";

    // Shapes are taken at a large size and scaled down, out of the reach of hinting.
    const float Em = 256;

    // Found on first use, which is not on the way to the window.
    readonly Lazy<SKFont> main = new(() => FontOf(SKFontManager.Default.MatchFamily(DisplayFace, SKFontStyle.Bold)
                                                  ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold)));
    readonly Dictionary<string, List<SKFont>> fallbacks = [];
    readonly Dictionary<(int CodePoint, string Language), Letter> letters = [];

    public float CapHeight => -LetterOf('H').Shape.Bounds.Top;

    public float Advance(int codePoint) => LetterOf(codePoint).Advance;

    internal GlyphPicture PictureOf(int codePoint, float outline)
    {
        var letter = LetterOf(codePoint);
        var hundredths = (int)MathF.Round(outline * 100);
        if (!letter.Pictures.TryGetValue(hundredths, out var picture))
            letter.Pictures[hundredths] = picture = new GlyphPicture(letter.Shape, hundredths / 100f);
        return picture;
    }

    Letter LetterOf(int codePoint)
    {
        (int, string Language) key = (codePoint, codePoint < 0x80 ? "" : language());
        if (!letters.TryGetValue(key, out var letter))
            letters[key] = letter = Cut(Rune.IsValid(codePoint) ? codePoint : Rune.ReplacementChar.Value, key.Language);
        return letter;
    }

    Letter Cut(int codePoint, string languageName)
    {
        var font = main.Value.ContainsGlyph(codePoint) ? main.Value : FallbackFor(codePoint, languageName);
        var glyph = font.GetGlyph(codePoint);
        var shape = font.GetGlyphPath(glyph) ?? new SKPath();
        shape.Transform(SKMatrix.CreateScale(1 / Em, 1 / Em));
        return new Letter(shape, font.MeasureText([glyph]) / Em);
    }

    SKFont FallbackFor(int codePoint, string languageName)
    {
        // Asking the system takes a millisecond or more, so the fonts that it has named before are tried first.
        if (!fallbacks.TryGetValue(languageName, out var known)) fallbacks[languageName] = known = [];
        if (known.Find(font => font.ContainsGlyph(codePoint)) is { } found) return found;

        var tag = languageName switch { "Korean" => "ko", "Japanese" => "ja", "ChineseTraditional" => "zh-tw", _ => "zh-cn" };
        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [tag], codePoint) is not { } face) return main.Value;
        known.Add(FontOf(face));
        return known[^1];
    }

    static SKFont FontOf(SKTypeface face) =>
        new(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    sealed record Letter(SKPath Shape, float Advance)
    {
        public Dictionary<int, GlyphPicture> Pictures { get; } = [];
    }
}
