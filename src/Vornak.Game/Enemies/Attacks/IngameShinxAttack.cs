namespace Vornak.Enemies;

/// <summary>A sphinx that falls on a marked spot. Its animation raises a mummy there.</summary>
public sealed class IngameShinxAttack : IngameEnemyAttack
{
    public Animator anim = null!;

    public void MakeMummy() => Director.Spawn(EnemyKind.Mummy, Owner.Position);
}
