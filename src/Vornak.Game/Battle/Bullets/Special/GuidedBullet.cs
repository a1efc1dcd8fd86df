/*
 * Move turns the heading towards DetectedTargetTrs, and Act fills that target in again when it is
 * missing or inactive. In a simulation InitBullet already picks a first target among the
 * SimulationEnemy objects; otherwise the search in Act draws from the spawn manager's enemies.
 * Without an active target the bullet keeps flying along Owner.Up.
 */
namespace Vornak.Battle;

/// <summary>Steers towards an enemy drawn at random, and draws another when that one is gone.</summary>
public class GuidedBullet : BaseBullet
{
    const float SearchInterval = 0.5f;
    const float FizzleScale = 0.5f;

    public float rotationSpeed = 1;

    SimulationEnemy[]? enemies;
    float nextSearch;

    public SceneObject? DetectedTargetTrs { get; set; }

    public bool IsHaveTarget => DetectedTargetTrs is { IsActive: true };

    static bool IsSimulation => TankManager.Current?.IsSimulation == true;

    protected override void InitBullet(Vector2 startPos, Vector2 dir)
    {
        base.InitBullet(startPos, dir);
        (DetectedTargetTrs, nextSearch) = (null, 0);
        if (!IsSimulation) return;
        // Found once and kept for later launches of this object, so enemies added to the scene
        // afterwards are not in it.
        enemies ??= Scene.FindAll<SimulationEnemy>();
        if (enemies.Length > 0) DetectedTargetTrs = Chance.Pick(enemies).Owner;
    }

    protected override void Move()
    {
        if (DetectedTargetTrs is { IsActive: true } prey)
        {
            // The blend is shorter than a unit vector, so the bullet slows while it turns.
            heading = Maths.Lerp(heading, (prey.Position - Owner.Position).Normalized(), Time.Delta * rotationSpeed);
            Owner.Up = heading;
        }
        else
        {
            heading = Owner.Up;
        }
        Advance(heading, data.moveSpeed * extraSpeed);
    }

    protected override void Act()
    {
        if (SinceLaunch < nextSearch) return;
        // Adding to the due time, not to the present one, keeps searches due at 0, 0.5 and 1
        // seconds even if a step comes late.
        nextSearch += SearchInterval;
        if (!IsHaveTarget && MonsterSpawnManager.Current?.ingameEnemies is { Count: > 0 } live)
        {
            DetectedTargetTrs = Chance.Pick(live).Owner;
        }
    }

    protected override void ActionWhenOutOfTime() => ShowEffect((int)EffectKind.SmallBurst, Owner, FizzleScale);
}
