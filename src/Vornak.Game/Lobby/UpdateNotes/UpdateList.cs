/*
 * Copies a note's header and content, each with its colour, to two labels. A later change to the
 * note shows only after another InitText.
 */
namespace Vornak.Lobby;

/// <summary>The row of one update note.</summary>
public class UpdateList : Component
{
    public Label headerText = null!;
    public Label contentText = null!;

    public void InitText(UpdateData data)
    {
        (headerText.Text, headerText.Color) = (data.headerText, data.headerColor);
        (contentText.Text, contentText.Color) = (data.contentText, data.contentColor);
    }
}
