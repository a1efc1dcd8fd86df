/*
 * Works out which part of the world is in play. InitVisiableArea takes two opposite corners of the
 * chosen camera's view, widens them by offset for CheckVisiable, and has the walls placed anew.
 * Setting IsSimulation switches between the main camera and the preview's, and the stored corners
 * stay as they are until the next call.
 */
namespace Vornak.Battle;

public sealed partial class TankManager
{
    public bool isSimulation;
    public Camera? simulationCamera;
    public UnmoveableAreaGroup unmoveableAreaGruop = null!;

    /// <summary>How far beyond the camera's view things are still in play.</summary>
    public float offset = 1.3f;
    public Vector2 leftTopPos, rightBotPos, leftTopOffsetPos, rightBotOffsetPos;

    Sequence InitVisiableAreaCor;

    public Camera MainCamera => Camera.Main!;
    public SimultaionTank? simulationTank => SimultaionTank.Current;

    /// <summary>The garage's weapon preview is running, and the field of play is what its camera sees.</summary>
    public bool IsSimulation
    {
        get => isSimulation;
        set
        {
            isSimulation = value;
            simulationTank?.Owner.SetActive(value);
            InitVisiableArea(value);
        }
    }

    public void InitVisiableArea(bool isSimulation)
    {
        // The preview's camera must be set before IsSimulation is turned on.
        var camera = isSimulation ? simulationCamera! : MainCamera;
        (leftTopPos, rightBotPos) = (camera.ViewportToWorld(Vector2.UnitY), camera.ViewportToWorld(Vector2.UnitX));
        // Y grows upwards, so the left top corner moves left and up: (-5, 3) becomes (-6.3, 4.3)
        // with an offset of 1.3.
        leftTopOffsetPos = leftTopPos + new Vector2(-offset, offset);
        rightBotOffsetPos = rightBotPos + new Vector2(offset, -offset);
        InitJoyStickArea();
    }

    public void InitVisiableArea(bool isSimulation, float delay)
    {
        // Of several delayed requests only the last takes effect. The overload without a delay
        // does not cancel one that is waiting.
        InitVisiableAreaCor.Stop();
        InitVisiableAreaCor = After(delay, () => InitVisiableArea(isSimulation));
    }

    public void InitJoyStickArea() => unmoveableAreaGruop.UpdateArea();

    /// <summary>
    /// Positions exactly on the widened border count as outside.
    /// </summary>
    public bool CheckVisiable(Vector2 currentPos) =>
        leftTopOffsetPos.X < currentPos.X && currentPos.X < rightBotOffsetPos.X
        && rightBotOffsetPos.Y < currentPos.Y && currentPos.Y < leftTopOffsetPos.Y;
}
