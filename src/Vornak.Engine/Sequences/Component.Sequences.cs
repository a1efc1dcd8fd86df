namespace Vornak.Engine;

public abstract partial class Component
{
    /// <summary>Sequences begun under an earlier number are over.</summary>
    internal int SequenceEpoch { get; private set; }

    /// <summary>Runs the steps up to their first wait now, and the rest until the object is deactivated. An inactive object runs none.</summary>
    public Sequence StartSequence(IEnumerator<Wait> steps) =>
        Owner.IsActive && !IsDestroyed ? App.Loop.Sequences.Start(this, steps) : default;

    /// <summary>Stops the sequence in <paramref name="handle"/> and starts another in its place.</summary>
    public void RestartSequence(ref Sequence handle, IEnumerator<Wait> steps)
    {
        handle.Stop();
        handle = StartSequence(steps);
    }

    public void StopSequences() => SequenceEpoch++;

    /// <summary>Runs an action once a wait is over.</summary>
    public Sequence After(Wait wait, Action action) => StartSequence(WaitThen(wait, action));

    /// <summary>Runs an action after seconds of game time.</summary>
    public Sequence After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    static IEnumerator<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
