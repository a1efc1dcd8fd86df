/*
 * Polls the ticket purse while enabled and asks the server only when a ticket is due. The reply
 * overwrites the count and sync time in EventTicket, then redraws the listed views. A flag shared
 * by loop and reply holds back a second request while one is unanswered.
 */
namespace Vornak.Ranking;

/// <summary>Asks the server for the next free ticket when one is about due.</summary>
public sealed class FreeTicketChecker : Component
{
    public EventTicketView[] views = [];
    public int delayForUpdate = 30;

    bool isChecking;

    /// <summary>
    /// The minutes are truncated and then raised by one, so half a minute left gives 1 and is due.
    /// The -1 of a stopped clock passes as well.
    /// </summary>
    static bool IsTicketDue => Init.LocalUserId >= 1 && !Init.HasBeenUnconnected
        && EventTicket.HaveFreeTicketToGet && EventTicket.MinuteSincePreviousFreeTicket <= 1;

    protected override void OnEnable() => StartSequence(IePoll());

    Steps IePoll()
    {
        yield return RankingManager.UntilLoaded;
        while (true)
        {
            yield return Wait.RealSeconds(delayForUpdate);
            if (isChecking || !IsTicketDue) continue;
            isChecking = true;
            User.CheckRankingTicket(OnReply);
        }
    }

    void OnReply(Response? response)
    {
        // Cleared before the payload is read, so an unusable reply leaves the next poll free to
        // ask again.
        isChecking = false;
        if (response?.Payload<EventTicketData>() is not { } data) return;
        RankingManager.Current?.BaseRankingData.ticketData = data;
        EventTicket.ObtainCount = data.ticket;
        EventTicket.PreviousFreeTicketTimeStr = data.sync_time ?? "";
        foreach (var view in views) view.UpdateView();
    }
}
