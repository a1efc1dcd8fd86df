namespace Vornak.Framework;

/// <summary>Switches between the scene's numbered groups of canvases: the lobby, the battle and the game-over board.</summary>
public sealed class FadeInOutManager : SceneSingleton<FadeInOutManager>
{
    readonly Dictionary<int, CanvasFadeInOut> fadeInOutCanvasDic = [];
    Sequence fadingCor;

    /// <summary>The group faded to last.</summary>
    public int CurrentActiveIndex { get; set; }

    public CanvasFadeInOut? GetFadeCanvasByIndex(int cavasIndex) => fadeInOutCanvasDic.GetValueOrDefault(cavasIndex);

    /// <summary>The callback comes while the fades still run, and never if another switch begins first.</summary>
    public void FadeFromTo(int fromCanvasIndex, int toCanvasIndex, Action? callback, float callbackDelay)
    {
        fadingCor.Stop();
        fadeInOutCanvasDic[fromCanvasIndex].FadeOut(fadeInOutCanvasDic[toCanvasIndex]);
        CurrentActiveIndex = toCanvasIndex;
        if (callback is not null) fadingCor = After(callbackDelay, callback);
    }

    protected override void OnStart()
    {
        foreach (var group in Scene.FindAll<CanvasFadeInOut>()) fadeInOutCanvasDic[group.canvasIndex] = group;
    }
}
