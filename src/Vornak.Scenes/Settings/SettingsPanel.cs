/*
 * Builds the settings panel and wires its controls to one SettingManager, which is added first
 * because the buttons take its methods as their handlers. Switches fills the left column, Actions
 * the right one and Footer the strip below; together they form the main page, and LanguagePage
 * supplies the other. Build then hands the manager both pages as canvas groups and adds the panels
 * for game services and the policy notice under the same root.
 */
namespace Vornak.Scenes;

/// <summary>The settings: switches on the left, the account on the right, and the language list as a second page.</summary>
public static class SettingsPanel
{
    /// <summary>
    /// The height holds six rows of 58 with five gaps of 8: 348 + 40 = 388. Both columns show at
    /// most six rows, as only one of sign-in button and signed-in plate is meant to be visible. A
    /// further row needs a greater height here and in the panel.
    /// </summary>
    const float ColumnWidth = 450, RowsHeight = 388;

    public static SettingManager Build(SceneObject root)
    {
        var panel = root.Panel("SettingsPanel", Language.Get("settings", "title"), 960, 556);
        var settings = panel.Owner.Add<SettingManager>();
        panel.CloseWith(settings.OnClickBackBtn);

        var main = panel.Body.Group("Main");
        Switches(main.Column("Switches", 8).At(0, 0, ColumnWidth, RowsHeight), settings);
        // The notes panel is built here because the Notes button needs its canvas to switch on.
        Actions(main.Column("Actions", 8).At(Anchor.TopRight, 0, 0, ColumnWidth, RowsHeight), settings, UpdateNotes.Build(root));
        Footer(main.Group("Footer").At(Anchor.Bottom, 0, 0, 920, 48), settings);

        settings.rootCanvas = panel.Canvas;
        // The order counts: index 0 is the main page and index 1 the language page, which the next
        // call switches off by that index. Swapping the two would open the settings on the
        // languages.
        settings.controllingCgs = [main.Add<CanvasGroup>(), LanguagePage.Build(panel.Body).Add<CanvasGroup>()];
        settings.SetActivePanelByIndex(1, false);

        GameServicesPanels.Build(root);
        PolicyNotice.Build(root);
        return settings;
    }

    static void Switches(SceneObject column, SettingManager settings)
    {
        settings.bgmSc = Mute("Music", "music", 0);
        settings.otherSc = Mute("Sound", "sound", 1);
        OnOff<DamageNumberControl>("DamageNumbers", "damageNumbers", "numbers", "DamageNumber");
        OnOff<DamageEffectControl>("DamageEffects", "damageEffects", "effects", "DamageEffect");
        // The key comes from NotifyManager, so that the switch and the notifications use the same
        // saved setting.
        OnOff<NotificationControl>("Reminders", "notifications", "bell", NotifyManager.notifyKey);

        var (row, on, off) = Switch(column, "JoystickMode", "joystick", "joystick");
        // The control must exist before the click is wired, since the handler is a method of that
        // very instance.
        row.Clicked = row.Owner.Add<JoyStickControl>(made => (made.soundOnObj, made.soundOffObj) = (on, off)).OnClickBtn;

        // Makes a row for one sound channel, told apart by its number, and returns the control, as
        // the manager keeps a reference to both.
        MuteControl Mute(string name, string id, int key)
        {
            var (row, on, off) = Switch(column, name, id, id);
            var mute = row.Owner.Add<MuteControl>(made => (made.soundOnObj, made.soundOffObj, made.muteKey) = (on, off, key));
            row.Clicked = mute.OnClickBtn;
            return mute;
        }

        // The type argument picks the control that reacts to the row, and the key tells it which
        // saved setting is its own.
        void OnOff<T>(string name, string id, string icon, string key) where T : BaseOnOffControl, new()
        {
            var (row, on, off) = Switch(column, name, id, icon);
            row.Clicked = row.Owner.Add<T>(made => (made.OnObj, made.OffObj, made.saveKey) = (on, off, key)).OnClickBtn;
        }
    }

    /// <summary>
    /// Returns the row without a click handler; the caller must set Clicked. The "on" knob starts
    /// active and the "off" knob inactive, both in the same spot, so the control has to show one
    /// and hide the other.
    /// </summary>
    static (Button Row, SceneObject On, SceneObject Off) Switch(SceneObject column, string name, string id, string icon)
    {
        var row = column.Group(name).Sized(ColumnWidth, 58).Pressable();
        var face = row.Face().Patch("Back", Theme.Indigo);
        face.Picture($"settings/icons#{icon}").At(Anchor.Left, 14, 0, 42, 42);
        // The right margin of 104 keeps the text off the knob, which takes 84 + 12 = 96 from that
        // edge.
        face.Local("settings", id).Left().OneLine().Fill(70, 4, 104, 4);
        return (row, Knob("on"), Knob("off").SetActive(false));

        SceneObject Knob(string state) =>
            face.Picture($"settings/switch#{state}").Named(state).At(Anchor.Right, 12, 0, 84, 44).Owner;
    }

    static void Actions(SceneObject column, SettingManager settings, Canvas notes)
    {
        Action("Language", "settings", "language", "language", Theme.Blue, settings.OnClickLanguageBtn);
        Action("Nickname", "settings", "nickname", "name", Theme.Blue, settings.OnClickChangeName);
        Action("Achievements", "achievements", "title", "achievements", Theme.Violet, settings.OnClickAchievementBtn);
        Action("Leaderboard", "leaderboard", "title", "leaderboard", Theme.Violet, settings.OnClickLeaderBoard);
        // Called between the sign-in button and the notes, so that the plate follows the button in
        // the column and appears in its place.
        Account(column, Action("SignIn", "settings", "signIn", "account", Theme.Slate, settings.OnClickGpgs));
        // The button itself is tied to the version that the notes describe, the same constant that
        // UpdateNotes publishes.
        Action("Notes", "boot", "notesTitle", "notes", Theme.Slate, () => notes.Enabled = true)
            .Owner.Add<ActiveOnTestVersion>(check => check.testVersion = UpdateNotes.Version);

        Button Action(string name, string tag, string id, string icon, Color color, Action onClick) =>
            column.Button(name, color, onClick).Sized(ColumnWidth, 58).Titled(tag, id, 24, icon: $"settings/icons#{icon}");
    }

    /// <summary>A plate that takes the sign-in button's place while the player is signed in.</summary>
    static void Account(SceneObject column, Button signIn)
    {
        var plate = column.Patch("SignedIn", Theme.Night).Sized(ColumnWidth, 58);
        plate.Picture("icons/check").At(Anchor.Left, 16, 0, 36, 36);
        plate.Local("settings", "signedIn").Colored(Theme.Mist).Fill(60, 4, 12, 2);
        // The login component sits on the column, which stays active while it swaps the two. The
        // plate starts hidden, so until then the button shows.
        column.Add<AutoActiveWithSocialLogin>(login =>
            (login.showWhenLogin, login.showWhenLogout) = ([plate.SetActive(false)], [signIn.Owner]));
    }

    static void Footer(SceneObject footer, SettingManager settings)
    {
        var account = footer.Patch("Account", Theme.Night).At(Anchor.Left, 0, 0, ColumnWidth, 48);
        account.Local("settings", "account", 20).Left().Colored(Theme.Mist).Fill(16, 0, 200, 0);
        // The id starts at 250 from the left, just where the label ends: 450 - 200.
        settings.localUserIdView =
            account.Add<LocalUserIdView>(view => view.viewText = account.Text().Right().Fill(250, 0, 16, 0));

        // The width is used up exactly: three links of 120, the version's 66 and three gaps of 8
        // make 450.
        var links = footer.Row("Links", 8, Anchor.Right).At(Anchor.Right, 0, 0, ColumnWidth, 48);
        Link("Terms", "terms", Settings.Current.TermsPage, settings.OnClickCompanyPolicy);
        Link("Privacy", "privacy", Settings.Current.PrivacyPage, settings.OnClickUserDataPolicy);
        Link("Community", "community", Settings.Current.CommunityPage, settings.OnClickCommunity);
        var version = links.Text(size: 18).Named("Version").Right().Colored(Theme.Mist).Sized(66, 48);
        version.Owner.Add<VersionCheck>(check => check.versionText = version);

        void Link(string name, string id, string address, Action open)
        {
            // A page without an address gets no button, and the row has one child fewer.
            if (address != "") links.Button(name, Theme.Slate, open).Sized(120, 48).Titled("settings", id, 18);
        }
    }
}
