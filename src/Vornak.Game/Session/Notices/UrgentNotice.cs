/*
 * Keeps its canvas disabled from registration until Show sets the text and enables it, then fades
 * the notice in while it shrinks to its normal size.
 */
namespace Vornak.Session;

/// <summary>An overlay with an urgent text from the server.</summary>
public class UrgentNotice : SceneSingleton<UrgentNotice>
{
    const float FadeSeconds = 0.2f;
    const float StaySeconds = 2.5f;
    const float StartScale = 1.1f;

    public Label textMessage = null!;
    public SceneObject rect = null!;
    public CanvasGroup canvasGroup = null!;

    protected override Latecomer Latecomer => Latecomer.StaysUnregistered;

    Canvas Canvas => Owner.Get<Canvas>();

    public void Show(string message, bool isDisapear)
    {
        textMessage.Text = message;
        Canvas.Enabled = true;
        // Ends an earlier fade first, so that two of them do not write the alpha and scale by
        // turns.
        StopSequences();
        StartSequence(IeAnim(isDisapear));
    }

    public void Close() => Canvas.Enabled = false;

    protected override void OnRegistered() => Close();

    Steps IeAnim(bool isDisapear)
    {
        // Halfway, at share 0.5, the alpha is 0.5 and the scale 1.05.
        yield return Wait.Over(FadeSeconds, share => (canvasGroup.Alpha, rect.Scale) = (share, Maths.Lerp(StartScale, 1, share)));
        // Reached only when the fade is over, so the stay does not include it.
        if (isDisapear) After(StaySeconds, Close);
    }
}
