namespace Vornak.Desktop.Window;

/// <summary>Turns the time that has passed into a number of fixed steps.</summary>
public sealed class StepTimer
{
    const double Step = 1.0 / 60;
    const int MostSteps = 4;

    /// <summary>A step may come this early, so that a 60 Hz display gets one each refresh and not none, then two.</summary>
    const double Slack = Step / 4;

    double owed;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, Step - owed));

    /// <summary>A machine that falls further behind slows the game down instead of never catching up.</summary>
    public int StepsAfter(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds, MostSteps * Step);
        var steps = (int)((owed + Slack) / Step);
        owed -= steps * Step;
        return steps;
    }
}
