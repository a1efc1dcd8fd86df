using Vornak.Server;

namespace Vornak.Tools.Driver;

/// <summary>Players who have the tutorial behind them. The engine must be booted, since they are made from the tables.</summary>
public static class PreparedPlayer
{
    public const int LastPlanet = 5;
    const int TutorialOver = 13;

    /// <summary>How far a player has typically come on arriving at a planet. The level is a share of each item's cap.</summary>
    sealed record Progress(int Stage, double Score, double Coins, int Diamonds, int Grade, float Level, int Promotion);

    static readonly Progress[] OnArrival =
    [
        new(Stage: 2, Score: 4e3, Coins: 5e3, Diamonds: 200, Grade: 0, Level: 0.25f, Promotion: 0),
        new(Stage: 10, Score: 6e4, Coins: 3e5, Diamonds: 400, Grade: 1, Level: 0.5f, Promotion: 0),
        new(Stage: 30, Score: 1e6, Coins: 8e6, Diamonds: 700, Grade: 2, Level: 0.55f, Promotion: 0),
        new(Stage: 50, Score: 8e6, Coins: 6e7, Diamonds: 1000, Grade: 2, Level: 0.9f, Promotion: 1),
        new(Stage: 70, Score: 6e7, Coins: 3e8, Diamonds: 1500, Grade: 3, Level: 0.8f, Promotion: 1),
        new(Stage: 90, Score: 9e8, Coins: 1e9, Diamonds: 2500, Grade: 3, Level: 0.9f, Promotion: 2),
    ];

    /// <summary>A named player who owns the first tank and its first two guns, and has mounted nothing.</summary>
    public static PlayerSaveData Recruit() =>
        new(GameTables.Current) { nickName = "Commander", tutorialIndex = TutorialOver, playCount = 10 };

    /// <summary>A player who has just reached a planet, with gear and money to match and every slot filled.</summary>
    public static PlayerSaveData AtPlanet(int planet)
    {
        var (tables, progress, record) = (GameTables.Current, OnArrival[planet], Recruit());
        (record.BestPlanetIndex, record.BestStageIndex, record.BestScore) = (planet, progress.Stage, progress.Score);
        (record.Coin, record.Dia) = (progress.Coins, progress.Diamonds);
        (record.playCount, record.ZombieKillCount) = (10 + 20 * planet, 1500 + 30_000 * planet);
        foreach (var row in record.ticketDatas) row.ObtainCount = 2 * planet;

        var tank = BestFirst(tables.Tanks, progress).First();
        Own(record, tank, progress);
        record.currentUsedTankIndex = tank.itemIndex;
        foreach (var table in (List<DataWeaponItem>[])[tables.MainGuns, tables.SubGuns, tables.Drones])
        {
            var slots = tank.slotDatas.Where(slot => slot.slotType == table[0].itemType);
            var copies = BestFirst(table, progress)
                .SelectMany(weapon => Enumerable.Repeat(weapon, weapon.CountForSale > 1 ? 2 : 1));
            foreach (var row in record.RowsOf(table[0].itemType)!) row.currentObtainCount = 0;
            foreach (var (slot, weapon) in slots.Zip(copies))
            {
                Own(record, weapon, progress).currentObtainCount++;
                record.slotDatas[tank.itemIndex].weaponIndex[slot.slotIndex] = weapon.itemIndex;
            }
        }
        foreach (var row in (SaveItemData[])[record.tankDatas[tank.itemIndex], record.mainGunDatas[0], record.subGunDatas[0]])
            row.currentObtainCount = Math.Max(row.currentObtainCount, 1);
        return record;
    }

    /// <summary>
    /// Leaves a player at a planet in a data folder for the real program. It runs on the system's clock, so the player's
    /// welcome mail and times are of today, as they would be had the player started there.
    /// </summary>
    public static void Profile(int planet, string dataDir)
    {
        var today = new GameSetup { DataDir = dataDir, Start = DateTimeOffset.UtcNow, TimeZone = TimeZoneInfo.Local };
        using var game = new TestGame(today).Boot();
        Install(AtPlanet(planet), planet, game.Server);
    }

    /// <summary>Makes the record this device's, here and on the server, and puts its player on a planet.</summary>
    public static void Install(PlayerSaveData record, int planet, GameServer server)
    {
        using var client = new ServerClient(server);
        var id = client.Text("new", new { data = LocalCopy.Take(record).Text, social_id = Device.Id });
        var stored = Json.Read<PlayerSaveData>(client.Text("load", new { social_id = Device.Id, local_user_id = id }))!;
        Init.LocalUserId = stored.local_user_id;
        Init.CurrentLoadScene = $"NewPlay{planet}";
        Preferences.SetInt(ConstValue.CurrentAreaIndexKey, planet);
        Preferences.SetInt(ConstValue.GDPR_CHECK, 1);
        LocalCopy.Store(LocalCopy.Take(stored));
        // The best score was set on this device, so its leaderboard knows it as well.
        User.PostLeaderboard(0, long.CreateSaturating(stored.BestScore));
    }

    /// <summary>What is sold and does damage, up to the grade reached.</summary>
    static IEnumerable<T> BestFirst<T>(List<T> table, Progress progress) where T : DataWeaponItem => table
        .Where(item => item.grade <= progress.Grade && item.CountForSale > 0 && item.itemMaxLevel > 0)
        .OrderByDescending(item => item.grade);

    static SaveItemData Own(PlayerSaveData record, DataWeaponItem item, Progress progress)
    {
        var row = record.RowsOf(item.itemType)![item.itemIndex];
        (row.currentLevel, row.currentPromotionLevel) = ((int)(item.itemMaxLevel * progress.Level), progress.Promotion);
        return row;
    }
}
