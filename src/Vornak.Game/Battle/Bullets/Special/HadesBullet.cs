namespace Vornak.Battle;

/// <summary>A launcher that sits on its weapon and fires whenever its animation says so.</summary>
public class HadesBullet : BaseBullet
{
    public const string SpeedParameter = "shootSpeed";

    public SceneObject shootTrs = null!;
    public BulletKind shootBulletIndex;
    public float shootScale = 1;
    public Animator animator = null!;

    public float SpeedRate => linkedItem.AttackSpeedRate;

    public virtual void ShootTo()
    {
        animator.SetFloat(SpeedParameter, SpeedRate);
        Fire(shootBulletIndex, shootTrs, shootScale);
    }
}
