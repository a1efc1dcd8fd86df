namespace Vornak.Enemies;

/// <summary>A beam stretched from a boss's head to its target. Unscaled, it reaches five units downwards.</summary>
public sealed class IngameOsirisHeadAttack : IngameEnemyAttack
{
    const float ScalePerUnit = 0.2f;

    public void SetTarget(SceneObject targetTrs)
    {
        var way = targetTrs.Position - Owner.Position;
        Owner.LocalScale = Owner.LocalScale.WithY(way.Length() * ScalePerUnit);
        Owner.Up = -way;
    }
}
