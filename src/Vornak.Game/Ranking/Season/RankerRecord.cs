/*
 * Builds a new save from the game's tables and copies in only chosen fields, each cut to its
 * range. The tank index is clamped first, because CopyMounts uses the copy's index to look up the
 * tank and its slots.
 */
namespace Vornak.Ranking;

/// <summary>Another player's record is outside input: this copies from it what a profile shows, cut to fit our tables.</summary>
public static class RankerRecord
{
    const int LastPromotion = 2;

    // A ranker's levels decide only how hard its weapons would hit.
    const int HighestLevel = 999;

    public static PlayerSaveData SafeCopy(PlayerSaveData theirs)
    {
        var tables = GameTables.Current;
        var copy = new PlayerSaveData(
            tables.Tanks, tables.MainGuns, tables.SubGuns, tables.Drones, tables.Ladder, tables.PromotionTickets, tables.Trophies)
        {
            local_user_id = theirs.local_user_id,
            nickName = theirs.nickName ?? "",
            BestScore = theirs.BestScore > 0 ? theirs.BestScore : 0,
            currentUsedTankIndex = Math.Clamp(theirs.currentUsedTankIndex, 0, tables.Tanks.Count - 1),
        };
        CopyLevels(theirs.tankDatas, copy.tankDatas);
        CopyLevels(theirs.mainGunDatas, copy.mainGunDatas);
        CopyLevels(theirs.subGunDatas, copy.subGunDatas);
        CopyLevels(theirs.droneDatas, copy.droneDatas);
        CopyMounts(theirs, copy);
        return copy;
    }

    /// <summary>
    /// Zip stops at the shorter list, so surplus rows are dropped and rows missing from the source
    /// stay as the new save made them. A null row counts as zeros, and a level of 5000 becomes 999.
    /// </summary>
    static void CopyLevels(List<SaveItemData>? from, List<SaveItemData> to)
    {
        foreach (var (theirs, row) in (from ?? []).Zip(to))
        {
            row.currentLevel = Math.Clamp(theirs?.currentLevel ?? 0, 0, HighestLevel);
            row.currentPromotionLevel = Math.Clamp(theirs?.currentPromotionLevel ?? 0, 0, LastPromotion);
        }
    }

    static void CopyMounts(PlayerSaveData from, PlayerSaveData to)
    {
        var tank = to.currentUsedTankIndex;
        // A missing slot list, tank entry or weapon list counts as empty, and nothing is mounted
        // from it.
        var mounted = from.slotDatas?.ElementAtOrDefault(tank)?.weaponIndex ?? [];
        foreach (var (slot, weapon) in GameTables.Current.Tanks[tank].slotDatas.Zip(mounted))
        {
            var rows = slot.slotType switch
            {
                ItemType.MainGun => to.mainGunDatas,
                ItemType.SubGun => to.subGunDatas,
                _ => to.droneDatas,
            };
            // The slot's kind picks the list that bounds the index. With 5 rows, 4 is taken, while
            // 5 and -1 are skipped and leave the slot as it was.
            if (weapon >= 0 && weapon < rows.Count) to.slotDatas[tank].weaponIndex[slot.slotIndex] = weapon;
        }
    }
}
