using System.Collections.Concurrent;

namespace Vornak.Desktop.Rendering;

/// <summary>The picture behind each quad and glyph, and the scale at which a window of some density shows it.</summary>
internal sealed class Gallery(SystemFonts fonts)
{
    readonly ConcurrentDictionary<Sprite, SpritePicture> sprites = new();
    readonly WhitePicture white = new();

    public SystemFonts Fonts => fonts;

    /// <summary>Reads the art of a folder ahead of need, because reading an SVG takes far longer than drawing it.</summary>
    /// <param name="folder">Under content/art; all of it when empty.</param>
    public Task ReadAhead(string folder = "") => Task.Run(() =>
    {
        var art = Path.Combine(Content.Folder, "art");
        var files = Directory.EnumerateFiles(Path.Combine(art, folder), "*.svg", SearchOption.AllDirectories);
        // All of the art on one thread, beside the game; a small folder on as many as it needs, before the game.
        Parallel.ForEach(files, new ParallelOptions { MaxDegreeOfParallelism = folder == "" ? 1 : -1 }, file =>
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/');
            foreach (var sprite in Sprite.Frames(name)) _ = PictureOf(sprite).Drawing;
        });
        // Reading leaves much garbage behind, and the pictures that are kept are small.
        if (folder == "") GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    });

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
