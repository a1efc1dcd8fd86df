namespace Vornak.Ranking;

/// <summary>The server's word on a player's tickets.</summary>
public sealed class EventTicketData
{
    public int ticket;

    /// <summary>Empty or absent while the free-ticket clock does not run.</summary>
    public string? sync_time;
}
