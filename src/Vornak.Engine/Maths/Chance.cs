namespace Vornak.Engine;

/// <summary>The run's one source of chance, seeded so that a run can be replayed.</summary>
public static class Chance
{
    static Random source = new();

    /// <summary>A real number from 0 to 1.</summary>
    public static float Value => source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end > min ? source.Next(min, end) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static bool OneIn(int n) => Range(0, n) == 0;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static Vector2 Direction() => Vectors.FromAngle(Range(0f, 360f));

    public static Vector2 InsideUnitCircle() => Direction() * MathF.Sqrt(Value);

    internal static void Seed(int seed) => source = new Random(seed);
}
