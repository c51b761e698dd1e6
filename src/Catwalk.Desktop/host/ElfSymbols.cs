using System.Buffers.Binary;
using System.Text;

namespace Catwalk.Desktop;

/// <summary>
/// Reads the addresses of named functions from a 64-bit little-endian ELF library's symbol tables (the full
/// one that also lists its internal functions, and the exported one), with the address ranges its code is
/// loaded at. Only functions the file defines are listed. Empty when the file is not such a library, was
/// stripped of the tables, or is cut short: nothing in the file is trusted to lie inside it.
/// </summary>
internal static class ElfSymbols
{
    /// <summary>What a library lists: defined functions by name (addresses relative to its load address) and its code's ranges.</summary>
    internal sealed record Listing(IReadOnlyDictionary<string, ulong> Functions, IReadOnlyList<(ulong Start, ulong End)> Code)
    {
        public static Listing Empty { get; } = new(new Dictionary<string, ulong>(), []);

        /// <summary>Whether <paramref name="address"/> (relative to the load address) lies in the library's code.</summary>
        public bool InCode(ulong address) => Code.Any(c => address >= c.Start && address < c.End);
    }

    private const int SymbolTable = 2, DynamicSymbols = 11, SymbolSize = 24, FunctionType = 2, Undefined = 0;
    private const uint LoadSegment = 1, Executable = 1;
    private const long LargestLibrary = 512L << 20;

    public static Listing Read(string path, IReadOnlyCollection<string> names)
    {
        try
        {
            if (new FileInfo(path).Length is 0 or > LargestLibrary) return Listing.Empty;
            return Parse(File.ReadAllBytes(path), names);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Listing.Empty;
        }
    }

    internal static Listing Parse(byte[] file, IReadOnlyCollection<string> names)
    {
        try
        {
            return ParseUnchecked(file, names);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or OverflowException)
        {
            // An offset or size that points outside the file: it is cut short or not what it says.
            return Listing.Empty;
        }
    }

    private static Listing ParseUnchecked(ReadOnlySpan<byte> elf, IReadOnlyCollection<string> names)
    {
        if (elf.Length < 64 || !elf[..4].SequenceEqual("\u007FELF"u8) || elf[4] != 2 || elf[5] != 1)
            return Listing.Empty;
        var code = new List<(ulong, ulong)>();
        var segments = checked((int)U64(elf, 0x20));
        int segmentSize = U16(elf, 0x36), segmentCount = U16(elf, 0x38);
        for (var i = 0; i < segmentCount; i++)
        {
            var at = checked(segments + i * segmentSize);
            if (U32(elf, at) != LoadSegment || (U32(elf, at + 4) & Executable) == 0) continue;
            var start = U64(elf, at + 0x10);
            code.Add((start, checked(start + U64(elf, at + 0x28))));
        }

        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        var sections = checked((int)U64(elf, 0x28));
        int entrySize = U16(elf, 0x3A), count = U16(elf, 0x3C);
        for (var i = 0; i < count; i++)
        {
            var at = checked(sections + i * entrySize);
            if (U32(elf, at + 4) is not (SymbolTable or DynamicSymbols)) continue;
            var offset = checked((int)U64(elf, at + 0x18));
            var size = checked((int)U64(elf, at + 0x20));
            var strings = checked(sections + (int)U32(elf, at + 0x28) * entrySize);
            var stringsAt = checked((int)U64(elf, strings + 0x18));
            var table = elf.Slice(offset, size);
            for (var s = 0; s + SymbolSize <= table.Length; s += SymbolSize)
            {
                var symbol = table.Slice(s, SymbolSize);
                var value = U64(symbol, 8);
                if ((symbol[4] & 0xF) != FunctionType || U16(symbol, 6) == Undefined || value == 0) continue;
                var name = NameAt(elf, checked(stringsAt + (int)U32(symbol, 0)));
                if (names.Contains(name)) found[name] = value;
            }
        }
        return new Listing(found, code);
    }

    private static ushort U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(at, 2));
    private static uint U32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt32LittleEndian(b.Slice(at, 4));
    private static ulong U64(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt64LittleEndian(b.Slice(at, 8));

    private static string NameAt(ReadOnlySpan<byte> elf, int at)
    {
        var rest = elf[at..];
        var end = rest.IndexOf((byte)0);
        return end < 0 ? string.Empty : Encoding.ASCII.GetString(rest[..end]);
    }
}
