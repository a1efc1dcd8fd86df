namespace Vornak.Scenes;

/// <summary>The counter of ranking tickets, with the wait for the next free one and the poll that fetches it.</summary>
public static class TicketCounter
{
    public static EventTicketView Build(SceneObject parent)
    {
        var counter = Bare<EventTicketView>(parent);
        counter.Owner.Add<FreeTicketChecker>(checker => checker.views = [counter]);

        var wait = counter.Owner.Group("FreeTicket").At(Anchor.Bottom, 8, -28, 156, 26);
        wait.Add<DelayForFreeTicketView>(delay =>
        {
            delay.clockObj = wait.Picture("icons/clock").At(Anchor.Left, 0, 0, 20, 20).Owner;
            delay.view = wait.Text(size: 18).Colored(Theme.Mist).Outlined().Left().OneLine().Fill(24, 2, 0, 0);
        });
        return counter;
    }

    /// <summary>Puts the counter beside a lobby's ranking button, with which it appears. Won tickets fly to it.</summary>
    public static void BuildInLobby(SceneObject root)
    {
        var button = root.FindBelow<OtherButtonManager>()!.rankingBattleBtn.Owner;
        var counter = Build(button).At(Anchor.Right, -136, -12, 120, 42);
        root.FindBelow<GoodsEffectManager>()!.transformGoodArray[^1] = Counters.IconOf(counter);
    }

    public static T Bare<T>(SceneObject parent) where T : EventTicketView, new() =>
        parent.Counter<T>("TicketCounter", "icons/rank-ticket").With(counter => counter.cg = counter.Owner.Add<CanvasGroup>());
}
