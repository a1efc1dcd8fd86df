/*
 * Drives one iterator of waits, and those nested in it, on behalf of a component. Begin runs to
 * the first wait, and each later Resume tests that wait and moves on once it is over. Stop only
 * marks the end; Recycle then clears the runner for another use.
 */
namespace Vornak.Engine;

/// <summary>Carries one step sequence from wait to wait.</summary>
internal sealed class SequenceRunner
{
    // Sixty sixtieths add up to a hair less than a second.
    const float Rounding = 1e-4f;
    const int MostStepsWithoutWaiting = 100_000;

    readonly Stack<IEnumerator<Wait>> callers = new();
    IEnumerator<Wait>? steps;
    Component? owner;
    int epoch, pausedInFrame;
    Wait wait;
    double waited;

    public int Ticket { get; private set; }

    /// <summary>
    /// Raising the component's SequenceEpoch ends its sequences at once, without visiting their
    /// runners.
    /// </summary>
    public bool IsRunning => owner is not null && owner.SequenceEpoch == epoch;

    public void Begin(Component component, IEnumerator<Wait> first)
    {
        (owner, epoch, steps) = (component, component.SequenceEpoch, first);
        Proceed(isBeginning: true);
    }

    public void Resume()
    {
        // A sequence that paused earlier in this frame is left alone, so a wait cannot be tested
        // in the frame that began it.
        if (pausedInFrame != Time.Frame) Proceed(isBeginning: false);
    }

    public void Stop() => owner = null;

    public void Recycle()
    {
        (owner, steps, wait) = (null, null, default);
        callers.Clear();
        // Handles to the finished use now hold an old ticket and report that they are not running.
        Ticket++;
    }

    void Proceed(bool isBeginning)
    {
        // Steps may stop their own sequence and clear the owner before they throw, so the log
        // needs this copy.
        var component = owner!;
        try
        {
            if (isBeginning || IsWaitOver()) RunToNextWait();
        }
        catch (Exception e)
        {
            Stop();
            Log.Fault(e, component.Owner);
        }
    }

    /// <summary>
    /// Seconds add up frame by frame: a wait of 0.5 at 0.2 a frame ends on the third, at 0.6, and
    /// the extra 0.1 is dropped.
    /// </summary>
    bool IsWaitOver() => wait.Kind switch
    {
        WaitKind.PhysicsStep => Time.Delta > 0,
        WaitKind.Seconds => (waited += Time.Delta) >= wait.Duration - Rounding,
        WaitKind.RealSeconds => (waited += Time.RealDelta) >= wait.Duration - Rounding,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        WaitKind.While => !((Func<bool>)wait.Subject!)(),
        WaitKind.Sequence => !new Sequence((SequenceRunner?)wait.Subject, wait.Ticket).IsRunning,
        WaitKind.Task => ((Task)wait.Subject!).IsCompleted,
        _ => true,
    };

    void RunToNextWait()
    {
        for (var turns = 0; IsRunning; turns++)
        {
            if (turns > MostStepsWithoutWaiting) throw new InvalidOperationException("A step sequence never waits.");
            if (!steps!.MoveNext())
            {
                // A finished nested iterator gives way to its caller in the same frame; with no
                // caller left, the sequence is over.
                if (!callers.TryPop(out steps)) Stop();
                continue;
            }
            wait = steps.Current;
            if (wait.Kind != WaitKind.Steps) break;
            callers.Push(steps);
            steps = (IEnumerator<Wait>)wait.Subject!;
        }
        (waited, pausedInFrame) = (0, Time.Frame);
    }
}
