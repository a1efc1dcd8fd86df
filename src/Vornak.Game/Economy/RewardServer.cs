namespace Vornak.Economy;

/// <summary>What the rewards that the server owns have in common.</summary>
static class RewardServer
{
    /// <summary>Sends a claim under the blocking cover, so that nothing is spent or saved before the server has paid.</summary>
    public static void Claim<T>(Action<Action<Response?>> send, Action<T?> then) where T : class
    {
        var alerts = AlertManager.Instance;
        alerts.SetBlockPanelMsg(ConstValue.LoadingMsg);
        alerts.SetBlockPanelActive(true);
        send(response =>
        {
            alerts.SetBlockPanelActive(false);
            then(response?.Payload<T>());
        });
    }

    public static int SecondsFromNow(DateTime local) =>
        (int)Math.Clamp((Clock.WithOffset(local) - Clock.WithOffset(Clock.Now)).TotalSeconds, -int.MaxValue, int.MaxValue);
}
