namespace Vornak.Tests.Enemies;

public class WaveBossTests
{
    /// <summary>Each of a planet's wave bosses walks onto the tank of a newcomer, whose guns face ahead, and stays there.</summary>
    [Theory]
    [InlineData(0), InlineData(1), InlineData(2)]
    public void A_wave_boss_that_stands_on_the_tank_is_hit_and_its_gauge_follows(int wave)
    {
        using var game = TestGame.InLobby().AutoEquip().StartBattle().Toughen();
        for (var i = 0; i < wave; i++) game.CallWaveBoss().Damaged(double.MaxValue);
        game.Play(1).Director.StopWave();
        var boss = game.CallWaveBoss();
        var gauge = NewInGameUIManager.Instance.EnemyView.stateOnGageText;
        Assert.Equal($"{boss.Max_Hp}/{boss.Max_Hp}", gauge.Text);

        boss.Owner.Position = game.Tank.Owner.Position + new Vector2(0.6f, 0);
        game.PlayUntil(() => boss.Current_Hp < boss.Max_Hp, seconds: 5, "the boss is hit");
        Assert.Equal($"{Math.Ceiling(boss.Current_Hp)}/{boss.Max_Hp}", gauge.Text);
        game.PlayUntil(() => boss.isDeadAlready, seconds: 20, "the boss dies");
    }
}
