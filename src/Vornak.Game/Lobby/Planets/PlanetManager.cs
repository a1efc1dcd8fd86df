/*
 * Runs the planet carousel, from building its cards to leaving for the chosen planet. Once the
 * save is loaded, MakeCards spawns a card for each entry of planetDatas, so planetLists and
 * planetDatas share their positions and must keep the same order. Refresh sets the locks and
 * centres the current planet; UpdateTextUI redraws the texts whenever the carousel reports a new
 * index. A tap on the centred card reaches OnClickEnter, which refuses with a message, closes the
 * panel or calls TravelTo.
 */
namespace Vornak.Lobby;

/// <summary>The panel in which the player picks a planet and travels there.</summary>
public sealed class PlanetManager : SceneSingleton<PlanetManager>, ILobbyPanel
{
    const string TextTag = "planetPanel";

    public SwiperWrapper swiperWrapper = null!;
    public Canvas rootCanvas = null!;
    public SceneObject rootTrs = null!;
    public Func<PlanetList> planetListPrefab = null!;
    public List<PlanetData> planetDatas = [];
    public readonly List<PlanetList> planetLists = [];
    public Label planetTitleText = null!, planetStateTopText = null!, planetStateBottomText = null!;

    /// <summary>The buttons that step the carousel by one card; each shows only where there is a card to step to.</summary>
    public SceneObject? previousBtn, nextBtn;

    EventTicketView? eventTicketView;

    /// <summary>
    /// GetBotStateStrs takes these as plain numbers, from 0 for InProgress to 4 for RankingBattle,
    /// so a new order would change what its callers get.
    /// </summary>
    enum State { InProgress, Conquered, Locked, WaitingForUpdate, RankingBattle }

    public bool IsPlanetPanelOn => rootCanvas.Enabled;

    bool ILobbyPanel.IsOpen => IsPlanetPanelOn;

    static int BestPlanet => TankManager.Instance.BestAreaIndex;
    static int CurrentPlanet => TankManager.Instance.CurrentPlanetIndex;

    PlanetData Centred => planetDatas[swiperWrapper.CurrentIndex];
    EventTicketView? TicketView => eventTicketView = eventTicketView.OrNull() ?? Scene.Find<EventTicketView>();

    public void SetActiveCanvas(bool IsActive)
    {
        rootCanvas.Enabled = IsActive;
        // Before MakeCards has run there are no cards, and Refresh would throw: its Clamp would
        // get an upper bound of -1, below the lower bound of 0.
        if (IsActive && planetLists.Count > 0) Refresh();
    }

    public void OnClickBackBtn() => SetActiveCanvas(false);

    public void OnClickEnter()
    {
        var planet = Centred;
        // The order of the tests decides. With BestPlanet 3 and CurrentPlanet 2, planet 4 is
        // refused as locked, planet 2 only closes the panel even if it is marked as waiting, and
        // planet 3 is travelled to unless it waits for an update.
        if (planet.Index > BestPlanet) MessageManager.Instance.Open(ConstValue.clearPrevPlanetMsg, 3);
        else if (planet.Index == CurrentPlanet) SetActiveCanvas(false);
        else if (planet.IsNeedToWaitUpdate) MessageManager.Instance.Open(ConstValue.waitForUpdateMsg, 3);
        else TravelTo(planet);
    }

    public void EventTicketViewUpdateUI() => TicketView?.UpdateView();

    public void EventTicketViewUIOff() => TicketView?.ViewAlpha = 0;

    public string GetBotStateStrs(int index) => (State)index switch
    {
        State.InProgress => Language.Get(TextTag, "conquereOnGoin"),
        State.Conquered => Language.Get(TextTag, "conquereCompleted"),
        State.Locked => Language.Get(TextTag, "locked"),
        State.WaitingForUpdate => ConstValue.waitForUpdateMsg,
        State.RankingBattle => Language.Get(TextTag, "challengeRankBattle"),
        _ => "",
    };

    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, MakeCards);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Removing a handler that was never added does nothing, so this also holds when the panel
        // goes before MakeCards has run.
        swiperWrapper.OnClickCurrentIndex -= OnClickEnter;
        swiperWrapper.OnChangeIndex -= UpdateTextUI;
    }

    void MakeCards()
    {
        foreach (var planet in planetDatas)
        {
            var card = Scene.Spawn(planetListPrefab, rootTrs);
            card.Owner.Name = planet.SceneName;
            card.SetPlanetSprite(planet.PlanetSprite);
            card.SetBossSprite(planet.bossSprite);
            planetLists.Add(card);
        }
        swiperWrapper.Init(0);
        // The handlers are added after Init, so no index change made during Init reaches
        // UpdateTextUI; Refresh draws the texts at the end instead.
        swiperWrapper.OnClickCurrentIndex += OnClickEnter;
        swiperWrapper.OnChangeIndex += UpdateTextUI;
        Refresh();
    }

    void Refresh()
    {
        for (var i = 0; i < planetLists.Count; i++) planetLists[i].SetLock(planetDatas[i].Index > BestPlanet);
        // The planet's number serves as the card's position, held within the list: with 5 cards,
        // number 7 centres the last one, at position 4.
        swiperWrapper.Go(Math.Clamp(CurrentPlanet, 0, planetLists.Count - 1));
        // The carousel tells of no change when it is there already, yet a battle may have conquered this very planet.
        UpdateTextUI();
    }

    void UpdateTextUI()
    {
        var planet = Centred;
        planetTitleText.Text = planet.PlanetName;
        planetStateTopText.Owner.SetActive(planet.Index == CurrentPlanet);
        planetStateBottomText.Text = GetBotStateStrs((int)StateOf(planet));
        previousBtn?.SetActive(swiperWrapper.CurrentIndex > 0);
        nextBtn?.SetActive(swiperWrapper.CurrentIndex < planetLists.Count - 1);
    }

    static State StateOf(PlanetData planet)
    {
        // This test comes first because a negative number would otherwise fall below BestPlanet
        // and count as conquered. With BestPlanet 2, planet 1 is conquered, planet 3 is locked,
        // and planet 2 itself is in progress or waiting for its update.
        if (planet.Index < 0) return State.RankingBattle;
        if (planet.Index != BestPlanet) return planet.Index < BestPlanet ? State.Conquered : State.Locked;
        return planet.IsNeedToWaitUpdate ? State.WaitingForUpdate : State.InProgress;
    }

    static void TravelTo(PlanetData planet)
    {
        if (planet.Index >= 0)
        {
            // Both are set before the save and the load below, as LoadScene takes its target from
            // CurrentLoadScene. A negative Index leaves both as they were.
            TankManager.Instance.CurrentPlanetIndex = planet.Index;
            Init.CurrentLoadScene = planet.SceneName;
        }
        PlayerDataSaveManager.Instance.Save(false, true, null);
        LoadingSceneManager.LoadScene(Init.CurrentLoadScene, 0);
    }
}
