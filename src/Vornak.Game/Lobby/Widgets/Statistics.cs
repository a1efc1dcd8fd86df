/*
 * Each class overrides GetValueString to pick one figure from the given record, or from the
 * current player's when it is null, and the inherited UpdateValue writes it to the row. Some
 * figures are formatted by StringNumber, the others by a number format with the game's culture.
 */
namespace Vornak.Lobby;

// The kinds of statistics row.

public sealed class BestScoreInfo : InfoList
{
    public override string GetValueString(PlayerSaveData? playerData) => StringNumber.ToStringInt(OrCurrent(playerData).BestScore);
}

public sealed class GamePlayCountInfo : InfoList
{
    public override string GetValueString(PlayerSaveData? playerData) => StringNumber.ToStringInt(OrCurrent(playerData).playCount);
}

public sealed class ZombieKillCountInfo : InfoList
{
    public override string GetValueString(PlayerSaveData? playerData) => StringNumber.ToStringInt(OrCurrent(playerData).ZombieKillCount);
}

public sealed class WeaponCountInfo : InfoList
{
    public override string GetValueString(PlayerSaveData? playerData)
    {
        var record = OrCurrent(playerData);
        SaveItemData[] weapons = [.. record.mainGunDatas, .. record.subGunDatas, .. record.droneDatas];
        // Adds up the copies obtained, not the kinds of weapon: rows with 3, 0 and 2 give 5. The
        // cast to long matters because a sum of ints throws on overflow.
        return weapons.Sum(row => (long)row.currentObtainCount).ToString(ConstValue.Number0Form, GameCulture.Current);
    }
}

public sealed class PlanetInfo : InfoList
{
    public override string GetValueString(PlayerSaveData? playerData) => OrCurrent(playerData).BestPlanetIndex.ToString(ConstValue.Number0Form, GameCulture.Current);
}
