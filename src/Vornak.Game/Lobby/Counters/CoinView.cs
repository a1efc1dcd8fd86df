namespace Vornak.Lobby;

/// <summary>A counter that rolls to its new figure while its frame pops.</summary>
public class CoinView : Component
{
    const float RollTime = 0.5f, Pop = 1.05f;

    public Label coinText = null!;

    /// <summary>The frame that pops; the text's parent when not set.</summary>
    public SceneObject? parentRectTrs;

    /// <summary>The amount shown now, whole and unscaled, so that a roll never reads one unit's figure in another.</summary>
    double nowValue;
    Sequence roll;

    public float ViewSize { get => Frame.Scale; set => Frame.Scale = value; }

    SceneObject Frame => parentRectTrs ?? coinText.Owner.Parent!;

    public virtual void SetCoinView(double goalValue, int changeSoundIndex, bool isNeedFloat) =>
        RestartSequence(ref roll, IeRoll(goalValue, isNeedFloat));

    public void SetGoodsText(string goodsStr) => coinText.Text = goodsStr;

    // Each frame closes part of what is left, so the roll eases out and goes one way only, from the amount shown to the
    // goal. Towards a whole amount it shows whole ones, none beyond either end.
    Steps IeRoll(double goalValue, bool isNeedFloat)
    {
        var (low, high) = (Math.Min(nowValue, goalValue), Math.Max(nowValue, goalValue));
        ViewSize = Pop;
        yield return Wait.Over(RollTime, t =>
        {
            nowValue = t < 1 ? nowValue + (goalValue - nowValue) * t : goalValue;
            var shown = double.IsInteger(goalValue) ? Math.Clamp(Math.Round(nowValue), low, high) : nowValue;
            SetGoodsText(StringNumber.ToStringInt(shown, isNeedFloat, true));
            ViewSize = Maths.Lerp(ViewSize, 1, t);
        });
    }
}
