namespace Vornak.Framework;

/// <summary>Writes large numbers short: in steps of a thousand (1.5k), or of ten thousand in Korean (2.5만).</summary>
public static class StringNumber
{
    const int English = 0;
    const int Korean = 1;
    public const string numberForm = "{0}{1}", intNumForm = "{0}{1}";
    public const string floatForm = ".###", intForm = "N0";

    /// <summary>Head, fraction and unit, the fraction in the smaller type of rich text.</summary>
    public const string floatNumForm1 = "{0}<size=20>{1:.###}</size>{2}";

    public const string floatNumForm2 = "{0}{1:.###}{2}";

    static readonly string[] numTailsEng = ["", "k", "m", "b", "t", "p", "e", "z", "a", "c", "d", "e", "f", "g", "h"];
    static readonly string[] numTailsKor = ["", "만", "억", "조", "경", "해", "자", "양", "구", "간", "정"];
    static readonly int[] dividedByK = [1000, 10000];
    static readonly float[] multiByKRevers = [0.001f, 0.0001f];

    static readonly PerRun<int> index = new(() => User.language == nameof(SystemLanguage.Korean) ? Korean : English);

    /// <summary>The unit system, decided by the language at its first use in a run.</summary>
    public static int Index => index.Value;

    /// <summary>Reduces a value by whole steps. An infinite one is taken as the largest there is.</summary>
    public static float ToFloat(double value, out int dividedCnt)
    {
        value = Math.Min(value, double.MaxValue);
        for (dividedCnt = 0; value >= dividedByK[Index]; dividedCnt++) value *= multiByKRevers[Index];
        return (float)value;
    }

    public static float ToFloat(double value) => ToFloat(value, out _);

    /// <summary>The value is written in units (thousands, or ten thousands in Korean) rather than as it stands.</summary>
    public static bool HasUnit(double value)
    {
        ToFloat(value, out var steps);
        return steps > 0;
    }

    public static int ToInt(double value) => (int)MathF.Round(ToFloat(value), MidpointRounding.ToEven);

    public static string ToStringInt(double value, bool needFloat = true, bool autoSize = true) =>
        StringNumberFormat(ToFloat(value, out var steps), steps, needFloat, autoSize);

    public static string ToStringInt(double value, out float resultNum, bool needFloat)
    {
        resultNum = ToFloat(value, out var steps);
        return StringNumberFormat(resultNum, steps, needFloat, autoSizeFilter: true);
    }

    public static string StringNumberFormat(float number, int dividedCount, bool needFloat, bool autoSizeFilter)
    {
        var units = Index == Korean ? numTailsKor : numTailsEng;
        var head = (int)MathF.Floor(number);
        var fraction = number - head;

        // A fraction that rounds to nothing or to a whole 1 is left out, so that no amount reads as more than it is.
        var showsFraction = needFloat && Decimals(fraction).StartsWith('.');
        var unit = units[Math.Min(dividedCount, units.Length - 1)];
        return CreateNumberString(head, unit, showsFraction ? fraction : 0, autoSizeFilter);
    }

    public static string CreateNumberString(int headNum, string numberUnitStr, float tailNum, bool autoSizeFilter) =>
        tailNum == 0
            ? string.Format(GameCulture.Current, numberForm, headNum, numberUnitStr)
            : string.Format(GameCulture.Current, autoSizeFilter ? floatNumForm1 : floatNumForm2, headNum, tailNum, numberUnitStr);

    static string Decimals(float fraction) => fraction.ToString(floatForm, GameCulture.Current);
}
