/*
 * Checks that the enemy spawning tools stay away from ordinary players and work in a developer's
 * battle. The second test goes through the panel as a user would, then compares the spawned enemy
 * with what was typed and tapped.
 */
using Vornak.Developer;

namespace Vornak.Tests.Developer;

public class SpawnPanelTests
{
    [Fact]
    public void A_player_meets_no_developer_tool()
    {
        using var game = TestGame.InLobby();
        Assert.False(game.Sees("DeveloperTools"));
        Assert.Null(CustomEnemySpawn.Current);
    }

    [Fact]
    public void It_places_the_chosen_enemy_under_the_pointer_and_calls_the_boss()
    {
        using var game = DeveloperGame.InLobby();
        Assert.False(game.Sees("SpawnTools"));
        var place = new Vector2(1000, 500);
        // No kind is chosen yet, so this tap on the field must bring only the request to choose
        // one.
        game.StartBattle().Tap("SpawnTools").Tap("HoldFire").Tap("Actions/SpawnMode").Tap(place);
        Assert.Contains("소환할 좀비를 선택하세요.", game.Texts);

        game.Tap("Kind0/Choose").Tap("Kind0/Hp").Type("oops").Tap("Kind0/Power").Type("7").Tap(place);
        // "oops" is no number, so the health stays at 100,000, which also singles out this enemy;
        // one already hit would not match.
        var enemy = Assert.Single(MonsterSpawnManager.Instance.ingameEnemies, enemy => enemy.current_hp == 100_000);
        Assert.Equal(1007, enemy.Power);
        Assert.InRange(Vector2.Distance(Camera.Main!.WorldToScreen(enemy.Owner.Position), place), 0, 10);

        game.Tap("CallBoss").PlayUntil(() => MonsterSpawnManager.Instance.CurrentBoss is not null, seconds: 5);
    }
}
