namespace Vornak.Tests.Sturdiness;

/// <summary>A short run. MONKEY_MINUTES and MONKEY_SEED in the environment make it a long or another one.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Random_play_breaks_nothing(bool isLatePlayer)
    {
        var setup = new GameSetup { Seed = FromEnvironment("MONKEY_SEED", 1) };
        using var game = isLatePlayer ? TestGame.AtPlanet(1 + setup.Seed % 4, setup: setup) : TestGame.NewPlayer(setup);
        new Monkey(game, setup.Seed).Play(TimeSpan.FromMinutes(FromEnvironment("MONKEY_MINUTES", 8)));
    }

    internal static int FromEnvironment(string name, int usual) => int.TryParse(Environment.GetEnvironmentVariable(name), out var set) ? set : usual;
}
