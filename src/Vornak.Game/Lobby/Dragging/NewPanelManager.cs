namespace Vornak.Lobby;

/// <summary>Darkens the garage behind the tank during a drag, and reports clicks on its background.</summary>
public sealed class NewPanelManager : Component
{
    const float AlphaWhileFree = 0.8f;

    public Canvas blackBackPanel = null!;
    public CanvasGroup backPanelCg = null!;

    public void PostClickEvent() => EventManager.Instance.EventPost(ConstValue.EventClickOther);

    protected override void OnStart()
    {
        this.Listen(ConstValue.EventDragableItemOn, () => (blackBackPanel.Enabled, backPanelCg.Alpha) = (true, AlphaWhileFree));
        this.Listen(ConstValue.EventDragableItemOff, () => backPanelCg.Alpha = 1);
        this.Listen(ConstValue.EventDragableItemDestoryedForSure, () => blackBackPanel.Enabled = false);
    }
}
