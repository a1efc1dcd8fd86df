/*
 * Keeps the runners in starting order and reuses finished ones. Start runs the first steps before
 * it returns, so the handle may already be over. Resume advances the runners, closes the gaps and
 * recycles those that ended.
 */
namespace Vornak.Engine;

/// <summary>All running step sequences, resumed in the order in which they began.</summary>
internal sealed class Sequencer
{
    readonly List<SequenceRunner> running = [];
    readonly Stack<SequenceRunner> spare = new();

    public Sequence Start(Component owner, IEnumerator<Wait> steps)
    {
        var runner = spare.TryPop(out var reused) ? reused : new SequenceRunner();
        running.Add(runner);
        runner.Begin(owner, steps);
        return new Sequence(runner, runner.Ticket);
    }

    public void Resume()
    {
        // Sequences begun during the pass land beyond count and wait for the next one. With five
        // runners, two ended and one begun, indexes 3 and 4 are removed and the newcomer moves to
        // 3.
        var (kept, count) = (0, running.Count);
        for (var i = 0; i < count; i++)
        {
            var runner = running[i];
            if (runner.IsRunning) runner.Resume();
            if (runner.IsRunning)
            {
                if (kept != i) running[kept] = runner;
                kept++;
                continue;
            }
            runner.Recycle();
            spare.Push(runner);
        }
        running.RemoveRange(kept, count - kept);
    }
}
