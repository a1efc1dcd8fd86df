namespace Vornak.Ranking;

/// <summary>The ticket counter on the ranking battle's board.</summary>
public sealed class EventTicketViewInRankBattle : EventTicketView;
