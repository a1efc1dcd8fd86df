namespace Vornak.Server.Rewards;

/// <summary>The seven-day calendar: one reward a day, in the order of the game's daily table.</summary>
static class DailyReward
{
    const int Diamonds = 200;
    const int MainGun = 0;
    const int SubGun = 1;
    const int Tank = 6;

    static readonly Action<PlayerRecord>[] Days =
    [
        record => record.AddDiamonds(Diamonds),
        CoinsSavedByTheGame,
        record => record.AddPromotionTicket(MainGun, "reinfoce_kit_maingun"),
        record => record.AddPromotionTicket(SubGun, "reinfoce_kit_subgun"),
        CoinsSavedByTheGame,
        record => record.AddPromotionTicket(Tank, "reinfoce_kit_tank"),
        record => record.AddDiamonds(Diamonds),
    ];

    public static Reply Check(Call call) => State(call, call.FindAccount()?.Ledger);

    public static Reply Claim(Call call)
    {
        var account = call.FindAccount();
        if (account is { Ledger: var ledger } && IsDue(call, ledger))
        {
            ledger.DailyRewardIndex = NextIndex(ledger);
            ledger.DailyRewardDay = call.Today;
            Days[ledger.DailyRewardIndex](account.Record);
            call.Accounts.Store(account);
        }
        return State(call, account?.Ledger);
    }

    static void CoinsSavedByTheGame(PlayerRecord record) { }

    static bool IsDue(Call call, Ledger ledger) => ledger.DailyRewardDay < call.Today;

    static int NextIndex(Ledger ledger) => (ledger.DailyRewardIndex + 1) % Days.Length;

    static Reply State(Call call, Ledger? ledger)
    {
        var isDue = ledger is not null && IsDue(call, ledger);
        var last = ledger?.DailyRewardIndex ?? -1;
        return Reply.Payload(new
        {
            is_rewardable = isDue ? 1 : 0,
            last_reward_index = last,
            today_reward_index = isDue ? NextIndex(ledger!) : last,
        });
    }
}
