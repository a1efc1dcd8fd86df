/*
 * Drives a weapon's purchases, upgrades and promotions until they refuse, then compares the coins,
 * copies and tickets left with the sums of the price tables.
 */
namespace Vornak.Tests.Data;

public sealed class TradeTests
{
    [Fact]
    public void Each_bought_copy_costs_the_next_price_until_the_weapon_is_sold_out()
    {
        // The one copy owned at the start came from the lottery. It counts towards the total, but
        // the first purchase still costs the first price.
        using var game = TestGame.InLobby(coins: 1e6, prepare: record =>
            (record.mainGunDatas[1].currentObtainCount, record.mainGunDatas[1].currentFromLotteryCount) = (1, 1));
        var gun = GameTables.Current.MainGuns[1];

        foreach (var price in gun.needCoinForBuyArray)
        {
            Assert.Equal(price, gun.needValue);
            Assert.True(gun.BuyProcess());
        }
        Assert.False(gun.BuyProcess());

        game.Frames(1);
        Assert.True(game.Sees(ConstValue.maxObtainCountMsg));
        Assert.Equal(1 + gun.needCoinForBuyArray.Length, gun.currentObtainCount);
        Assert.Equal(1e6 - gun.needCoinForBuyArray.Sum(), game.Record.Coin);
    }

    [Fact]
    public void Coins_stop_at_the_cap_tickets_at_level_seventy_and_promotions_after_two()
    {
        using var game = TestGame.InLobby(coins: 1e9);
        var gun = game.Item("Cannon");
        // More than can be held: the count below starts from 999. From there 50 go on levels,
        // which with the 20 bought for coins makes 70, and 1 and 2 on the promotions.
        gun.ObtainPromotionTicket = 1_500;

        Assert.Equal(20, Times(gun.UpgradeProcess));
        Assert.Equal(1e9 - gun.needCoinForUpgradeArray.Sum(), game.Record.Coin);
        Assert.Equal(50, Times(gun.UpgradeWithTicketProcess));
        Assert.Equal(2, Times(gun.PromotionProcess));
        Assert.Equal(999 - 50 - 1 - 2, gun.ObtainPromotionTicket);
        Assert.Equal(789.748, gun.GetNextLevelPower() / gun.abilities[2].defaultValue, 0.01);

        static int Times(Func<bool> succeeds) => Enumerable.Range(0, 100).TakeWhile(_ => succeeds()).Count();
    }
}
