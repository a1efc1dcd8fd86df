namespace Vornak.Economy;

/// <summary>Marks the object under which goods are traded.</summary>
public sealed class GoodsTradeManager : Component;
