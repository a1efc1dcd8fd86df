namespace Vornak.Lobby;

/// <summary>
/// Watches a step that cannot be done offline. Its cover would keep the player from the reconnect button, so it gives way
/// when the connection is lost; the reload after reconnecting takes the tutorial up again.
/// </summary>
public abstract class OnlineGuide : WaitingGuide
{
    protected override void OnUpdate()
    {
        if (!Init.HasBeenUnconnected || IsDone) return;
        Tutorial.HideStep();
        Tutorial.UpdateGuideObj();
    }
}
