namespace Vornak.Lobby;

/// <summary>A tooltip that points at an element of the screen.</summary>
public sealed class InfoAlert : BaseAlert
{
    /// <summary>Which of the bubble's edges has the pointer: with it on top, the bubble hangs below its target.</summary>
    public enum EPosVer { TOP, BOT }

    public enum EPosHor { LEFT, MID, RIGHT }

    public readonly Dictionary<(EPosVer, EPosHor), SceneObject> rootsDic = [];
    public CanvasGroup cg = null!;

    Action? callbackAfterClose;

    /// <summary>Where on the bubble, as a share of its size, the target lies.</summary>
    public static Vector2 PivotFor(EPosVer verType, EPosHor horType) =>
        new(horType switch { EPosHor.LEFT => 0.1f, EPosHor.MID => 0.5f, _ => 0.9f }, verType == EPosVer.TOP ? 1.1f : -0.1f);

    public void InitAlert(string message, EPosVer verType, EPosHor horType, SceneObject targetRect, bool IsOverLay) =>
        InitAlert(message, verType, horType, targetRect, null, IsOverLay);

    public void InitAlert(
        string message, EPosVer verType, EPosHor horType, SceneObject targetRect, Action? onclickFunction, bool IsOverLay)
    {
        (alertText.Text, cg.Alpha, callbackAfterClose) = (message, 1, onclickFunction);
        SetPos(verType, horType, targetRect, IsOverLay);
        SetActiveRootByHorBer(verType, horType);
    }

    public void SetPos(EPosVer verType, EPosHor horType, SceneObject targetRect, bool IsOverLay)
    {
        var isOnScreen = IsOverLay || targetRect.FindAbove<Canvas>() is { IsWorldSpace: false };
        rectTrs.AnchorMin = rectTrs.AnchorMax = isOnScreen ? ScreeenToView(targetRect.Position) : WorldToView(targetRect.Position);
        rectTrs.Pivot = PivotFor(verType, horType);
    }

    public void SetActiveRootByHorBer(EPosVer verType, EPosHor horType)
    {
        foreach (var (place, root) in rootsDic) root.SetActive(place == (verType, horType));
    }

    public override void CallbackAfterSizeZero()
    {
        cg.Alpha = 0;
        base.CallbackAfterSizeZero();
        callbackAfterClose?.Invoke();
    }

    static Vector2 ScreeenToView(Vector2 point) => point / Screen.Size;

    static Vector2 WorldToView(Vector2 point) => Camera.Main!.WorldToViewport(point);
}
