/*
 * Turns the seconds left and the whole wait into a text, a fill and a ready mark, skipping the
 * parts that are not set.
 */
namespace Vornak.Ads;

/// <summary>The time until the diamond ladder's next video, as a sentence or, on the lobby's button, in short.</summary>
public sealed class AdsLeftTime : Component
{
    public FreeDiaTimeView? leftTimeText;
    public Label? goodsAmountText;
    public Image? image;

    /// <summary>Shown when the video can be watched.</summary>
    public SceneObject? maxObj;

    public bool isSimpleForm;

    public void UpdateUI(int leftSeconds, int maxSeconds, int goodsAmount)
    {
        leftTimeText?.ViewUpdate(GetLeftTimeStr(leftSeconds));
        goodsAmountText?.Text = $"{goodsAmount}";
        // The share of the wait that has passed: 45 of 60 seconds left gives 0.25.
        image?.Fill = leftSeconds > 0 ? (maxSeconds - leftSeconds) / (float)maxSeconds : 1;
        maxObj?.SetActive(leftSeconds <= 0);
    }

    /// <summary>
    /// The order of the cases matters, as each takes what those above it leave. Hours are rounded
    /// down, so 5400 gives 1 and 30, while 90 seconds gives 2 minutes. Without the simple form,
    /// zero shares the last text.
    /// </summary>
    public string GetLeftTimeStr(int leftSeconds) => leftSeconds switch
    {
        >= 3600 => Text("hourForm", "leftHourForm", leftSeconds / 3600, leftSeconds % 3600 / 60),
        >= 60 => Text("minsForm", "leftMinForm", Math.Min(leftSeconds / 60 + 1, 60)),
        <= 0 when isSimpleForm => Language.Get("dailyReward", "collect"),
        _ => Text("aMinForm", "leftSecondsForm"),
    };

    string Text(string fullId, string simpleId, params ReadOnlySpan<object?> values) => isSimpleForm
        ? Language.Format(ConstValue.constValueKey, simpleId, values)
        : Language.Format(ConstValue.RouletteTag, fullId, values);
}
