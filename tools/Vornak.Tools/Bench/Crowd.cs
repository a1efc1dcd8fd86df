namespace Vornak.Tools.Bench;

/// <summary>Holds a running battle at so many enemies and bullets. They walk in, fly, hit and die as they always do.</summary>
public sealed class Crowd(int enemies, int bullets)
{
    // Enough that the crowd spreads over the field, and few enough that some fifty die every second.
    const int HitsToKill = 15;

    readonly EquipableItem gun = TankManager.Instance.TankSlotList.First(slot => slot.item is not null).item!;

    public void Refill()
    {
        var director = MonsterSpawnManager.Instance;
        director.StopWave();
        // No boss may come and sweep the field.
        director.CurrentDestroyNumber = 1;
        while (director.ingameEnemies.Count < enemies)
        {
            var zombie = director.Spawn(EnemyKind.Zombie, Chance.Direction() * new Vector2(9, 5.5f));
            zombie.Max_Hp = gun.data.GetCurrentPower() * Chance.Range(1, 2 * HitsToKill);
        }

        // A few at a time, so that they stream out and do not travel as one ring.
        var missing = bullets > 0 ? Math.Min(bullets - BulletsInFlight(), bullets / 20) : 0;
        for (; missing > 0; missing--) gun.TakeBullet(BulletKind.Shell).ShootTo(Chance.Direction(), gun.Owner.Position);
    }

    static int BulletsInFlight()
    {
        var count = 0;
        foreach (var bullet in NewObjectPoolManager.Instance.bulletPoolGroup.GetPoolByIndex((int)BulletKind.Shell).pool)
        {
            if (bullet.IsLive) count++;
        }

        return count;
    }
}
