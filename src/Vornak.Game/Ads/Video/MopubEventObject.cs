namespace Vornak.Ads;

/// <summary>Logs what the ad network reports and relays it to the controller.</summary>
public sealed class MopubEventObject : Component
{
    public MopubController mopubCommunicator = null!;

    protected override void OnEnable() => mopubCommunicator.network.Reported += Relay;

    protected override void OnDisable() => mopubCommunicator.network.Reported -= Relay;

    void Relay(AdFormat format, AdEvent adEvent)
    {
        Log.Info($"Ads: {format} {adEvent}.");
        mopubCommunicator.OnAdEvent(format, adEvent);
    }
}
