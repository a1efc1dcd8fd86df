/*
 * Checks the timing of flipbook clips. Each test sets up a clip on the helper, and Watch samples
 * the shown sprite at a steady pace. Callbacks add "!" to the same list, so the joined text shows
 * between which frames they came.
 */
using Vornak.Scenes;

namespace Vornak.Tests.Framework;

public sealed class AnimationHelperTests : IDisposable
{
    /// <summary>
    /// Must stay above the helper's field: initialisers run from top to bottom, and spawning needs
    /// the game's scene.
    /// </summary>
    readonly TestGame game = TestGame.InLobby();
    readonly List<string> seen = [];
    readonly AnimationHelper book = Scene.Spawn(() =>
        EnemyParts.Flipbook(new SceneObject("Mummy"), 0, "enemies/mummy#walk", "enemies/mummy#rise"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_clip_calls_back_once_after_its_last_frame_and_loops()
    {
        book.PlayAnimationByIndex(1, () => seen.Add("!"));
        Assert.Equal("rise1 rise2 rise3 rise4 rise5 ! rise0 rise1", Watch(7));
    }

    [Fact]
    public void A_switch_comes_at_the_last_frame_but_one()
    {
        book.PlayAnimationIndexThenPlayNextIndex(1, 0, () => seen.Add("!"));
        Assert.Equal("rise1 rise2 rise3 rise4 ! walk1 walk2", Watch(6));
    }

    [Fact]
    public void Without_repeat_the_last_frame_stays()
    {
        book.isRepeat = false;
        Assert.Equal("walk1 walk2 walk3 walk3 walk3", Watch(5));
    }

    string Watch(int twelfths)
    {
        for (var i = 0; i < twelfths; i++)
        {
            // Five frames at 60 a second are a twelfth of a second, the time of one clip frame.
            game.Frames(5);
            seen.Add(book.targetSr.Sprite!.Name.Split('#')[1]);
        }
        return string.Join(' ', seen);
    }
}
