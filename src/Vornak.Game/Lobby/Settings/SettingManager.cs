/*
 * Opens and closes the settings panel through its canvas and turns between two pages, whose groups
 * lie in controllingCgs at their page numbers. The page last shown is kept in currentIndex, which
 * decides whether the back button returns to the main page or closes the panel. The other buttons
 * pass the click on to other managers, flip the damage number setting or open an address from the
 * settings in the browser.
 */
namespace Vornak.Lobby;

/// <summary>The settings panel, with the language list as its second page.</summary>
public sealed class SettingManager : SceneSingleton<SettingManager>, ILobbyPanel
{
    const int MainPage = 0, LanguagePage = 1;

    public Canvas rootCanvas = null!;
    public MuteControl bgmSc = null!, otherSc = null!;
    public CanvasGroup[] controllingCgs = [];
    public LocalUserIdView localUserIdView = null!;

    int currentIndex = MainPage;
    NickNameCheck? nameCheck;

    public bool IsSettingPanelOn => rootCanvas.Enabled;

    bool ILobbyPanel.IsOpen => IsSettingPanelOn;

    public void SetActiveSettingPanel(bool isActive)
    {
        rootCanvas.Enabled = isActive;
        // The views are refreshed only on opening, since they may have gone stale while the panel
        // was closed.
        if (!isActive) return;
        bgmSc.UpdateUI();
        otherSc.UpdateUI();
        localUserIdView.UpdateView();
    }

    public void OnClickBackBtn()
    {
        if (currentIndex == LanguagePage) TurnPage(from: LanguagePage, to: MainPage);
        else if (currentIndex == MainPage) SetActiveSettingPanel(false);
    }

    public void SetActivePanelByIndex(int index, bool IsActive)
    {
        controllingCgs[index].Alpha = IsActive ? 1 : 0;
        controllingCgs[index].BlocksPointer = IsActive;
        // Hiding a page leaves the index alone, so TurnPage from 0 to 1 ends with 1 although page
        // 0 is hidden last.
        if (IsActive) currentIndex = index;
    }

    public void OnClickLanguageBtn() => TurnPage(from: MainPage, to: LanguagePage);

    public void OnClickGpgs() => OtherButtonManager.Instance.OnClickSocialLoginBtn();

    public void OnClickLeaderBoard() => OtherButtonManager.Instance.OnClickLeaderBoardBtn();

    public void OnClickAchievementBtn() => OtherButtonManager.Instance.OnClickAchievementBtn();

    public void OnClickCompanyPolicy() => Platform.Current.Browser.Open(Settings.Current.TermsPage);

    public void OnClickUserDataPolicy() => Platform.Current.Browser.Open(Settings.Current.PrivacyPage);

    public void OnClickCommunity() => Platform.Current.Browser.Open(Settings.Current.CommunityPage);

    public void OnClickShowDamage() => DamageUiManager.Instance.IsNeedToShowDamageNumber ^= true;

    public void OnClickChangeName()
    {
        // Searched for on the first click and then kept; if none is found, the alerts below are
        // skipped and the next click searches again.
        nameCheck ??= Scene.Find<NickNameCheck>();
        if (!Connection.Require()) return;
        if (string.IsNullOrEmpty(PlayerDataSaveManager.Instance.PlayerData.nickName)) nameCheck?.CreateNickNameAlert();
        else nameCheck?.ChangeNameAlert();
    }

    void TurnPage(int from, int to)
    {
        SetActivePanelByIndex(to, true);
        SetActivePanelByIndex(from, false);
    }
}
