/*
 * Writes a level either as plain text or in a form with the place, where numbers below 1 become a
 * dash.
 */
namespace Vornak.Ranking;

/// <summary>A ranker's cleared level, with or without the place.</summary>
public sealed class StageWithRankView : Component
{
    public const string NoneWords = "-";

    public Label view = null!;

    /// <summary>
    /// The rank counts from 0: 0 shows as 1, and -1 as a dash.
    /// </summary>
    public void SetStageWithRankView(int stage, int rank, bool isWide, bool isWithRank) => view.Text = isWithRank
        ? RankingTexts.Get(isWide ? "stageWithRankForm1" : "stageWithRankForm0", NumberOrNone(stage), NumberOrNone(rank + 1))
        : $"STAGE {stage}";

    public void SetNone() => view.Text = NoneWords;

    static string NumberOrNone(int number) => number > 0 ? $"{number}" : NoneWords;
}
