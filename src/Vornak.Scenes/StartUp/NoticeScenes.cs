/*
 * Builds the scenes that stop the player with a message. Each entry method calls Build for the
 * common card, which already has a Quit button, and then adds what its case needs: an update
 * button, a restart or the player's id. The Notice that Build returns carries the message label
 * and the row of answers, to which Answer appends.
 */
namespace Vornak.Scenes;

/// <summary>The scenes in which the server has stopped the game: each says why, and offers the way on.</summary>
public static class NoticeScenes
{
    const string Tag = "boot";

    sealed record Notice(Label Message, SceneObject Answers);

    public static void Update(SceneObject root)
    {
        var notice = Build(root, "update", Language.Get(Tag, "updateMessage"));
        // Without a store address there is nothing to open, so only Quit is offered.
        if (ConstValue.aosUpdateUrl != "") Answer(notice, "Update", "update", Theme.Amber, root.Add<GameUpdate>().OnClickUpdate);
    }

    public static void Reload(SceneObject root)
    {
        // The message starts empty because ReloadText is given the label to fill.
        var notice = Build(root, "reload", "");
        root.Add<ReloadText>(text => text.guideText = notice.Message);
        OfferRestart(root, notice);
    }

    public static void UnmatchedToken(SceneObject root) =>
        OfferRestart(root, Build(root, "token", Language.Get(Tag, "tokenMessage")));

    public static void Ban(SceneObject root)
    {
        // The bottom margin grows from 12 to 52 to clear the id below, which is 40 high and stands
        // 12 above the edge.
        var message = Build(root, "ban", Language.Get(Tag, "banMessage")).Message.Fill(24, 12, 24, 52);
        var number = message.Owner.Parent!.Text(size: 30).Colored(Theme.Gold).At(Anchor.Bottom, 0, 12, 400, 40);
        number.Owner.Add<LocalUserIdView>(view => view.viewText = number);
    }

    /// <summary>
    /// The kind selects both the picture and the title: "ban" leads to notice#ban and banTitle, so
    /// a new kind needs both.
    /// </summary>
    static Notice Build(SceneObject root, string kind, string message)
    {
        SceneBasics.Build(root);
        var screen = root.Canvas("Notice", Order.Panel).Owner;
        TitleScreen.Backdrop(screen);
        screen.Solid("Shade", Theme.Ink.WithAlpha(0.5f));

        var card = screen.Window("Card").Sized(680, 420);
        card.Add<SpringIn>();
        card.Picture($"title/notice#{kind}").At(Anchor.Top, 0, -56, 120, 120);
        card.Local(Tag, $"{kind}Title", 38).Outlined().OneLine().At(Anchor.Top, 0, 68, 620, 54);
        var text = card.Patch("Well", Theme.Night).Fill(20, 130, 20, 112).Text(message, 26).Verbatim().Fill(24, 12, 24, 12);
        var notice = new Notice(text, card.Row("Answers", 20).At(Anchor.Bottom, 0, 20, 640, 72));
        // Added before the caller's answers, so Quit comes first in the row. Two buttons of 270
        // with a gap of 20 take 560 of its 640.
        Answer(notice, "Quit", "quit", Theme.Slate, App.Quit);
        return notice;
    }

    static void OfferRestart(SceneObject root, Notice notice)
    {
        // Restarting means loading the logo scene again, which runs the start from its beginning.
        var loader = root.Add<LoadScene>();
        Answer(notice, "Restart", "restart", Theme.Amber, () => loader.LoadSceneByName(SceneNames.Logo));
    }

    static void Answer(Notice notice, string name, string textId, Color color, Action onClick) =>
        notice.Answers.Button(name, color, onClick).Titled(Tag, textId).Sized(270, 72);
}
