/*
 * Checks the user interface from queued pointer input to layout: clicks, covering canvases,
 * scrolling lists, text fitting and sprite lookup. Tests build their nodes under Page, send input
 * with Touch or the Input queue, and run frames so that it is handled. PointerSpy writes the
 * events it receives to the Notes of the base class, where their order is compared.
 */
using Vornak.Scenes;

namespace Vornak.Tests.Engine;

public sealed class UiTests : Sandbox
{
    static readonly Vector2 Middle = Screen.Area.Centre;

    SceneObject Page => field ??= Root.Canvas("Screen", Order.Lobby).Owner;

    [Fact]
    public void Two_clicks_within_one_frame_are_both_told_in_order()
    {
        Spy(Page.Group("Button").Sized(100, 100));
        // All four events are queued before a frame runs. If they were merged by frame, the second
        // enter-to-exit round would be missing.
        for (var i = 0; i < 2; i++)
        {
            Input.QueuePress(Middle);
            Input.QueueRelease(Middle);
        }
        Frames(4);
        AssertNotes("enter down up click exit enter down up click exit");
    }

    [Fact]
    public void A_canvas_in_front_keeps_presses_until_it_is_hidden_or_disarmed()
    {
        Page.Group("Button").Add<Button>().Clicked = () => Notes.Add("click");
        var cover = Root.Canvas("Cover", Order.Alert);
        cover.Owner.Dim();
        Touch(Middle);
        AssertNotes("");

        cover.Enabled = false;
        Touch(Middle);
        // The cover is shown again, so the second click can get through only because its group no
        // longer blocks the pointer.
        cover.Enabled = true;
        cover.Owner.Add<CanvasGroup>().BlocksPointer = false;
        Touch(Middle);
        AssertNotes("click click");
    }

    [Fact]
    public void A_list_takes_only_drags_along_it_and_springs_back_from_its_end()
    {
        var list = Page.ScrollAcross("List", spacing: 0).Sized(300, 100);
        // Six items of 100 make 600 in a window of 300, which leaves 300 to scroll.
        for (var i = 0; i < 6; i++) Spy(list.Content.Group("Item").Sized(100, 100));
        Frames(1);

        // The way runs almost straight down and off the item, so exit comes before up, no click
        // follows, and the list stays where it was.
        Touch(Middle, Middle + new Vector2(5, 200));
        AssertNotes("enter down exit up");
        Assert.Equal(0, list.Progress);

        // A drag of 600 is twice the room there is to scroll. The frames after it let the list
        // come back to its end, a progress of 1.
        Touch(Middle, Middle - new Vector2(20, 0), Middle - new Vector2(600, 0));
        Assert.DoesNotContain("click", Notes);
        Frames(120);
        Assert.Equal(1, list.Progress, 0.001f);
    }

    [Theory]
    [InlineData("Short", true, 1)]
    [InlineData("<color=#ff0000><size=20>Tags take no room</size></color>", true, 1)]
    [InlineData("<color=#ff0000>Verbatim</color>", false, 2)]
    [InlineData("Words wrap at their spaces", true, 2)]
    [InlineData("空白のない文章も枠の端で折り返されます。", true, 2)]
    public void Text_wraps_to_fit(string text, bool isRich, int lines)
    {
        var label = Page.Text(text, 20).Sized(204, 60);
        (label.IsRich, label.MinFontSize) = (isRich, 20);
        Assert.False(label.Overflows);
        // A line is 1.2 times the font size: 20 gives 24, and two lines give 48.
        Assert.Equal(lines * 24, label.TextSize.Y, 0.1f);
    }

    [Fact]
    public void Text_shrinks_before_it_breaks_a_word_or_overflows()
    {
        var label = Page.Text("Unbreakable", 30).Sized(120, 100);
        Assert.InRange(label.FittedFontSize, 18, 22);
        Assert.False(label.Overflows);
        // 30 times 13 characters are too many for the box even at the smallest size, so overflow
        // is reported.
        label.Text = string.Concat(Enumerable.Repeat("far too much ", 30));
        Assert.True(label.Overflows);

        var loanWord = Page.Text("ミサイルラック", 20).Sized(120, 100);
        Assert.InRange(loanWord.FittedFontSize, 12, 19.5f);
        // A height of one line at the fitted size proves that the word shrank and was not broken
        // in two.
        Assert.Equal(loanWord.FittedFontSize * 1.2f, loanWord.TextSize.Y, 0.1f);
    }

    [Fact]
    public void A_missing_sprite_is_reported_by_name()
    {
        Assert.Contains("no/such", Assert.Throws<ContentException>(() => Sprite.Named("no/such")).Message);
        Assert.Contains("icons/coin#9", Assert.Throws<ContentException>(() => Sprite.Named("icons/coin#9")).Message);
    }

    void Spy(SceneObject node) => node.Add<PointerSpy>().Notes = Notes;

    sealed class PointerSpy : Component, IPointerHandler
    {
        /// <summary>
        /// Spy replaces this list with the test's own, so all spies of a test write to one list in
        /// order.
        /// </summary>
        public List<string> Notes = [];

        public void OnPointerEnter(Pointer pointer) => Notes.Add("enter");

        public void OnPointerDown(Pointer pointer) => Notes.Add("down");

        public void OnPointerUp(Pointer pointer) => Notes.Add("up");

        public void OnPointerClick(Pointer pointer) => Notes.Add("click");

        public void OnPointerExit(Pointer pointer) => Notes.Add("exit");
    }
}
