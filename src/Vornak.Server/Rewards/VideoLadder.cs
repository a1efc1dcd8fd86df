namespace Vornak.Server.Rewards;

/// <summary>Diamonds for videos: ten rungs that each pay more and take longer, starting again every day.</summary>
static class VideoLadder
{
    static readonly (int Diamonds, int WaitSeconds)[] Rungs =
        [(2, 30), (4, 60), (6, 120), (8, 300), (10, 600), (12, 1800), (14, 3600), (16, 7200), (18, 18_000), (20, 36_000)];

    // The game cuts off the fraction of its countdown, so it offers the video up to a second early.
    static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(1);

    public static Reply Check(Call call)
    {
        if (call.FindAccount() is not { } account) return Closed(call);
        if (RestartOnNewDay(call, account.Ledger)) call.Accounts.Store(account);
        return State(account.Ledger.LadderRung, account.Ledger.NextVideo);
    }

    public static Reply Claim(Call call)
    {
        if (call.FindAccount() is not { Ledger: var ledger } account) return Closed(call);
        if (call.Now + Tolerance >= ledger.NextVideo
            && Journal.Pay(account, call.Form.OptionalText("grant_id"), new Grant(Diamonds: Rungs[ledger.LadderRung].Diamonds)))
        {
            // The rung that the player was shown is paid, even if the day has turned since.
            if (ledger.LadderRung == 0) ledger.LadderDay = call.Today;
            ledger.LadderRung = (ledger.LadderRung + 1) % Rungs.Length;
            ledger.NextVideo = call.Now.AddSeconds(Rungs[ledger.LadderRung].WaitSeconds);
            RestartOnNewDay(call, ledger);
            call.Accounts.Store(account);
        }
        return State(ledger.LadderRung, ledger.NextVideo);
    }

    static bool RestartOnNewDay(Call call, Ledger ledger)
    {
        if (ledger.LadderDay >= call.Today) return false;
        (ledger.LadderDay, ledger.LadderRung, ledger.NextVideo) = (call.Today, 0, call.Now);
        return true;
    }

    static Reply Closed(Call call) => State(0, call.Now.AddSeconds(Rungs[0].WaitSeconds));

    static Reply State(int rung, DateTimeOffset next) =>
        Reply.Payload(new { reward_index = rung, next_advertise_reward_time = Reply.Time(next) });
}
