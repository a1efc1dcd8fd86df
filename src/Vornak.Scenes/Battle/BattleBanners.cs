/*
 * Builds the banners and the clips that move them, and leaves it to the battle's display to start
 * them. The two intros and the clear picture begin switched off and leave through a callback at
 * the end of a clip, while the wave text and the boss tag stay active and hide by position or
 * alpha. Both intros and the boss tag run their animators in real time; the wave text and the
 * clear picture keep the default clock. Band, Portrait and Name are shared parts, and the boss key
 * "ranking" picks its own art and words.
 */
namespace Vornak.Scenes;

/// <summary>The announcements of a battle, from its intro to the last boss's fall.</summary>
public static class BattleBanners
{
    /// <summary>
    /// Clip moves are offsets from an object's laid-out place, so a whole screen width puts it out
    /// of sight and default brings it home.
    /// </summary>
    static readonly Vector2 OffLeft = new(-Screen.Width, 0), OffRight = new(Screen.Width, 0);

    /// <summary>"READY", then "GO!". It runs while time stands still, and takes every press meanwhile.</summary>
    public static SceneObject Intro(SceneObject root)
    {
        var intro = root.Canvas("Battle intro", Order.Battle + 1).Owner.SetActive(false);
        intro.Solid("Cover", Color.Clear).BlocksPointer = true;
        var band = Band(intro, Theme.Amber).At(Anchor.Centre, 0, -150, Screen.Width, 150);
        var fade = band.Add<CanvasGroup>();
        var ready = band.Local("battle", "ready", 76).Outlined().OneLine().Owner;
        var go = band.Local("battle", "go", 100).Colored(Theme.Gold).Outlined().OneLine().Owner;
        var calls = intro.Add<StartInGameAnimation>();

        // The band fades in while "READY" crosses, and "GO!" is held at scale 0 so that it doesn't
        // show early. MoveToNext at the end matters: the Go state is reached by a trigger alone,
        // not by Ready running out.
        var first = new Clip(0.85f)
            .Fade(fade, (0, 0), (0.2f, 1))
            .Move(ready, (0, OffLeft), (0.25f, new(-20, 0)), (0.7f, new(20, 0)), (0.85f, OffRight))
            .Scale(go, (0, 0))
            .At(0.1f, calls.PlayWooshAsFirst).AtEnd(calls.MoveToNext);
        // "GO!" drops from 2.2 to its own size in 0.12 seconds, then swells slowly. With the first
        // clip's 0.85 seconds the whole intro lasts 1.4, after which it switches itself off.
        var second = new Clip(0.55f)
            .Scale(go, (0, 2.2f), (0.12f, 1), (0.55f, 1.15f))
            .Fade(fade, (0.38f, 1), (0.55f, 0))
            .At(0, calls.PlayWooshAsSecond).AtEnd(calls.SetActiveFalse);
        // Game time is stopped meanwhile, so without the real-time clock neither clip would
        // advance and the intro would never end.
        calls.anim = intro.Add<Animator>(animator => animator.IsRealTime = true)
            .State("Ready", first).State("Go", second).OnTrigger(StartInGameAnimation.moveToNextKey, "Ready", "Go");
        return intro;
    }

    public static WaveView Wave(SceneObject screen) => screen.Group("Wave banner").Add<WaveView>(banner =>
    {
        var text = banner.animWaveViewText = banner.Owner.Text(size: 64).Outlined().OneLine().At(Anchor.Top, 0, 190, 700, 84);
        // Most of the time goes to the slow middle: 0.3 seconds to come in, 1.1 to drift 32 units
        // while it is read, and 0.3 to leave.
        var sweep = new Clip(1.7f).Move(text.Owner, (0, OffLeft), (0.3f, new(-16, 0)), (1.4f, new(16, 0)), (1.7f, OffRight));
        // Hidden comes first and parks the text off screen before any wave is called. The trigger
        // names no state to leave, so it isn't tied to Hidden, and Then parks the text again after
        // the sweep.
        banner.anim = banner.Owner.Add<Animator>()
            .State("Hidden", new Clip(0).Move(text.Owner, (0, OffLeft))).State("Sweep", sweep)
            .OnTrigger(WaveView.animationKey, null, "Sweep").Then("Sweep", "Hidden");
    });

    /// <summary>Slams down under the wave gauge, then stays beside it as a tag for as long as the boss lives.</summary>
    public static Animator Boss(SceneObject bar)
    {
        var tag = bar.Group("Boss tag").At(Anchor.Top, 262, 20, 108, 36);
        var fade = tag.Add<CanvasGroup>(group => (group.Alpha, group.BlocksPointer) = (0, false));
        tag.Card("Back", Theme.Red).Local("battle", "boss", 22).Outlined().OneLine().Fill(8, 2, 8, 0);
        // The offset from the tag's resting place to the slam: -262 cancels the 262 given to At,
        // which centres it, and -110 lowers it. Change both together.
        var middle = new Vector2(-262, -110);
        // It beats between 2 and 2.2 times its size in the middle until 1.15, then shrinks to 1 on
        // the way to its resting place.
        var intro = new Clip(1.5f)
            .Fade(fade, (0, 0), (0.1f, 1))
            .Move(tag, (1.15f, middle), (1.5f, default))
            .Scale(tag, (0, 4), (0.18f, 2), (0.45f, 2.2f), (0.7f, 2), (0.95f, 2.2f), (1.15f, 2), (1.5f, 1));
        // The outro also opens every battle, when there is no tag to see.
        var outro = new Clip(0.3f).Track(alpha => fade.Alpha = MathF.Min(fade.Alpha, alpha), (0, 1), (0.3f, 0));
        // The outro is added first, which makes it the opening state. Its Min keeps an unseen tag
        // unseen: with alpha 0 and a track starting at 1, the result stays 0 instead of flashing.
        return tag.Add<Animator>(animator => animator.IsRealTime = true)
            .State(NewInGameUIManager.bossTextOutroKey, outro).State(NewInGameUIManager.bossTextIntroKey, intro);
    }

    /// <summary>Holds the battle while it plays. A press anywhere skips to its end.</summary>
    public static SceneObject LastBossIntro(SceneObject screen, string boss)
    {
        var intro = screen.Canvas("Last boss intro", Order.Battle + 1).Owner.SetActive(false);
        var picture = intro.Group("Skip");
        // The calls sit on this child and not on the canvas, because the leaving clip ends by
        // switching off the parent.
        var calls = picture.Add<LastBossAnimation>();
        picture.Add<Button>().Clicked = calls.SkipAnim;
        picture.Solid("Shade", Theme.Dim);

        var words = Band(picture, Theme.Red).At(Anchor.Centre, 0, 40, Screen.Width, 220).Group("Words").At(70, 44, 680, 136);
        words.Local("battle", "lastBoss", 34).Colored(Theme.Red).Outlined().OneLine().At(0, 0, 680, 46);
        Name(words, boss, 70).At(0, 46, 680, 86);
        var portrait = Portrait(picture, boss).At(Anchor.Right, 60, -84, 460, 460).Owner;
        picture.Local("boss", "skipIntro", 22).Colored(Theme.Mist).At(Anchor.Bottom, 0, 30, 600, 32);

        // Enter and Leave both drive this one group, so shade, words, portrait and hint come and
        // go together.
        var fade = picture.Add<CanvasGroup>();
        // After their entrance, words and portrait keep drifting slowly towards each other, so the
        // picture isn't still while it is read. The portrait's swell starts at 0.45, the moment it
        // lands.
        var enter = new Clip(2.2f)
            .Fade(fade, (0, 0), (0.2f, 1))
            .Move(words, (0, OffLeft), (0.35f, default), (2.2f, new(24, 0)))
            .Move(portrait, (0.1f, OffRight), (0.45f, default), (2.2f, new(-20, 0)))
            .Scale(portrait, (0.45f, 1), (0.55f, 1.1f), (0.75f, 1));
        var leave = new Clip(0.25f).Fade(fade, (0, 1), (0.25f, 0)).AtEnd(calls.SetActiveParentFalse);
        // Leave follows either when Enter runs out or when a press skips it. The trigger counts
        // from Enter alone, so a second press during Leave doesn't start the fade again.
        picture.Add<Animator>(animator => animator.IsRealTime = true)
            .State("Enter", enter).State("Leave", leave).Then("Enter", "Leave")
                .OnTrigger(LastBossAnimation.SkipKey, "Enter", "Leave");
        return intro;
    }

    /// <summary>On a canvas of its own, over the board that fades in meanwhile.</summary>
    public static SceneObject LastBossClear(SceneObject root, string boss)
    {
        var picture = root.Canvas("Last boss clear", Order.GameOver + 1).Owner.SetActive(false);
        picture.Solid("Back", Theme.Night).BlocksPointer = true;
        picture.Picture("battle/rays").Colored(Theme.Gold).At(Anchor.Centre, 0, -40, 1100, 1100).Owner.Spinning(25);
        var portrait = Portrait(picture, boss).At(Anchor.Centre, 0, -70, 340, 340);
        // A child of the portrait, so it tilts along with it.
        var cross = portrait.Owner.Picture("battle/cross").Fill(20).Owner;
        var band = Band(picture, Theme.Gold).At(Anchor.Bottom, 0, 70, Screen.Width, 150);
        var words = band.Local("battle", boss == "ranking" ? "victory" : "planetClear", 72)
            .Colored(Theme.Gold).Outlined().OneLine();
        // The steps overlap in order: the cross appears at 0.35 and lands at 0.55, the portrait
        // tilts and darkens from 0.5 to 0.7, and the words pop up from 0.6. The close keys 0.34
        // and 0.35 make the cross jump from nothing to 3 times its size.
        var clip = new Clip(2.6f)
            .Turn(portrait.Owner, (0.5f, 0), (0.7f, -10))
            .Tint(color => portrait.Color = color, (0.5f, Color.White), (0.7f, new Color(0.6f, 0.6f, 0.7f)))
            .Scale(cross, (0.34f, 0), (0.35f, 3), (0.55f, 1))
            .Scale(words.Owner, (0.6f, 0), (0.8f, 1.2f), (0.95f, 1));
        return PlayedOnce(picture, clip);
    }

    /// <summary>Fades in, plays, fades out and switches itself off.</summary>
    static SceneObject PlayedOnce(SceneObject picture, Clip clip)
    {
        // For the 2.6-second clip it is fully visible from 0.3 to 2.3. A clip must be longer than
        // 0.6 seconds, or these keys fall out of order.
        clip.Fade(picture.Add<CanvasGroup>(), (0, 0), (0.3f, 1), (clip.Length - 0.3f, 1), (clip.Length, 0))
            .AtEnd(picture.Add<SetActiveForAnimation>().SetActiveFalse);
        return picture.Add<Animator>().State("Play", clip).Owner;
    }

    /// <summary>A dark band between two hazard stripes.</summary>
    static SceneObject Band(SceneObject parent, Color color)
    {
        var band = parent.Solid("Band", Theme.Ink.WithAlpha(0.8f)).Owner;
        foreach (var edge in new[] { Anchor.Top, Anchor.Bottom })
        {
            // Without dropping the aspect, the stripes couldn't stretch to the screen's width at a
            // height of 16.
            band.Picture("battle/stripes").Colored(color).With(stripes => stripes.KeepsAspect = false)
                .At(edge, 0, 0, Screen.Width, 16);
        }

        return band;
    }

    /// <summary>
    /// Boss "2" gives portraits/boss2, and Name follows the same pattern with name2, so a new boss
    /// needs both.
    /// </summary>
    static Image Portrait(SceneObject parent, string boss) =>
        parent.Picture(boss == "ranking" ? "portraits/ranking" : $"portraits/boss{boss}");

    static Label Name(SceneObject parent, string boss, float size) =>
        parent.Local("boss", boss == "ranking" ? boss : $"name{boss}", size).Outlined().OneLine();
}
