namespace Vornak.Lobby;

/// <summary>The side of an owned-weapon button from which a free copy is dragged to the tank.</summary>
public sealed class DraggableItemBtn : Component
{
    const float EaseBackTime = 0.5f;

    public WeaponBtn linkedBtn = null!;
    public SceneObject? notBuyMark, unequipableMark;

    DataWeaponItem itemData = null!;
    DraggingItem? currentDragItem;
    Sequence easeBack;

    public bool IsDrag => currentDragItem is { Owner.IsActive: true };

    public void Init(DataWeaponItem data) => itemData = data;

    public void OnPointDownForStartDragInSec(float delay)
    {
        if (itemData.IsEquipalbeRightNow) After(delay, StartDrag);
    }

    public void OnPointUp()
    {
        if (IsDrag) currentDragItem!.EndDrag();
    }

    public void UpdateHaveMark() => notBuyMark?.SetActive(!itemData.isHave);

    public void UnEquipableMark() => unequipableMark?.SetActive(itemData.itemType == ItemType.Tank);

    void StartDrag()
    {
        // The drag before may have mounted the last free copy since this one was asked for.
        if (!itemData.IsEquipalbeRightNow) return;
        currentDragItem = NewObjectPoolManager.Instance.dragItem;
        currentDragItem.StartDrag(itemData, this);
        if (Owner.FindAbove<ScrollView>() is { } list) RestartSequence(ref easeBack, IeEaseBack(list));
    }

    // The list stands still during the drag, so it must not stay stretched where the swipe pulled it.
    static Steps IeEaseBack(ScrollView list)
    {
        var content = list.Content;
        var goal = content.AnchoredPosition - list.PastTheEnd;
        if (goal != content.AnchoredPosition)
        {
            yield return Wait.Over(EaseBackTime, t => content.AnchoredPosition = Vector2.Lerp(content.AnchoredPosition, goal, t));
        }
    }
}
