/*
 * Holds the shared palette from which the builders colour surfaces, texts and buttons. Translucent
 * or blended shades are derived where they are needed, with WithAlpha or Color.Lerp, so a change
 * here carries through to them.
 */
namespace Vornak.Scenes;

/// <summary>The game's colours.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex("#14172b");
    public static readonly Color Night = Color.Hex("#1b1f3a");
    public static readonly Color Navy = Color.Hex("#2b3360");
    public static readonly Color Indigo = Color.Hex("#3a4480");
    public static readonly Color Slate = Color.Hex("#5562a8");

    /// <summary>Quiet text.</summary>
    public static readonly Color Mist = Color.Hex("#aab4e8");

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Amber = Color.Hex("#ffb514");

    public static readonly Color Gold = Color.Hex("#ffd24a");
    public static readonly Color Blue = Color.Hex("#359cfa");
    public static readonly Color Cyan = Color.Hex("#5ce1ff");
    public static readonly Color Green = Color.Hex("#4cd080");
    public static readonly Color Violet = Color.Hex("#9a58ff");
    public static readonly Color Magenta = Color.Hex("#e05cff");
    public static readonly Color Red = Color.Hex("#ff5470");

    /// <summary>What lies over the screen behind a panel.</summary>
    public static readonly Color Dim = Color.Hex("#0b0d1cc8");

    /// <summary>
    /// Indexed by an item's grade, from 0 to 3. A further grade needs a colour here, and reordering
    /// the entries recolours the item cards.
    /// </summary>
    public static readonly Color[] Grades = [Color.Hex("#9aa6c4"), Color.Hex("#5fd38d"), Color.Hex("#5cc2ff"), Color.Hex("#b57bff")];
}
