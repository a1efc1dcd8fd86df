/*
 * Loads the content tables into typed lists when constructed, and afterwards only hands them out.
 * JSON tables go through Rows, which parses the file and reads it row by row; Items does the same
 * and also registers each row by name, so that a ladder rank can refer to it. Wave tables are
 * tab-separated and go through StageRows. The order of the reads in the constructor matters,
 * because some tables rely on earlier ones.
 */
namespace Vornak.Data;

/// <summary>The tables of <c>content/tables</c>, read strictly: a fault in one is a <see cref="ContentException"/>.</summary>
public sealed class GameTables
{
    static readonly PerRun<GameTables> loaded = new(() => new GameTables(Content.ReadText));

    readonly Func<string, string> readText;

    /// <summary>The rows that a ladder rank can name as its reward, by "table/name key".</summary>
    readonly Dictionary<string, DataItem> namedItems = [];

    /// <param name="readText">Gives the text of a content file by its path.</param>
    public GameTables(Func<string, string> readText)
    {
        // Has to be set before the first table, since Rows and Waves read through it.
        this.readText = readText;

        MainGuns = Items("main-guns", (row, i) => WeaponRows.Weapon(row, i, ItemType.MainGun));
        SubGuns = Items("sub-guns", (row, i) => WeaponRows.Weapon(row, i, ItemType.SubGun));
        Drones = Items("drones", (row, i) => WeaponRows.Weapon(row, i, ItemType.Drone));
        Tanks = Items("tanks", WeaponRows.Tank);
        // Has no file of its own: the list is flattened from the tanks, which must be read first,
        // and its weapons are not registered as ladder rewards.
        BuiltInWeapons = [.. Tanks.SelectMany(tank => tank.hiddenItems)];
        Pickups = Rows("pickups", ItemRows.Pickup);
        PromotionTickets = Items("promotion-tickets", ItemRows.PromotionTicket);
        ShopGoods = Items("shop-goods", ItemRows.ShopGoods);
        SlotPrizes = Rows("slot-prizes", ItemRows.Goods);
        DailyRewards = Rows("daily-rewards", ItemRows.Goods);
        // Comes after the tables read by Items, because a reward given by name is looked up among
        // the rows registered so far.
        Ladder = ReadLadder();
        SeasonRewards = Rows("season-rewards", ItemRows.SeasonReward);
        Trophies = Rows("trophies", (row, i) =>
        {
            // A trophy finds its reward by position, so the season rewards are read first. With
            // three rewards, positions 0 to 2 pass and a fourth trophy is a fault.
            row.Check(i < SeasonRewards.Count, "the trophy has no season reward");
            return ItemRows.Trophy(row, i);
        });
        Stages = Waves("stages");
        DepotStages = Waves("depot-stages");
        RankingStages = Waves("ranking-stages");
    }

    /// <summary>The shipped tables, read on first use and shared by every scene of the run.</summary>
    public static GameTables Current => loaded.Value;

    public List<DataWeaponItem> MainGuns { get; }
    public List<DataWeaponItem> SubGuns { get; }
    public List<DataWeaponItem> Drones { get; }
    public List<DataTankAsItem> Tanks { get; }
    public List<DataWeaponItem> BuiltInWeapons { get; }
    public List<DataIngameItem> Pickups { get; }
    public List<DataPromotionTicket> PromotionTickets { get; }
    public List<DataItem> ShopGoods { get; }
    public List<DataItem> SlotPrizes { get; }
    public List<DataItem> DailyRewards { get; }
    public List<RankData> Ladder { get; }
    public List<DataRankBattleReward> SeasonRewards { get; }
    public List<DataTrophy> Trophies { get; }
    public DataStage Stages { get; }
    public DataStage DepotStages { get; }
    public DataStage RankingStages { get; }

    /// <summary>Everything that the garage can hold.</summary>
    public IEnumerable<DataWeaponItem> Gear => [.. MainGuns, .. SubGuns, .. Drones, .. Tanks];

    List<RankData> ReadLadder()
    {
        // Carries the previous rank's score from row to row. Scores 0, 100, 250 pass; 0, 100, 100
        // fail at the third row, because an equal score does not rise.
        int lastScore = -1;
        return Rows("ladder", (row, i) =>
        {
            var rank = new RankData
            {
                index = i,
                Sprite = row.Required("Sprite").Sprite(),
                needScore = row.Required("needScore").Int(),
                rewardItem = Reward(row.Required("rewardItem"), i),
            };
            row.Check(i == 0 ? rank.needScore == 0 : rank.needScore > lastScore, "\"needScore\" must start at 0 and rise");
            lastScore = rank.needScore;
            return rank;
        });
    }

    /// <summary>
    /// Text such as "drones/" plus a name key yields the very object from that table, not a copy.
    /// Anything else is read as a goods row written in place, with the rank's position as its
    /// index.
    /// </summary>
    DataItem Reward(TableValue value, int index) => value.IsText
        ? namedItems.GetValueOrDefault(value.Text()) ?? throw value.Fault($"there is no item \"{value.Text()}\"")
        : value.Row(row => ItemRows.Goods(row, index));

    List<T> Items<T>(string table, Func<TableRow, int, T> read) where T : DataItem => Rows(table, (row, i) =>
    {
        var item = read(row, i);
        // The key includes the table, so two tables may use the same name key but one table may
        // not repeat it.
        row.Check(namedItems.TryAdd($"{table}/{item.itemNameKey}", item), $"\"{item.itemNameKey}\" is listed twice");
        return item;
    });

    List<T> Rows<T>(string table, Func<TableRow, int, T> read)
    {
        string file = $"tables/{table}.json";
        var whole = TableValue.Parse(file, readText(file));
        var rows = whole.List((value, i) => value.Row(row => read(row, i)));
        // An empty table is refused here, so code that uses these lists can count on at least one
        // row.
        return rows.Length > 0 ? [.. rows] : throw whole.Fault("the table has no rows");
    }

    /// <summary>
    /// Bypasses Rows, so the check for an empty table there does not apply to waves.
    /// </summary>
    DataStage Waves(string table)
    {
        string file = $"tables/{table}.tsv";
        return StageRows.Read(file, readText(file));
    }
}
