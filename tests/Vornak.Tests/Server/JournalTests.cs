/*
 * Tests that rewards sent with a grant id are paid once, however they reach the server. A grant
 * may arrive alone, be sent again after a lost reply, or be listed in the appliedGrants of a saved
 * record. Saves and grants can cross, so the tests load a record, apply a grant and save the older
 * copy. Each account starts with 100 coins and 10 diamonds.
 */
using System.Text.Json.Nodes;

namespace Vornak.Tests.Server;

/// <summary>Each grant is applied once, whether it comes alone, again, or inside a saved record.</summary>
public class JournalTests : ServerTest
{
    [Fact]
    public void A_day_claimed_late_pays_that_day_once_and_leaves_the_next_one_due()
    {
        var id = New();
        var shown = Ask("checkDailyReward", id);
        var day = (string)shown["today"]!;
        // Shown before midnight, heard after it, and again after a lost reply.
        Clock.Advance(TimeSpan.FromHours(13));
        for (var repeat = 0; repeat < 2; repeat++)
        {
            Client.Payload("updateDailyReward",
                new { local_user_id = id, day_index = 0, reward_day = day, coins = 0, grant_id = "day-one" });
        }

        // The 200 of the first day are added once, though the claim was sent twice and after
        // midnight.
        Assert.Equal(10 + 200, Diamonds());
        var next = Ask("checkDailyReward", id);
        // The late claim counted for its own day, so the second day, index 1, is still due.
        Assert.Equal((1, 1), ((int)next["is_rewardable"]!, (int)next["today_reward_index"]!));
        Client.Payload("updateDailyReward", new { local_user_id = id, day_index = 1, reward_day = (string)next["today"]!, coins = 5000, grant_id = "day-two" });
        Assert.Equal(100 + 5000, Coins());
    }

    [Fact]
    public void A_grant_that_a_saved_record_carried_is_not_paid_again_when_it_arrives_alone()
    {
        var id = New();
        var record = Load();
        // The record already holds the 5 diamonds of the spin, 10 + 5, and says so by listing its
        // id.
        record["dia"] = 15;
        record["appliedGrants"] = new JsonArray("spin");
        Save(id, record);
        Spin(id, "spin");
        Spin(id, "spin");
        Assert.Equal(15, Diamonds());
    }

    [Fact]
    public void A_record_saved_from_before_a_grant_gets_it_on_top_and_one_from_before_another_save_changes_nothing()
    {
        var id = New();
        // Both copies date from before the spin and from before each other's save.
        var (first, second) = (Load(), Load());
        Spin(id, "spin");
        first["coin"] = 50;
        Assert.False((bool)Save(id, first)["is_stale"]!);
        // The saved copy held 10 diamonds and did not list the grant, so the server puts the 5
        // back on top and takes the coins as saved.
        Assert.Equal((15, 50), (Diamonds(), Coins()));

        second["coin"] = 999;
        // The save of the first copy has made this one stale, so neither its 999 coins nor its
        // older diamonds are taken.
        Assert.True((bool)Save(id, second)["is_stale"]!);
        Assert.Equal((15, 50), (Diamonds(), Coins()));
    }

    /// <summary>
    /// The id is the grant's identity: calls with the same id are one spin, even when sent at
    /// different moments.
    /// </summary>
    void Spin(int id, string grant) => Client.Payload("newRoulette", new
    {
        rewardDia = 5,
        nextRouletteTime = Clock.GetUtcNow().AddHours(12).ToFileTime(),
        nextRouletteAdsTime = Clock.GetUtcNow().ToFileTime(),
        local_user_id = id,
        grant_id = grant,
    });
}
