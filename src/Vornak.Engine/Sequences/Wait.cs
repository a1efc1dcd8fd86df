namespace Vornak.Engine;

/// <summary>What a step sequence yields to pause. Every wait but a nested sequence lasts at least until the next frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null, int ticket = 0) =>
        (Kind, Duration, Subject, Ticket) = (kind, duration, subject, ticket);

    public static Wait Frame => default;

    /// <summary>Until the next frame in which game time runs.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }
    internal int Ticket { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs other steps as part of this sequence.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Until another sequence has ended or been stopped.</summary>
    public static Wait For(Sequence other) => new(WaitKind.Sequence, subject: other.Runner, ticket: other.Ticket);

    /// <summary>Until work on another thread has ended, well or badly.</summary>
    public static Wait For(Task work) => new(WaitKind.Task, subject: work);

    /// <summary>Calls <paramref name="step"/> each frame with the share of the time that has passed, the last time with 1.</summary>
    public static Wait Over(float seconds, Action<float> step, bool isRealTime = false) => For(Progress(seconds, step, isRealTime));

    static IEnumerator<Wait> Progress(float seconds, Action<float> step, bool isRealTime)
    {
        if (seconds <= 0) step(1);
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += isRealTime ? Time.RealDelta : Time.Delta;
            step(Maths.Clamp01(elapsed / seconds));
            yield return Frame;
        }
    }
}

internal enum WaitKind { Frame, PhysicsStep, Seconds, RealSeconds, Until, While, Steps, Sequence, Task }
