/*
 * Edits a line of text that lives in the Display label, with no second copy here. A click makes
 * the field Input.Focus, and characters passed to Type then change the text. The late update
 * blinks the caret and keeps it at the end of the text.
 */
namespace Vornak.Engine;

/// <summary>One line of typed text.</summary>
public sealed class InputField : Component, IPointerHandler
{
    public Label Display { get; set; } = null!;

    public Label Placeholder { get; set; } = null!;

    /// <summary>The blinking mark after the text, anchored like <see cref="Display"/> at the left.</summary>
    public Graphic? Caret { get; set; }

    public int MaxLength { get; set; } = 24;

    /// <summary>Runs when Enter is typed.</summary>
    public Action? Submitted { get; set; }

    /// <summary>Runs when typing has changed the text.</summary>
    public Action? Changed { get; set; }

    public string Text
    {
        get => Display.Text;
        // Setting the text from code does not run Changed and is not held to MaxLength.
        set
        {
            (Display.IsRich, Display.Text) = (false, value);
            Placeholder.Enabled = value == "";
        }
    }

    internal bool IsShown => Owner.FindAbove<Canvas>()?.IsShown == true;

    public void TakeFocus() => Input.Focus = this;

    void IPointerHandler.OnPointerClick(Pointer pointer) => TakeFocus();

    /// <summary>
    /// Backspace removes both halves of a surrogate pair, so "a" plus an emoji, three chars long,
    /// becomes "a". MaxLength counts chars too, so such an emoji uses two.
    /// </summary>
    internal void Type(char character)
    {
        if (character == Input.Enter) Submitted?.Invoke();
        else if (character == Input.Backspace && Text != "") Text = Text[..^(char.IsLowSurrogate(Text[^1]) && Text.Length > 1 ? 2 : 1)];
        else if (!char.IsControl(character) && Text.Length < MaxLength) Text += character;
        else return;
        Changed?.Invoke();
    }

    protected override void OnLateUpdate()
    {
        if (Caret is null) return;
        // Lit for the first 0.6 of each real second, and only while this field has the focus.
        Caret.Enabled = Input.Focus == this && Time.RealNow % 1 < 0.6f;
        if (Caret.Enabled) Caret.Owner.AnchoredPosition = Caret.Owner.AnchoredPosition.WithX(Display.TextSize.X);
    }
}
