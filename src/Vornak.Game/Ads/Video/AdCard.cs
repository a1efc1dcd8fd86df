/*
 * Plays a timed card in place of a video and reports its stages through Reported. Request marks a
 * format ready, Show uses up that mark and starts the countdown, and Close ends it, early or when
 * time is up. One card serves both formats, so neither is ready while it shows.
 */
namespace Vornak.Ads;

/// <summary>The game's own ad network: a card with a tip and a bar. It sells nothing and asks nobody.</summary>
public sealed class AdCard : Component, IAdNetwork
{
    public const float Seconds = 5;
    public const int TipCount = 8;

    public Canvas canvas = null!;
    public Label tipText = null!, hintText = null!, secondsText = null!;
    public Image bar = null!;

    readonly HashSet<AdFormat> ready = [];
    AdFormat? showing;
    Sequence playing;
    int nextTip;

    public event Action<AdFormat, AdEvent>? Reported;

    public bool IsShowing => showing is not null;

    public void Initialize(string rewardedUnit, string interstitialUnit)
    {
        nextTip = Clock.Now.DayOfYear;
        // Waiting a frame lets Initialize return before a listener answers with its first
        // requests.
        After(Wait.Frame, () => Reported?.Invoke(AdFormat.RewardedVideo, AdEvent.Initialized));
    }

    public void Request(AdFormat format)
    {
        ready.Add(format);
        Reported?.Invoke(format, AdEvent.Loaded);
    }

    public bool IsReady(AdFormat format) => !IsShowing && ready.Contains(format);

    public void Show(AdFormat format)
    {
        if (!IsReady(format)) return;
        ready.Remove(format);
        showing = format;
        // On day 45 the first card shows tip5, as 45 % 8 is 5, and the next shows tip6.
        tipText.Text = Language.Get("adCard", $"tip{nextTip++ % TipCount}");
        hintText.Text = Language.Get("adCard", format == AdFormat.RewardedVideo ? "wait" : "skip");
        canvas.Enabled = true;
        Reported?.Invoke(format, AdEvent.Shown);
        playing = StartSequence(IePlay(format));
    }

    public void Close()
    {
        if (showing is not { } format) return;
        (showing, canvas.Enabled) = (null, false);
        playing.Stop();
        Reported?.Invoke(format, AdEvent.Closed);
    }

    Steps IePlay(AdFormat format)
    {
        yield return Wait.Over(Seconds, ShowProgress, isRealTime: true);
        // Closed is thus reported before the reward, and a Close from elsewhere stops this
        // sequence before it gets here.
        Close();
        if (format == AdFormat.RewardedVideo) Reported?.Invoke(format, AdEvent.RewardReceived);
    }

    void ShowProgress(float share)
    {
        bar.Fill = share;
        // Rounds up, so at share 0.5 the 2.5 seconds left read 3.
        secondsText.Text = $"{(int)MathF.Ceiling(Seconds * (1 - share))}";
    }
}
