/*
 * Keeps the battle's figures and passes changes on to the gauges, labels and banners. Setting
 * CurrentHp, CurrentWave or CurrentClearCount redraws at once, whereas setting Score only stores
 * it and SetScore also writes the label. InitUI has to come before any other HP is set, because
 * CurrentHp is clamped to the maximum stored there. From OnStart on, events bring up the last
 * boss's clear picture and the fade to the game-over canvas.
 */
namespace Vornak.Battle;

/// <summary>The battle display: gauges, banners and the score.</summary>
public sealed partial class NewInGameUIManager : SceneSingleton<NewInGameUIManager>
{
    public const string bossTextIntroKey = "BossTextIntro", bossTextOutroKey = "BossTextOutro";
    const int LastWavePosition = 20;

    public GageView hpView = null!, enemyView = null!;
    public Color waveColor = new(0, 1, 1), bossColor = new(1, 0, 1), lastBossColor = Color.Red;
    public Label scoreText = null!;
    public Animator tankEffectAnim = null!, bossTextAnim = null!;
    public SceneObject lastBossIntroAnimation = null!, lastBossClearAnim = null!;

    /// <summary>What it shows over a battle from the start: its own canvas, and the intro's banner beside it.</summary>
    public IEnumerable<SceneObject> Displays => [Owner, startAnimObj];
    public bool isNeedIllustAnimation = true;
    public WarningBackGroup warningBackGroup = null!;
    public WaveView waveView = null!;
    public LastBossStatus lastBossStatus = null!;

    /// <summary>The stage row of the wave in progress.</summary>
    public int currentWave;

    double maxHp;

    public GageView HpView => hpView;
    public GageView EnemyView => enemyView;
    public bool IsNeedIllustAnimation => isNeedIllustAnimation;
    /// <summary>
    /// Judged by the image's alpha, so it stays true until the flash is fully transparent.
    /// </summary>
    public bool IsDamageEffectOn => tankEffectAnim.Owner.Get<Image>().Alpha > 0;
    /// <summary>
    /// The cap turns positive infinity into the largest finite double, so an overflowing score
    /// remains a number.
    /// </summary>
    public double Score { get; set => field = Math.Min(value, double.MaxValue); }
    public int FirstStartStageIndex => MonsterSpawnManager.Instance.FirstStartStageIndex;
    /// <summary>
    /// Both end rows count: a first row of 3 and a last of 12 make 10 waves.
    /// </summary>
    public int MaxWave => MonsterSpawnManager.Instance.MaxWave - FirstStartStageIndex + 1;

    public double CurrentHp
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, maxHp);
            hpView.UpdateUI(field, maxHp);
        }
    }

    /// <summary>Read as the wave's place in the battle, from 0, but set as its stage row.</summary>
    public int CurrentWave
    {
        // With a first row of 5, setting 7 stores 7 and reads back as 2, which the label shows as
        // wave 3. Rows before the first read as 0.
        get => Math.Clamp(currentWave - FirstStartStageIndex, 0, LastWavePosition);
        set
        {
            // Stored first, because both calls below read it back through the getter.
            currentWave = value;
            UpdateWaveView();
            PlayWaveAnim();
        }
    }

    /// <summary>The kill points gathered towards the wave's boss.</summary>
    public int CurrentClearCount
    {
        get;
        set
        {
            // Read anew at each set, so the gauge follows a changed goal. Points beyond it are
            // dropped: 12 towards a goal of 10 are kept as 10.
            var goal = MonsterSpawnManager.Instance.GoalDestroyNumberForBossShowUp;
            field = Math.Clamp(value, 0, goal);
            enemyView.UpdateUI(field, goal, waveColor);
        }
    }

    public void InitUI(double maxHp)
    {
        this.maxHp = maxHp;
        CurrentWave = 0;
        CurrentHp = maxHp;
    }

    public void SetScore(double value)
    {
        Score = value;
        scoreText.Text = StringNumber.ToStringInt(Score);
    }

    public void UpdateWaveView() => enemyView.UpdateDetailText(string.Format(ConstValue.waveFormat, CurrentWave + 1, MaxWave));

    public void PlayWaveAnim()
    {
        // The opening wave gets no banner, nor does a position past the last wave. Of 10 waves,
        // position 3 announces wave 4 and position 9 announces wave 10.
        if (CurrentWave > 0 && CurrentWave < MaxWave) waveView.PlayWaveAnimation(CurrentWave + 1);
    }

    public void PlayBossTextAnim(bool IsIntro) => bossTextAnim.Keep(IsIntro ? bossTextIntroKey : bossTextOutroKey);

    public void ShowLastBossIntroAnimation() => ShowPicture(lastBossIntroAnimation);

    public void TankDamagedEffect()
    {
        tankEffectAnim.SetTrigger(ConstValue.TriggerTankDamaged);
        CameraController.Instance.ShakeEffect(1);
    }

    protected override void OnStart()
    {
        this.Listen(ConstValue.EventLastBossKilled, () => ShowPicture(lastBossClearAnim));
        this.Listen(ConstValue.EventInGameEnd, FadeToGameOverCanvas);
    }

    void ShowPicture(SceneObject picture)
    {
        // With the flag off, both the last boss's intro and its clear picture are skipped.
        if (isNeedIllustAnimation) picture.SetActive(true);
    }
}
