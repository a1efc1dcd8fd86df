namespace Vornak.Engine;

/// <summary>Game time. A frame is always a sixtieth of a real second.</summary>
public static class Time
{
    public const float RealDelta = 1 / 60f;

    /// <summary>How fast game time runs; 0 stops it. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame lasts.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of game time since the boot.</summary>
    public static float Now => (float)Precise;

    public static float RealNow => Frame * RealDelta;

    public static int Frame { get; private set; }

    internal static double Precise { get; private set; }

    internal static void Reset() => (Scale, Delta, Precise, Frame) = (1, RealDelta, 0, 0);

    internal static void Advance()
    {
        Frame++;
        Delta = RealDelta * Scale;
        Precise += Delta;
    }
}
