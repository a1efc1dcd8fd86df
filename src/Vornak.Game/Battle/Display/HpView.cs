/*
 * SetHp writes the text and the bar's fill from one clamped value. SetActiveView fades the whole
 * group, switching the wrapper on before a fade in but off only after a fade out, so that the bar
 * stays visible while it fades.
 */
namespace Vornak.Battle;

/// <summary>A named HP bar that fades in and out.</summary>
public sealed class HpView : Component
{
    const float FadeSeconds = 0.5f;

    public CanvasGroup cg = null!;
    public Image hpImg = null!;
    public Label hpText = null!;
    public SceneObject hpWrapObj = null!;
    public string hpTextFormat = "{0} HP : {1} / {2}", hpName = "BOSS";

    public void SetHp(int currentHp, int maxHp)
    {
        // Keeps the fill between 0 and 1: 120 of 100 counts as 100. maxHp must be positive, as it
        // is also the divisor.
        currentHp = Math.Clamp(currentHp, 0, maxHp);
        SetHpText(currentHp, maxHp);
        SetHpFillAmount((float)currentHp / maxHp);
    }

    public void SetHpText(int currentHp, int maxHp) =>
        hpText.Text = string.Format(hpTextFormat, hpName, Grouped(currentHp), Grouped(maxHp));

    static string Grouped(int value) => value.ToString(ConstValue.Number0Form, GameCulture.Current);

    public void SetHpFillAmount(float fillAmount) => hpImg.Fill = fillAmount;

    /// <summary>
    /// Only stored; the label shows it from the next SetHpText.
    /// </summary>
    public void SetHpName(string name) => hpName = name;

    public void SetHpTextFormat(string format) => hpTextFormat = format;

    public void SetActiveView(bool isActive) =>
        FadeInOutByGoalAlpha(isActive ? 0 : 1, isActive ? 1 : 0, () => hpWrapObj.SetActive(isActive),
            isCallBackAtLast: !isActive);

    public void FadeInOutByGoalAlpha(float firstAlpha, float lastAlpha, Action? callback, bool isCallBackAtLast)
    {
        // Drops a running fade along with its pending callback, so an interrupted hide cannot
        // switch the wrapper off after a new show.
        StopSequences();
        if (!isCallBackAtLast) callback?.Invoke();
        cg.Alpha = firstAlpha;
        After(Wait.Over(FadeSeconds, t => cg.Alpha = Maths.Lerp(cg.Alpha, lastAlpha, t)), () =>
        {
            if (isCallBackAtLast) callback?.Invoke();
        });
    }
}
