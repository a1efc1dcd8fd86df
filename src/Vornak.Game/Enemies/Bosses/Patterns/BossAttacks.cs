namespace Vornak.Enemies;

/// <summary>What the last bosses and their souls shoot, spit and summon.</summary>
public static class BossAttacks
{
    const int CrowdWorthMaddening = 11;

    public static int Wave => MonsterSpawnManager.Instance.CurrentStageIndex;

    /// <summary>A summoner maddens the crowd half the time, once there is one; otherwise it calls more.</summary>
    public static Summons PickSummons() =>
        MonsterSpawnManager.Instance.ingameEnemies.Count < CrowdWorthMaddening || Chance.OneIn(2)
            ? Summons.LineWave
            : Summons.MadTime;

    public static void Summon(Summons summons, Component summoner, Range walkersPerLine, Range lines)
    {
        if (summons == Summons.MadTime) summoner.Post(ConstValue.EventMagicMadTime);
        else MonsterSpawnManager.Instance.MakeLineWave(Chance.Range(0, 4), Draw(walkersPerLine), Draw(lines));

        static int Draw(Range range) => Chance.Range(range.Start.Value, range.End.Value);
    }

    /// <summary>Sets a dog down beside its master or, given no place, calls one in from outside the screen.</summary>
    public static void MakeDog(SceneObject? orderTrs = null)
    {
        var director = MonsterSpawnManager.Instance;
        Sfx.Play(Sfx.DogSummoned);
        director.Spawn(EnemyKind.Dog, orderTrs?.Position ?? director.GetZombiPosByIndex((int)EnemyKind.Dog));
    }

    public static void ShootTo(SceneObject muzzle)
    {
        Sfx.Play(Sfx.BossShot);
        ((ZombieBullet)IngameEnemyAttack.Throw(AttackKind.Bullet, muzzle.Position)).SetShootDir(muzzle.Up);
    }

    public static BossSpit SpitAttack(Vector2 position, int colorIndex, Color color)
    {
        var spit = (BossSpit)IngameEnemyAttack.Throw(AttackKind.BossSpit, position);
        spit.SetColorIndex(colorIndex, color);
        return spit;
    }

    /// <summary>A half circle of bolts from the mouth, starting a quarter turn clockwise of the tank.</summary>
    public static void ShootAroundTank(int count, SceneObject mouth, SceneObject shooter)
    {
        var toTank = BossSteering.TankPosition - mouth.Position;
        for (var i = 0; i < count; i++)
        {
            var target = mouth.Position + toTank.Rotated(-90 + 180f / count * i);
            ((ZombieBullet)IngameEnemyAttack.Throw(AttackKind.MagicBolt, mouth.Position)).SetShootDir(target - shooter.Position);
        }
    }
}

/// <summary>What a summoner's chant does; also the position of the effect that shows it.</summary>
public enum Summons { LineWave, MadTime }
