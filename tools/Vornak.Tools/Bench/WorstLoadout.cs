using Vornak.Tools.Campaign;
using Vornak.Tools.Driver;

namespace Vornak.Tools.Bench;

/// <summary>
/// The largest tank, each of its mounts holding the weapon of that kind which keeps the most bullets in play, at top
/// promotion, inside a crowd that walks in, dies and is replaced.
/// </summary>
public static class WorstLoadout
{
    const int Enemies = 300;
    const int TopPromotion = 2;
    const int TrialFrames = 240;
    const int WarmUpFrames = 900;
    const int CountingFrames = 600;

    /// <summary>The most bullets in play before and after the timed frames shows whether their number levels off.</summary>
    public sealed record Result(double TickMsP99, int EarlyPeakBullets, int LatePeakBullets, string Loadout);

    public static Result Measure(int frames)
    {
        using var range = new FiringRange(tank: LargestTank());
        var kinds = FiringRange.Tank.TankSlotList.Select(slot => slot.slotType).Distinct();
        var loadout = kinds.ToDictionary(kind => kind, kind => MostBullets(range, kind));

        Arm(range, slot => loadout[slot.slotType]);
        var crowd = new Crowd(Enemies, bullets: 0);
        TickTimes.Take(WarmUpFrames, crowd.Refill);
        var early = PeakBullets(crowd);
        var ticks = TickTimes.Take(frames, crowd.Refill);
        return new Result(ticks.Ms(percentile: 99), early, PeakBullets(crowd), string.Join(", ", loadout.Values));
    }

    /// <summary>Tries each damaging weapon of a kind on all the mounts of that kind, and keeps the one with most bullets in play.</summary>
    static string MostBullets(FiringRange range, ItemType kind) => FiringRange.Weapons
        .Where(weapon => weapon.itemType == kind && WeaponTrial.DealsDamage(weapon))
        .MaxBy(weapon =>
        {
            Arm(range, slot => slot.slotType == kind ? weapon.itemNameKey : null);
            var crowd = new Crowd(Enemies, bullets: 0);
            var bullets = 0;
            for (var frame = 0; frame < TrialFrames; frame++, range.Game.Frames(1))
            {
                crowd.Refill();
                bullets += FiringRange.Bullets.Count();
            }
            range.Leave();
            return bullets;
        })!.itemNameKey;

    static void Arm(FiringRange range, Func<TankSlot, string?> weaponFor)
    {
        foreach (var slot in FiringRange.Tank.TankSlotList.ToList())
        {
            if (weaponFor(slot) is { } name) range.Mount(name, TopPromotion);
        }
        range.Fight().Game.Toughen();
    }

    static int PeakBullets(Crowd crowd) => Enumerable.Range(0, CountingFrames).Max(_ =>
    {
        crowd.Refill();
        App.Tick();
        return FiringRange.Bullets.Count();
    });

    static int LargestTank()
    {
        using var game = new TestGame().Boot();
        return GameTables.Current.Tanks.MaxBy(tank => tank.slotDatas.Length)!.itemIndex;
    }
}
