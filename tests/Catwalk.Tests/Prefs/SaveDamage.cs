/*
 * Spoils a save file in one of several named ways by reading it whole, changing the bytes and
 * writing it back. SaveFaultTests runs each name in Kinds through Apply. Random content comes from
 * fixed seeds, so a failure can be repeated.
 */
using System.Buffers.Binary;

namespace Catwalk.Tests.Prefs;

/// <summary>Ways a save file gets spoiled on disk, applied to a closed save.</summary>
internal static class SaveDamage
{
    public static void Apply(string kind, string path)
    {
        var bytes = File.ReadAllBytes(path);
        switch (kind)
        {
            case "random bytes":
                File.WriteAllBytes(path, RandomBytes(8192, seed: 7));
                break;
            case "truncated to half":
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "truncated inside the header":
                // An SQLite header is 100 bytes long, so 60 bytes end inside it.
                File.WriteAllBytes(path, bytes[..60]);
                break;
            case "pages after the first overwritten":
                // The first page keeps the header, so the file still looks like a database. The
                // file must be at least one page long.
                RandomBytes(bytes.Length - PageSize, seed: 11).CopyTo(bytes, PageSize);
                File.WriteAllBytes(path, bytes);
                break;
            case "a page that nothing uses":
                // The header's page count grows by one and an empty page is added: nothing points at it.
                var pages = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(28));
                // SQLite stores the page count at offset 28 as a big-endian number; it has to
                // agree with the page appended below.
                BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(28), pages + 1);
                File.WriteAllBytes(path, [.. bytes, .. new byte[PageSize]]);
                break;
            case "one inner page zeroed":
                // Clears the third page, bytes 8192 to 12287, so the save must hold at least three
                // pages.
                Array.Clear(bytes, 2 * PageSize, PageSize);
                File.WriteAllBytes(path, bytes);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    /// <summary>
    /// Each name must match a case in Apply, which throws for an unknown one.
    /// </summary>
    public static readonly string[] Kinds =
    [
        "random bytes", "truncated to half", "truncated inside the header",
        "pages after the first overwritten", "one inner page zeroed", "a page that nothing uses",
    ];

    /// <summary>
    /// Must equal the page size of the saves, or the damage would not fall on page boundaries.
    /// </summary>
    private const int PageSize = 4096;

    public static byte[] RandomBytes(int count, int seed)
    {
        var bytes = new byte[count];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
