/*
 * Compares health with its maximum at each change and calls Mad below 0.3, as at 29 of 100;
 * MoveByPos scales the walk by madSpeed.
 */
namespace Vornak.Enemies;

/// <summary>Turns red and fast when badly hurt.</summary>
public sealed class IngameMadEnemy : IngameEnemy
{
    const float MadBelowShare = 0.3f;

    public override void MoveByPos(Vector2 moveTo)
    {
        LeaveIfBattleIsOver();
        SetDir(moveTo - Owner.Position);
        Advance(move_speed * madSpeed);
    }

    protected override void OnHpChanged()
    {
        if (current_hp < MadBelowShare * max_hp) Mad();
    }
}
