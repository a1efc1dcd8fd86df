/*
 * Fades a group of canvases by driving its AllCanvasManager, and can hand over to another group,
 * whose fade-in starts 0.2 seconds later. FadeOut and FadeIn both run IeFade, and IsFading refuses
 * a new fade while one runs.
 */
namespace Vornak.Framework;

/// <summary>One numbered group of canvases. It fades in real time, and takes no presses meanwhile.</summary>
public sealed class CanvasFadeInOut : Component
{
    const float HandOverDelay = 0.2f;

    public int canvasIndex;
    public float fadeInTime = 0.5f, fadeOutTime = 0.5f;
    public AllCanvasManager allCanvasManager = null!;

    public bool IsFading { get; private set; }

    public void FadeOut(CanvasFadeInOut? callBackCanvas)
    {
        // A refused call skips the other group's fade-in as well.
        if (IsFading) return;
        StopSequences();
        StartSequence(IeFade(isFadeIn: false));
        callBackCanvas?.FadeIn(HandOverDelay);
    }

    public void FadeIn(float delay)
    {
        if (IsFading) return;
        // Cancels a fade-in still waiting out its delay, when IsFading is not yet true.
        StopSequences();
        After(Wait.RealSeconds(delay), () => StartSequence(IeFade(isFadeIn: true)));
    }

    protected override void OnCreate() => allCanvasManager ??= Owner.Get<AllCanvasManager>();

    Steps IeFade(bool isFadeIn)
    {
        var (alpha, target) = isFadeIn ? (0f, 1f) : (1f, 0f);
        allCanvasManager.SetBlockRayCast(false);
        if (isFadeIn) allCanvasManager.SetEnableCanvasGroup(true);
        IsFading = true;
        // Each step starts from the alpha last reached, so the fade runs ahead of a straight line:
        // from 0.5, a step with t = 0.6 gives 0.8.
        yield return Wait.Over(
            isFadeIn ? fadeInTime : fadeOutTime,
            t => allCanvasManager.SetCanvasGroupsAlpa(alpha = Maths.Lerp(alpha, target, t)),
            isRealTime: true);
        if (isFadeIn) allCanvasManager.SetBlockRayCast(true);
        else allCanvasManager.SetEnableCanvasGroup(false);
        IsFading = false;
    }
}
