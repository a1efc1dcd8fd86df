namespace Vornak.Engine;

/// <summary>Runs an action when its object's rectangle is clicked.</summary>
public class Button : Component, IPointerHandler
{
    /// <summary>Assign to replace the listeners, add to keep them.</summary>
    public Action? Clicked { get; set; }

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            if (Look is not null) Look.Alpha = value ? 1 : 0.45f;
        }
    } = true;

    /// <summary>What fades while the button is not interactable.</summary>
    public CanvasGroup? Look { get; set; }

    /// <summary>Interactable, like every group above it.</summary>
    public bool CanBeClicked
    {
        get
        {
            for (var above = Owner; above is not null; above = above.Parent)
            {
                if (above.Find<CanvasGroup>() is { IsInteractable: false }) return false;
            }
            return IsInteractable;
        }
    }

    public virtual void OnPointerEnter(Pointer pointer) { }

    public virtual void OnPointerDown(Pointer pointer) { }

    public virtual void OnPointerUp(Pointer pointer) { }

    public virtual void OnPointerClick(Pointer pointer)
    {
        if (CanBeClicked) Clicked?.Invoke();
    }

    public virtual void OnPointerExit(Pointer pointer) { }
}
