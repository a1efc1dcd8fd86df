namespace Vornak.Engine;

/// <summary>A character of a text, with its look and, once laid out, its place.</summary>
internal struct Letter
{
    const string NeverFirst = "、。，．！？：；）」』】ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ…・.,!?:;)%";
    const string NeverLast = "（「『【(";

    public int CodePoint;
    public float Size;
    public float Advance;
    public Color? Color;

    /// <summary>From the top left of its line's box, for the first line; lower lines lie further down.</summary>
    public Vector2 Pen;
    public float LineWidth;

    public readonly bool IsBlank => CodePoint <= ' ';

    /// <summary>Chinese and Japanese are written without spaces and break almost anywhere. Korean breaks at spaces.</summary>
    readonly bool IsIdeographic => CodePoint is >= 0x2e80 and < 0xac00 or >= 0xf900;

    /// <summary>A word in katakana is a loan word, read as one: it may break, but only where nothing else fits.</summary>
    readonly bool IsKatakana => CodePoint is >= 0x30a1 and <= 0x30fa or 0x30fc;

    public readonly bool MayStartLineAfter(in Letter previous) =>
        !IsBlank && (previous.IsBlank
            || (IsIdeographic || previous.IsIdeographic) && !(IsKatakana && previous.IsKatakana)
            && !NeverFirst.Contains((char)CodePoint) && !NeverLast.Contains((char)previous.CodePoint));
}
