namespace Vornak.Enemies;

/// <summary>Directs a battle's waves: counts kills, calls each wave's boss, and keeps the list of live enemies.</summary>
public partial class MonsterSpawnManager : SceneSingleton<MonsterSpawnManager>
{
    const int BaseKillGoal = 100, MostWavesOfAPlanet = 20;
    const float WarningSeconds = 2.5f;

    /// <summary>Every live enemy but the attacks. A wave's boss enters at the front.</summary>
    public readonly List<IngameEnemy> ingameEnemies = [];

    public bool isNeedStopWaveOnLastBoss = true;

    /// <summary>The last boss's intro, during which the back key does nothing.</summary>
    public SceneObject lastBossAnimationParentObj = null!;

    /// <summary>The number of rows in the stage table.</summary>
    public int MaxStageIndex = 100;

    public int FirstStartStageIndex;

    protected int current_stage_index;

    /// <summary>The wave, as a row of the stage table. A spawn boost ends at the player's best wave.</summary>
    public virtual int CurrentStageIndex
    {
        get => current_stage_index;
        set
        {
            current_stage_index = Math.Clamp(value, 0, MaxStageIndex - 1);
            if (current_stage_index >= ScoreCalculator.Instance.BestStageIndex) SetEnemyMakeDelay(1);
        }
    }

    /// <summary>The kill points of this wave.</summary>
    public int CurrentDestroyNumber { get; set => field = Math.Clamp(value, 0, GoalDestroyNumberForBossShowUp); }

    public virtual int GoalDestroyNumberForBossShowUp => BaseKillGoal;

    /// <summary>The row of the last boss.</summary>
    public int MaxWave { get; set; }

    public bool IsLastWave => MaxWave == CurrentStageIndex;

    public bool IsNeedStopWaveOnLastBoss => isNeedStopWaveOnLastBoss;

    public IngameBoss? CurrentBoss { get => field is { Owner.IsActive: true } ? field : null; set; }

    public double CurrentPlusCoin => GetCurrentStageData().base_rewardCoin;

    public double CurrentZombiePlusScore => GetCurrentStageData().base_rewardScore;

    public double CurrentBossPlusScore => GetCurrentStageData().boss_RewardScore;

    static NewInGameUIManager Display => NewInGameUIManager.Instance;

    /// <summary>What an enemy standing at <paramref name="from"/> chases.</summary>
    public virtual SceneObject GetNearTargetTrs(SceneObject from) => TankManager.Instance.Owner;

    public virtual Stage GetCurrentStageData() => GetStageDataByIndex(CurrentStageIndex);

    public virtual Stage GetStageDataByIndex(int index) => PlayerDataSaveManager.Instance.GetStage(index);

    public void SetFirstStageIndex(int firstIndex) => FirstStartStageIndex = firstIndex;

    /// <summary>The first row from <paramref name="firstIndex"/> on that has a last boss, or 0.</summary>
    public int GetMaxWaveIndexByFirstStageIndex(int firstIndex)
    {
        for (var index = firstIndex; index < Math.Min(firstIndex + MostWavesOfAPlanet, MaxStageIndex); index++)
        {
            if (GetStageDataByIndex(index).boss_Index == ConstValue.LastBossIndex) return index;
        }
        return 0;
    }

    public virtual void StartIngame()
    {
        resetData();
        StopSequences();
        StartSequence(IeStartWave());
        makeEnemyCor = StartSequence(IeMakeEnemy());
        UpdateEnemyViewUI();
    }

    public virtual void EndIngame()
    {
        ScoreCalculator.Instance.BestStageIndex = CurrentStageIndex;
        StopSequences();
        ResetAllData();
    }

    public virtual void resetData() => ResetToRow(0);

    public void ResetAllData()
    {
        resetData();
        UpdateEnemyViewUI();
    }

    public virtual void EventListenBossDestory()
    {
        StartWave();
        Sfx.Play(Sfx.WaveCleared);
    }

    /// <summary>Moves on to the next row and waits for its boss; the spawn timer runs on from the last wave.</summary>
    public void StartWave()
    {
        CurrentStageIndex++;
        Display.CurrentWave = CurrentStageIndex;
        StartSequence(IeStartWave());
        UpdateEnemyViewUI();
    }

    /// <summary>Forgets an enemy and, for a kill, counts its points.</summary>
    public void EnemyDestroy(Component? poster, bool needCount)
    {
        var enemy = poster as IngameEnemy;
        if (enemy is not null) ingameEnemies.Remove(enemy);
        if (needCount) CurrentDestroyNumber += enemy?.upCnt ?? 1;
        // From the goal on, the gauge is the boss's.
        if (CurrentDestroyNumber < GoalDestroyNumberForBossShowUp) UpdateEnemyViewUI();
    }

    public virtual void MakeBoss()
    {
        var boss = ResourceManager.Instance.GetBossFromPool(CurrentStageIndex);
        boss.Owner.Position = ViewPoint(0, 1);
        boss.Init(CurrentStageIndex);
        ingameEnemies.Add(boss);
        (ingameEnemies[0], ingameEnemies[^1]) = (boss, ingameEnemies[0]);
        CurrentBoss = boss;

        ShowEdgeWarning(WarningBackGroup.EViewDir.LEFT);
        ShowEdgeWarning(WarningBackGroup.EViewDir.TOP);
        ShowWarningMark(boss.Owner.Position, boss.Owner.Position.Normalized(), Color.Red);
        if (!IsLastWave) return;
        Display.ShowLastBossIntroAnimation();
        if (isNeedStopWaveOnLastBoss) StopWave();
    }

    public void ShowWarningMark(Vector2 showPos, Vector2 dir, Color color) =>
        NewObjectPoolManager.Instance.warningArrow.InitWarning(showPos, dir, WarningSeconds, color);

    public static void ShowEdgeWarning(WarningBackGroup.EViewDir edge) =>
        Display.warningBackGroup.ShowWarningBack(edge, WarningSeconds);

    /// <summary>Goes back to the first wave of a run that begins at a row.</summary>
    protected void ResetToRow(int firstIndex)
    {
        SetFirstStageIndex(firstIndex);
        (CurrentStageIndex, CurrentDestroyNumber) = (firstIndex, 0);
        MaxWave = GetMaxWaveIndexByFirstStageIndex(firstIndex);
        Display.CurrentWave = 0;
    }

    protected override void OnStart()
    {
        MaxStageIndex = PlayerDataSaveManager.Instance.stageData.GetStageCount;
        this.Listen(ConstValue.EventEnemyDestory, poster => EnemyDestroy(poster, true));
        this.Listen(ConstValue.EventEnemyPushed, poster => EnemyDestroy(poster, false));
        this.Listen(ConstValue.EventBossDestory, EventListenBossDestory);
        this.Listen(ConstValue.EventInGameStart, StartIngame);
        this.Listen([ConstValue.EventInGameForcedEnd, ConstValue.EventTankDestory], EndIngame);
    }

    Steps IeStartWave()
    {
        CurrentDestroyNumber = 0;
        while (CurrentDestroyNumber < GoalDestroyNumberForBossShowUp) yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Frame;
        Sfx.Play(Sfx.BossEnters);
        MakeBoss();
    }

    void UpdateEnemyViewUI()
    {
        if (CurrentDestroyNumber == 0) Display.PlayBossTextAnim(false);
        Display.CurrentClearCount = CurrentDestroyNumber;
    }
}
