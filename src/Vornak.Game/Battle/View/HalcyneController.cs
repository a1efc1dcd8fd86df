/*
 * PointerDown sets the starting point, and each update while the pointer is held stores the step
 * since the previous position. PointerUp ends the drag, after which DirV reads zero although the
 * last step is still stored.
 */
namespace Vornak.Battle;

/// <summary>Tells how far the pointer was dragged in the last frame.</summary>
public sealed class HalcyneController : SceneSingleton<HalcyneController>
{
    Vector2 prevInputV, dirV;

    public bool IsMoving { get; private set; }
    public Vector2 DirV => IsMoving ? dirV : Vector2.Zero;
    public Vector2 NormalDirV => DirV.Normalized();

    public void PointerDown() => (prevInputV, IsMoving) = (Input.PointerPosition, true);

    public void PointerUp() => (prevInputV, IsMoving) = (Input.PointerPosition, false);

    protected override void OnUpdate()
    {
        if (!IsMoving) return;
        (dirV, prevInputV) = (Input.PointerPosition - prevInputV, Input.PointerPosition);
        Log.Info($"Dragged by {dirV}");
    }
}
