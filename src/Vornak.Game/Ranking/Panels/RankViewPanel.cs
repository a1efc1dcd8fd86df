/*
 * Switches a page's input at once, then fades it over half a second; OnFadeIn runs before the fade
 * and OnFadeOut after it.
 */
namespace Vornak.Ranking;

/// <summary>A page of the ranking lobby, which fades in and out.</summary>
public abstract class RankViewPanel : Component
{
    const float FadeSeconds = 0.5f;

    public CanvasGroup cg = null!;

    Sequence fadeCor;

    public void SetActivePanel(bool isActive)
    {
        cg.IsInteractable = cg.BlocksPointer = isActive;
        RestartSequence(ref fadeCor, IeFadeInOut(isActive));
    }

    protected virtual void OnFadeIn() { }

    protected virtual void OnFadeOut() { }

    Steps IeFadeInOut(bool isActive)
    {
        if (isActive) OnFadeIn();
        // Starts from the current alpha, so a fade reversed halfway does not jump.
        yield return Wait.Over(FadeSeconds, share => cg.Alpha = Maths.Lerp(cg.Alpha, isActive ? 1 : 0, share));
        if (!isActive) OnFadeOut();
    }
}
