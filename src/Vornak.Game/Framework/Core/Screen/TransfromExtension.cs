namespace Vornak.Framework;

/// <summary>The way from an object to a target, not normalised.</summary>
public static class TransfromExtension
{
    public static Vector2 DirectionTo(this SceneObject thisTrs, SceneObject targetTrs) => targetTrs.Position - thisTrs.Position;

    public static Vector2 DirectionTo(this SceneObject thisTrs, Vector2 targetPos) => targetPos - thisTrs.Position;
}
