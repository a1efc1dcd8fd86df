/*
 * Runs the steps of one frame in a fixed order. Join puts a component into the call lists and, if
 * it has not started, into a queue that RunFrame empties before the first callback. WhenDone and
 * AtEndOfFrame put work off to the start and the end of a frame.
 */
namespace Vornak.Engine;

/// <summary>The order of things within a frame.</summary>
internal sealed class FrameLoop
{
    readonly Queue<Component> unstarted = new();
    readonly List<(Task Work, Action Then)> elsewhere = [];
    readonly Queue<Action> removals = new();
    /// <summary>
    /// Call indexes this by the callback's number, so the order here must match the enum's values.
    /// </summary>
    readonly CallList[] lists =
        [new(Callback.PhysicsStep), new(Callback.Update), new(Callback.Animate), new(Callback.LateUpdate), new(Callback.Layout)];

    public Sequencer Sequences { get; } = new();

    public void Join(Component component)
    {
        if (!component.HasStarted) unstarted.Enqueue(component);
        foreach (var list in lists) list.Add(component);
    }

    public void WhenDone(Task work, Action then) => elsewhere.Add((work, then));

    public void AtEndOfFrame(Action removal) => removals.Enqueue(removal);

    public void RunFrame()
    {
        HandOverFinishedWork();
        Input.BeginFrame();
        while (unstarted.TryDequeue(out var component)) component.StartOnce();
        if (Time.Delta > 0)
        {
            Physics.PlaceColliders();
            Call(Callback.PhysicsStep);
            Physics.ReportContacts();
        }
        Call(Callback.Update);
        Sequences.Resume();
        Call(Callback.Animate);
        Call(Callback.LateUpdate);
        Call(Callback.Layout);

        if (removals.Count == 0) return;
        while (removals.TryDequeue(out var remove)) remove();
        App.Drawing.DropDestroyed();
    }

    void Call(Callback callback) => lists[(int)callback].CallAll();

    void HandOverFinishedWork()
    {
        // The count is taken first, so work added by a callback waits for the next frame. With the
        // second of three done, i steps from 2 back to 1, where the old third now lies.
        for (int i = 0, left = elsewhere.Count; left > 0; left--)
        {
            var (work, then) = elsewhere[i++];
            if (!work.IsCompleted) continue;
            elsewhere.RemoveAt(--i);
            try { then(); }
            catch (Exception e) { Log.Fault(e, Scene.Root); }
        }
    }
}
