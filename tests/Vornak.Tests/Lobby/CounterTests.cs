/*
 * Watches the diamond and coin counters frame by frame while an amount changes. The diamond test
 * compares the raw texts, and the coin test turns each text back into a number through Frame and
 * Amount. Both need a frame to run between readings, because the figure moves as the game
 * advances.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vornak.Tests.Lobby;

public sealed class CounterTests
{
    [Fact]
    public void The_diamond_counter_rolls_through_whole_diamonds_and_shows_decimals_only_in_thousands()
    {
        using var game = TestGame.InLobby(diamonds: 40).Play(1);
        var counter = CoinViewManager.Instance.diaViewers[0].coinText;

        // Applies the change, then collects the different texts seen over 150 frames in order of
        // appearance. The result is stored as a list, because a lazy query would run another 150
        // frames at each Count or Last.
        IEnumerable<string> Roll(Action change)
        {
            change();
            return [.. Enumerable.Range(0, 150).Select(_ => game.Frames(1)).Select(_ => counter.Text).Distinct()];
        }

        var up = Roll(() => TankManager.Instance.AddDia(39, false, false));
        Assert.All(up, figure => Assert.Matches("^[0-9]+$", figure));
        Assert.True(up.Count() > 3, "the counter rolls");
        Assert.Equal("79", up.Last());

        // 79 + 1421 = 1500, shown as 1.5k with its decimals in small type.
        Assert.Equal("1<size=20>.5</size>k", Roll(() => TankManager.Instance.AddDia(1421, false, false)).Last());
        // 1500 - 520 = 980, so this roll crosses the thousand, and "1k" may stand among the whole
        // figures.
        var down = Roll(() => TankManager.Instance.SpendDia(520, false, false));
        Assert.All(down, figure => Assert.Matches("^([0-9]+|1k)$", figure));
        Assert.Equal("980", down.Last());
    }

    /// <summary>Each new amount comes a tenth of a second after the last, as after quick upgrades.</summary>
    [Theory]
    [InlineData("1522 22")]
    [InlineData("800 1300")]
    [InlineData("1300 900")]
    [InlineData("2400 1800 1200 850 388 201")]
    [InlineData("20 700 999 1500 2600000")]
    public void A_coin_counter_rolls_one_way_from_the_amount_shown_to_the_new_one(string steps)
    {
        var amounts = steps.Split(' ').Select(double.Parse).ToArray();
        using var game = TestGame.InLobby(coins: amounts[0]).Play(1);
        var counter = CoinViewManager.Instance.coinViewers[0].coinText;
        Assert.Equal(amounts[0], Amount(counter.Text));

        List<double> shown = [];
        foreach (var amount in amounts.Skip(1))
        {
            CoinViewManager.Instance.UpdateCoinViews(amount);
            shown.AddRange(Enumerable.Range(0, 6).Select(_ => Frame(game, counter)));
        }
        // Gives the last roll time to finish before its final figure is compared.
        shown.AddRange(Enumerable.Range(0, 40).Select(_ => Frame(game, counter)));

        // Each case either rises or falls throughout, so its first and last amounts are also its
        // extremes.
        var (first, last) = (amounts[0], amounts[^1]);
        Assert.All(shown, amount => Assert.InRange(amount, Math.Min(first, last), Math.Max(first, last)));
        // Equality with the sorted copy proves there is no step backwards; repeated figures are
        // allowed.
        Assert.Equal(first < last ? shown.Order() : shown.OrderDescending(), shown);
        Assert.Equal(last, shown[^1]);
    }

    static double Frame(TestGame game, Label counter)
    {
        game.Frames(1);
        return Amount(counter.Text);
    }

    /// <summary>What a counter's text says, rounded as the text is: "1<size=20>.5</size>k" is 1500.</summary>
    static double Amount(string text)
    {
        var plain = Regex.Replace(text, "<[^>]*>", "");
        // IndexOf gives -1 for a digit, so a plain figure gets unit 0, and k, m and b get 1, 2 and
        // 3. "2.6m" becomes 2.6 * 1000^2 = 2600000.
        var unit = "kmb".IndexOf(plain[^1]) + 1;
        var figure = double.Parse(unit > 0 ? plain[..^1] : plain, CultureInfo.InvariantCulture);
        return Math.Round(figure * Math.Pow(1000, unit), 3);
    }
}
