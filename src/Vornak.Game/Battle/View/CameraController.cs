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

    public void ZoomOut(Action? callback) => Zoom(zoomInSize, zoomOutSize, zoomOutTime, callback);

    public void ZoomIn() => Zoom(zoomOutSize, zoomInSize, zoomInTime, null);

    public void ShakeEffect(float offset)
    {
        anim.Speed = offset;
        anim.Play(ShakeState);
    }

    public void MoveTo(Vector2 pos) => RestartSequence(ref moveCor, IeMoveTo(pos));

    public void MoveToFirstPos() => MoveTo(firstPos);

    public void MoveToFirstPosRN() => Owner.Position = firstPos;

    void Zoom(float size, float target, float seconds, Action? callback)
    {
        StopSequences();
        After(Wait.Over(seconds, t => targetCamera.Size = size = Maths.Lerp(size, target, t), isRealTime: true), () =>
        {
            targetCamera.Size = target;
            callback?.Invoke();
        });
    }

    Steps IeMoveTo(Vector2 pos)
    {
        yield return Wait.Over(GlideSeconds, t => Owner.Position = Maths.Lerp(Owner.Position, pos, t));
        Owner.Position = pos;
    }
}
