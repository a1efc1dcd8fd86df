namespace Vornak.Tests.Enemies;

/// <summary>A battle in which nothing spawns or fires by itself, and the tank cannot die.</summary>
public abstract class QuietBattle : IDisposable
{
    protected readonly TestGame game;

    protected QuietBattle(int planet = 0)
    {
        game = TestGame.InLobby(planet: planet).StartBattle().Toughen().HoldFire();
        game.Director.StopWave();
    }

    protected Stage Row => game.Director.GetCurrentStageData();

    protected double Coins => CoinCalculator.Instance.RewardCoinFromGame;

    protected double DamageTaken => game.Tank.tank.Max_Hp - game.Tank.tank.Current_Hp;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Places an enemy to the right of the tank, facing it.</summary>
    protected IngameEnemy Spawn(EnemyKind kind, float distance = 7) =>
        game.Director.Spawn(kind, game.Tank.Owner.Position + new Vector2(distance, 0), -Vector2.UnitX);

    protected static void Kill(IngameEnemy enemy) => enemy.Damaged(enemy.Max_Hp);

    protected static int InPlay<T>() where T : Component => Scene.FindAll<T>().Length;
}
