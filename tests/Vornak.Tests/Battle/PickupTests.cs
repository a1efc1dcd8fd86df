/*
 * Drops pickups on or away from the tank and checks their effects, their timing and their removal.
 * The constructor stops the enemy wave, so the zombie one test spawns itself is the one the bomb
 * has to clear. Drop takes a pickup from the pool by its kind's index and places it.
 */
namespace Vornak.Tests.Battle;

public sealed class PickupTests : IDisposable
{
    /// <summary>
    /// Indexes into the pickup pools, passed to GetIngameItemByIndex, so they must match the order
    /// there.
    /// </summary>
    const int Heal = 0, Power = 1, RapidFire = 2, Speed = 3, Bomb = 4, Diamond = 5;

    readonly TestGame game = TestGame.InLobby().StartBattle();

    public PickupTests() => MonsterSpawnManager.Instance.StopWave();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_kind_does_its_job_when_driven_over()
    {
        var (tank, director) = (game.Tank, MonsterSpawnManager.Instance);
        // Half the HP is taken first, so that the heal has something to restore.
        var wound = tank.TankMaxHp / 2;
        tank.tank.Damaged(wound);
        director.Spawn(EnemyKind.Zombie, new Vector2(-6, -4));
        var pickups = new[] { Heal, Power, RapidFire, Speed, Bomb, Diamond }.Select(kind => Drop(kind, tank.Owner.Position)).ToList();
        game.Frames(10);

        // The heal's value is a share of the greatest HP.
        Assert.Equal(tank.TankMaxHp - wound + tank.TankMaxHp * pickups[Heal].data.value * 0.01, tank.tank.Current_Hp, tolerance: 0.01);
        Assert.True(tank is { PowerUpRate: > 1, AttackSpeedRate: < 1, slowRate: > 1 });
        Assert.Empty(director.ingameEnemies);
        Assert.True(CoinCalculator.Instance.RewardDia > 0);
        Assert.Equal(3, Scene.FindAll<BuffList>().Length);
        var texts = Scene.FindAll<DamageUI>().Select(text => text.damageText.Text).ToList();
        // Slow factors and the speed pickup share slowRate, so a factor above 1 must not be
        // announced as a slow.
        Assert.DoesNotContain(ConstValue.slowMsg, texts);
        Assert.All(pickups, pickup => Assert.Contains($"<color={pickup.data.colorKey}>", string.Concat(texts)));
    }

    [Fact]
    public void A_second_buff_restarts_its_one_icon_and_both_end_together()
    {
        var seconds = Drop(Power, game.Tank.Owner.Position).data.lifeTime;
        game.Play(seconds / 2.0);
        Drop(Power, game.Tank.Owner.Position);
        // With a lifetime of 10 this is 14.8 seconds after the first pickup and 9.8 after the
        // second, so the buff lives on only if the second restarted it.
        game.Play(seconds - 0.2);
        Assert.Single(Scene.FindAll<BuffList>());
        Assert.True(game.Tank.PowerUpRate > 1);

        game.Play(0.4);
        Assert.Empty(Scene.FindAll<BuffList>());
        Assert.Equal(1, game.Tank.PowerUpRate);
    }

    [Fact]
    public void An_expired_pickup_cannot_be_taken_and_none_outlasts_the_battle()
    {
        var pickup = Drop(Diamond, new Vector2(4, 0));
        // The tank is put on the spot only after the pickup has expired, so a diamond gained would
        // come from an expired one.
        game.PlayUntil(() => pickup.hasDestroyed).Tank.Owner.Position = pickup.Owner.Position;
        game.Play(1);
        Assert.Equal(0, CoinCalculator.Instance.RewardDia);

        Drop(Heal, new Vector2(-4, 0));
        game.LeaveBattle();
        Assert.Empty(Scene.FindAll<IngameItem>());
    }

    static IngameItem Drop(int kind, Vector2 place)
    {
        var pickup = NewObjectPoolManager.Instance.GetIngameItemByIndex(kind);
        pickup.Init(place);
        return pickup;
    }
}
