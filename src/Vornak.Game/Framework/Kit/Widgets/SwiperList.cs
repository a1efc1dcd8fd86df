/*
 * Passes clicks to the SwiperWrapper above it, which must call Init first and then SetSelect as
 * the selection moves. Opacity switches at once, while the scale eases over several frames.
 */
namespace Halcyne;

/// <summary>An item of a carousel. It grows while it is the selected one.</summary>
public class SwiperList : Component, IPointerHandler
{
    public int siblingIndex;
    public float size = 0.8f;

    CanvasGroup? canvasGroup;
    SwiperWrapper swiperWrapper = null!;

    public void Init(float size)
    {
        (canvasGroup, swiperWrapper) = (Owner.Find<CanvasGroup>(), Owner.FindAbove<SwiperWrapper>()!);
        // Clicks compare this with CurrentIndex and hand it to Go, so it must match the item's
        // place in SwiperWrapper.List.
        siblingIndex = Owner.SiblingIndex;
        Owner.Scale = this.size = size;
        ShowOpacity(isSelected: false);
    }

    public void SetSelect(bool flag)
    {
        // A resize still running would pull the scale towards the old target.
        StopSequences();
        ShowOpacity(flag);
        StartSequence(IeResize(flag ? 1 : swiperWrapper.listNormalSize));
    }

    public virtual void OnPointerClick(Pointer pointer)
    {
        if (siblingIndex == swiperWrapper.CurrentIndex) swiperWrapper.ClickSelected();
        else swiperWrapper.Go(siblingIndex);
    }

    void ShowOpacity(bool isSelected)
    {
        if (swiperWrapper.listNormalAlpha < 1) canvasGroup?.Alpha = isSelected ? 1 : swiperWrapper.listNormalAlpha;
    }

    Steps IeResize(float next)
    {
        while (MathF.Abs(Owner.Scale - next) > 0.01f)
        {
            Owner.Scale = Maths.Lerp(Owner.Scale, next, Time.Delta * 10);
            yield return Wait.Frame;
        }
        // The easing stops within 0.01 of the target, so the exact scale is set here.
        Owner.Scale = next;
    }
}
