namespace Vornak.Ads;

/// <summary>Keeps the total of kills and reports the achievements: six for kills, then four for the best stage.</summary>
public sealed class AchievementManager : SceneSingleton<AchievementManager>
{
    public static readonly IReadOnlyList<int> KillGoals = [1_000, 5_000, 20_000, 100_000, 500_000, 1_000_000];
    public static readonly IReadOnlyList<int> StageGoals = [1, 4, 7, 9];

    public int ZombieKillCount
    {
        get => Player.ZombieKillCount;
        set
        {
            Player.ZombieKillCount = Math.Max(value, 0);
            PostLevelAchievement();
        }
    }

    static PlayerSaveData Player => PlayerDataSaveManager.Instance.PlayerData;

    /// <summary>Reports every achievement that holds, whether or not it was reported before.</summary>
    public void PostLevelAchievement()
    {
        Report(KillGoals, ZombieKillCount, firstIndex: 0);
        Report(StageGoals, Player.BestStageIndex, firstIndex: KillGoals.Count);
    }

    static void Report(IReadOnlyList<int> goals, int reached, int firstIndex)
    {
        for (var i = 0; i < goals.Count && reached >= goals[i]; i++) User.PostLevelAchievement(firstIndex + i);
    }
}
