/*
 * Writes the account number on the label once the player's record has loaded, and does not wait if
 * there is no PlayerDataSaveManager. SettingManager writes it again on each opening.
 */
using System.Globalization;

namespace Vornak.Lobby;

/// <summary>Shows the player's account number.</summary>
public class LocalUserIdView : Component
{
    public Label viewText = null!;

    public void UpdateView() => viewText.Text = Init.LocalUserId.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart() =>
        After(Wait.While(() => PlayerDataSaveManager.Current is { IsLoadAll: false }), UpdateView);
}
