/*
 * Builds the game-over screen and wires its labels, buttons and pictures into GameOverUIManager.
 * Build puts the calculators, the manager and the controller on one canvas object. Figures, Shares
 * and Rewards then each make one block of the board and store in the manager the labels that it
 * fills later. Choreography comes last because it animates those blocks and reads a label that
 * Figures has stored. The result is one Animator, which the manager drives by state and trigger
 * keys.
 */
namespace Vornak.Scenes;

/// <summary>The board that ends a battle, with the calculators that fill it.</summary>
public static class GameOverBoard
{
    /// <summary>
    /// The offset at which the buttons wait. They reach 32 + 128 = 160 units up from the bottom
    /// edge, so 240 down takes them out of view. Both clips use it, so the second starts where the
    /// first left them.
    /// </summary>
    static readonly Vector2 Below = new(0, -240);

    public static GameOverUIManager Build(SceneObject root) => Build<ScoreCalculator, CoinCalculator, GameOverController>(root);

    /// <summary>The calculators and the controller are on the board's own object; its heading is the child "Title".</summary>
    public static GameOverUIManager Build<TScore, TCoins, TController>(SceneObject root)
        where TScore : ScoreCalculator, new()
        where TCoins : CoinCalculator, new()
        where TController : GameOverController, new()
    {
        // The calculators go on before the manager, so they are already on the object when the
        // manager's set-up below runs.
        var screen = root.FadingCanvas("Game over", Order.GameOver, ConstValue.FadeGameOverCanvasIndex).Owner;
        screen.Add<TScore>();
        screen.Add<TCoins>();
        return screen.Add<GameOverUIManager>(board =>
        {
            (board.gmc, board.rewardDiaPanelObj) = (screen.Add<TController>(), SurpriseOffers.AfterBattle);
            screen.Dim();
            var title = screen.Local("battle", "gameOver", 56).Named("Title").Outlined().OneLine()
                .At(Anchor.Top, 0, 22, 900, 72).Owner;
            // The arguments are evaluated from left to right before the call, so board.scoreText
            // is set by the time Choreography reads it.
            board.gameoverAnim = Choreography(board, title, Figures(screen, board), Shares(screen), Rewards(screen, board));
        });
    }

    static SceneObject Figures(SceneObject screen, GameOverUIManager board)
    {
        var card = screen.Window("Figures").At(Anchor.Top, 0, 108, 820, 260);
        // The left patch ends at 20 + 460 = 480. The two small patches start 12 further on, at
        // 492, and end together with it at 108 + 76 = 184.
        var score = card.Patch("Score", Theme.Night).At(20, 20, 460, 164);
        score.Local("battle", "score", 24).Colored(Theme.Mist).At(Anchor.Top, 0, 14, 400, 32);
        board.scoreText = score.Group("Value").Fill(20, 46, 20, 10).LargeNumber(88).Colored(Theme.Gold);
        board.prevBestText = Figure(card, "best", top: 20);
        board.totalDamageText = Figure(card, "totalDamage", top: 108);
        board.topRateText = card.Text(size: 26).Named("Kills").OneLine().At(Anchor.Bottom, 0, 16, 760, 44);

        var record = board.newRecoredLineObj = card.Card("New record", Theme.Red).At(-34, -14, 240, 52);
        record.LocalRotation = 9;
        record.Pulsing(period: 0.7f).Local("battle", "newRecord", 26).Outlined().OneLine().Fill(12, 2, 12, 0);
        return card;
    }

    /// <summary>
    /// The id serves both as the name of the patch and as the key of its caption in the "battle"
    /// texts, so renaming one renames the other.
    /// </summary>
    static Label Figure(SceneObject card, string id, float top)
    {
        var patch = card.Patch(id, Theme.Night).At(492, top, 308, 76);
        patch.Local("battle", id, 18).Colored(Theme.Mist).OneLine().At(Anchor.Top, 0, 6, 280, 24);
        return patch.Group("Value").Fill(14, 28, 14, 2).LargeNumber(36);
    }

    static SceneObject Shares(SceneObject screen)
    {
        // Six shares of 190 with five gaps of 10 fill the 1190 exactly, and 146 holds two rows of
        // 68 with one gap. Resize these together with Share.
        var rows = screen.Grid("Damage shares", columns: 6, spacing: 10).At(Anchor.Top, 0, 392, 1190, 146);
        rows.Add<GunDamageCalculator>(shares => (shares.rootObj, shares.rowPrefab) = (rows.Get<LayoutGroup>(), Share));
        return rows;
    }

    /// <summary>
    /// Handed over as a factory: each call makes a new row, with no parent yet.
    /// </summary>
    static GunDamageList Share() => new SceneObject("Share").Sized(190, 68).Add<GunDamageList>(row =>
    {
        var card = row.Owner.Card("Back", Theme.Navy);
        row.imageGroup = ItemPicture.Build(card, 58).At(Anchor.Left, 8, 0, 58, 58);
        row.dmgRateText = card.Text(size: 28).OneLine().Fill(70, 6, 12, 4);
        row.imageRankIcon = card.Picture().At(Anchor.BottomLeft, 50, 6, 22, 22);
        row.bestMarkObj = card.Picture("battle/crown").At(-12, -18, 40, 40).Owner;
        row.bestMarkObj.LocalRotation = 20;
    });

    static SceneObject Rewards(SceneObject screen, GameOverUIManager board)
    {
        // 368 + 28 + 424 = 820, so the two buttons and their gap fill the row exactly.
        var buttons = screen.Row("Rewards", 28).At(Anchor.Bottom, 0, 32, 820, 128);
        var plain = buttons.Button("Collect", Theme.Blue, board.OnClickNormalRewardBtn).Sized(368, 128);
        (board.coinFromThisGameText, board.coinTimeText) = Reward(plain, "takeReward");
        board.luckyCoinButton = buttons.Button("Lucky", Theme.Amber, board.OnClickAdsBtn).Sized(424, 128);
        (board.luckyCoinText, board.luckyCoinTimeText) = Reward(board.luckyCoinButton, "luckyReward");
        board.luckyCoinButton.Face().Picture("icons/video").At(Anchor.BottomRight, 20, 14, 56, 56);
        return buttons;
    }

    /// <summary>
    /// Returns the two labels to the caller, which stores them in the manager, so both buttons
    /// share one layout but keep their own amounts.
    /// </summary>
    static (Label Coins, Label Multiple) Reward(Button button, string id)
    {
        var face = button.Face();
        face.Local("battle", id, 26).Outlined().OneLine().At(Anchor.Top, 0, 10, 290, 34);
        face.Picture("icons/coin").At(Anchor.BottomLeft, 24, 14, 54, 54);
        var coins = face.Group("Coins").Fill(86, 48, 86, 10).LargeNumber(48);
        return (coins,
            face.Card("Multiple", Theme.Red).At(Anchor.TopRight, -14, -18, 72, 48).Text(size: 28).Outlined().OneLine());
    }

    static Animator Choreography(
        GameOverUIManager board, SceneObject title, SceneObject figures, SceneObject shares, SceneObject buttons)
    {
        // The blocks overlap in time: title until 0.4, figures until 0.72 with a small bounce,
        // score swelling from 0.6 to 0.9, shares fading in from 0.7 to 1. The buttons get a single
        // key that holds them out of view.
        var intro = new Clip(1.05f)
            .Move(title, (0.15f, new(0, 140)), (0.4f, default))
            .Move(figures, (0.2f, new(0, 520)), (0.5f, new(0, -22)), (0.62f, new(0, 8)), (0.72f, default))
            .Scale(board.scoreText.Owner.Parent!, (0.6f, 0), (0.78f, 1.25f), (0.9f, 1))
            .Fade(shares.Add<CanvasGroup>(), (0.7f, 0), (1, 1))
            .Move(buttons, (0, Below))
            .At(0.45f, board.PlayFallAs).At(0.7f, board.PlayPopUpAs).AtEnd(board.UpdateNewBestScore);
        // Rises 14 units too far by 0.28, then settles at its place by 0.4. The reward and
        // switch-off calls hang on the end of this clip, not of the intro.
        var raise = new Clip(0.4f)
            .Move(buttons, (0, Below), (0.28f, new(0, 14)), (0.4f, default))
            .AtEnd(board.ShowRandomRewardZombie).AtEnd(board.SetAnimActiveFalse);
        // Nothing here leads out of "Waiting", so the intro has to be played by its key. The
        // trigger is tied to the intro state and brings the buttons up from there.
        return board.Owner.Add<Animator>()
            .State("Waiting").State(GameOverUIManager.gameOverAnimIntroKey, intro).State("Buttons", raise)
            .OnTrigger(GameOverUIManager.btnUpAnimKey, GameOverUIManager.gameOverAnimIntroKey, "Buttons");
    }
}
