/*
 * Assembles the battle's screen and hands its parts to NewInGameUIManager, which the buttons call
 * back and which holds the references needed to drive gauges and banners. Build makes one fading
 * canvas, fills it through the private methods and BattleBanners, and returns the manager. The
 * boss key is passed on to the last boss's intro and clear picture. What must wait for its moment
 * is built here too, but switched off.
 */
namespace Vornak.Scenes;

/// <summary>What lies over the battle: gauges, score, buffs, banners, the joystick and the pause panel.</summary>
public static class BattleDisplay
{
    /// <param name="boss">The last boss's portrait and name: "0" to "4", or "ranking".</param>
    public static NewInGameUIManager Build(SceneObject root, string boss)
    {
        var screen = root.FadingCanvas("Battle display", Order.Battle, ConstValue.FadeInGameCanvasIndex).Owner;
        return screen.Add<NewInGameUIManager>(display =>
        {
            (display.waveColor, display.bossColor) = (Theme.Cyan, Theme.Magenta);
            display.tankEffectAnim = HitFlash(screen);
            display.warningBackGroup = WarningTemplates.Edges(screen);
            TopBar(screen, display);
            Joystick(screen);
            display.waveView = BattleBanners.Wave(screen);
            display.lastBossStatus = RageBanner.Build(screen);
            display.lastBossIntroAnimation = BattleBanners.LastBossIntro(screen, boss);
            // This and the battle intro hang from the root, not the screen, so they don't fade
            // with the display's canvas.
            display.lastBossClearAnim = BattleBanners.LastBossClear(root, boss);
            display.startAnimObj = BattleBanners.Intro(root);
            display.pausePanel = PausePanel(screen, display);
        });
    }

    /// <summary>A label for a shortened number, set small and magnified because decimals have a fixed size.</summary>
    public static Label LargeNumber(this SceneObject place, float size)
    {
        const float setSize = 28;
        var label = place.Text(size: setSize).Outlined().OneLine();
        // Shrinks the anchors by as much as the scale enlarges, so the label still fills its
        // place. For size 42 the scale is 1.5 and the margin 1/6: in a place 210 wide the label is
        // 140 wide, magnified back to 210.
        var margin = new Vector2(1 - setSize / size) / 2;
        (label.Owner.Scale, label.Owner.AnchorMin, label.Owner.AnchorMax) = (size / setSize, margin, Vector2.One - margin);
        return label;
    }

    static void TopBar(SceneObject screen, NewInGameUIManager display)
    {
        var bar = screen.Group("Top bar").At(Anchor.Top, 0, 0, Screen.Width, 110);
        bar.Add<TankSightCleaner>(cleaner =>
            (cleaner.targetRectTrs, cleaner.targetCg, cleaner.offsetY) = (bar, bar.Add<CanvasGroup>(), -0.9f));

        display.hpView = Gauge(bar.Group("HP").At(40, 20, 290, 36), Theme.Red, "battle/heart");
        display.enemyView = Gauge(bar.Group("Wave").At(Anchor.Top, 0, 20, 400, 36), Theme.Cyan, "battle/skull");
        // Both layers start empty, or the pale one would be seen behind a wave that hasn't begun.
        display.enemyView.gageImg.Fill = display.enemyView.lerpImg.Fill = 0;
        display.bossTextAnim = BattleBanners.Boss(bar);
        display.scoreText = bar.Group("Score").At(Anchor.TopRight, 100, 14, 210, 50).LargeNumber(42).Colored(Theme.Gold).Right();
        display.scoreText.Text = "0";
        bar.IconButton("Pause", "battle/pause", Theme.Slate, display.OnClickPauseBtn).At(Anchor.TopRight, 20, 10, 62, 62);

        var buffs = bar.Row("Buffs", 6, Anchor.Left).At(22, 68, 300, 46);
        buffs.Add<BuffView>(view => view.listRootTrs = buffs);
    }

    static GageView Gauge(SceneObject place, Color color, string icon) => place.Add<GageView>(gauge =>
    {
        // Bar returns the filling image, whose parent is the track that the other layers join. The
        // pale image comes first so that the coloured value, inset by the same 4, covers it, and
        // it shows where the two fills differ.
        gauge.lerpImg = place.Bar(Color.White.WithAlpha(0.8f)).Fill(4);
        var track = gauge.lerpImg.Owner.Parent!;
        // Added after the pale fill, so it has to be moved to the back or it would cover it.
        track.Pill("Empty", Theme.Navy).Fill(4).MoveToFirst();
        gauge.gageImg = track.Surface("Value", "ui/pill", color).Fill(4);
        track.Pill("Gloss", Color.White.WithAlpha(0.2f)).Fill(16, 7, 16, 21);
        gauge.stateOnGageText = place.Text(size: 22).Outlined().OneLine().Fill(30, 2, 30, 0);
        gauge.detailText = place.Text(size: 24).Outlined().OneLine().At(Anchor.Top, 0, 42, 300, 32);
        place.Picture(icon).At(Anchor.Left, -22, 0, 50, 50);
    });

    static Animator HitFlash(SceneObject screen)
    {
        var edge = screen.Picture("battle/hurt").With(image => image.Alpha = 0);
        // Nothing leads back to Calm: after a flash the animator rests in Hit with alpha 0. The
        // Hit to Hit trigger is therefore what makes the second and later hits flash, and it also
        // restarts a flash still running.
        return edge.Owner.Add<Animator>()
            .State("Calm")
            .State("Hit", new Clip(0.4f).Track(alpha => edge.Alpha = alpha, (0, 1), (0.4f, 0)))
            .OnTrigger(ConstValue.TriggerTankDamaged, "Hit", "Hit")
            .OnTrigger(ConstValue.TriggerTankDamaged, "Calm", "Hit");
    }

    static void Joystick(SceneObject screen) =>
        screen.Picture("battle/joystick-base").Named("Joystick").Sized(140, 140).Owner.Add<JoystickController>(joystick =>
        {
            // The group is on the base and the knob is its child, so one alpha covers both.
            joystick.canvasGroup = joystick.Owner.Add<CanvasGroup>();
            joystick.ball = joystick.Owner.Picture("battle/joystick-knob").Sized(60, 60).Owner;
        });

    static SceneObject PausePanel(SceneObject screen, NewInGameUIManager display)
    {
        // The panel takes a finished string, so the title is looked up here, while the buttons and
        // the warning are given their keys.
        var panel = screen.Panel("Pause panel", Language.Get("battle", "paused"), 520, 372);
        panel.Body.Button("Resume", Theme.Amber, display.OnClickPlayBtn)
            .Titled("battle", "resume", 34, "battle/resume").At(Anchor.Top, 0, 4, 400, 96);
        panel.Body.Button("Leave", Theme.Slate, display.OnClickHomeBtn)
            .Titled("battle", "leave", 28, "battle/home").At(Anchor.Top, 0, 116, 400, 76);
        panel.Body.Local("battle", "leaveWarning", 20).Colored(Theme.Mist).OneLine().At(Anchor.Bottom, 0, 0, 460, 60);
        // The canvas stays enabled under an inactive owner, so switching the owner on is enough to
        // show the panel.
        panel.Canvas.Enabled = true;
        return panel.Owner.SetActive(false);
    }
}
