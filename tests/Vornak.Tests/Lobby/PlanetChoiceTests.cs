/*
 * Exercises the planet chooser: which cards are locked, conquered or current, how arrows and drags
 * move between them, and where a choice leads. Planets are counted from 0, so planet 1 is the
 * second card. The highest planet reached and the one being played are separate values, and the
 * travel test relies on their differing.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Vornak.Tests.Lobby;

public class PlanetChoiceTests
{
    [Fact]
    public void A_locked_planet_refuses_and_the_current_one_closes_the_panel()
    {
        using var game = TestGame.InLobby(planet: 1).Tap("Planet");
        Assert.True(game.Sees("Conquest under way") && game.Sees("You are here"));

        game.Tap("Cards/NewPlay2").Tap("Cards/NewPlay2");
        Assert.True(game.Sees("Locked") && game.Sees(ConstValue.clearPrevPlanetMsg) && !game.Sees("You are here"));

        game.Tap("PreviousPlanet").Tap("Cards/NewPlay1");
        Assert.False(PlanetManager.Instance.IsPlanetPanelOn);
    }

    [Fact]
    public void The_readme_counts_the_planets_that_the_chooser_offers()
    {
        using var game = TestGame.InLobby().Tap("Planet");
        var chooser = PlanetManager.Instance.planetLists.Count;
        var readme = File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md"));
        string[] numbers = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"];
        var counted = Regex.Match(readme, @"through (\w+) planets").Groups[1].Value;
        // Three planets pick numbers[2], "three". A readme without the phrase yields an empty
        // string and fails, and more than ten planets would run past the list.
        Assert.Equal(numbers[chooser - 1], counted);
        Assert.True(game.Sees(Language.Format("planetPanel", "position", 1, chooser)));
    }

    /// <summary>
    /// The first ".." removes the file name and the other three climb to the folder that holds
    /// README.md, so the path depends on this file's depth.
    /// </summary>
    static string RepositoryRoot([CallerFilePath] string thisFile = "") => Path.GetFullPath(Path.Combine(thisFile, "../../../.."));

    [Fact]
    public void The_planet_travelled_to_is_where_the_next_run_starts()
    {
        using var game = TestGame.InLobby(planet: 1).Tap("Planet");
        var card = game.PointOf("Cards/NewPlay1");
        // Dragging to the right brings the previous planet's card forward.
        game.Drag(card, card + new Vector2(330, 0));
        Assert.True(game.Sees("Conquered"));

        game.Tap("Cards/NewPlay0").PlayUntil(() => Scene.Name == "NewPlay0").EnterLobby().Restart();
        // Travelling back changes the current planet to 0 but must leave the best one at 1, even
        // after the restart.
        Assert.Equal(("NewPlay0", 0, 1), (Scene.Name, TankManager.Instance.CurrentPlanetIndex, game.Record.BestPlanetIndex));
    }

    [Fact]
    public void A_conquest_shows_at_the_next_opening()
    {
        using var game = TestGame.InLobby();
        // The change comes after the lobby was built, so the panel has to read it when it opens.
        TankManager.Instance.BestAreaIndex = 1;
        game.Tap("Planet");
        Assert.True(game.Sees("Conquered"));
        // A best index of 1 leaves planets 0 and 1 open and planet 2 locked.
        Assert.Equal([false, false, true], PlanetManager.Instance.planetLists[..3].Select(card => card.IsLocked));
    }

    [Fact]
    public void The_arrows_show_only_where_there_is_a_planet_to_step_to()
    {
        using var game = TestGame.InLobby(planet: 1).Tap("Planet");
        Assert.True(game.CanTap("PreviousPlanet") && game.CanTap("NextPlanet"));

        game.Tap("PreviousPlanet").Play(0.5);
        Assert.False(game.Sees("PreviousPlanet"));
        Assert.True(game.Sees("Cards/NewPlay0") && game.CanTap("NextPlanet"));

        // The limit of ten steps keeps an arrow that never disappears from looping forever; the
        // assertion after it then fails.
        for (var steps = 0; steps < 10 && game.Sees("NextPlanet"); steps++) game.Tap("NextPlanet").Play(0.5);
        Assert.False(game.Sees("NextPlanet"));
        Assert.Equal(PlanetManager.Instance.planetLists.Count - 1, PlanetManager.Instance.swiperWrapper.CurrentIndex);
        Assert.True(game.CanTap("PreviousPlanet"));
    }
}
