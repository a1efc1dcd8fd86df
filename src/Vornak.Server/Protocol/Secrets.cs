using System.Security.Cryptography;
using System.Text;

namespace Vornak.Server.Protocol;

/// <summary>Random ids and tokens, and the hashing and comparing of secrets.</summary>
static class Secrets
{
    public static string NewToken()
    {
        Span<byte> token = stackalloc byte[16];
        FillRandomly(token);
        return Convert.ToHexStringLower(token);
    }

    /// <summary>A random nine-digit id that is not in use.</summary>
    public static int NewId(Func<int, bool> isTaken)
    {
        const uint First = 100_000_000, Count = 900_000_000, Fair = uint.MaxValue / Count * Count;
        Span<byte> bytes = stackalloc byte[sizeof(uint)];
        while (true)
        {
            FillRandomly(bytes);
            // Numbers beyond the last whole multiple of the range would make its start likelier.
            if (BitConverter.ToUInt32(bytes) is var drawn && drawn >= Fair) continue;
            var id = (int)(First + drawn % Count);
            if (!isTaken(id)) return id;
        }
    }

    public static string Hash(string text) => Convert.ToHexStringLower(Sha256.Hash(Encoding.UTF8.GetBytes(text)));

    public static bool AreEqual(string left, string right) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(left), Encoding.UTF8.GetBytes(right));

    /// <summary>
    /// Reads the kernel's secure generator where there is one to read. The cryptography library's generator would load
    /// that library, which takes some megabytes, where the game starts its server; a Guid's bits may come from a
    /// generator that is not secure.
    /// </summary>
    static void FillRandomly(Span<byte> bytes)
    {
        if (OperatingSystem.IsWindows())
        {
            RandomNumberGenerator.Fill(bytes);
            return;
        }
        using var kernel = new FileStream("/dev/urandom", FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        kernel.ReadExactly(bytes);
    }
}
