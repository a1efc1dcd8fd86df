/*
 * Runs two sequences: one steps the colour index each second, the other fades the sprite to the
 * new colour. Stopping the first holds the index, so that an attack can keep one colour, while a
 * fade already begun runs on.
 */
namespace Vornak.Enemies;

/// <summary>The flask on the Nurse's back. It changes colour every second, and the colour decides what her gobs leave.</summary>
public sealed class BossLiquid : Component
{
    const float SecondsPerColor = 1, FadeSeconds = 0.95f;

    public SpriteRenderer sr = null!;
    public Color[] liquidColors = [];

    Sequence colorChangeCor, animColorToCor;

    public int CurrentLiquidColorIndex { get; private set; }

    public Color CurrentColor => liquidColors[CurrentLiquidColorIndex];

    public void Refill()
    {
        (sr.Color, CurrentLiquidColorIndex) = (Color.White, 0);
        StartRoutineChangeLiquidColor();
    }

    public void StartRoutineChangeLiquidColor() => RestartSequence(ref colorChangeCor, IeLiquidColorChange());

    public void StopRoutineChangeLiquidColor() => colorChangeCor.Stop();

    Steps IeLiquidColorChange()
    {
        // A restart counts from 0 again: the old index stays for one more second, then three
        // colours would follow as 0, 1, 2, 0.
        for (var next = 0; ; next = (next + 1) % liquidColors.Length)
        {
            yield return Wait.Seconds(SecondsPerColor);
            CurrentLiquidColorIndex = next;
            RestartSequence(ref animColorToCor, IeAnimColorTo(CurrentColor));
        }
    }

    Steps IeAnimColorTo(Color color)
    {
        yield return Wait.Over(FadeSeconds, share => sr.Color = Color.Lerp(sr.Color, color, share / 0.9f));
    }
}
