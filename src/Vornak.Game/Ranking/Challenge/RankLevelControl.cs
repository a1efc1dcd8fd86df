namespace Vornak.Ranking;

/// <summary>Picks the level to challenge, starting from the first that has not been cleared.</summary>
public sealed class RankLevelControl : IndexControl
{
    public override string msgForm => "{0}Lv";

    protected override void OnCreate()
    {
        base.OnCreate();
        baseIndex = 1;
    }

    // The table's last row only follows the last level.
    protected override void InitValues() =>
        values = [.. Enumerable.Range(1, PlayerDataSaveManager.Instance.rankBattleData.GetStageCount - 1)];

    protected override void InitFirstIndex() => SetIndex(Math.Clamp(RankingManager.BestStage, 0, lastIndex));
}
