using System.Collections.Concurrent;

namespace Vornak.Desktop.Rendering;

/// <summary>The picture behind each quad and glyph, and the scale at which a window of some density shows it.</summary>
internal sealed class Gallery(SystemFonts fonts)
{
    readonly ConcurrentDictionary<Sprite, SpritePicture> sprites = new();
    readonly WhitePicture white = new();

    public SpritePicture PictureOf(Sprite sprite) => sprites.GetOrAdd(sprite, static sprite => new SpritePicture(sprite));

    public Picture PictureOf(in Quad quad) => quad.Sprite is null ? white
        : quad.IsSilhouette ? PictureOf(quad.Sprite).Silhouette : PictureOf(quad.Sprite);

    /// <returns>None for a character that leaves no mark.</returns>
    public GlyphPicture? PictureOf(in Glyph glyph)
    {
        var picture = fonts.PictureOf(glyph.CodePoint, glyph.Outline);
        return picture.IsBlank || !float.IsNormal(glyph.Up.Length()) ? null : picture;
    }
}
