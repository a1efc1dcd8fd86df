namespace Vornak.Tools.Driver;

public sealed partial class TestGame
{
    /// <summary>Watches the ad card to its end, and a moment longer for the reward.</summary>
    public TestGame WatchVideo() => PlayUntil(() => Sees("AdCard"), 5).PlayUntil(() => !Sees("AdCard")).Play(0.3);

    /// <summary>Opens the covers of the lottery card until it is won.</summary>
    public TestGame Uncover()
    {
        foreach (var cover in LotteryManager.Instance.lotterySlots)
        {
            if (!LotteryManager.Instance.usedMarkObj.IsActive && !cover.IsOpend) Tap(cover.Owner.Name).Frames(1);
        }
        return this;
    }

    /// <summary>Two clicks on the same spot, a fifth of a second apart.</summary>
    public TestGame DoubleClick(string name)
    {
        var point = PointOf(name);
        return Tap(point).Play(0.15).Tap(point);
    }

    /// <summary>Quits, lets time pass, and starts again.</summary>
    public TestGame ComeBackIn(TimeSpan time)
    {
        Play(0.2).Quit().Clock.Advance(time);
        return Restart().Play(0.5);
    }
}
