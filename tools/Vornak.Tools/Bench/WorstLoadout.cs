using Vornak.Tools.Driver;

namespace Vornak.Tools.Bench;

/// <summary>The largest tank, full of the weapons that split most, at top promotion, inside a crowd that never thins.</summary>
public static class WorstLoadout
{
    const int Enemies = 300;
    const int TopPromotion = 2;
    const int WarmUpFrames = 900;
    const int CountingFrames = 600;

    /// <summary>The most bullets in play before and after the timed frames shows whether their number levels off.</summary>
    public sealed record Result(double TickMsP99, int EarlyPeakBullets, int LatePeakBullets);

    public static Result Measure(int frames)
    {
        using var range = new FiringRange(tank: LargestTank());
        foreach (var slot in FiringRange.Tank.TankSlotList) range.Mount(MostSplitting(slot.slotType), TopPromotion);
        range.Fight();
        for (var i = 0; i < Enemies; i++) range.Zombie(Chance.Direction() * Chance.Range(1.2f, 4.8f) * new Vector2(1.7f, 1));
        range.Game.Frames(WarmUpFrames);

        var early = PeakBullets(range);
        var ticks = TickTimes.Take(frames, beforeEach: () => { });
        return new Result(ticks.Ms(percentile: 99), early, PeakBullets(range));
    }

    static int PeakBullets(FiringRange range) =>
        Enumerable.Range(0, CountingFrames).Select(_ => range.Game.Frames(1)).Max(_ => FiringRange.Bullets.Count());

    static int LargestTank()
    {
        using var game = new TestGame().Boot();
        return GameTables.Current.Tanks.MaxBy(tank => tank.slotDatas.Length)!.itemIndex;
    }

    static string MostSplitting(ItemType kind) => kind switch
    {
        ItemType.MainGun => "Prism cannon",
        ItemType.SubGun => "Firework tube",
        _ => "Storm drone",
    };
}
