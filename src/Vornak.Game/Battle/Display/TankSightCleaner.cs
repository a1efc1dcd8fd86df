/*
 * Each update during a battle compares the tank's height with the target's position in world space
 * and eases the alpha towards cleanAlpha or firstAlpha. A negative offsetY lowers the line, so
 * fading starts earlier.
 */
namespace Vornak.Battle;

/// <summary>Fades the top of the display while the tank drives behind it.</summary>
public sealed class TankSightCleaner : Component
{
    public SceneObject targetRectTrs = null!;
    public CanvasGroup targetCg = null!;
    public float offsetY = -0.5f, cleanAlpha = 0.25f, firstAlpha = 1, fadeSpeed = 2;

    protected override void OnUpdate()
    {
        if (TankManager.Instance is not { isOnGame: true } tank) return;
        var isBehind = tank.Owner.Position.Y > tank.MainCamera.ScreenToWorld(targetRectTrs.Position).Y + offsetY;
        targetCg.Alpha = Maths.Lerp(targetCg.Alpha, isBehind ? cleanAlpha : firstAlpha, Time.Delta * fadeSpeed);
    }
}
