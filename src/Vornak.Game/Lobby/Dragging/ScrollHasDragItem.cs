namespace Vornak.Lobby;

/// <summary>Keeps a scroll view still while an item is dragged, out of it or over it.</summary>
public sealed class ScrollHasDragItem : Component
{
    public ScrollView scrollRect = null!;

    protected override void OnStart()
    {
        this.Listen(ConstValue.EventMainDragStart, () => scrollRect.Enabled = false);
        this.Listen(ConstValue.EventMainDragEnd, () => scrollRect.Enabled = true);
    }
}
