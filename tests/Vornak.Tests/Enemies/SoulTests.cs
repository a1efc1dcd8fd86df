/*
 * Tests the boss met through the ranking, a keeper that fights through five souls in turn.
 */
namespace Vornak.Tests.Enemies;

public class SoulTests
{
    [Fact]
    public void Every_soul_makes_each_of_its_attacks()
    {
        // The position in the array is the soul's number, as passed to SetSoul.
        string[] attacks = ["lane", "lines madness", "shot dogs", "laser gob", "bolts stare parao"];
        using var game = TestGame.AtPlanet(1);
        var keeper = game.EnterRanking().Challenge();
        // Keeps the keeper from changing souls by itself while one is being watched.
        keeper.checkTimeToChangeSoul = float.MaxValue;
        game.HoldFire().Play(4);

        foreach (var (soul, its) in attacks.Index())
        {
            keeper.SetSoul(soul);
            game.Watch(its);
        }
    }

    [Fact]
    public void Souls_take_turns_between_attacks_and_share_the_keepers_rage()
    {
        using var game = TestGame.AtPlanet(1);
        var keeper = game.EnterRanking().Challenge();
        HashSet<SoulBoss> seen = [];
        var wasCasting = false;

        game.HoldFire().PlayUntil(() =>
        {
            // There may be no soul at a given moment, and such polls are skipped.
            if (keeper.CurrentSoulBoss is not { } soul) return false;
            Assert.Equal([soul], keeper.Owner.FindAllBelow<SoulBoss>());
            Assert.Equal(keeper.BossState, soul.BossState);
            // When a cast begins, the soul must be no further than aiming, which shows that it was
            // not swapped in halfway through an attack.
            if (keeper.IsCasting && !wasCasting) Assert.True(soul.AttackState <= SoulBoss.Aiming);
            wasCasting = keeper.IsCasting;
            seen.Add(soul);
            return seen.Count == 5 && keeper.BossState == EBossState.Mad;
        }, 300);
    }
}
