namespace Vornak.Lobby;

/// <summary>Ends its tutorial step when an event is posted, or when a button calls it.</summary>
public class FingerGuide : Component
{
    public int eventKey;

    EventData stopEvent = null!;

    protected static TutorialManager Tutorial => TutorialManager.Instance;

    public void SetActiveFingerFalse() => Tutorial.StopCurrentTuto();

    public void ListenEvent() => Tutorial.StopCurrentTuto();

    /// <summary>Whether the event, as posted by this poster, is the action that the step asks for.</summary>
    protected virtual bool IsAsked(Component? poster) => true;

    // The step ends a frame later, since leaving the event's list while it is walked would skip the next listener.
    protected override void OnCreate() => stopEvent = new EventData(Owner, poster =>
    {
        if (IsAsked(poster)) After(Wait.Frame, SetActiveFingerFalse);
    });

    protected override void OnEnable() => EventManager.Instance?.AddListener(eventKey, stopEvent);

    protected override void OnDisable() => EventManager.Current?.RemoveListner(eventKey, stopEvent);
}
