/*
 * Builds the reward text from the player data manager's list on the first click and keeps it in a
 * field, so later clicks on this component only show it again.
 */
namespace Vornak.Ranking;

/// <summary>Shows the season's rewards in a tooltip, in two columns.</summary>
public sealed class SeeSeaonReward : Component
{
    public SceneObject targetRectTrs = null!;
    public bool isOverlay;

    string? seasonRewardStr;

    public void OnClickSeeReward()
    {
        seasonRewardStr ??= CreateSeasonRewardStr();
        AlertManager.Instance.InfoAlert(seasonRewardStr, InfoAlert.EPosVer.BOT, InfoAlert.EPosHor.LEFT, targetRectTrs, isOverlay);
    }

    static string CreateSeasonRewardStr()
    {
        var rewards = PlayerDataSaveManager.Instance.RankBattleRewards;
        // A row pairs a reward with the one half a list further on: with 10 rewards, half is 5 and
        // row 0 shows rewards 0 and 5.
        var half = rewards.Count / 2;
        var lines = Enumerable.Range(0, half).Select(i => $"{rewards[i].ReweardStr}\t\t{rewards[half + i].ReweardStr}");
        var size = User.language == nameof(SystemLanguage.Korean) ? 32 : 25;
        return $"<size={size}>{string.Join('\n', lines)}</size>";
    }
}
