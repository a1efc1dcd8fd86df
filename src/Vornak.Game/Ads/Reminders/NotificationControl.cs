/*
 * Ties an on-off switch to NotifyManager: it takes over the preference key, reports ready once the
 * manager has loaded, and forwards the chosen value.
 */
namespace Vornak.Ads;

/// <summary>The settings' switch for reminders.</summary>
public sealed class NotificationControl : BaseOnOffControl
{
    public NotificationControl() => saveKey = NotifyManager.notifyKey;

    public override bool WaitUntil => NotifyManager.Current?.IsLoadAll == true;

    public override void SetWithKeyAndValue(bool value) => NotifyManager.Instance.SetAllowNotification(value);
}
