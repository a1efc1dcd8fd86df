namespace Vornak.Lobby;

/// <summary>Ends its tutorial step when something has come true.</summary>
public abstract class WaitingGuide : FingerGuide
{
    protected abstract bool IsDone { get; }

    protected virtual void AfterStep() { }

    protected override void OnEnable() => After(Wait.Until(() => IsDone), () =>
    {
        Tutorial.StopAndMoveNextIndex();
        AfterStep();
    });

    protected override void OnDisable() { }
}
