namespace Vornak.Tests.Lobby;

public sealed class MainButtonTests
{
    [Fact]
    public void A_declined_offer_of_a_faster_spawn_comes_again_at_the_third_start()
    {
        using var game = TestGame.InLobby(prepare: record => record.BestStageIndex = 3).AutoEquip();
        bool[] offers = [.. Enumerable.Range(0, 4).Select(_ => IsOffered())];
        Assert.Equal([true, false, false, true], offers);

        bool IsOffered()
        {
            var isOffered = game.Tap("Battle").Sees(ConstValue.speedBoostWithAdsMsg);
            if (isOffered) game.Tap("No");
            game.PlayUntil(() => TankManager.Instance.isOnGame).Play(3).LeaveBattle();
            return isOffered;
        }
    }

    [Fact]
    public void Offline_the_lottery_refuses_until_the_player_reconnects()
    {
        using var game = TestGame.InLobby();
        game.Network.State = NetworkState.Down;
        game.Tap("Menu/Lottery");
        Assert.True(game.Sees(ConstValue.NeedInternetConnection));

        game.Network.State = NetworkState.Up;
        game.Tap("Menu/Lottery");
        Assert.False(LotteryManager.Instance.IsLotteryPanelOn);

        game.Tap("Reconnect").Tap("Yes").Play(1).EnterLobby().Tap("Menu/Lottery");
        Assert.True(LotteryManager.Instance.IsLotteryPanelOn);
    }

    [Fact]
    public void The_lottery_badge_follows_the_diamonds()
    {
        using var game = TestGame.InLobby(diamonds: ConstValue.LotteryPrice).Play(0.5);
        Assert.True(game.Sees("Menu/Lottery/Badge"));
        TankManager.Instance.SpendDia(1, false, false);
        Assert.False(game.Play(0.5).Sees("Menu/Lottery/Badge"));
    }
}
