/*
 * Repairs a PlayerSaveData in place: FitTo first pads each list to its table's length, then fits
 * mounted weapons, tickets and single numbers, steps that index the padded rows. The new-player
 * constructor runs it too, to turn empty lists into blank rows. MigrateIfOld is a separate step
 * that looks rows up by item index, so they must exist before it runs. Fitting can change the
 * record's GetHashCode, so a comparison with a stored hash belongs before it.
 */
using System.Globalization;

namespace Vornak.Player;

/// <summary>Brings a record from anywhere into line with the tables, so that the rest of the game can index by it.</summary>
public static class RecordFitting
{
    const int LastUnmigratedVersion = 1_004_000;
    const int MaxPlanet = 200;

    /// <summary>Gives every table row its record row and pulls wild values into range.</summary>
    /// <returns>Whether rows for new weapons or tanks were added.</returns>
    public static bool FitTo(this PlayerSaveData record, GameTables tables)
    {
        // The single | runs every call even after one has returned true; with || the lists after
        // the first grown one would stay short.
        var hasGrown = FitItems(record.mainGunDatas, ItemType.MainGun, tables.MainGuns.Count)
            | FitItems(record.subGunDatas, ItemType.SubGun, tables.SubGuns.Count)
            | FitItems(record.tankDatas, ItemType.Tank, tables.Tanks.Count)
            | FitItems(record.droneDatas, ItemType.Drone, tables.Drones.Count)
            | Pad(record.slotDatas, tables.Tanks.Count, _ => new());
        // Growth of these three lists is left out of the result, which speaks for weapons, tanks
        // and their slot rows alone.
        Pad(record.rankQuestRewardHasGotten, tables.Ladder.Count, _ => false);
        Pad(record.obtainTrophiesData, tables.Trophies.Count, index => new(index, 0));
        Pad(record.ticketDatas, tables.PromotionTickets.Count, _ => new());

        // Needs slotDatas padded above, since it takes a row for every tank in the table.
        foreach (var (index, tank) in tables.Tanks.Index()) FitSlots(record.slotDatas[index].weaponIndex, tank, tables);
        foreach (var (index, ticket) in tables.PromotionTickets.Index())
        {
            var row = record.ticketDatas[index];
            (row.index, row.ticketType) = (index, ticket.promotionType);
            row.ObtainCount = Math.Clamp(row.ObtainCount, 0, ConstValue.ticketMaxValue);
        }
        FitNumbers(record, tables);
        return hasGrown;
    }

    /// <summary>Old versions did not count which copies of a weapon came from the lottery.</summary>
    public static void MigrateIfOld(this PlayerSaveData record, IEnumerable<DataWeaponItem> items)
    {
        // Dots become zeros before parsing: 1.04.00 reads as 1004000 and is still old, 1.04.01
        // reads as 1004001 and is not. An empty version counts as old, text that is no number does
        // not.
        var isOld = record.clientVersion == ""
            || (int.TryParse(record.clientVersion.Replace('.', '0'), CultureInfo.InvariantCulture, out var version)
                && version <= LastUnmigratedVersion);
        if (!isOld) return;
        // Only items that are lottery goods both now and in the past qualify, because just for
        // those can all copies be put down to the lottery.
        foreach (var item in items.Where(item => item is { buyType: BuyType.Lottery, pastBuyType: BuyType.Lottery }))
        {
            // Throws for a kind RowsOf does not know or a row that is absent.
            var row = record.RowsOf(item.itemType)![item.itemIndex];
            row.currentFromLotteryCount = row.currentObtainCount;
        }
    }

    static bool FitItems(List<SaveItemData> rows, ItemType type, int count)
    {
        var hasGrown = Pad(rows, count, _ => new());
        foreach (var (index, row) in rows.Index())
        {
            // Settled first because it caps the lottery count: 2 copies with 5 from the lottery
            // become 2 and 2, and -3 copies make both 0.
            var copies = Math.Max(row.currentObtainCount, 0);
            row.SetItemData(index, type, copies, Math.Clamp(row.currentLevel, 0, DataWeaponItem.itemFinalMaxLevel),
                Math.Clamp(row.currentPromotionLevel, 0, ConstValue.PromotionMaxLevel),
                Math.Clamp(row.currentFromLotteryCount, 0, copies));
        }
        return hasGrown;
    }

    /// <summary>
    /// Empties each slot whose weapon index is not in the table of the slot's kind.
    /// </summary>
    static void FitSlots(List<int> mounted, DataTankAsItem tank, GameTables tables)
    {
        Pad(mounted, tank.slotDatas.Length, _ => PlayerSlotData.Empty);
        for (var slot = 0; slot < mounted.Count; slot++)
        {
            // A slot the tank does not have, or one of another kind, gets a count of 0, so no
            // index passes the test below and the slot is emptied.
            var weapons = tank.slotDatas.ElementAtOrDefault(slot)?.slotType switch
            {
                ItemType.MainGun => tables.MainGuns.Count,
                ItemType.SubGun => tables.SubGuns.Count,
                ItemType.Drone => tables.Drones.Count,
                _ => 0,
            };
            if (mounted[slot] < 0 || mounted[slot] >= weapons) mounted[slot] = PlayerSlotData.Empty;
        }
    }

    static void FitNumbers(PlayerSaveData record, GameTables tables)
    {
        if (record.currentUsedTankIndex < 0 || record.currentUsedTankIndex >= tables.Tanks.Count) record.currentUsedTankIndex = 0;
        // The table must hold at least one stage, as Clamp throws when its upper bound falls below
        // 0.
        record.BestStageIndex = Math.Clamp(record.BestStageIndex, 0, tables.Stages.GetStageCount - 1);
        record.BestPlanetIndex = Math.Clamp(record.BestPlanetIndex, 0, MaxPlanet);
        // The upper bound turns positive infinity into the largest finite number.
        record.Coin = Math.Clamp(record.Coin, 0, double.MaxValue);
        record.BestScore = Math.Clamp(record.BestScore, 0, double.MaxValue);
        record.Dia = Math.Max(record.Dia, 0);
        record.EventTicket = Math.Max(record.EventTicket, 0);
        record.ZombieKillCount = Math.Max(record.ZombieKillCount, 0);
        record.playCount = Math.Max(record.playCount, 0);
        record.tutorialIndex = Math.Max(record.tutorialIndex, 0);
        // Tests the raw number, because the NextRouletteTime getter hides an unsound one by
        // reading it as file time 0.
        if (!PlayerSaveData.IsSoundFileTime(record.NextRouletteTimePostOnly)) record.NextRouletteTime = Clock.Now;
        if (!PlayerSaveData.IsSoundFileTime(record.NextRouletteAdsTimePostOnly)) record.NextRouletteAdsTime = Clock.Now;
    }

    // Rows beyond the table are kept: a newer version of the game may have written them.
    static bool Pad<T>(List<T> rows, int count, Func<int, T> blank)
    {
        // Measured before filling, so replacing a null row does not count as growth. With a count
        // of 5, 3 rows gain blanks 3 and 4 and give true; 7 rows stay 7 and give false.
        var hasGrown = rows.Count < count;
        for (var index = 0; index < rows.Count; index++) rows[index] ??= blank(index);
        while (rows.Count < count) rows.Add(blank(rows.Count));
        return hasGrown;
    }
}
