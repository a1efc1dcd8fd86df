namespace Vornak.Lobby;

/// <summary>Keeps a vertical scroll view still while an item is dragged over it.</summary>
public sealed class ScrollHasDragItem : Component
{
    public ScrollView scrollRect = null!;

    protected override void OnStart()
    {
        this.Listen(ConstValue.EventMainDragStart, () => scrollRect.IsVertical = false);
        this.Listen(ConstValue.EventMainDragEnd, () => scrollRect.IsVertical = true);
    }
}
