namespace Vornak.Lobby;

/// <summary>Darkens the garage behind the tank during a drag, and reports clicks on its background.</summary>
public sealed class NewPanelManager : Component
{
    const float AlphaWhileFree = 0.8f;

    public Canvas blackBackPanel = null!;
    public CanvasGroup backPanelCg = null!;

    Sequence waitForDragOffCor;

    public void PostClickEvent() => EventManager.Instance?.EventPost(ConstValue.EventClickOther);

    protected override void OnStart()
    {
        this.Listen(ConstValue.EventDragableItemOn, () =>
        {
            (blackBackPanel.Enabled, backPanelCg.Alpha) = (true, AlphaWhileFree);
            RestartSequence(ref waitForDragOffCor, IeOffWhenNoDrag());
        });
        this.Listen(ConstValue.EventDragableItemOff, () => backPanelCg.Alpha = 1);
        this.Listen(ConstValue.EventDragableItemDestoryedForSure, () => blackBackPanel.Enabled = false);
    }

    // A drag can be over without its last word reaching this panel, and the shade must not outlive it.
    Steps IeOffWhenNoDrag()
    {
        yield return Wait.Until(() => DraggingItem.CurrentDraingItem is null);
        blackBackPanel.Enabled = false;
    }
}
