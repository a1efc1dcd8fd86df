/*
 * Holds a note's texts and colours, which UpdateList copies to its labels.
 */
namespace Vornak.Lobby;

/// <summary>One update note.</summary>
public class UpdateData
{
    public string contentText = "";
    public Color contentColor = Color.White;
    public string headerText = ">";
    public Color headerColor = Color.White;
}
