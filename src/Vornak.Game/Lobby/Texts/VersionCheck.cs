/*
 * Writes the app's version on the label at creation, if one is assigned.
 */
namespace Vornak.Lobby;

/// <summary>Shows the game's version.</summary>
public class VersionCheck : Component
{
    public Label? versionText;

    protected override void OnCreate() => versionText?.Text = Device.AppVersion;
}
