namespace Vornak.Ranking;

/// <summary>Directs a ranking battle: starts by itself and calls the chosen level's boss at once, with no waves.</summary>
public sealed class RankSpawnManager : DeadRoadSpawnManager
{
    static readonly PerRun<int> challengeIndex = new();
    static readonly PerRun<int> rewardTime = new(() => 1);

    /// <summary>The chosen level, from 0: the battle's row of the ranking table.</summary>
    public static int ChallengeIndex => challengeIndex.Value;

    /// <summary>The tickets paid, by which the coins are multiplied.</summary>
    public static int RewardTime => rewardTime.Value;

    public static bool IsClearRankBoss => ScoreCalculator.Instance.CurrentBossKillCount > 0;

    /// <summary>The battle has cleared a level that the player had not cleared this season.</summary>
    public static bool IsNewBest => IsClearRankBoss && RankingManager.BestStage <= ChallengeIndex;

    public override int GoalDestroyNumberForBossShowUp => 0;

    public override int CurrentStageIndex
    {
        get => current_stage_index;
        set => current_stage_index = Math.Clamp(value, 0, MaxStageIndex - 1);
    }

    protected override int FirstRow => ChallengeIndex;

    public static void SetChallengeIndex(int index) => challengeIndex.Value = index;

    public static void SetRewardTime(int time) => rewardTime.Value = time;

    public override Stage GetStageDataByIndex(int index) => PlayerDataSaveManager.Instance.GetRankBattleStageDataByIndex(index);

    public override void StartIngame()
    {
        base.StartIngame();
        StopWave();
        // From now on the tickets were spent on a battle.
        RankingStart.Close();
    }

    // The boss's intro and the battle's both stop time, so one must not end under the other.
    public override void MakeBoss() => After(Wait.While(() => NewInGameUIManager.Instance.IsStartAnimObjOn), base.MakeBoss);

    public override void EndIngame()
    {
        StopSequences();
        ResetAllData();
    }

    public override void EventListenBossDestory()
    {
        base.EventListenBossDestory();

        // The level's own index, not the one after it, so that the game-over board still finds a best.
        if (RankingManager.BestStage < CurrentStageIndex) RankingManager.BestStage = FirstStartStageIndex;
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartSequence(IeAutoStartGame());
    }

    Steps IeAutoStartGame()
    {
        yield return PlayerDataSaveManager.UntilLoaded;
        yield return Wait.While(() => PlayerDataSaveManager.Instance.IsLoadingPanelOn);
        OtherButtonManager.Instance.StartGameImmediate();
    }
}
