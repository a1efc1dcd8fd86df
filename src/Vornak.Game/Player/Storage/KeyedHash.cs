using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Vornak.Player;

/// <summary>The proof stored beside a local record that it is as the game wrote it.</summary>
public static class KeyedHash
{
    // The default key was once this one of 36 characters, and saves of the same version were hashed with it.
    static readonly byte[] FormerDefaultKey = Encoding.UTF8.GetBytes("b83f1a64-0e57-4d92-a7c1-6f29d4e8035b");

    public static string Of(object record) => Of(record, Project.ProjectSecretCodeByte);

    /// <summary>Whether the hash was made for this record with the key in use, or with the former default in its place.</summary>
    public static bool Proves(string hash, object record) =>
        hash == Of(record) || (Project.projectSecretCode == Settings.DefaultProjectKey && hash == Of(record, FormerDefaultKey));

    static string Of(object record, byte[] key)
    {
        Span<byte> value = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(value, record.GetHashCode());
        return Convert.ToBase64String(HMACSHA256.HashData(key, value));
    }
}
