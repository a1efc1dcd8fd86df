namespace Vornak.Framework;

/// <summary>One registration on the event bus. It is skipped while its listener is not active.</summary>
public sealed class EventData(SceneObject eventListner, Action<Component?> action)
{
    public readonly SceneObject eventListner = eventListner;
    public readonly Action<Component?> action = action;
}
