namespace Vornak.Tools.Driver;

/// <summary>The real battle scene without its waves, where chosen weapons meet harmless, undying zombies.</summary>
public sealed class FiringRange : IDisposable
{
    public const double TargetHp = 1e12;

    const float CrowdRadius = 6.5f;
    const float WalkingSpeed = 1.1f;

    // Each zombie comes from this much further round: evenly from all sides, and alike for every weapon.
    const float GoldenAngle = 137.508f;

    readonly Dictionary<IngameEnemy, double> lastHp = [];
    float owedZombies, bearing;

    public FiringRange(int tank = 0) => Game = TestGame.InLobby(prepare: record =>
    {
        record.tankDatas[tank].currentObtainCount = 1;
        record.currentUsedTankIndex = tank;
    });

    public static IEnumerable<DataWeaponItem> Weapons =>
        [.. GameTables.Current.MainGuns, .. GameTables.Current.SubGuns, .. GameTables.Current.Drones];

    /// <summary>The bullets that are out of their pools.</summary>
    public static IEnumerable<BaseBullet> Bullets => NewObjectPoolManager.Instance.bulletPoolGroup.pools
        .SelectMany(pool => pool.pool).Where(bullet => bullet.Owner.IsActiveSelf);

    public static TankManager Tank => TankManager.Instance;

    public TestGame Game { get; }

    /// <summary>What the zombies have lost since the battle began.</summary>
    public double Damage { get; private set; }

    public static DataWeaponItem Weapon(string name) => Weapons.Single(weapon => weapon.itemNameKey == name);

    public static List<BaseBullet> BulletsOf(BulletKind kind) =>
        [.. Bullets.Where(bullet => bullet.data.bulletIndex == (int)kind)];

    /// <summary>Puts a weapon on the first free mount of its kind.</summary>
    public EquipableItem Mount(string name, int promotion = 0)
    {
        var weapon = Weapon(name);
        var row = Game.Record.RowsOf(weapon.itemType)![weapon.itemIndex];
        (row.currentObtainCount, row.currentPromotionLevel) = (weapon.UsingAmount + 1, promotion);
        var slot = Tank.TankSlotList.First(slot => slot.slotType == weapon.itemType && slot.item is null);
        slot.EquipItem(weapon, isSave: false);
        return slot.item!;
    }

    public FiringRange Fight()
    {
        OtherButtonManager.Instance.StartGame();
        Game.PlayUntil(() => Tank.isOnGame && Time.Scale > 0);
        MonsterSpawnManager.Instance.StopWave();
        lastHp.Clear();
        (Damage, owedZombies, bearing) = (0, 0, 0);
        return this;
    }

    /// <summary>Leaves the battle and empties the mounts.</summary>
    public void Leave()
    {
        NewInGameUIManager.Instance.OnClickHomeBtn();
        Game.PlayUntil(() => !OtherButtonManager.HasLeftForBattle).Play(1.5);
        Tank.TrashAllItemOnNowTank();
    }

    public IngameEnemy Zombie(Vector2 position, float speed = 0)
    {
        var zombie = MonsterSpawnManager.Instance.Spawn(EnemyKind.Zombie, position);
        zombie.Init(TargetHp, power: 0, speed);
        lastHp[zombie] = TargetHp;
        return zombie;
    }

    /// <summary>A wave's boss, as the director brings it, put down elsewhere; it stays harmless while the range lasts.</summary>
    public IngameBoss WaveBoss(Vector2 position, int wave)
    {
        var boss = ResourceManager.Instance.GetBossFromPool(wave);
        boss.Owner.Position = position;
        boss.Init(wave);
        boss.Power = 0;
        MonsterSpawnManager.Instance.ingameEnemies.Add(boss);
        return boss;
    }

    /// <summary>Scatters walking zombies over the field, as if a crowd had been coming for a while.</summary>
    public FiringRange Surround(int count)
    {
        for (var i = 0; i < count; i++) Approach(Maths.Lerp(1.2f, CrowdRadius, (float)i / count));
        return this;
    }

    /// <summary>Plays while so many zombies a second set off towards the tank from all sides.</summary>
    public FiringRange Play(double seconds, float zombiesPerSecond = 0)
    {
        for (var frames = Math.Round(seconds / Time.RealDelta); frames > 0; frames--)
        {
            for (owedZombies += zombiesPerSecond * Time.RealDelta; owedZombies >= 1; owedZombies--) Approach(CrowdRadius);
            Game.Frames(1);
            foreach (var zombie in lastHp.Keys)
            {
                Damage += lastHp[zombie] - zombie.Current_Hp;
                lastHp[zombie] = zombie.Current_Hp;
            }
        }
        return this;
    }

    public void Preview(string name, int promotion)
    {
        PopUpManager.Instance.ShowPopUpForWeaponPreview(Weapon(name));
        SimultaionTank.Instance.PromotionLevel = promotion;
        PopUpManager.Instance.UpdatePopup();
    }

    public void Dispose() => Game.Dispose();

    void Approach(float distance) =>
        Zombie(Tank.Owner.Position + Vectors.FromAngle(bearing += GoldenAngle) * distance, WalkingSpeed);
}
