namespace Vornak.Framework;

/// <summary>Gives a canvas the main camera, whatever it had.</summary>
public sealed class SetMainCameraOnCanvas : Component
{
    public Canvas targetCs = null!;

    protected override void OnCreate() => targetCs.Camera = Camera.Main;
}
