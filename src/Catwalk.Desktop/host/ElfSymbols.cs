/*
 * Loads the whole library into memory, checks its header, then walks the section headers to each
 * symbol table. Find matches every entry's name against the wanted ones, with NameAt fetching that
 * name from the string table the section links to. The values are returned as the file states
 * them, not adjusted to where the library is loaded.
 */
using System.Text;

namespace Catwalk.Desktop;

/// <summary>
/// Reads the addresses of named functions from a 64-bit little-endian ELF library's full symbol table
/// (the one that also lists its internal functions). Empty when the file is not such a library or was
/// stripped of that table.
/// </summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2;
    private const int SymbolSize = 24;

    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        try
        {
            var elf = File.ReadAllBytes(path);
            // Magic bytes, then 64-bit class and little-endian data; 64 bytes is the header's
            // size, so the fixed reads below stay inside the array.
            if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != (byte)'E' || elf[2] != (byte)'L' || elf[3] != (byte)'F' || elf[4] != 2 || elf[5] != 1)
                return found;
            var sections = (long)BitConverter.ToUInt64(elf, 0x28);
            int entrySize = BitConverter.ToUInt16(elf, 0x3A), count = BitConverter.ToUInt16(elf, 0x3C);
            for (var i = 0; i < count; i++)
            {
                var at = sections + (long)i * entrySize;
                if (BitConverter.ToUInt32(elf, (int)at + 4) != SymbolTable) continue;
                var offset = (long)BitConverter.ToUInt64(elf, (int)at + 0x18);
                var size = (long)BitConverter.ToUInt64(elf, (int)at + 0x20);
                // The link field is a section index: 5 with 64-byte entries means 320 bytes past
                // the first header.
                var strings = sections + (long)BitConverter.ToUInt32(elf, (int)at + 0x28) * entrySize;
                var stringsAt = (long)BitConverter.ToUInt64(elf, (int)strings + 0x18);
                for (var s = offset; s + SymbolSize <= offset + size; s += SymbolSize)
                {
                    var name = NameAt(elf, stringsAt + BitConverter.ToUInt32(elf, (int)s));
                    var value = BitConverter.ToUInt64(elf, (int)s + 8);
                    // Zero marks a symbol without an address here, such as an import.
                    if (value != 0 && names.Contains(name)) found[name] = value;
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A bad offset surfaces as an argument exception midway, so partial results are
            // dropped.
            found.Clear();
        }
        return found;
    }

    private static string NameAt(byte[] elf, long at)
    {
        var end = Array.IndexOf(elf, (byte)0, (int)at);
        return end < 0 ? string.Empty : Encoding.ASCII.GetString(elf, (int)at, end - (int)at);
    }
}
