namespace Vornak.Battle;

/// <summary>A gauge whose bar jumps to each value while a paler one behind it catches up.</summary>
public sealed class GageView : Component
{
    const float FollowDelay = 0.2f, FollowSeconds = 1, ColorSeconds = 1.5f;

    public Image gageImg = null!, lerpImg = null!;
    public Label stateOnGageText = null!, detailText = null!;

    Sequence updateGageCor, followGageCor, colorChangeCor;

    public void UpdateUI(double currentState, double maxState)
    {
        UpdateGageUI(maxState > 0 ? (float)(currentState / maxState) : 0);
        UpdateStateTextOnGage(currentState, maxState);
    }

    public void UpdateUI(double currentState, double maxState, string detailStr)
    {
        UpdateUI(currentState, maxState);
        UpdateDetailText(detailStr);
    }

    public void UpdateUI(double currentState, double maxState, Color gageColor)
    {
        colorChangeCor.Stop();
        if (gageImg.Color != gageColor) colorChangeCor = StartSequence(IeGageColorChange(gageColor));
        UpdateUI(currentState, maxState);
    }

    public void UpdateDetailText(string detailStr) => detailText.Text = detailStr;

    public void UpdateStateTextOnGage(double currentState, double maxState) =>
        stateOnGageText.Text = $"{Whole(currentState)}/{Whole(maxState)}";

    public void UpdateGageUI(float fillAmount) => RestartSequence(ref updateGageCor, IeUpdateGageUI(fillAmount));

    // 127.628 HP would be read as thousands. Rounding up keeps a living unit from showing 0.
    static string Whole(double value) => StringNumber.ToStringInt(Math.Ceiling(value));

    Steps IeUpdateGageUI(float fillAmount)
    {
        gageImg.Fill = fillAmount;
        yield return Wait.Seconds(FollowDelay);
        RestartSequence(ref followGageCor, IeFillAmount(fillAmount));
    }

    Steps IeFillAmount(float fillAmountTo)
    {
        for (var elapsed = 0f; elapsed < FollowSeconds && lerpImg.Fill != fillAmountTo; elapsed += Time.Delta)
        {
            lerpImg.Fill = Maths.Lerp(lerpImg.Fill, fillAmountTo, elapsed / FollowSeconds);
            yield return Wait.Frame;
        }

        lerpImg.Fill = fillAmountTo;
    }

    // Time is counted first: a boss that is hit every frame restarts this, and its gauge must still change colour.
    Steps IeGageColorChange(Color colorTo)
    {
        for (var elapsed = Time.Delta; elapsed < ColorSeconds; elapsed += Time.Delta)
        {
            gageImg.Color = Color.Lerp(gageImg.Color, colorTo, elapsed / ColorSeconds);
            yield return Wait.Frame;
        }

        gageImg.Color = colorTo;
    }
}
