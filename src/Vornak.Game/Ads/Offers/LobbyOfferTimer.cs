namespace Vornak.Ads;

/// <summary>Brings out the lobby's gift every few minutes, for a player who knows the game and is not busy.</summary>
public sealed class LobbyOfferTimer : Component
{
    public Func<RandomAdsReward> template = null!;
    public Canvas lobby = null!;
    public int minPlayCount;
    public float everySeconds;

    bool IsGoodMoment =>
        lobby.IsShown && !TankManager.Instance.isOnGame && !TutorialManager.Instance.IsTutoPanelOn
        && PlayerDataSaveManager.Instance.PlayerData.playCount >= minPlayCount && MopubController.Instance.hasVideo();

    protected override void OnEnable() => StartSequence(IeOffer());

    Steps IeOffer()
    {
        yield return PlayerDataSaveManager.UntilLoaded;
        while (true)
        {
            yield return Wait.RealSeconds(everySeconds);
            yield return Wait.Until(() => IsGoodMoment);
            Scene.Spawn(template, Owner);
        }
    }
}
