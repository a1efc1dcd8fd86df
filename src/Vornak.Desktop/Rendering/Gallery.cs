using System.Collections.Concurrent;

namespace Vornak.Desktop.Rendering;

/// <summary>The picture behind each quad and glyph, and the scale at which a window of some density shows it.</summary>
internal sealed class Gallery(SystemFonts fonts)
{
    /// <summary>What the reading of all the art may leave before the young generations are collected.</summary>
    const long GarbageBetweenCollections = 8 << 20;

    readonly ConcurrentDictionary<Sprite, SpritePicture> sprites = new();
    readonly WhitePicture white = new();

    public SystemFonts Fonts => fonts;

    /// <summary>Reads the art of a folder ahead of need, because reading an SVG takes far longer than drawing it.</summary>
    /// <param name="folder">Under content/art; all of it when empty.</param>
    public Task ReadAhead(string folder = "") => Task.Run(() =>
    {
        var art = Path.Combine(Content.Folder, "art");
        var files = Directory.EnumerateFiles(Path.Combine(art, folder), "*.svg", SearchOption.AllDirectories);
        void Read(string file)
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/');
            foreach (var sprite in Sprite.Frames(name)) _ = PictureOf(sprite).Drawing;
        }

        // A small folder on as many threads as it needs, before the game.
        if (folder != "")
        {
            Parallel.ForEach(files, Read);
            return;
        }
        // All of the art on one thread, beside the game. Reading leaves much garbage behind, some hundred megabytes in
        // all, and the pictures that are kept are small: the young garbage goes as it comes, so that what the game
        // holds stays steady while it reads, and the rest goes at the end.
        var collectedAt = GC.GetTotalAllocatedBytes();
        foreach (var file in files)
        {
            Read(file);
            if (GC.GetTotalAllocatedBytes() - collectedAt < GarbageBetweenCollections) continue;
            GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);
            collectedAt = GC.GetTotalAllocatedBytes();
        }
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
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
