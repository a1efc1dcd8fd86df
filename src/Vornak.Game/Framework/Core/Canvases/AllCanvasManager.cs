/*
 * Applies one value to a whole array of canvases or canvas groups, for CanvasFadeInOut to show,
 * fade and block them together. The arrays are independent: a canvas fades only through a listed
 * group.
 */
namespace Vornak.Framework;

/// <summary>Handles the canvases of one group as one.</summary>
public sealed class AllCanvasManager : Component
{
    public Canvas[] controllingCanvas = [];
    public CanvasGroup[] controllingCanvasGroup = [];

    public void SetEnableCanvasGroup(bool isOn)
    {
        foreach (var canvas in controllingCanvas) canvas.Enabled = isOn;
    }

    public void SetBlockRayCast(bool isBlock)
    {
        foreach (var group in controllingCanvasGroup) group.BlocksPointer = isBlock;
    }

    public void SetCanvasGroupsAlpa(float alpa)
    {
        foreach (var group in controllingCanvasGroup) group.Alpha = alpa;
    }
}
