/*
 * Shrinks before asking for the video, ignores clicks while closing, and hands the callback to
 * RvShow instead of running it itself.
 */
namespace Vornak.Lobby;

/// <summary>Offers a reward for a video.</summary>
public sealed class AdsAlrt : BaseAlert
{
    public Button watchAdsBtn = null!;

    public void InitAlert(string message, Action? callback)
    {
        alertText.Text = message;
        watchAdsBtn.Clicked = () =>
        {
            if (IsClosing) return;
            Shrink();
            HalcyneMopubManager.Instance.RvShow(() => callback?.Invoke());
        };
    }
}
