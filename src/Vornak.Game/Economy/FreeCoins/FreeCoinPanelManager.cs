/*
 * Shows the amount and the two multipliers that FreeCoin passes in, and hands the choice back
 * through callbacks. It computes no reward itself. Its texts are fixed at opening, so a changed
 * pile needs another call to the long Open.
 */
namespace Vornak.Economy;

/// <summary>Offers the free-coin pile as it is, or multiplied for a video.</summary>
public sealed class FreeCoinPanelManager : SceneSingleton<FreeCoinPanelManager>, ILobbyPanel
{
    const string luckyForm = "X{0}";

    public Canvas cs = null!;
    public Label adsLuckyTimeText = null!, normalLuckyTimeText = null!, coinAmountText = null!;
    public Button adsBtn = null!, normalBtn = null!;

    public bool CanvasEnabled { get => cs.Enabled; set => cs.Enabled = value; }

    public bool IsPopupOn => CanvasEnabled;

    bool ILobbyPanel.IsOpen => IsPopupOn;

    public void Open(double coinAmount, int adsLuckyTime, int normalLuckyTime, Action adsBtnCallback, Action normalBtnCallback)
    {
        coinAmountText.Text = StringNumber.ToStringInt(coinAmount);
        adsLuckyTimeText.Text = string.Format(luckyForm, adsLuckyTime);
        normalLuckyTimeText.Text = string.Format(luckyForm, normalLuckyTime);
        // Assigned rather than added, so callbacks of an earlier offer are dropped. Close comes
        // first, so the panel is shut before the claim or video begins.
        adsBtn.Clicked = Close + adsBtnCallback;
        normalBtn.Clicked = Close + normalBtnCallback;
        Open();
    }

    public void Open() => CanvasEnabled = true;

    public void Close() => CanvasEnabled = false;
}
