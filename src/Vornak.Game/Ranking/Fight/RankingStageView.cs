namespace Vornak.Ranking;

/// <summary>Names the level that is being fought.</summary>
public sealed class RankingStageView : Component
{
    public Label view = null!;

    protected override void OnStart() => view.Text = RankingTexts.Get("challengeLvForm", RankSpawnManager.ChallengeIndex + 1);
}
