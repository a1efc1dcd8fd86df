namespace Vornak.Data;

/// <summary>How an item is paid for or obtained. The kinds from <see cref="Roulette"/> on only label prices.</summary>
public enum BuyType
{
    Coin = 0,
    Dia = 1,

    /// <summary>A reward of the rank ladder.</summary>
    Quest = 2,

    /// <summary>Won in the lottery, and also sold when it carries prices.</summary>
    Lottery = 3,
    Ads = 4,
    Roulette = 6,
    EventTicket = 7,
    ProTank = 8,
    ProMain = 9,
    ProSub = 10,
    ProDrone = 11,
}
