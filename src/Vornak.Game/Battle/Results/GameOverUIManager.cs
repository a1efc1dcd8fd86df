/*
 * Fills the game-over board, plays its animations and has the battle's result kept. The score and
 * coin panels are filled first, and UpdateNewBestScore later uses the stored scores to count up or
 * go straight to the buttons. The battle's end only marks the result as due; OnLateUpdate then
 * keeps it, while PlayGameOverIntroAnim and Pay do so if it has not happened yet.
 */
namespace Vornak.Battle;

/// <summary>The game-over board: the battle's figures, and the count-up to a new best.</summary>
public partial class GameOverUIManager : SceneSingleton<GameOverUIManager>
{
    public const string gameOverAnimIntroKey = "GameOverIntro", btnUpAnimKey = "BtnUp";
    const int ManyBosses = 20;
    const float CountUpSeconds = 1, PauseAfterCountUp = 0.55f;

    public Label scoreText = null!, prevBestText = null!, topRateText = null!, totalDamageText = null!;
    public Label coinFromThisGameText = null!, coinTimeText = null!, luckyCoinText = null!, luckyCoinTimeText = null!;
    public Button luckyCoinButton = null!;
    public Animator gameoverAnim = null!;
    public SceneObject newRecoredLineObj = null!;

    int currentBossKillCount;
    /// <summary>
    /// Held from UpdateScorePanel until UpdateNewBestScore, as start and goal of the count-up.
    /// </summary>
    double prevScore, scoreTo;
    bool isBestScoreChanged;

    public void UpdateScorePanel(
        double value, double prevBestScore, int currentZombieKillCount, int currentBossKillCount, bool IsBestScoreChanged)
    {
        (prevScore, scoreTo, isBestScoreChanged) = (prevBestScore, value, IsBestScoreChanged);
        this.currentBossKillCount = currentBossKillCount;
        newRecoredLineObj.SetActive(IsBestScoreChanged);
        UpdateScoreUI(StringNumber.ToStringInt(value));
        SetPrevScore(StringNumber.ToStringInt(prevBestScore));
        SetKillZombieCount(currentZombieKillCount, currentBossKillCount);
    }

    public void SetKillZombieCount(int zombieCount, int bossZombieCount) => topRateText.Text = string.Format(
        bossZombieCount == 0 ? ConstValue.normalZombieKillCountFormat : ConstValue.normalAndBossZombieKillCountFormat,
        zombieCount.ToString(ConstValue.Number0Form, GameCulture.Current), bossZombieCount);

    public void UpdateCoinPanel(double coinFromThisGame, int luckyTime, double luckyCoin)
    {
        // The coins arrive already doubled, so this changes only the labels: a lucky time of 3
        // reads X6 when the record doubles coins.
        var doubling = Record.IsCoinDouble ? 2 : 1;
        (coinFromThisGameText.Text, coinTimeText.Text) = (StringNumber.ToStringInt(coinFromThisGame), $"X{doubling}");
        (luckyCoinText.Text, luckyCoinTimeText.Text) = (StringNumber.ToStringInt(luckyCoin), $"X{luckyTime * doubling}");
        // Pay receives this amount after the video, so the sum paid is the one shown.
        adsRewardCoin = luckyCoin;
        luckyCoinButton.Owner.SetActive(true);
    }

    public void UpdateTotalDamageUI(double totalDamage) =>
        totalDamageText.Text = StringNumber.ToStringInt(Math.Round(totalDamage));

    public void UpdateScoreUI(string value) => scoreText.Text = value;

    public void SetPrevScore(string scoreStr) => prevBestText.Text = scoreStr;

    public void PlayGameOverIntroAnim()
    {
        // Does nothing if OnLateUpdate has already kept the battle.
        KeepResults();
        gameoverAnim.Play(gameOverAnimIntroKey);
    }

    public void SetAnimActive(bool IsActive) => gameoverAnim.Enabled = IsActive;

    public void SetAnimActiveFalse() => SetAnimActive(false);

    public void PlayPopUpAs() => Sfx.Play(Sfx.GameOverPopup);

    public void PlayFallAs() => Sfx.Play(Sfx.BoardFalls);

    /// <summary>Counts up to a new best, if there is one, and then raises the buttons.</summary>
    public virtual void UpdateNewBestScore()
    {
        // The flag and the boss count are cleared below, so a second call takes the plain branch
        // and does not count up again.
        if (isBestScoreChanged)
        {
            StartSequence(IePrevScoreChangeTo(prevScore, scoreTo));
        }
        else
        {
            Sfx.Play(currentBossKillCount < ManyBosses ? Sfx.GameOver : Sfx.GameOverAfterManyBosses);
            gameoverAnim.SetTrigger(btnUpAnimKey);
        }

        (isBestScoreChanged, currentBossKillCount) = (false, 0);
    }

    protected override void OnStart()
    {
        ResetCountOfShowRewqrdZombie();
        this.Listen(ConstValue.EventInGameStart, () =>
        {
            (isAlreadyTakeReward, isResultKept) = (false, false);
            // SetAnimActiveFalse may have turned the animator off during the last board, and the
            // next intro needs it.
            SetAnimActive(true);
        });
        // CoinCalculator applies its multiples in its own listener to this event, so keeping the
        // result right here could store the coins without them.
        this.Listen(ConstValue.EventInGameEnd, () => isResultDue = true);
    }

    // The battle is kept in the frame that it ends, once every listener has settled its part of the results.
    protected override void OnLateUpdate()
    {
        if (!isResultDue) return;
        // Cleared first, so the work is done in one frame only.
        isResultDue = false;
        KeepResults();
    }

    Steps IePrevScoreChangeTo(double currentScore, double bestScore)
    {
        var step = 0;
        yield return Wait.Over(CountUpSeconds, t =>
        {
            // Sounds on steps 0, 3, 6 and so on, not on every step.
            if (step++ % 3 == 0) Sfx.Play(Sfx.Tick);
            // Each step starts from the last result, so the number nears its goal faster than
            // evenly: from 0 to 100, t = 0.5 gives 50 and then t = 0.6 gives 80.
            currentScore = double.Lerp(currentScore, bestScore, t);
            SetPrevScore(StringNumber.ToStringInt(Math.Round(currentScore)));
        });
        Sfx.Play(Sfx.NewBest);
        SetPrevScore(StringNumber.ToStringInt(bestScore));
        // Asks ScoreCalculator, because this board's own boss count has been set to 0 by now.
        SetKillZombieCount(ScoreCalculator.Instance.CurrentZombieKillCount, ScoreCalculator.Instance.CurrentBossKillCount);
        yield return Wait.Seconds(PauseAfterCountUp);
        gameoverAnim.SetTrigger(btnUpAnimKey);
    }
}
