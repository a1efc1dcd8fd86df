/*
 * Checks that the device's culture does not leak into the texts of the game. Play runs one fixed
 * course from lobby to shop and gathers the texts on screen at five points. The test runs it under
 * two cultures that write numbers differently and expects equal lists, so the course itself must
 * go the same way each time.
 */
using System.Globalization;

namespace Vornak.Tests.Framework;

public class CultureTests
{
    /// <summary>What a player reads in a lobby, a battle, its board and the panels after it.</summary>
    static List<string> Play(string language)
    {
        using var game = TestGame.AtPlanet(3, setup: new GameSetup { SystemLanguage = language });
        List<string> seen = [.. game.Texts];
        game.Tap("Owned/Cannon").Play(0.6);
        seen.AddRange(game.Texts);
        game.Escape().Play(0.6).StartBattle().Toughen().Play(20);
        seen.AddRange(game.Texts);
        // Thousands are grouped, and the grouping is the culture's.
        ScoreCalculator.Instance.CurrentZombieKillCount += 1234;
        game.Tank.tank.Max_Hp = 1;
        game.Lose();
        seen.AddRange(game.Texts);
        game.TakeReward().Tap("Shop").Play(0.6);
        seen.AddRange(game.Texts);
        return seen;
    }

    [Theory]
    [InlineData("English"), InlineData("Korean")]
    public void Every_number_is_written_in_the_games_language_whatever_the_devices_culture(string language)
    {
        // The culture belongs to the running thread, so it is put back even when the test fails,
        // or later tests could inherit it.
        var before = CultureInfo.CurrentCulture;
        try
        {
            // American English writes 1,234 and German 1.234, so a number formatted by the
            // device's culture makes the lists differ.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            var american = Play(language);
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var german = Play(language);
            Assert.Equal(american, german);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
