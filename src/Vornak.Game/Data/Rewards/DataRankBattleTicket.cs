/*
 * Adds to and spends from the ticket count that EventTicket holds, so packs share one balance, and
 * keeps the on-screen counter in step with it.
 */
namespace Vornak.Data;

/// <summary>A pack of tickets for the ranking battle.</summary>
public class DataRankBattleTicket : DataItem
{
    const int FlyingTickets = 2;
    const float FlightSeconds = 1;

    public int GetTicketAmount => EventTicket.ObtainCount;

    public void Add() => Add(addGoodValue);

    public void Add(int amount)
    {
        EventTicket.Add(amount);
        // The tickets are already counted here; without a counter view only the effect and the
        // refresh are skipped.
        if (CoinViewManager.Current is not { } counters) return;

        GoodsEffectManager.Instance.StartEffect(TankManager.Instance.GoodsEffectPos, FlyingTickets, amount);
        counters.UpdateEventTicketView(FlightSeconds);
    }

    public bool Use(int needAmount)
    {
        bool canPay = EventTicket.CanPay(needAmount);
        if (canPay) EventTicket.Use(needAmount);
        CoinViewManager.Current?.UpdateEventTicketView(0);
        return canPay;
    }
}
