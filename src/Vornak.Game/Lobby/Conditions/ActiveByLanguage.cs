namespace Vornak.Lobby;

/// <summary>Keeps its own object for one language.</summary>
public sealed class ActiveByLanguage : Component
{
    public SystemLanguage useLanguage;

    protected override void OnStart() =>
        After(PlayerDataSaveManager.UntilLoaded, () => Owner.SetActive(User.language == useLanguage.ToString()));
}
