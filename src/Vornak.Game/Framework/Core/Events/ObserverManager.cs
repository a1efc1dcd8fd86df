/*
 * Keeps one combined delegate per event name and calls it when that name is posted. Callers reach
 * the bus through Instance, which creates it on first need, and must allow for null once OnDisable
 * has run.
 */
namespace Vornak.Framework;

/// <summary>An event bus keyed by names. Once it has been disabled there is none for the rest of the run.</summary>
public sealed class ObserverManager : SceneSingleton<ObserverManager>
{
    public delegate void EventHandler(string eventName, Component? eventPoster);

    /// <summary>
    /// Static, so that it outlives the disabled instance and Instance can still see it.
    /// </summary>
    static readonly PerRun<bool> isHasBeenDestroy = new();

    readonly Dictionary<string, EventHandler?> eventHandlerDic = [];

    /// <summary>
    /// The flag is tested first; otherwise a late caller would create a new bus after the old one
    /// had gone.
    /// </summary>
    public static new ObserverManager? Instance =>
        isHasBeenDestroy.Value ? null : Current ?? Scene.Create<ObserverManager>(nameof(ObserverManager));

    public void AddListener(string eventName, EventHandler handlingEvent) =>
        eventHandlerDic[eventName] = eventHandlerDic.GetValueOrDefault(eventName) + handlingEvent;

    public void RemoveListener(string eventName, EventHandler? handlingEvent)
    {
        // Reading a missing key would throw, hence the check. Removing the last handler leaves the
        // key with a null value, which EventPost skips.
        if (eventHandlerDic.ContainsKey(eventName)) eventHandlerDic[eventName] -= handlingEvent;
    }

    public void EventPost(string eventName, Component? eventPoster) =>
        eventHandlerDic.GetValueOrDefault(eventName)?.Invoke(eventName, eventPoster);

    public void EventPostFromInspector(string eventName) => EventPost(eventName, null);

    public void RemoveEvent(string eventName) => eventHandlerDic.Remove(eventName);

    protected override void OnDisable()
    {
        eventHandlerDic.Clear();
        isHasBeenDestroy.Value = true;
    }
}
