/*
 * Gives access to the loaded tables and checks them against a stored hash. ValidCheck compares the
 * result of CreateHash with the text from ReadHashFile, and a difference is logged and shown in a
 * dialog. Hash builds the computed side: Segment turns the row hashes of one table into a keyed
 * digest, and the digests are joined in a fixed order. CreateHashFile writes the same string, so
 * it has to be run again after a change to a hashed table, to a row's GetHashCode or to the key.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Vornak.Data;

/// <summary>Holds the tables by group, and proves by a keyed hash that they are the ones the game was shipped with.</summary>
public class DataEditor : SceneSingleton<DataEditor>
{
    const string InvalidTitle = "INVALID DATA", InvalidMessage = "Memory modulation has been detacted.";
    const int CheckFailed = 11516838, Mismatch = 11516839, HashFailed = 11516840, ReadFailed = 11516841;

    /// <summary>
    /// Falls back to the shared tables on first read, unless an initializer supplied others.
    /// </summary>
    public GameTables tables { get => field ??= GameTables.Current; init; }

    public IEnumerable<DataTankAsItem> dataTankAsItems => tables.Tanks;
    public IEnumerable<DataWeaponItem> dataDrones => tables.Drones;
    public IEnumerable<DataWeaponItem> dataMainWeapons => tables.MainGuns;
    public IEnumerable<DataWeaponItem> dataSubWeapons => tables.SubGuns;
    public IEnumerable<DataWeaponItem> dataHiddenSlot => tables.BuiltInWeapons;
    public IEnumerable<DataItem> dataAds => tables.ShopGoods.Where(item => item.buyType == BuyType.Ads);

    /// <summary>What the lottery hands out besides weapons.</summary>
    public IEnumerable<DataItem> dataCoinInLottery => tables.PromotionTickets;
    /// <summary>
    /// A rank may also name a weapon or tank as its reward; the filter leaves those out.
    /// </summary>
    public IEnumerable<DataItem> dataCoinForRank => tables.Ladder.Select(rank => rank.rewardItem).Where(item => item.IsGoodsItem);
    /// <summary>
    /// Complements dataAds: together the two split the shop goods without overlap.
    /// </summary>
    public IEnumerable<DataItem> dataCoinInShop => tables.ShopGoods.Where(item => item.buyType != BuyType.Ads);
    public IEnumerable<DataItem> dataCoinInRoulette => tables.SlotPrizes;
    public IEnumerable<DataPromotionTicket> dataPromotionTickets => tables.PromotionTickets;
    public IEnumerable<DataRankBattleTicket> rankBattleTickets => tables.ShopGoods.OfType<DataRankBattleTicket>();
    public IEnumerable<DataRankBattleReward> rankBattleRewards => tables.SeasonRewards;
    public DataStage dataStage => tables.Stages;
    public DataStage rankBattleStage => tables.RankingStages;
    public IEnumerable<DataIngameItem> dataIngameItems => tables.Pickups;
    public IEnumerable<DataTrophy> dataTrophies => tables.Trophies;
    public IEnumerable<DataItem> dataDailyRewards => tables.DailyRewards;

    /// <summary>Stops the game with an error dialog unless the tables match their shipped hash.</summary>
    public void ValidCheck()
    {
        try
        {
            string? computed = CreateHash(), stored = ReadHashFile();
            // Either side is null when producing it failed, which has been logged by then. The
            // test for null or empty keeps two failures from passing as a match.
            if (!string.IsNullOrEmpty(computed) && computed == stored) return;

            Report(Mismatch, "DataEditor.ValidCheck", $"a:{computed}\n,b:{stored}");
            CommonError.Instance.Show(InvalidTitle, InvalidMessage);
        }
        catch (Exception error)
        {
            Report(CheckFailed, "DataEditor.ValidCheck2", error.ToString());
            // The added full stop tells this dialog apart from the one for a mismatch.
            CommonError.Instance.Show(InvalidTitle, InvalidMessage + ".");
        }
    }

    public string? CreateHash() => OrReport(HashFailed, nameof(CreateHash), Hash);

    /// <summary>
    /// Trim removes the line break that CreateHashFile appends; without it the comparison would
    /// fail.
    /// </summary>
    public string? ReadHashFile() => OrReport(ReadFailed, nameof(ReadHashFile),
        () => Content.ReadText(FileIOManager.StaticDataHashPath).Trim());

    /// <summary>Authoring aid: writes the hash of these tables into a content folder.</summary>
    public void CreateHashFile(string contentFolder) =>
        File.WriteAllText(Path.Combine(contentFolder, FileIOManager.StaticDataHashPath), Hash() + "\n");

    public static string HashProcess(IEnumerable<DataItem> items, byte[] key) => Segment(items, key);

    /// <summary>
    /// The stage table counts as a single row, so its segment covers one integer that already
    /// combines its waves.
    /// </summary>
    public static string HashProcess(DataStage stage, byte[] key) => Segment([stage], key);

    public static string HashProcess(IEnumerable<DataIngameItem> pickups, byte[] key) => Segment(pickups, key);

    string Hash()
    {
        var key = Project.ProjectSecretCodeByte;
        // The order of the entries is part of the result, so moving one calls for a new hash file.
        // dataCoinInLottery and dataPromotionTickets give the same rows, and the stored hash
        // expects that segment in both places.
        IEnumerable<DataItem>[] itemTables =
        [
            dataTankAsItems, dataDrones, dataMainWeapons, dataSubWeapons, dataHiddenSlot, dataAds,
            dataCoinInLottery, dataCoinForRank, dataCoinInShop, dataCoinInRoulette, dataPromotionTickets,
        ];
        // Eleven item tables, the stages and the pickups give 13 segments of 44 Base64 characters
        // each, 572 in all.
        return string.Concat(itemTables.Select(items => HashProcess(items, key)))
            + HashProcess(dataStage, key) + HashProcess(dataIngameItems, key);
    }

    static string Segment(IEnumerable<object> rows, byte[] key)
    {
        // Row types need a GetHashCode built from their values; the default one is tied to the
        // object and would differ between runs.
        int[] hashes = [.. rows.Select(row => row.GetHashCode())];
        // Within CreateHash this ends as a logged null, so the check fails; CreateHashFile lets it
        // through to its caller.
        if (hashes.Length == 0) throw new InvalidDataException("A table under the hash is empty.");

        byte[] bytes = new byte[hashes.Length * sizeof(int)];
        // Each hash has its own four bytes, so row order counts: of three rows, the last fills
        // bytes 8 to 11. The fixed byte order gives the same digest on any processor.
        for (int i = 0; i < hashes.Length; i++) BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(i * sizeof(int)), hashes[i]);
        return Convert.ToBase64String(HMACSHA256.HashData(key, bytes));
    }

    /// <summary>
    /// Turns an exception into a log entry and null, so that ValidCheck can go on to its own
    /// report.
    /// </summary>
    static string? OrReport(int code, string tag, Func<string> produce)
    {
        try
        {
            return produce();
        }
        catch (Exception error)
        {
            Report(code, tag, error.ToString());
            return null;
        }
    }

    static void Report(int code, string tag, string text) =>
        Kinesis.PutLog(new Kinesis.LogBase(code, tag, text, Kinesis.LogType.error));
}
