/*
 * Builds the achievement and leaderboard panels and hands their rows and canvases to one
 * GameServicesScreens component. Screen makes the frame for both and ties closing to that
 * component, so it has to exist first. Achievement and Score build single rows and return records
 * of the parts that change, while fixed texts and pictures are set here once.
 */
using System.Globalization;

namespace Vornak.Scenes;

/// <summary>The achievement and leaderboard screens.</summary>
public static class GameServicesPanels
{
    const int Places = 10;

    /// <summary>
    /// Medal colours for the first three places; Score gives the later ones a plain slate pill.
    /// </summary>
    static readonly Color[] Podium = [Theme.Gold, Color.Hex("#c8d0ea"), Color.Hex("#d98d52")];

    public static GameServicesScreens Build(SceneObject root)
    {
        var screens = root.Child("GameServices").Add<GameServicesScreens>();

        var achievements = Screen(screens, "AchievementsPanel", "achievements", width: 1000);
        var grid = achievements.Body.Grid("Rows", columns: 2, spacing: 10);
        // Kill goals come first, then wave goals. The position in this joined list also picks the
        // medal picture and the name text, so a goal inserted in the middle shifts those of the
        // goals after it. Stages count from 0, so stage 29 reads as wave 30.
        string[] goals =
        [
            .. AchievementManager.KillGoals.Select(kills =>
                Language.Format("achievements", "kills", kills.ToString(ConstValue.Number0Form, CultureInfo.InvariantCulture))),
            .. AchievementManager.StageGoals.Select(stage => Language.Format("achievements", "wave", stage + 1)),
        ];
        screens.achievements = [.. goals.Select((goal, index) => Achievement(grid, index, goal))];
        screens.achievementsCanvas = achievements.Canvas;

        var leaderboard = Screen(screens, "LeaderboardPanel", "leaderboard", width: 1000);
        leaderboard.Body.Local("leaderboard", "caption", 22).Colored(Theme.Mist).At(Anchor.Top, 0, 0, 900, 32);
        var places = leaderboard.Body.Column("Places", 4, Anchor.Top).Fill(0, 42, 0, 0);
        // Ten rows of 41 with gaps of 4 take 10 * 41 + 9 * 4 = 446 units of height, which is what
        // to check before raising Places.
        screens.scores = [.. Enumerable.Range(0, Places).Select(place => Score(places, place))];
        screens.noScores = leaderboard.Body.Group("NoScores");
        screens.noScores.Picture("settings/icons#leaderboard").At(Anchor.Centre, 0, -40, 160, 160);
        screens.noScores.Local("leaderboard", "empty", 28).At(Anchor.Centre, 0, 100, 800, 80);
        screens.leaderboardCanvas = leaderboard.Canvas;
        return screens;
    }

    static Panel Screen(GameServicesScreens screens, string name, string tag, float width)
    {
        var panel = screens.Owner.Panel(name, Language.Get(tag, "title"), width, 600, Order.Popup);
        panel.CloseWith(screens.Close);
        // The back key closes the panel through the same method as the panel's own close control,
        // so both ways out behave alike.
        panel.Owner.Add<BackKeyStep>(step => (step.panel, step.close) = (panel.Canvas, screens.Close));
        return panel;
    }

    static AchievementRow Achievement(SceneObject grid, int index, string goal)
    {
        var row = grid.Patch($"Achievement{index}", Theme.Indigo).Sized(475, 90);
        row.Picture($"settings/medals#{index}").At(Anchor.Left, 12, 0, 76, 76);
        row.Local("achievements", $"name{index}", 26).Left().OneLine().Colored(Theme.Gold).At(102, 12, 310, 34);
        row.Text(goal, 20).Left().OneLine().At(102, 48, 310, 28);
        // Check and lock share one spot at the right edge, so one of them at a time should be
        // visible. They start at 475 - 16 - 40 = 419, just past the texts, which end at 412.
        return new AchievementRow(row.Add<CanvasGroup>(), Mark("icons/check"), Mark("icons/lock"));

        SceneObject Mark(string icon) => row.Picture(icon).At(Anchor.Right, 16, 0, 40, 40).Owner;
    }

    static ScoreRow Score(SceneObject list, int place)
    {
        var row = list.Patch($"Place{place + 1}", place % 2 == 0 ? Theme.Indigo : Theme.Night).Sized(700, 41);
        row.Pill("Medal", place < Podium.Length ? Podium[place] : Theme.Slate).At(Anchor.Left, 12, 0, 48, 32)
            .Text($"{place + 1}", 20).Outlined();
        // Name and score meet at 480: the name runs from 80 to 700 - 220, and the score from 480
        // to 682.
        return new ScoreRow(row,
            row.Text(size: 26).Left().Fill(80, 0, 220, 0), row.Text(size: 20).Right().Colored(Theme.Mist).Fill(480, 0, 18, 0));
    }
}
