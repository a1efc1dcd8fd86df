namespace Vornak.Framework;

/// <summary>The scene's event bus. Listeners are called at once, in the order in which they registered.</summary>
public sealed class EventManager : SceneSingleton<EventManager>
{
    readonly Dictionary<int, List<EventData>> eventDic = [];

    /// <summary>The scene's bus, or none in a scene that holds none: there is nobody to hear a post.</summary>
    public static new EventManager? Instance => LookUp();

    protected override Latecomer Latecomer => Latecomer.IsRemoved;

    public void AddListener(int eventId, EventData eventData)
    {
        if (!eventDic.TryGetValue(eventId, out var listeners)) eventDic[eventId] = listeners = [];
        if (!listeners.Contains(eventData)) listeners.Add(eventData);
    }

    public void RemoveListner(int eventId, EventData eventData) => eventDic.GetValueOrDefault(eventId)?.Remove(eventData);

    public void EventPost(int eventId, Component? poster = null)
    {
        if (!eventDic.TryGetValue(eventId, out var listeners)) return;
        // By position, since a listener may register others.
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].eventListner.IsActive) listeners[i].action(poster);
        }
    }
}
