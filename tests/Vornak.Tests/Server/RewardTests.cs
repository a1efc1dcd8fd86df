/*
 * Checks the rewards that depend on time: the roulette, the daily calendar, the video ladder, the
 * free coins, and the mail gift. Each test takes a reward, repeats the request and moves the fake
 * clock to where the next one falls due. The final balance is then compared with the 100 coins and
 * 10 diamonds of a new account plus the expected payments. The expected diamonds of the calendar
 * and the ladder come from the game's own tables, so the server has to agree with them.
 */
using System.Text.Json.Nodes;

namespace Vornak.Tests.Server;

public class RewardTests : ServerTest
{
    [Fact]
    public void A_spin_before_the_time_that_the_last_one_reported_pays_nothing()
    {
        var id = New();
        // A forced reload is the server's way of refusing a spin, so its absence counts as paid.
        bool IsPaid(string endpoint) => !(bool)Client.Payload(endpoint, new
        {
            rewardDia = 5,
            nextRouletteTime = Clock.GetUtcNow().AddHours(12).ToFileTime(),
            nextRouletteAdsTime = Clock.GetUtcNow().AddHours(endpoint == "newAdsRoulette" ? 1 : 0).ToFileTime(),
            local_user_id = id,
        })["is_force_reload"]!;

        // The elements run from left to right: the first spin sets the next one 12 hours ahead,
        // and the second comes too early. The free and the video spin keep separate times.
        Assert.Equal([true, false], [IsPaid("newRoulette"), IsPaid("roulette")]);
        Assert.Equal([true, false], [IsPaid("newAdsRoulette"), IsPaid("adsRoulette")]);
        // Stops 59 seconds short of the 12 hours, and the spin is still paid, so the server must
        // keep allowing at least that much difference.
        Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(59));
        Assert.True(IsPaid("newRoulette"));
        // Three of the five spins were paid: 10 + 3 * 5.
        Assert.Equal(25, Diamonds());
    }

    [Fact]
    public void The_calendar_pays_once_a_day_and_wraps_after_a_week()
    {
        var id = New();
        // The clock moves on after each pass, so the eighth day is index 0 again.
        for (var day = 0; day < 8; day++, Clock.Advance(TimeSpan.FromDays(1)))
        {
            var state = Ask("checkDailyReward", id);
            Assert.Equal((1, day % 7), ((int)state["is_rewardable"]!, (int)state["today_reward_index"]!));
            Ask("updateDailyReward", id);
            Assert.Equal(0, (int)Ask("updateDailyReward", id)["is_rewardable"]!);
        }

        // The game shows its own table of the week; a coin day arrives by the game's save.
        var week = GameTables.Current.DailyRewards;
        // Eight days take the whole week and then its first day once more; only the diamond days
        // count in this sum.
        var diamonds = Enumerable.Range(0, 8).Select(day => week[day % week.Count])
            .Where(reward => reward.itemType == ItemType.Dia).Sum(reward => reward.addGoodValue);
        Assert.Equal((10 + diamonds, 100), (Diamonds(), Coins()));
        Assert.Equal([1, 999], Load()["ticketDatas"]!.AsArray().Select(row => (int)row!["ObtainCount"]!));
    }

    [Fact]
    public void The_video_ladder_pays_each_rung_on_time_and_starts_again()
    {
        Clock.Advance(TimeSpan.FromHours(12));
        var id = New();
        var state = Ask("checkAdvertiseReward", id);
        for (var rung = 0; rung < 11; rung++)
        {
            Assert.Equal(rung % 10, (int)state["reward_index"]!);
            // Jumps to the very moment the server named, which must already be enough for the next
            // rung.
            Clock.SetUtcNow((DateTimeOffset)state["next_advertise_reward_time"]!);
            state = Ask("updateAdvertiseReward", id);
            // A repeat at the same moment returns the same state, and the sum below shows that it
            // paid nothing.
            Assert.True(JsonNode.DeepEquals(state, Ask("updateAdvertiseReward", id)));
        }

        var rungs = AdsRewardDiaManager.rewardDias;
        // Eleven payments: the ten rungs and then the first one again.
        Assert.Equal(10 + rungs.Sum() + rungs[0], Diamonds());
        Clock.Advance(TimeSpan.FromHours(6));
        // One rung of the second round was paid, yet the ladder stands at 0 again after the break.
        Assert.Equal(0, (int)Ask("checkAdvertiseReward", id)["reward_index"]!);
    }

    [Theory]
    [InlineData(9, 0, 0, 1, 0)]
    [InlineData(39, 0, 0, 2, 500)]
    [InlineData(900, 2, 4, 4, 80e6)]
    [InlineData(360, 50, 0, 1, 1e9)]
    public void Free_coins_grow_in_whole_steps_up_to_the_cap(int minutes, int planet, int stage, int rate, double coins)
    {
        var id = New();
        var record = Load();
        (record["bestPlanetIndex"], record["bestStageIndex"]) = (planet, stage);
        // The saved planet and stage set how much the waiting time is worth.
        Save(id, record);
        Clock.Advance(TimeSpan.FromMinutes(minutes));
        double Collect() =>
            (double)Client.Payload("updateGoldProfitReward", new { local_user_id = id, coin_rate = rate })["coin_increment"]!;

        // The first call takes what has gathered; the second, at the same moment, finds nothing
        // left.
        Assert.Equal([coins, 0], [Collect(), Collect()]);
        Assert.Equal(100 + coins, Coins());
    }

    [Fact]
    public void The_welcome_mail_needs_the_token_and_its_gift_survives_a_save()
    {
        var id = New();
        var record = Load();
        // The mail has an account and a token of its own, apart from those of the game record.
        var kit = Client.Post("join", new { device_id = "ann" });
        var (hcy_user_id, token) = ((int)kit["hcy_user_id"]!, (string)kit["hcy_token"]!);
        JsonArray Mails(string hcy_token) => Client.Post("getMailList", new { hcy_user_id, hcy_token })["list"]!.AsArray();
        var mail_id = (int)Assert.Single(Mails(token))!["mail_id"]!;

        Assert.Empty(Mails("guess"));
        // The database must hold a hash and never the token itself.
        Assert.NotEqual(token, Client.Sql("SELECT token_hash FROM kit_accounts"));
        // The wrong token gets nothing, the right one gets the gift, and its repeat gets nothing
        // more.
        foreach (var hcy_token in new[] { "guess", token, token })
            Client.Text("receiveMail", new { hcy_user_id, hcy_token, mail_id });
        // This record was loaded before the gift and still says 10 diamonds; saving it must not
        // wipe out the 100 that were added since.
        Save(id, record);

        Assert.Equal([110, 110], [Diamonds(), Diamonds()]);
        Assert.Empty(Mails(token));
    }
}
