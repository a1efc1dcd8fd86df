namespace Vornak.Enemies;

/// <summary>Makes the body that carries it retch at every unit it walks. The retching animation leaves the puddle.</summary>
public sealed class PukeMaker : Component
{
    public const string attackKey = "Attack";

    public Collider col = null!;
    public Animator animator = null!;
    public SceneObject pukeSpawnTrs = null!;
    public float cuzDistance = 1;

    Vector2? lastPos;

    public float WalkDistance { get; private set; }

    public void MakePuke() => IngameEnemyAttack.Throw(AttackKind.Puke, pukeSpawnTrs.Position);

    // The jump from where its last life ended to where this one begins is no walk.
    protected override void OnEnable() => (col.Enabled, lastPos, WalkDistance) = (true, null, 0);

    protected override void OnDisable() => col.Enabled = false;

    protected override void OnUpdate()
    {
        WalkDistance += Vector2.Distance(Owner.Position, lastPos ?? Owner.Position);
        lastPos = Owner.Position;
        if (WalkDistance <= cuzDistance) return;
        WalkDistance -= cuzDistance;
        animator.SetTrigger(attackKey);
    }
}
