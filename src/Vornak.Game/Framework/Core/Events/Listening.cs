namespace Vornak.Framework;

/// <summary>The event bus in a component's own words.</summary>
public static class Listening
{
    public static void Listen(this Component listener, int eventId, Action<Component?> action) =>
        EventManager.Instance?.AddListener(eventId, new EventData(listener.Owner, action));

    public static void Listen(this Component listener, int eventId, Action action) => listener.Listen(eventId, _ => action());

    public static void Listen(this Component listener, ReadOnlySpan<int> eventIds, Action action)
    {
        foreach (var eventId in eventIds) listener.Listen(eventId, action);
    }

    /// <summary>Listens for both ways in which a battle ends: with results, and left from the pause panel.</summary>
    public static void ListenToBattleEnd(this Component listener, Action action) =>
        listener.Listen([ConstValue.EventInGameEnd, ConstValue.EventInGameForcedEnd], action);

    public static void Post(this Component poster, int eventId) => EventManager.Instance?.EventPost(eventId, poster);
}
