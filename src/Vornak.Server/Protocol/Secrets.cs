using System.Security.Cryptography;
using System.Text;

namespace Vornak.Server.Protocol;

/// <summary>Random ids and tokens, and the hashing and comparing of secrets.</summary>
static class Secrets
{
    public static string NewToken() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>A random nine-digit id that is not in use.</summary>
    public static int NewId(Func<int, bool> isTaken)
    {
        while (true)
        {
            var id = RandomNumberGenerator.GetInt32(100_000_000, 1_000_000_000);
            if (!isTaken(id)) return id;
        }
    }

    public static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static bool AreEqual(string left, string right) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(left), Encoding.UTF8.GetBytes(right));
}
