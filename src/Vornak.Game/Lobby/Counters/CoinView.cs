namespace Vornak.Lobby;

/// <summary>A counter that rolls to its new figure while its frame pops.</summary>
public class CoinView : Component
{
    const float RollTime = 0.5f, Pop = 1.05f;

    public Label coinText = null!;

    /// <summary>The frame that pops; the text's parent when not set.</summary>
    public SceneObject? parentRectTrs;

    float nowValue;
    int nowUnit;
    Sequence roll;

    public float ViewSize { get => Frame.Scale; set => Frame.Scale = value; }

    SceneObject Frame => parentRectTrs ?? coinText.Owner.Parent!;

    public virtual void SetCoinView(double goalValue, int changeSoundIndex, bool isNeedFloat) =>
        RestartSequence(ref roll, IeRoll(goalValue, isNeedFloat));

    public void SetGoodsText(string goodsStr) => coinText.Text = goodsStr;

    Steps IeRoll(double goalValue, bool isNeedFloat)
    {
        var goal = StringNumber.ToFloat(goalValue, out var unit);
        // The old figure read in a larger unit would flash a fortune that the player does not have.
        if (unit > nowUnit) nowValue = 0;
        (nowUnit, ViewSize) = (unit, Pop);
        yield return Wait.Over(RollTime, t =>
        {
            nowValue = t < 1 ? Maths.Lerp(nowValue, goal, t) : goal;
            SetGoodsText(StringNumber.StringNumberFormat(nowValue, unit, isNeedFloat, true));
            ViewSize = Maths.Lerp(ViewSize, 1, t);
        });
    }
}
