namespace Vornak.Battle;

/// <summary>The launch of a bullet that splits off another.</summary>
static class Cells
{
    public static void ShootAsCell(this BaseBullet cell, Vector2 direction, Vector2 from, float scale, float speed)
    {
        cell.SetBulletScale(scale);
        cell.SetNoDelay();
        cell.ShootTo(direction, from);
        cell.extraSpeed = speed;
    }
}
