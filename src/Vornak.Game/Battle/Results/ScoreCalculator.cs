/*
 * Turns the battle's events into a score, and settles the records when the battle ends. The start
 * event zeroes the counters, each kill event adds to them and redraws the panel, and the end event
 * runs EventListenGameOver. The best score and stage are read from and written to PlayerData, so
 * this class holds no copy of them.
 */
namespace Vornak.Battle;

/// <summary>Keeps the battle's score and kills, and the player's best score and stage.</summary>
public class ScoreCalculator : SceneSingleton<ScoreCalculator>
{
    const int Leaderboard = 0;

    /// <summary>Enemies killed in this battle, bosses included.</summary>
    public int CurrentZombieKillCount { get; set; }
    public int CurrentBossKillCount { get; set; }
    /// <summary>
    /// A sum that overflows to infinity is stored as double.MaxValue, so the score stays finite.
    /// </summary>
    public double CurrentScore { get; set => field = Math.Min(value, double.MaxValue); }

    public double BestScore
    {
        get => Record.BestScore;
        set
        {
            Record.BestScore = Math.Min(value, double.MaxValue);
            this.Post(ConstValue.EventQuestRewardUpdate);
        }
    }

    /// <summary>The highest stage row reached. It never goes down.</summary>
    public int BestStageIndex
    {
        get => Record.BestStageIndex;
        set
        {
            // Setting the same stage again is ignored too, so WAVE_CLEAR is logged once for each
            // new record.
            if (value <= Record.BestStageIndex) return;
            Record.BestStageIndex = value;
            User.FirebaseLogEvent(User.EVENT_TYPE.WAVE_CLEAR, value);
        }
    }

    static PlayerSaveData Record => PlayerDataSaveManager.Instance.PlayerData;

    /// <returns>Whether the battle set a new best.</returns>
    public virtual bool CompareBestScoreThenChangeBestScore()
    {
        // Equalling the best is not a new best, and nothing is posted.
        if (CurrentScore <= BestScore) return false;
        BestScore = CurrentScore;
        // The conversion drops the fraction and sends long.MaxValue for a score beyond it, where a
        // plain cast could give a meaningless number.
        User.PostLeaderboard(Leaderboard, long.CreateSaturating(BestScore));
        return true;
    }

    public void UpdateScorePanel() => NewInGameUIManager.Instance.SetScore(CurrentScore);

    public void EventListenGameOver()
    {
        // Read before the comparison, which may overwrite it; the panel would otherwise show the
        // new best as the previous one.
        var previousBest = BestScore;
        AchievementManager.Instance.ZombieKillCount += CurrentZombieKillCount;
        var isNewBest = CompareBestScoreThenChangeBestScore();
        GameOverUIManager.Instance.UpdateScorePanel(
            CurrentScore, previousBest, CurrentZombieKillCount, CurrentBossKillCount, isNewBest);
        ReviewPrompt.CountGameOver(BestStageIndex);
    }

    protected override void OnStart()
    {
        this.Listen(ConstValue.EventInGameStart, () =>
        {
            (CurrentScore, CurrentZombieKillCount, CurrentBossKillCount) = (0, 0, 0);
            UpdateScorePanel();
        });
        this.Listen(ConstValue.EventInGameEnd, EventListenGameOver);
        this.Listen(ConstValue.EventEnemyDestory, () => CountKill(MonsterSpawnManager.Instance.CurrentZombiePlusScore));
        this.Listen(ConstValue.EventBossDestory, () =>
        {
            // Raised before CountKill, which adds the same boss to the zombie count: two zombies
            // and one boss give 3 kills and 1 boss kill.
            CurrentBossKillCount++;
            CountKill(MonsterSpawnManager.Instance.CurrentBossPlusScore);
        });
    }

    void CountKill(double score)
    {
        CurrentScore += score;
        CurrentZombieKillCount++;
        UpdateScorePanel();
    }
}
