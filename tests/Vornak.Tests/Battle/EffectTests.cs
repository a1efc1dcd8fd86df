/*
 * Loads a battle with a crowd of enemies and bullets, to check that damage numbers and effects
 * obey their switches and return to their pools, and that the running battle allocates little.
 * Crowd.Refill runs once a frame or tick to keep the load up.
 */
using Vornak.Tools.Bench;

namespace Vornak.Tests.Battle;

public sealed class EffectTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Numbers_and_effects_follow_their_own_switches_and_all_go_back_to_their_pools(bool numbers, bool effects)
    {
        using var game = TestGame.InLobby();
        (DamageUiManager.Instance.IsNeedToShowDamageNumber, DamageUiManager.Instance.IsNeedToShowDamageEffect) =
            (numbers, effects);
        game.StartBattle().Toughen().Steer(Vector2.UnitX);
        var crowd = new Crowd(enemies: 50, bullets: 100);
        for (var frame = 0; frame < 120; frame++, game.Frames(1)) crowd.Refill();
        // Skid marks have no switch of their own here: they follow the one for effects.
        Assert.Equal((numbers, effects, effects), Showing());

        game.LeaveBattle().Play(3);
        Assert.Equal((false, false, false), Showing());

        static (bool, bool, bool) Showing() =>
            (Scene.Find<DamageUI>() is not null, Scene.Find<EffectController>() is not null, Scene.Find<SkidMark>() is not null);
    }

    [Fact]
    public void A_crowded_battle_makes_little_garbage()
    {
        using var game = TestGame.InLobby().StartBattle().Toughen();
        var crowd = new Crowd(enemies: 300, bullets: 600);
        // An unmeasured first run lets one-off allocations, such as filling pools, happen before
        // the run that counts.
        TickTimes.Take(300, crowd.Refill);
        Assert.InRange(TickTimes.Take(300, crowd.Refill).BytesPerTick, 0, 2048);
    }
}
