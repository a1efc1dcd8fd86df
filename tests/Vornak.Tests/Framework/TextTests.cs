/*
 * Checks how texts and large numbers follow the language. In boots a game on a device of the given
 * language. The tests then read texts through ConstValue, Language and StringNumber, which go by
 * the current User.language, so a change of language shows at the next read.
 */
namespace Vornak.Tests.Framework;

public class TextTests
{
    static TestGame In(string systemLanguage) => new TestGame(new GameSetup { SystemLanguage = systemLanguage }).Boot();

    [Theory]
    [InlineData("Korean", "Korean", "구매")]
    [InlineData("Chinese", "ChineseSimplified", "购买")]
    [InlineData("French", "English", "Buy")]
    public void The_language_is_the_devices_until_the_player_chooses(string device, string language, string buy)
    {
        using var game = In(device);
        Assert.Equal((language, buy), (User.language, ConstValue.buyStr));

        User.language = "Japanese";
        Assert.Equal("購入", ConstValue.buyStr);
    }

    [Fact]
    public void A_missing_translation_falls_back_to_English_and_a_missing_text_is_named()
    {
        using var game = In("English");
        User.language = "Klingon";
        Assert.Equal("Buy", ConstValue.buyStr);
        Assert.Contains(game.Complaints, line => line.Contains("popup/buy"));

        Language.Get("popup", "nothing");
        // Asking for an unknown text does not throw by itself. The error comes out of the next
        // frame that the test game runs.
        Assert.Contains("popup/nothing", Assert.Throws<InvalidOperationException>(() => game.Frames(1)).Message);
    }

    [Fact]
    public void Large_numbers_are_shortened_in_the_units_of_the_language()
    {
        string[] Short(params double[] values) => [.. values.Select(value => StringNumber.ToStringInt(value, true, false))];

        using (In("English"))
        {
            // At most three decimals are kept, and rounded: 12,345,678 becomes 12.346m.
            Assert.Equal(["999", "1k", "2.25k", "999.999k", "1m", "12.346m"], Short(999, 1e3, 2250, 999_999, 1e6, 12_345_678));
            Assert.Equal(("1<size=20>.5</size>k", "1k"), (StringNumber.ToStringInt(1500), StringNumber.ToStringInt(1500, false)));
            Assert.Equal((2, 4), (StringNumber.ToInt(2500), StringNumber.ToInt(4500)));
            Assert.EndsWith("h", StringNumber.ToStringInt(double.PositiveInfinity));
        }
        // Korean units step by ten thousand: 9999 stays whole, and 123,456,789 is 1.235 of the
        // unit of 10^8.
        using (In("Korean")) Assert.Equal(["9999", "1만", "2.5만", "1.235억"], Short(9999, 1e4, 25_000, 123_456_789));
    }
}
