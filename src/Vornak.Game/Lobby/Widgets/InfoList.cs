/*
 * Shows a title, an icon and one figure of a player's record. UpdateValue writes what
 * GetValueString returns, which subclasses override to choose the figure. InfoListGroup refreshes
 * its rows from one record.
 */
namespace Vornak.Lobby;

/// <summary>One row of a player's statistics. Given no record, it shows the current player's.</summary>
public class InfoList : Component
{
    public Label titleText = null!, valueText = null!;
    public Image titleIcon = null!;

    public void Iint(string title, string value, Sprite? titleIcon) =>
        (titleText.Text, valueText.Text, this.titleIcon.Sprite) = (title, value, titleIcon);

    public virtual void UpdateValue(PlayerSaveData? playerData) => valueText.Text = GetValueString(playerData);

    public virtual string GetValueString(PlayerSaveData? playerData) => "0";

    /// <summary>
    /// Null stands for the current player, whose record must be loaded by then.
    /// </summary>
    protected static PlayerSaveData OrCurrent(PlayerSaveData? playerData) => playerData ?? PlayerDataSaveManager.Instance.PlayerData;
}

public sealed class InfoListGroup : Component
{
    public InfoList[] infoLists = [];

    /// <summary>
    /// A null record is passed on as it is, and each row decides what to show for it.
    /// </summary>
    public void UpdateUI(PlayerSaveData? playerSaveData) => Array.ForEach(infoLists, row => row.UpdateValue(playerSaveData));
}
