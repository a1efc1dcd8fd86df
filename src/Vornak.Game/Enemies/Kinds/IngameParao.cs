/*
 * Starts each life with its collider off and no speed, until the end of the rise clip calls
 * FinishRising, which restores both and starts IeSpinksAttack. That loop waits a random time,
 * stands still and throws sphinxes one by one at random places. SetSummoning keeps guide, speed
 * and clip in step.
 */
namespace Vornak.Enemies;

/// <summary>Rises untouchable, then stops every few seconds to raise sphinxes. Its touch slows the tank.</summary>
public sealed class IngameParao : IngameEnemy
{
    const int RiseClip = 0, WalkClip = 1, SummonClip = 2;

    static readonly PerRun<int> Active = new();

    public AnimationHelper animationHelper = null!;

    /// <summary>Shown while it summons.</summary>
    public SceneObject attackGuide = null!;

    public float delayBtwAttack = 0.2f, delayBeforeAttack = 1;
    public float minAttackCoolTime = 2.5f, maxAttackCoolTime = 5.5f;

    /// <summary>The sphinxes of one burst; the upper bound is never drawn.</summary>
    public int minAttackCount = 3, maxAttackCount = 6;

    Sequence attackCor;

    public static int ActiveCount => Active.Value;

    public override void Init(int stage_index)
    {
        base.Init(stage_index);
        attackGuide.SetActive(false);
        colliderItsef!.Enabled = false;
        move_speed = 0;
        animationHelper.PlayAnimationIndexThenPlayNextIndex(RiseClip, WalkClip, FinishRising);
    }

    public override void ColliderTrigger(BaseUnit? unit)
    {
        TankManager.Instance.Slow(0.5f, 0.5f);
        base.ColliderTrigger(unit);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Goes up here and down in OnDisable, so the count covers the enabled Paraos.
        // OsirisSpawnManager reads it before it raises another.
        Active.Value++;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Active.Value--;
    }

    void FinishRising()
    {
        colliderItsef!.Enabled = true;
        move_speed = firstMoveSpeed;
        // Started only now, so no sphinx comes while the Parao is still rising.
        RestartSequence(ref attackCor, IeSpinksAttack());
    }

    Steps IeSpinksAttack()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(minAttackCoolTime, maxAttackCoolTime));
            SetSummoning(true);
            yield return Wait.Seconds(delayBeforeAttack);
            // The default bounds give 3, 4 or 5 sphinxes; with 5, the burst lasts 5 * 0.2 = 1
            // second.
            for (var left = Chance.Range(minAttackCount, maxAttackCount); left > 0; left--)
            {
                IngameEnemyAttack.Throw(AttackKind.Sphinx, Director.GetRandomPosInArea());
                yield return Wait.Seconds(delayBtwAttack);
            }
            SetSummoning(false);
        }
    }

    void SetSummoning(bool isSummoning)
    {
        attackGuide.SetActive(isSummoning);
        move_speed = isSummoning ? 0 : firstMoveSpeed;
        animationHelper.PlayAnimationByIndex(isSummoning ? SummonClip : WalkClip);
    }
}
