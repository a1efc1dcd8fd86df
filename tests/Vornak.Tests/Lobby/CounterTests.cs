namespace Vornak.Tests.Lobby;

public sealed class CounterTests
{
    [Fact]
    public void The_diamond_counter_rolls_through_whole_diamonds_and_shows_decimals_only_in_thousands()
    {
        using var game = TestGame.InLobby(diamonds: 40).Play(1);
        var counter = CoinViewManager.Instance.diaViewers[0].coinText;

        IEnumerable<string> Roll(Action change)
        {
            change();
            return [.. Enumerable.Range(0, 150).Select(_ => game.Frames(1)).Select(_ => counter.Text).Distinct()];
        }

        var up = Roll(() => TankManager.Instance.AddDia(39, false, false));
        Assert.All(up, figure => Assert.Matches("^[0-9]+$", figure));
        Assert.True(up.Count() > 3, "the counter rolls");
        Assert.Equal("79", up.Last());

        Assert.Equal("1<size=20>.5</size>k", Roll(() => TankManager.Instance.AddDia(1421, false, false)).Last());
        var down = Roll(() => TankManager.Instance.SpendDia(520, false, false));
        Assert.All(down, figure => Assert.Matches("^[0-9]+$", figure));
        Assert.Equal("980", down.Last());
    }
}
