namespace Vornak.Framework;

/// <summary>Gives its object's screen canvas the main camera, unless it has one.</summary>
public sealed class FindMainCameraToCanvas : Component
{
    protected override void OnEnable()
    {
        if (Owner.Get<Canvas>() is { IsWorldSpace: false } cs) cs.Camera ??= Camera.Main;
    }
}
