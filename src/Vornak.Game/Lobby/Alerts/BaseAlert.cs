namespace Vornak.Lobby;

/// <summary>A panel that swells from nothing and shrinks away again. By itself it shows a plain message.</summary>
public class BaseAlert : Component
{
    public AlertManager.EAlertType alertType;
    public Canvas rootCanvas = null!;
    public SceneObject rectTrs = null!;
    public Label alertText = null!;
    public float sizingTime = 0.25f;

    Sequence sizing;
    bool isOpening;

    public bool IsAlertOn => rootCanvas.Enabled;

    /// <summary>Its buttons no longer count: the second half of a double click must not buy again.</summary>
    protected bool IsClosing => sizing.IsRunning && !isOpening;

    public virtual void InitAlert(string alertStr, DataItem? dataItem) => alertText.Text = alertStr;

    public virtual void CallbackAfterSizeZero() => SetActiveCanvas(false);

    public virtual void OnClickBtnOnAlert() => CloseAlert();

    public void SetActiveCanvas(bool isActive) => rootCanvas.Enabled = isActive;

    public void OpenAlert()
    {
        SetActiveCanvas(true);
        isOpening = true;
        RestartSequence(ref sizing, IeSize(0, 1));
    }

    /// <summary>Ignored while it swells or shrinks.</summary>
    public void CloseAlert()
    {
        if (!sizing.IsRunning) Shrink();
    }

    /// <summary>Closes after an answer, which counts even before the panel has finished swelling.</summary>
    protected void Shrink()
    {
        isOpening = false;
        RestartSequence(ref sizing, IeSize(rectTrs.Scale, 0));
    }

    Steps IeSize(float from, float to)
    {
        rectTrs.Scale = from;
        // In real time, or an alert that starts a battle would leave its shade over the intro, which stops game time.
        yield return Wait.Over(sizingTime, t => rectTrs.Scale = Maths.Lerp(rectTrs.Scale, to, t), isRealTime: true);
        if (to == 0) CallbackAfterSizeZero();
    }
}
