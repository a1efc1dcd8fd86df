namespace Vornak.Lobby;

/// <summary>Keeps its own object for one version of the game.</summary>
public sealed class ActiveOnTestVersion : Component
{
    public string testVersion = "";

    protected override void OnEnable() => Owner.SetActive(Device.AppVersion == testVersion);
}
