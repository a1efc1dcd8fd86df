using System.Globalization;

namespace Vornak.Ranking;

/// <summary>The purse of ranking tickets in the player's record. Only the server refills it, and nothing here saves.</summary>
public static class EventTicket
{
    public const int MaxFreeTicketAmount = 3;
    public const int MaxTicketAmount = 9990;

    /// <summary>Hours from the sync time to the next free ticket.</summary>
    public const int timeForFreeTicket = 4;

    public static int ObtainCount { get => Record.EventTicket; set => Record.EventTicket = value; }

    public static string PreviousFreeTicketTimeStr
    {
        get => Record.SyncRankingTicketTimeStr;
        set => Record.SyncRankingTicketTimeStr = value;
    }

    public static DateTime? PreviousFreeTicketTime => Record.SyncRankingTicketTime;

    public static bool HaveFreeTicketToGet => ObtainCount < MaxFreeTicketAmount;

    /// <summary>The minutes left until the next free ticket, the one that has begun included; -1 while no clock runs.</summary>
    public static int MinuteSincePreviousFreeTicket => PreviousFreeTicketTime is { } synced
        ? (int)((synced - Clock.Now).TotalMinutes + timeForFreeTicket * 60) + 1
        : -1;

    public static bool CanGetFreeTicketNow => HaveFreeTicketToGet && MinuteSincePreviousFreeTicket <= 0;

    static PlayerSaveData Record => PlayerDataSaveManager.Instance.PlayerData;

    public static void Add(int amount)
    {
        ObtainCount = (int)Math.Min((long)ObtainCount + amount, MaxTicketAmount);
        if (!HaveFreeTicketToGet) PreviousFreeTicketTimeStr = "";
    }

    /// <summary>Spends tickets as the server does: from a full purse, the clock of the next free ticket starts now.</summary>
    public static void Use(int amount)
    {
        if (!HaveFreeTicketToGet)
            PreviousFreeTicketTimeStr = Clock.UtcNow.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture);
        ObtainCount -= amount;
    }

    public static bool CanPay(int amount) => ObtainCount >= amount;
}
