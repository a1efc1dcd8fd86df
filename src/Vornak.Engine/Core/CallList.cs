namespace Vornak.Engine;

/// <summary>What the engine tells a component. Those that come every frame are first, in the frame's order.</summary>
internal enum Callback { PhysicsStep, Update, Animate, LateUpdate, Layout, Create, Enable, Start, Disable, Destroy, Pause, Resume, Quit }

/// <summary>The components that want one callback every frame. Joining or leaving never disturbs a walk.</summary>
internal sealed class CallList(Callback callback)
{
    readonly List<Component> components = [];
    readonly int bit = 1 << (int)callback;

    public void Add(Component component)
    {
        if ((component.WantedCallbacks & ~component.ListedCallbacks & bit) == 0) return;
        component.ListedCallbacks |= bit;
        components.Add(component);
    }

    public void CallAll()
    {
        var (kept, count) = (0, components.Count);
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsLive)
            {
                component.ListedCallbacks &= ~bit;
                continue;
            }
            if (kept != i) components[kept] = component;
            kept++;
            // What has just appeared is laid out before it is first drawn.
            if (component.HasStarted || callback == Callback.Layout) component.Call(callback);
        }
        components.RemoveRange(kept, count - kept);
    }
}
