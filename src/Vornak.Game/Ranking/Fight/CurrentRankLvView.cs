namespace Vornak.Ranking;

/// <summary>The level that is being fought, in short.</summary>
public sealed class CurrentRankLvView : Component
{
    public Label rankLvText = null!;

    public void UpdateUI(int index) => rankLvText.Text = $"Lv {index}";

    protected override void OnStart() => UpdateUI(RankSpawnManager.ChallengeIndex + 1);
}
