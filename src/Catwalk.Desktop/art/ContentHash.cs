using System.Buffers.Binary;
using System.Numerics;

namespace Catwalk.Desktop;

/// <summary>
/// A 128-bit hash of bytes (MurmurHash3, x64 128-bit variant) that names and checks the picture cache's
/// files. Written here rather than taken from the system's cryptography, which on Linux loads the
/// system's OpenSSL (several MiB) at start for a job that needs no secrecy.
/// </summary>
internal static class ContentHash
{
    public const int Size = 16;
    private const ulong C1 = 0x87c37b91114253d5, C2 = 0x4cf5ad432745937f;

    public static byte[] Of(ReadOnlySpan<byte> data, ulong seed = 0)
    {
        var hash = new byte[Size];
        var (h1, h2) = Mix(data, seed);
        BinaryPrimitives.WriteUInt64LittleEndian(hash, h1);
        BinaryPrimitives.WriteUInt64LittleEndian(hash.AsSpan(8), h2);
        return hash;
    }

    /// <summary>The hash of <paramref name="first"/> followed by <paramref name="second"/> (a file's fields and payload).</summary>
    public static byte[] Of(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second) => Of(second, Mix(first, 0).h1);

    private static (ulong h1, ulong h2) Mix(ReadOnlySpan<byte> data, ulong seed)
    {
        ulong h1 = seed, h2 = seed;
        var blocks = data.Length / 16;
        for (var i = 0; i < blocks; i++)
        {
            var k1 = BinaryPrimitives.ReadUInt64LittleEndian(data[(i * 16)..]);
            var k2 = BinaryPrimitives.ReadUInt64LittleEndian(data[(i * 16 + 8)..]);
            h1 ^= MixK1(k1);
            h1 = BitOperations.RotateLeft(h1, 27) + h2;
            h1 = h1 * 5 + 0x52dce729;
            h2 ^= MixK2(k2);
            h2 = BitOperations.RotateLeft(h2, 31) + h1;
            h2 = h2 * 5 + 0x38495ab5;
        }
        var tail = data[(blocks * 16)..];
        ulong t1 = 0, t2 = 0;
        for (var i = tail.Length - 1; i >= 8; i--) t2 = (t2 << 8) | tail[i];
        for (var i = Math.Min(tail.Length, 8) - 1; i >= 0; i--) t1 = (t1 << 8) | tail[i];
        if (tail.Length > 8) h2 ^= MixK2(t2);
        if (tail.Length > 0) h1 ^= MixK1(t1);

        h1 ^= (ulong)data.Length;
        h2 ^= (ulong)data.Length;
        h1 += h2;
        h2 += h1;
        h1 = Finish(h1);
        h2 = Finish(h2);
        h1 += h2;
        h2 += h1;
        return (h1, h2);
    }

    private static ulong MixK1(ulong k) => BitOperations.RotateLeft(k * C1, 31) * C2;
    private static ulong MixK2(ulong k) => BitOperations.RotateLeft(k * C2, 33) * C1;

    private static ulong Finish(ulong k)
    {
        k ^= k >> 33;
        k *= 0xff51afd7ed558ccd;
        k ^= k >> 33;
        k *= 0xc4ceb9fe1a85ec53;
        k ^= k >> 33;
        return k;
    }
}
