namespace Vornak.Enemies;

/// <summary>Flies straight along the direction it is given.</summary>
public class ZombieBullet : IngameEnemyAttack
{
    public void SetPos(Vector2 pos) => Owner.Position = pos;

    public void SetShootDir(Vector2 dir) => Owner.Up = dir;

    public override void MoveByPos(Vector2 moveTo) => Advance(move_speed);

    public override void Slow(float slowRate, float duration) { }
}
