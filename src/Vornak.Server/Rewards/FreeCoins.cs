/*
 * Works out the pile from the time since the last collection and from the best planet and stage,
 * without storing it. Check only reads it, while Claim multiplies it and pays through the journal.
 * Both rest on the ledger's FreeCoinsCollected, which a paid claim moves to now.
 */
namespace Vornak.Server.Rewards;

/// <summary>The coin pile that grows in ten-minute steps for up to six hours.</summary>
static class FreeCoins
{
    const int StepsToCap = 36;
    static readonly TimeSpan Step = TimeSpan.FromMinutes(10);
    static readonly double[] CapPerStageByPlanet = [3e3, 112e3, 4e6, 20e6, 110e6, 250e6, 1e9];

    public static Reply Check(Call call)
    {
        var account = call.FindAccount();
        return State(call, account, account is null ? 0 : Pile(call, account));
    }

    public static Reply Claim(Call call)
    {
        var rate = call.Form.Int("coin_rate");
        if (rate is not (1 or 2 or 4 or 8)) throw Form.Unreadable("coin_rate");
        var account = call.FindAccount();
        var coins = account is null ? 0 : Pile(call, account) * rate;
        if (account is null || coins <= 0 || !Journal.Pay(account, call.Form.OptionalText("grant_id"), new Grant(Coins: coins)))
            return State(call, account, 0);
        // Restarts the pile from now, so an unfinished step is lost: a claim after 19 minutes pays
        // one step and drops nine minutes.
        account.Ledger.FreeCoinsCollected = call.Now;
        call.Accounts.Store(account);
        return State(call, account, coins);
    }

    static double Pile(Call call, Account account)
    {
        var steps = Math.Clamp(Math.Floor((call.Now - account.Ledger.FreeCoinsCollected) / Step), 0, StepsToCap);
        var planet = Math.Min(account.Record.BestPlanet, CapPerStageByPlanet.Length - 1);
        // On planet 0 with BestStage 4 the cap is 3000 * 5 = 15000; after 95 minutes, 9 of 36
        // steps give 3750.
        return CapPerStageByPlanet[planet] * (account.Record.BestStage + 1.0) * steps / StepsToCap;
    }

    static Reply State(Call call, Account? account, double coins) => Reply.Payload(new
    {
        last_gold_profit_time = Reply.Time(account?.Ledger.FreeCoinsCollected ?? call.Now),
        current_time = Reply.Time(call.Now),
        is_rewardable = coins > 0 ? 1 : 0,
        coin_increment = coins,
    });
}
