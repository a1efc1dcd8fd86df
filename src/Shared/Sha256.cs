/*
 * Computes 32-byte digests over one or two spans without joining them in memory. Hashing and the
 * keyed variant both end in the private two-piece Hash, which owns the running state, the schedule
 * and a 64-byte block on its stack. Feed gathers input in that block and has Compress fold it into
 * the state whenever it is full. Hash then pads what remains and compresses once or twice more.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Vornak;

/// <summary>
/// SHA-256 and its HMAC in managed code. The system's cryptography library, which would do them as well, takes some
/// megabytes of memory when it is first loaded, for a few small hashes.
/// </summary>
static class Sha256
{
    public const int Size = 32;

    const int BlockSize = 64;

    static readonly uint[] RoundConstants =
    [
        0x428a2f98, 0x71374491, 0xb5c0fbcf, 0xe9b5dba5, 0x3956c25b, 0x59f111f1, 0x923f82a4, 0xab1c5ed5,
        0xd807aa98, 0x12835b01, 0x243185be, 0x550c7dc3, 0x72be5d74, 0x80deb1fe, 0x9bdc06a7, 0xc19bf174,
        0xe49b69c1, 0xefbe4786, 0x0fc19dc6, 0x240ca1cc, 0x2de92c6f, 0x4a7484aa, 0x5cb0a9dc, 0x76f988da,
        0x983e5152, 0xa831c66d, 0xb00327c8, 0xbf597fc7, 0xc6e00bf3, 0xd5a79147, 0x06ca6351, 0x14292967,
        0x27b70a85, 0x2e1b2138, 0x4d2c6dfc, 0x53380d13, 0x650a7354, 0x766a0abb, 0x81c2c92e, 0x92722c85,
        0xa2bfe8a1, 0xa81a664b, 0xc24b8b70, 0xc76c51a3, 0xd192e819, 0xd6990624, 0xf40e3585, 0x106aa070,
        0x19a4c116, 0x1e376c08, 0x2748774c, 0x34b0bcb5, 0x391c0cb3, 0x4ed8aa4a, 0x5b9cca4f, 0x682e6ff3,
        0x748f82ee, 0x78a5636f, 0x84c87814, 0x8cc70208, 0x90befffa, 0xa4506ceb, 0xbef9a3f7, 0xc67178f2,
    ];

    public static byte[] Hash(ReadOnlySpan<byte> data) => Hash([], data);

    /// <summary>
    /// A key of 65 bytes is replaced by its 32-byte hash and 32 zeros; one of 64 bytes is used as
    /// it is.
    /// </summary>
    public static byte[] Hmac(ReadOnlySpan<byte> key, ReadOnlySpan<byte> data)
    {
        Span<byte> block = stackalloc byte[BlockSize];
        // The language leaves stackalloc memory undefined, and a short key overwrites only its
        // start, yet all 64 bytes go into the pads.
        block.Clear();
        if (key.Length > BlockSize) Hash(key).CopyTo(block);
        else key.CopyTo(block);

        Span<byte> inner = stackalloc byte[BlockSize], outer = stackalloc byte[BlockSize];
        for (var i = 0; i < BlockSize; i++) (inner[i], outer[i]) = ((byte)(block[i] ^ 0x36), (byte)(block[i] ^ 0x5c));
        return Hash(outer, Hash(inner, data));
    }

    /// <summary>The hash of the two pieces one after the other.</summary>
    static byte[] Hash(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        Span<uint> state = [0x6a09e667, 0xbb67ae85, 0x3c6ef372, 0xa54ff53a, 0x510e527f, 0x9b05688c, 0x1f83d9ab, 0x5be0cd19];
        Span<uint> schedule = stackalloc uint[64];
        Span<byte> block = stackalloc byte[BlockSize];
        // Summed as long, because two spans together can exceed an int, and the count is later
        // multiplied by 8.
        var length = (long)first.Length + second.Length;
        var filled = 0;

        Feed(first, state, schedule, block, ref filled);
        // The second piece continues at the offset where the first stopped, so the split leaves no
        // trace in the digest.
        Feed(second, state, schedule, block, ref filled);
        // The padding: one bit, zeros, and the length in bits, which ends a block.
        block[filled++] = 0x80;
        // The length needs the last 8 bytes. With 55 bytes left over, the marker makes 56 and it
        // just fits; with 56 it makes 57, so a block of padding goes first.
        if (filled > BlockSize - sizeof(long))
        {
            block[filled..].Clear();
            Compress(state, schedule, block);
            filled = 0;
        }
        // Bytes of earlier input may still lie here, and would change the digest.
        block[filled..(BlockSize - sizeof(long))].Clear();
        BinaryPrimitives.WriteInt64BigEndian(block[(BlockSize - sizeof(long))..], length * 8);
        Compress(state, schedule, block);

        var hash = new byte[Size];
        for (var i = 0; i < state.Length; i++) BinaryPrimitives.WriteUInt32BigEndian(hash.AsSpan(i * sizeof(uint)), state[i]);
        return hash;
    }

    /// <summary>
    /// Leaves filled between 0 and 63, so there is room for the padding marker. With 10 bytes
    /// waiting and 100 coming, it takes 54, compresses, then keeps 46.
    /// </summary>
    static void Feed(ReadOnlySpan<byte> data, Span<uint> state, Span<uint> schedule, Span<byte> block, ref int filled)
    {
        while (data.Length > 0)
        {
            var taken = Math.Min(BlockSize - filled, data.Length);
            data[..taken].CopyTo(block[filled..]);
            data = data[taken..];
            filled += taken;
            if (filled < BlockSize) return;
            Compress(state, schedule, block);
            filled = 0;
        }
    }

    static void Compress(Span<uint> state, Span<uint> w, ReadOnlySpan<byte> block)
    {
        for (var i = 0; i < 16; i++) w[i] = BinaryPrimitives.ReadUInt32BigEndian(block[(i * sizeof(uint))..]);
        // Must run upwards, since each word needs those 2, 7, 15 and 16 places before it. Sums are
        // meant to wrap at 32 bits.
        for (var i = 16; i < 64; i++)
        {
            var s0 = BitOperations.RotateRight(w[i - 15], 7) ^ BitOperations.RotateRight(w[i - 15], 18) ^ (w[i - 15] >> 3);
            var s1 = BitOperations.RotateRight(w[i - 2], 17) ^ BitOperations.RotateRight(w[i - 2], 19) ^ (w[i - 2] >> 10);
            w[i] = w[i - 16] + s0 + w[i - 7] + s1;
        }

        uint a = state[0], b = state[1], c = state[2], d = state[3], e = state[4], f = state[5], g = state[6], h = state[7];
        for (var i = 0; i < 64; i++)
        {
            // Both sums use the old eight values; the tuple assignment then shifts them all at
            // once.
            var t1 = h + (BitOperations.RotateRight(e, 6) ^ BitOperations.RotateRight(e, 11) ^ BitOperations.RotateRight(e, 25))
                + ((e & f) ^ (~e & g)) + RoundConstants[i] + w[i];
            var t2 = (BitOperations.RotateRight(a, 2) ^ BitOperations.RotateRight(a, 13) ^ BitOperations.RotateRight(a, 22))
                + ((a & b) ^ (a & c) ^ (b & c));
            (h, g, f, e, d, c, b, a) = (g, f, e, d + t1, c, b, a, t1 + t2);
        }
        state[0] += a; state[1] += b; state[2] += c; state[3] += d;
        state[4] += e; state[5] += f; state[6] += g; state[7] += h;
    }
}
