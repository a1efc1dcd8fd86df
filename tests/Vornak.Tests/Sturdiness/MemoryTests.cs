/*
 * Repeats a scenario in one running game and fails if the managed heap ends well above where it
 * stood after the warm-up.
 */
namespace Vornak.Tests.Sturdiness;

public sealed class MemoryTests
{
    /// <summary>
    /// Bytes, 4 MiB in all: about 105 KB for each of the forty measured rounds.
    /// </summary>
    const long Slack = 4 << 20;

    [Fact]
    public void Memory_is_level_across_fifty_battles()
    {
        using var game = TestGame.AtPlanet(1);
        AssertLevel(() => game.StartBattle().Play(4).LeaveBattle());
    }

    [Fact]
    public void Memory_is_level_across_fifty_scene_loads()
    {
        using var game = TestGame.AtPlanet(1);
        AssertLevel(() =>
        {
            PlayerDataSaveManager.Instance.LoadCurrentScene();
            game.Frames(2).EnterLobby();
        });
    }

    static void AssertLevel(Action round)
    {
        // What these ten rounds allocate once and keep belongs to the base.
        for (var i = 0; i < 10; i++) round();
        var warm = GC.GetTotalMemory(forceFullCollection: true);
        for (var i = 0; i < 40; i++) round();
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - warm, long.MinValue, Slack);
    }
}
