namespace Vornak.Battle;

/// <summary>Which enemy each of the lightning bullets on this object has taken, so that no two share one.</summary>
sealed class TargetClaims : Component
{
    readonly Dictionary<BaseBullet, IngameEnemy> targets = [];

    public static TargetClaims Of(SceneObject source) => source.Find<TargetClaims>() ?? source.Add<TargetClaims>();

    public bool IsFreeFor(BaseBullet bullet, IngameEnemy enemy)
    {
        foreach (var (claimant, target) in targets)
        {
            if (target == enemy && claimant != bullet) return false;
        }
        return true;
    }

    public void Claim(BaseBullet bullet, IngameEnemy enemy) => targets[bullet] = enemy;

    public void Release(BaseBullet bullet) => targets.Remove(bullet);
}
