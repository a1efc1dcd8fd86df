/*
 * Covers the planet where supply boxes earn coins and draw enemies away from the tank, and where
 * the battle ends with the last box. The boxes arrive during play, so most tests first wait until
 * all three stand.
 */
namespace Vornak.Tests.Enemies;

public class SupplyBoxTests() : QuietBattle(PreparedPlayer.LastPlanet)
{
    static List<SupplyBox> Boxes => SupplierManager.Instance.boxes;

    [Fact]
    public void Boxes_earn_by_the_second_and_draw_the_zombies()
    {
        game.PlayUntil(() => Boxes.Count == 3).Tank.Owner.Position = new Vector2(-8, 4);
        game.Play(2.2);
        // Three boxes pay 2,000 each for two whole seconds, 12,000 in all; the remaining 0.2
        // seconds earn nothing.
        Assert.Equal(3 * 2 * 2_000, Coins);

        game.Director.Spawn(EnemyKind.Zombie, Boxes[1].Owner.Position + new Vector2(0.7f, 0));
        Assert.Empty(game.Play(2).Hostiles);
        // The boxes start with 1,000 hp each, and a single bite is missing from their sum.
        Assert.Equal(3_000 - Row.base_power, Boxes.Sum(box => box.Current_Hp));
        Assert.Equal((0, 0), (DamageTaken, game.Director.CurrentDestroyNumber));
    }

    [Fact]
    public void Zombies_go_for_the_nearest_box_the_earlier_of_two_and_a_boss_stays_after_hitting_one()
    {
        game.PlayUntil(() => Boxes.Count == 3).Tank.Owner.Position = new Vector2(0, -3);
        // The first two places are both 2 units from the tank and the third is 6 away, so the tie
        // must go to the earlier box.
        Vector2[] places = [new(-2, -3), new(2, -3), new(0, 3)];
        foreach (var (box, place) in Boxes.Zip(places)) box.Owner.Position = place;
        Assert.Same(Boxes[0].Owner, SupplierManager.Instance.GetCloseBoxOrDefaultTank(game.Tank.Owner));

        var boss = game.CallWaveBoss();
        boss.Owner.Position = Boxes[2].Owner.Position;
        game.Frames(3);
        Assert.Equal((true, 1_000 - boss.Power), (boss.Owner.IsActive, Boxes[2].Current_Hp));
    }

    [Fact]
    public void Losing_the_last_box_ends_the_battle_with_results()
    {
        game.PlayUntil(() => Boxes.Count == 3);
        // ToList takes a copy first, because destroyed boxes leave the list that is being read.
        Boxes.Take(2).ToList().ForEach(box => box.Damaged(1_000));
        Assert.True(game.Play(1.5).Tank.isOnGame);

        Assert.Single(Boxes).Damaged(1_000);
        // One box stood for 1.5 seconds, which pays for one whole second.
        Assert.Equal(2_000, game.TakeReward().Record.Coin);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void No_box_outlasts_its_battle(double seconds)
    {
        game.Play(seconds).LeaveBattle().Play(2);
        Assert.Equal(0, InPlay<SupplyBox>());
    }
}
