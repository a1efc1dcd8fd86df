/*
 * Read turns the text into letters with unscaled sizes and advances, and Fit then lays those
 * letters out at smaller and smaller scales. For each scale, Arrange cuts off one line at a time
 * with FirstLineLength and Place gives its letters their pens. Read has to come before Fit, and
 * Size, Shrink and Fits describe the new text only once Fit has run.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Vornak.Engine;

/// <summary>Breaks a text into lines at the largest size at which it fits.</summary>
internal sealed class TextLayout
{
    const float LineHeight = 1.2f;
    const float ShrinkStep = 0.95f;

    /// <summary>
    /// Shared by all layouts and used only while Read runs, which clears both first, so tags left
    /// open in one text do not colour the next. Two Reads must not overlap.
    /// </summary>
    static readonly Stack<Color?> Colors = new();
    static readonly Stack<float> Sizes = new();

    readonly List<Letter> letters = [];
    float baseSize;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public Vector2 Size { get; private set; }

    public float Shrink { get; private set; } = 1;

    public bool Fits { get; private set; } = true;

    public void Read(ReadOnlySpan<char> text, float size, bool isRich)
    {
        letters.Clear();
        Colors.Clear();
        Sizes.Clear();
        baseSize = size;
        while (!text.IsEmpty)
        {
            // A tag that Apply turns down is not skipped: its '<' goes on as an ordinary letter.
            if (isRich && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            var em = Sizes.TryPeek(out var tagged) ? tagged : size;
            // A line break takes no width but keeps its size, so an empty line still has height.
            var advance = rune.Value == '\t' ? em : rune.Value < ' ' ? 0 : Platform.Current.Font.Advance(rune.Value) * em;
            letters.Add(new Letter { CodePoint = rune.Value, Size = em, Advance = advance, Color = Colors.TryPeek(out var c) ? c : null });
        }
    }

    public void Fit(Vector2 room, float smallest, bool wraps)
    {
        // Tries 1, 0.95, 0.9025 and so on, and ends at the smallest scale whether or not the text
        // fits. With a smallest of 0.5 that is at most 15 passes.
        for (Shrink = 1; ; Shrink = MathF.Max(Shrink * ShrinkStep, smallest))
        {
            var keptWordsWhole = Arrange(wraps ? room.X : float.MaxValue);
            // The space above the first line and below the last holds no ink.
            Fits = Size.X <= room.X + 0.5f && Size.Y - (LineHeight - 1) * baseSize * Shrink <= room.Y + 0.5f;
            // A word cut in the middle is reason enough to shrink further, even if the box fits.
            if (Fits && keptWordsWhole || Shrink <= smallest) return;
        }
    }

    static bool Apply(ReadOnlySpan<char> tag)
    {
        if (tag is "/color") Colors.TryPop(out _);
        else if (tag is "/size") Sizes.TryPop(out _);
        else if (tag.StartsWith("color=") && Color.TryParse(tag[6..], out var color)) Colors.Push(color);
        else if (tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out var size)) Sizes.Push(size);
        else return false;
        return true;
    }

    bool Arrange(float width)
    {
        var all = Letters;
        var keptWordsWhole = true;
        Size = Vector2.Zero;
        while (!all.IsEmpty)
        {
            // Advances are unscaled, so the room is scaled instead: 100 wide at a shrink of 0.5
            // holds 200 of advance.
            var length = FirstLineLength(all, width / Shrink, ref keptWordsWhole);
            Place(all[..length]);
            all = all[length..];
        }
        return keptWordsWhole;
    }

    /// <summary>
    /// Returns at least 1 for a text that is not empty, or Arrange would never end. Blanks may hang
    /// over the edge. With advances of 10 and a width of 35, "ab cd" overflows at c and breaks at
    /// 3, after the space.
    /// </summary>
    static int FirstLineLength(Span<Letter> text, float width, ref bool keptWordsWhole)
    {
        var (used, lastBreak) = (0f, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i].CodePoint == '\n') return i + 1;
            if (i > 0 && text[i].MayStartLineAfter(text[i - 1])) lastBreak = i;
            used += text[i].Advance;
            if (used <= width || text[i].IsBlank || i == 0) continue;
            keptWordsWhole &= lastBreak > 0;
            return lastBreak > 0 ? lastBreak : i;
        }
        return text.Length;
    }

    /// <summary>
    /// Size.Y is still the height of the lines above, so lines must be placed from top to bottom.
    /// The second pass is needed because the baseline depends on the line's largest letter, and its
    /// width leaves out blanks at the end.
    /// </summary>
    void Place(Span<Letter> line)
    {
        var (pen, width, em) = (0f, 0f, 0f);
        foreach (ref var letter in line)
        {
            letter.Pen.X = pen;
            pen += letter.Advance * Shrink;
            if (!letter.IsBlank) width = pen;
            em = MathF.Max(em, letter.Size * Shrink);
        }
        var baseline = -Size.Y - em * (LineHeight + Platform.Current.Font.CapHeight) / 2;
        foreach (ref var letter in line) (letter.Pen.Y, letter.LineWidth) = (baseline, width);
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + em * LineHeight);
    }
}
