/*
 * Passes lookups through to one GameTables instance, in which a row's position in its list is its
 * index. GetWeapon and the plain getters throw on an index outside the list; the rank sprites go
 * through TrophyOrLast instead, which substitutes a row.
 */
namespace Vornak.Player;

// The static tables, as the rest of the game reaches them.
public partial class PlayerDataSaveManager
{
    readonly GameTables tables = GameTables.Current;

    public List<DataTrophy> dataTrophies => tables.Trophies;
    public List<DataTankAsItem> tankAsItems => tables.Tanks;
    public List<DataWeaponItem> mainGunItems => tables.MainGuns;
    public List<DataWeaponItem> subGunItems => tables.SubGuns;
    public List<DataWeaponItem> droneItems => tables.Drones;
    public List<RankData> rankDatas => tables.Ladder;
    public List<DataItem> RouletteItems => tables.SlotPrizes;
    public List<DataItem> treasureItems => tables.ShopGoods;
    public List<DataPromotionTicket> dataPromotionTickets => tables.PromotionTickets;
    public List<DataRankBattleReward> RankBattleRewards => tables.SeasonRewards;
    /// <summary>
    /// Returns the assigned stages, or the table's own while nothing, or null, has been assigned.
    /// </summary>
    public DataStage stageData { get => field ?? tables.Stages; set; }
    public DataStage rankBattleData => tables.RankingStages;

    /// <summary>
    /// Joined on first use and then kept. Positions are not item indexes: after 10 main guns, sub
    /// gun 0 stands at 10.
    /// </summary>
    public DataWeaponItem[] allWeaponDatas => field ??= [.. mainGunItems, .. subGunItems, .. droneItems, .. tankAsItems];

    public DataTrophy GetDataTrophyByIndex(int index) => dataTrophies[index];

    public Stage GetStage(int index) => stageData.GetStageData(index);

    public Stage GetRankBattleStageDataByIndex(int index) => rankBattleData.GetStageData(index);

    public DataWeaponItem? GetWeapon(ItemType type, int index) => type switch
    {
        ItemType.MainGun => mainGunItems[index],
        ItemType.SubGun => subGunItems[index],
        ItemType.Drone => droneItems[index],
        ItemType.Tank => tankAsItems[index],
        _ => null,
    };

    public Sprite GetRankMedalByIndex(int index) => TrophyOrLast(index).medalSprite;

    public Sprite GetRankTrophyByIndex(int index) => TrophyOrLast(index).trophySprite;

    /// <summary>
    /// With 5 trophies, -1 and 7 both give row 4; an empty table throws.
    /// </summary>
    DataTrophy TrophyOrLast(int index) => dataTrophies.ElementAtOrDefault(index) ?? dataTrophies[^1];
}
