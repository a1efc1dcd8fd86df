namespace Vornak.Ranking;

/// <summary>The countdown to the season's end. It sends the player home when the season closes.</summary>
public sealed class SeasonExpireTimeView : Component
{
    public Label leftTimeText = null!;

    DateTime? expireDate;
    Sequence autoUpdateCor;

    public void Init(DateTime expireDate)
    {
        this.expireDate = expireDate;
        StartAutoUpdate();
    }

    /// <summary>Shows the time left now and then once a minute, while the countdown is on the screen.</summary>
    public void StartAutoUpdate() => RestartSequence(ref autoUpdateCor, IeAutoUpdate());

    public void UpdateView()
    {
        if (expireDate is not { } end) return;
        if (!Halcyne.Init.CanPlayRankingBattle) PlayerDataSaveManager.Instance.LoadCurrentScene();
        leftTimeText.Text = $"{RankingTexts.Get("leftTimeToFinishSeason")} {Describe(end - Clock.Now)}";
    }

    static string Describe(TimeSpan left) =>
        left.Days > 0 ? RankingTexts.Get("timeFormD", left.Days, left.Hours, left.Minutes)
        : left.Hours > 0 ? RankingTexts.Get("timeFormH", left.Hours, left.Minutes)
        : RankingTexts.Get("timeFormM", left.Minutes + 1);

    Steps IeAutoUpdate()
    {
        while (true)
        {
            UpdateView();
            yield return Wait.RealSeconds(60);
        }
    }
}
