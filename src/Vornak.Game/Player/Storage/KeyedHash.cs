using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Vornak.Player;

/// <summary>The proof stored beside a local record that it is as the game wrote it.</summary>
public static class KeyedHash
{
    public static string Of(object record)
    {
        Span<byte> value = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(value, record.GetHashCode());
        return Convert.ToBase64String(HMACSHA256.HashData(Project.ProjectSecretCodeByte, value));
    }
}
