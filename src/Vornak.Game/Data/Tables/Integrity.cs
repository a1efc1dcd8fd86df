namespace Vornak.Data;

/// <summary>The building blocks of the values by which untouched data is recognised; the same on every runtime.</summary>
public static class Integrity
{
    /// <summary>Mixed into the hash of every item, pickup and wave.</summary>
    public const int ItemSeed = 0x56_4F_52_4E;

    public static int Of(float value) => value == 0 ? 0 : BitConverter.SingleToInt32Bits(value);

    public static int Of(double value)
    {
        long bits = BitConverter.DoubleToInt64Bits(value);
        return (int)bits ^ (int)(bits >> 32);
    }
}
