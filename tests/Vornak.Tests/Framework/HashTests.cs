using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Vornak.Tests.Framework;

/// <summary>The game's hashes are the standard ones: servers, tables and saves of before hold them.</summary>
public class HashTests
{
    [Fact]
    public void The_request_hash_and_the_record_proof_match_the_standard_around_every_block_boundary()
    {
        var before = Settings.Current;
        try
        {
            for (var length = 0; length <= 140; length++)
            {
                // Two-byte letters among the others, so that the bytes and the characters differ in number.
                var text = string.Concat(Enumerable.Range(0, length).Select(i => i % 3 == 0 ? 'é' : (char)('a' + i % 26)));
                Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text))),
                    Request.SHA256Hash(text, isSalt: false));

                // A key longer than a block is hashed first.
                Settings.Current = new Settings { ProjectKey = text };
                var value = new byte[sizeof(int)];
                BinaryPrimitives.WriteInt32LittleEndian(value, length.GetHashCode());
                Assert.Equal(Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(text), value)),
                    KeyedHash.Of(length));
            }
        }
        finally
        {
            Settings.Current = before;
        }
    }
}
