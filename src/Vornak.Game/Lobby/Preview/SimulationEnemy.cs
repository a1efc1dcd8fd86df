/*
 * Keeps a practice target in the preview. OnEnable restores its health, strength and place; during
 * a simulation, OnUpdate picks the lure or startPos as the goal in each frame, and MoveByPos takes
 * one step towards it.
 */
namespace Vornak.Lobby;

/// <summary>A dummy for the preview rig: it cannot be hurt, and walks back to its place when pushed or lured away.</summary>
public sealed class SimulationEnemy : IngameEnemy
{
    const double Toughness = 99_999_999, Strength = 1_999_999_999;
    const float Arrived = 0.01f;

    Vector2 startPos;
    SceneObject? targetTrs;

    /// <summary>
    /// The empty setter drops whatever is written through the property, so OnEnable has to fill the
    /// field current_hp directly.
    /// </summary>
    public override double Current_Hp { get => base.Current_Hp; set { } }

    public override void MoveByTrs(SceneObject targetTrs) => this.targetTrs = targetTrs;

    public override void MoveByPos(Vector2 moveTo)
    {
        var isThere = Vector2.Distance(Owner.Position, moveTo) <= Arrived;
        // Within 0.01 of the goal it turns to the tank, since the direction to a goal already
        // reached would be next to nothing.
        Owner.Up = (isThere ? SimultaionTank.Instance.Owner.Position : moveTo) - Owner.Position;
        if (!isThere) Owner.Position = Maths.MoveTowards(Owner.Position, moveTo, move_speed * Time.Delta);
    }

    protected override void OnCreate()
    {
        move_speed = 1;
        base.OnCreate();
        startPos = Owner.Position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (max_hp, current_hp, power, isPoisoned) = (Toughness, Toughness, Strength, false);
        Owner.Position = startPos;
        PoisonStateUpdate();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!TankManager.Instance.IsSimulation) return;
        // A lure that is missing, inactive or the very object that Director returns is passed
        // over, and the dummy heads home.
        var lure = targetTrs is { IsActive: true } && targetTrs != Director.GetNearTargetTrs(Owner) ? targetTrs : null;
        MoveByPos(lure?.Position ?? startPos);
    }
}
