namespace Vornak.Data;

/// <summary>What an item is. The numbers are stored in saved records.</summary>
public enum ItemType
{
    MainGun = 0,
    SubGun = 1,
    None = 2,
    Drone = 3,
    None2 = 4,

    /// <summary>A weapon built into a tank.</summary>
    Etc = 5,
    Tank = 6,

    /// <summary>A filter value, never an item's kind.</summary>
    All = 7,
    Coin = 9,
    Treasure = 10,
    Ads = 11,
    Dia = 12,
    Ticket = 13,
    RankBattle = 14,
}
