/*
 * Zooms, glides and shakes the camera. A zoom first stops all of this component's sequences, a
 * running glide included, so a move meant to go with a zoom has to be started after it. A new
 * glide replaces only the previous glide.
 */
namespace Vornak.Battle;

/// <summary>Drives the one camera that lobby and battle share.</summary>
public sealed class CameraController : SceneSingleton<CameraController>
{
    public const string ShakeState = "Shake";
    const float GlideSeconds = 0.5f;

    public Camera targetCamera = null!;
    public float zoomInTime = 1, zoomInSize = 1, zoomOutTime = 0.5f, zoomOutSize = 5;
    public Vector2 firstPos;
    public Animator anim = null!;

    Sequence moveCor;

    public void ZoomOut(Action? callback)
    {
        StopSequences();
        StartSequence(IeZoomInOut(false, callback));
    }

    public void ZoomIn()
    {
        StopSequences();
        StartSequence(IeZoomInOut(true, null));
    }

    public void ShakeEffect(float offset)
    {
        // The argument sets the playback speed of the shake, not its distance.
        anim.Speed = offset;
        anim.Play(ShakeState);
    }

    public void MoveTo(Vector2 pos) => RestartSequence(ref moveCor, IeMoveTo(pos));

    public void MoveToFirstPos() => MoveTo(firstPos);

    public void MoveToFirstPosRN() => Owner.Position = firstPos;

    // In real time, for the battle's start runs while the game stands still. Each zoom starts from the other preset.
    Steps IeZoomInOut(bool isZoomIn, Action? callback)
    {
        var (size, target, seconds) = isZoomIn
            ? (zoomOutSize, zoomInSize, zoomInTime)
            : (zoomInSize, zoomOutSize, zoomOutTime);
        // Each step starts from the size just reached, so the zoom eases: at t 0.5, 5 goes to 3
        // when the target is 1. The line below sets the exact target before the callback runs.
        yield return Wait.Over(seconds, t => targetCamera.Size = size = Maths.Lerp(size, target, t), isRealTime: true);
        targetCamera.Size = target;
        callback?.Invoke();
    }

    Steps IeMoveTo(Vector2 pos)
    {
        yield return Wait.Over(GlideSeconds, t => Owner.Position = Maths.Lerp(Owner.Position, pos, t));
        Owner.Position = pos;
    }
}
