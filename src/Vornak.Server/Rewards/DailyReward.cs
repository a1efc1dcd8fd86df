using System.Globalization;

namespace Vornak.Server.Rewards;

/// <summary>The seven-day calendar: one reward a day, in the order of the game's daily table.</summary>
static class DailyReward
{
    const int Diamonds = 200;
    const int MainGun = 0;
    const int SubGun = 1;
    const int Tank = 6;
    const string DayFormat = "yyyy-MM-dd";

    /// <summary>Each day's reward; a coin day pays the coins that the game showed, which depend on the player's progress.</summary>
    static readonly Func<double, Grant>[] Days =
    [
        _ => new(Diamonds: Diamonds),
        coins => new(Coins: coins),
        _ => new(PromotionTicket: MainGun),
        _ => new(PromotionTicket: SubGun),
        coins => new(Coins: coins),
        _ => new(PromotionTicket: Tank),
        _ => new(Diamonds: Diamonds),
    ];

    public static Reply Check(Call call) => State(call, call.FindAccount()?.Ledger);

    /// <summary>
    /// Pays the day that the game showed, with its index and date, once: a claim that arrives after midnight or again
    /// after a lost reply pays that day, and leaves the next one due. A claim from an older game names neither, and is
    /// paid the next day due, its coins being saved by the game itself.
    /// </summary>
    public static Reply Claim(Call call)
    {
        var form = call.Form;
        var account = call.FindAccount();
        if (account is { Ledger: var ledger })
        {
            var (index, day, coins) = form.Has("day_index")
                ? (form.Int("day_index", 0, Days.Length - 1), DayOf(form), form.Amount("coins"))
                : (NextIndex(ledger), call.Today, 0);
            if (ledger.DailyRewardDay < day && day <= call.Today && index == NextIndex(ledger)
                && Journal.Pay(account, form.OptionalText("grant_id"), Days[index](coins)))
            {
                (ledger.DailyRewardIndex, ledger.DailyRewardDay) = (index, day);
                call.Accounts.Store(account);
            }
        }
        return State(call, account?.Ledger);
    }

    static DateOnly DayOf(Form form) =>
        DateOnly.TryParseExact(form.Text("reward_day"), DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : throw Form.Unreadable("reward_day");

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
            today = call.Today.ToString(DayFormat, CultureInfo.InvariantCulture),
        });
    }
}
