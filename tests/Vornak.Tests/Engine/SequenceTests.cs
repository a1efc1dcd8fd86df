/*
 * Checks sequences: delayed calls and step methods that a component runs and that wait for frames,
 * time or each other. Every test starts them on Host, moves the engine on by whole frames and
 * compares what they added to Notes.
 */
namespace Vornak.Tests.Engine;

public sealed class SequenceTests : Sandbox
{
    Blank Host => field ??= Root.Child("Host").Add<Blank>();

    [Fact]
    public void Steps_run_to_their_first_wait_at_once_and_wait_for_each_other()
    {
        var slow = Host.After(1, () => Notes.Add("slow"));
        Host.StartSequence(Outer());
        AssertNotes("inner");
        // A second is 60 frames here. These 59 outlast Inner's wait of a frame but not slow, which
        // ends in the 60th and lets Outer go on.
        Frames(59);
        AssertNotes("outer");
        Frames(1);
        AssertNotes("slow end");

        Steps Outer()
        {
            yield return Wait.For(Inner());
            Notes.Add("outer");
            yield return Wait.For(slow);
            Notes.Add("end");
        }

        Steps Inner()
        {
            Notes.Add("inner");
            yield return Wait.Frame;
        }
    }

    [Fact]
    public void Stopped_time_holds_game_waits_but_not_real_ones()
    {
        Time.Scale = 0;
        Host.After(0.1f, () => Notes.Add("game"));
        Host.After(Wait.RealSeconds(0.1f), () => Notes.Add("real"));
        Frames(60);
        AssertNotes("real");
        Time.Scale = 1;
        Frames(6);
        AssertNotes("game");
    }

    [Fact]
    public void Deactivation_ends_a_sequence_and_its_stale_handle_stops_no_other()
    {
        var stale = Host.After(0.1f, () => Notes.Add("old life"));
        // Going inactive ends the pending call, and coming back does not revive it.
        Host.Owner.SetActive(false).SetActive(true);
        Frames(1);
        Host.After(0.1f, () => Notes.Add("new life"));
        stale.Stop();
        Frames(10);
        AssertNotes("new life");
    }

    [Fact]
    public void An_exception_is_logged_and_ends_that_sequence_alone()
    {
        Host.After(0, () => throw new InvalidOperationException("broken"));
        Host.After(0, () => Notes.Add("sound"));
        Frames(2);
        AssertNotes("sound");
        Assert.Contains("broken", Assert.Single(Faults));
        // The base class asserts on disposal that no faults are left, so the expected one is
        // cleared.
        Faults.Clear();
    }
}
