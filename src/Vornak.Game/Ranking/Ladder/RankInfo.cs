/*
 * Finds the rank by best score for both the text and the icon; a score below the first rank gives
 * an empty text and a null sprite.
 */
namespace Vornak.Ranking;

/// <summary>The line of a player's statistics that names the rank.</summary>
public sealed class RankInfo : InfoList
{
    public override string GetValueString(PlayerSaveData? playerData) => RankOf(playerData)?.rankName ?? "";

    public override void UpdateValue(PlayerSaveData? playerData)
    {
        base.UpdateValue(playerData);
        titleIcon.Sprite = RankOf(playerData)?.Sprite;
    }

    static RankData? RankOf(PlayerSaveData? playerData) =>
        RankGroupManager.Instance.GetRankDataByBestScore(OrCurrent(playerData).BestScore);
}
