/*
 * Holds an immutable colour, and reads one from text through TryParse, which Hex wraps to throw
 * where TryParse returns false. The channels are not clamped when a colour is made or changed, so
 * only parsed ones are sure to lie in 0 to 1.
 */
using System.Globalization;

namespace Vornak.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads those forms, and the few names that text tags use.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Names match in lower case only. Text that is no colour leaves the caller with white and
        // a false result.
        color = text switch { "red" => Red, "green" => Green, "grey" => Gray, _ => White };
        if (text is "red" or "green" or "grey" or "white") return true;
        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgba)) return false;
        // Six digits gain a full alpha byte, so both lengths unpack alike: ff8000 becomes
        // ff8000ff, giving 1, 128/255, 0 and 1.
        if (digits.Length == 6) rgba = rgba << 8 | 0xff;
        color = new Color((rgba >> 24) / 255f, (rgba >> 16 & 0xff) / 255f, (rgba >> 8 & 0xff) / 255f, (rgba & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Multiplies the present alpha, so fades stack: 0.5 faded by 0.5 is 0.25.
    /// </summary>
    public Color Faded(float opacity) => this with { A = A * opacity };
}
