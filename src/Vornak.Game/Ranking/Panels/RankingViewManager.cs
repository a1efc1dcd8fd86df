/*
 * Keeps track of the open page and fades from one to another. Back leads from the profile to the
 * page that was open before it, from the list to the main page, and from there out of the lobby.
 */
namespace Vornak.Ranking;

/// <summary>Switches between the ranking lobby's panels, and leads back from each.</summary>
public sealed class RankingViewManager : SceneSingleton<RankingViewManager>
{
    public const int MainPanel = 0, ListPanel = 1, ProfilePanel = 2;

    /// <summary>
    /// The order must match the three constants, or the casts in InitRankingList and InitProfile
    /// fail.
    /// </summary>
    public RankViewPanel[] panels = [];

    int lastIndex;

    public int CurrentIndex { get; private set => field = Math.Clamp(value, 0, panels.Length - 1); }

    public void GoTo(int index)
    {
        panels[CurrentIndex].SetActivePanel(false);
        (lastIndex, CurrentIndex) = (CurrentIndex, index);
        panels[CurrentIndex].SetActivePanel(true);
    }

    public void OnClickBackBtn()
    {
        if (CurrentIndex == MainPanel)
        {
            GoBackToArea();
            return;
        }
        GoTo(CurrentIndex == ProfilePanel ? lastIndex : MainPanel);
        this.Post(ConstValue.EventPushBullet);
    }

    public void GoBackToArea() => LoadingSceneManager.LoadScene(Init.CurrentLoadScene, 0);

    public void BackToNewPlayScene(float delay) => After(Wait.RealSeconds(delay), GoBackToArea);

    public void InitRankingList(SimpleUserRankData?[] rankers) => ((RankingListPanel)panels[ListPanel]).Init(rankers);

    public void InitProfile(RankerData ranker) => ((ProfileView)panels[ProfilePanel]).Init(ranker);

    protected override void OnUpdate()
    {
        if (!Input.WasBackPressed) return;
        Sfx.Play(Sfx.Click);
        // An open alert takes the back key first. Otherwise BackToMain goes back through
        // OnClickBackBtn and lifts the loading cover, and the empty message shows no toast.
        if (AlertManager.Instance.IsAnyAlertOn) AlertManager.Instance.MakeSureOtehrAlertOff();
        else RankingManager.Instance.BackToMain("");
    }
}
