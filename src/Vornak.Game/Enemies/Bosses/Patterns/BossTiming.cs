namespace Vornak.Enemies;

/// <summary>The rhythms that every boss attack is made of.</summary>
public static class BossTiming
{
    /// <summary>Takes a step each frame, and now and then breaks off for a whole attack.</summary>
    public static Steps PatternChecks(Func<BossTuning> tuning, Func<Steps> attack, Action? step = null)
    {
        for (var timer = 0f; ;)
        {
            step?.Invoke();
            timer += Time.Delta;
            if (timer > tuning().checkTime)
            {
                if (Chance.OneIn(tuning().rate)) yield return Wait.For(attack());
                timer = 0;
            }
            yield return Wait.Frame;
        }
    }

    public static Wait During(float seconds, Action eachFrame) => Wait.Over(seconds, _ => eachFrame());

    /// <summary>Cuts the attack time into slices and ticks between them: one tick fewer than there are slices.</summary>
    public static Wait Ticks(VolleyTuning tuning, Action eachFrame, Action tick)
    {
        return Wait.For(IeTicks());

        Steps IeTicks()
        {
            var window = tuning.attackTime;
            var slice = window / tuning.attackAmount;
            for (var timer = 0f; timer < window; timer += Time.Delta)
            {
                eachFrame();
                if (timer > slice)
                {
                    (timer, window) = (0, window - slice);
                    tick();
                }
                yield return Wait.Frame;
            }
        }
    }
}
