namespace Vornak.Developer;

/// <summary>A sample screen of the client kit: a downloaded table, the account, the mail count and the language switch.</summary>
public sealed class HalcyneDemo : Component
{
    public DemoConfig config = new();
    public Label textConfig = null!, textHcyUserId = null!, textMailCount = null!;
    public LocalTextComponent textIsTestUser = null!;
    public Toggle toggleSyncGooglePlayGame = null!;
    public InputField inputNickname = null!;
    public Dropdown dropdownLanguage = null!;

    public void OnCheck(User.JsonCheck res) => textMailCount.Text = $"{res.new_mail_count}";

    public void SyncGooglePlayGame()
    {
        if (toggleSyncGooglePlayGame.IsOn) toggleSyncGooglePlayGame.IsOn = false;
        else User.SyncGooglePlayGame(isLinked => toggleSyncGooglePlayGame.IsOn = isLinked);
    }

    public void ChangeNickname() => WhileSending(() => User.SetNickname(inputNickname.Text, isChanged =>
    {
        if (isChanged) ShowUser();
    }));

    public void ChangeLanguage() =>
        WhileSending(() => User.SetLanguage(Enum.Parse<SystemLanguage>(dropdownLanguage.Caption.Text), null));

    // Not every request calls back: a reply that is lost, or the language already in use, which sends nothing.
    // So the cover stays up only while something is on its way.
    void WhileSending(Action send)
    {
        CommonLoading.Instance.Show();
        send();
        After(Wait.Until(() => !Request.IsBusy), () => CommonLoading.Current?.Close());
    }

    protected override void OnStart()
    {
        config.Load(_ => textConfig.Text = config.Json);
        ShowUser();
        if (User.data.is_tester) textIsTestUser.SetTextId("words", "testUser");
        toggleSyncGooglePlayGame.IsOn = !string.IsNullOrEmpty(User.data.google_play_game_uid);
        inputNickname.Text = User.data.nickname ?? "";
        ShowMailCount();
        User.AddChangeMailCountEvent(ShowMailCount);
        dropdownLanguage.Value = Math.Max(0, dropdownLanguage.Options.ToList().LastIndexOf(User.language));
    }

    void ShowUser() => textHcyUserId.Text = $"hcy_user_id : {User.hcyUserId} / {User.data.nickname}";

    void ShowMailCount() => textMailCount.Text = $"{User.MailCount}";
}
