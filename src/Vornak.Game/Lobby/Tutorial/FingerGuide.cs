namespace Vornak.Lobby;

/// <summary>Ends its tutorial step when an event is posted, or when a button calls it.</summary>
public class FingerGuide : Component
{
    public int eventKey;

    EventData stopEvent = null!;

    protected static TutorialManager Tutorial => TutorialManager.Instance;

    public void SetActiveFingerFalse() => Tutorial.StopCurrentTuto();

    public void ListenEvent() => Tutorial.StopCurrentTuto();

    protected override void OnCreate() => stopEvent = new EventData(Owner, _ => SetActiveFingerFalse());

    protected override void OnEnable() => EventManager.Instance.AddListener(eventKey, stopEvent);

    protected override void OnDisable() => EventManager.Instance?.RemoveListner(eventKey, stopEvent);
}
