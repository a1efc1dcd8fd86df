using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace Vornak.Engine;

/// <summary>
/// A picture from content/art. "enemies/dog" is the file enemies/dog.svg and "enemies/dog#run0" one of its frames:
/// an element marked data-frame="run0 run1" belongs to those frames only.
/// </summary>
public sealed class Sprite
{
    /// <summary>Design pixels per world unit.</summary>
    public const float PixelsPerUnit = 72;

    static readonly ConcurrentDictionary<string, Sprite[]> Files = new();
    static int count;

    readonly string svg;
    readonly string frame;

    Sprite(string file, string frame, string svg, XElement root)
    {
        (this.svg, this.frame) = (svg, frame);
        Name = frame == "" ? file : $"{file}#{frame}";
        Size = new Vector2(Number("width"), Number("height"));
        Slice = Number("data-slice");
        if (Size.X <= 0 || Size.Y <= 0) throw new ContentException($"The sprite '{file}' has no width and height.");

        float Number(string name) =>
            float.TryParse((string?)root.Attribute(name), CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    /// <summary>A small number of its own, for those who keep something per sprite.</summary>
    public int Id { get; } = Interlocked.Increment(ref count);

    public string Name { get; }

    /// <summary>In design pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The width of the border that keeps its size when the sprite is stretched; 0 for none.</summary>
    public float Slice { get; }

    /// <summary>The sprite of that name. A file's name alone means its first frame.</summary>
    public static Sprite Named(string name)
    {
        var mark = name.IndexOf('#');
        if (mark < 0) return Load(name)[0];
        return Array.Find(Load(name[..mark]), sprite => sprite.Name == name)
               ?? throw new ContentException($"The sprite '{name}' is missing.");
    }

    /// <summary>A file's frames in order; for "enemies/dog#run", those whose names start with "run".</summary>
    public static Sprite[] Frames(string name)
    {
        var frames = Array.FindAll(Load(name.Split('#')[0]), sprite => sprite.Name.StartsWith(name, StringComparison.Ordinal));
        return frames.Length > 0 ? frames : throw new ContentException($"The sprite '{name}' is missing.");
    }

    /// <summary>The frames of a document that is not among the shipped files.</summary>
    public static Sprite[] Parse(string file, string svg)
    {
        try
        {
            var root = XElement.Parse(svg);
            return [.. root.Descendants().SelectMany(FramesOf).Distinct().DefaultIfEmpty("").Select(f => new Sprite(file, f, svg, root))];
        }
        catch (System.Xml.XmlException e)
        {
            throw new ContentException($"The sprite '{file}' is damaged: {e.Message}");
        }
    }

    /// <summary>A document that holds this frame alone.</summary>
    public XElement ToSvg()
    {
        var root = XElement.Parse(svg);
        root.Descendants().Where(element => FramesOf(element) is { Length: > 0 } frames && !frames.Contains(frame)).Remove();
        return root;
    }

    public override string ToString() => Name;

    static Sprite[] Load(string file) => Files.GetOrAdd(file, static file => Parse(file, Content.ReadText($"art/{file}.svg")));

    static string[] FramesOf(XElement element) =>
        ((string?)element.Attribute("data-frame"))?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
}
