using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// Addresses of functions inside raylib's own copy of GLFW. Raylib's library does not export them, but
/// the copy it ships keeps its symbol table, so they are read from the file and placed relative to the
/// exported <c>InitWindow</c>. The file is the one mapped where that export lies (not merely the first
/// file named like raylib: another copy may be loaded), and every address is checked to lie in that
/// file's code, as the file lists it and as it is mapped, before it is handed out; anything that does
/// not add up is a problem, and the caller goes without. Reading the table does not touch the window, so
/// a look-up may run on a worker while the window opens.
/// </summary>
internal static class RaylibGlfw
{
    private const string Anchor = "InitWindow";

    /// <summary>What a look-up found: the address of each name asked for, or why none could be found.</summary>
    internal sealed record Functions(IReadOnlyDictionary<string, nint> Addresses, string? Problem)
    {
        public nint this[string name] => Addresses.TryGetValue(name, out var at) ? at : 0;
    }

    /// <summary>
    /// Every function the game looks up (the mouse, key and character callbacks, and the start of GLFW). They
    /// are read together, once, so the library's 2.4 MB are read and parsed once however many ask.
    /// </summary>
    private static readonly string[] Used =
        ["glfwSetMouseButtonCallback", "glfwSetKeyCallback", "glfwSetCharCallback", "glfwInit", "glfwGetX11Display"];

    private static readonly Lazy<Scan> UsedScan = new(() => Look(Used));

    /// <summary>The addresses of <paramref name="names"/> in raylib's GLFW; a problem when any is missing.</summary>
    public static Functions Find(params string[] names)
    {
        ArgumentNullException.ThrowIfNull(names);
        return (names.All(Used.Contains) ? UsedScan.Value : Look(names)).Pick(names);
    }

    private static Scan Look(IReadOnlyList<string> names)
    {
        if (!OperatingSystem.IsLinux()) return Scan.Failed("only looked for on Linux");
        // Loaded as the runtime loads it for raylib's calls (the same probing), so the file is the one in use.
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return Scan.Failed("raylib's library cannot be loaded");
        return Read(library, Anchor, ProcessMaps, names);
    }

    /// <summary>
    /// The addresses of <paramref name="names"/> in the library <paramref name="library"/>, placed by its
    /// exported <paramref name="anchor"/>; <paramref name="maps"/> gives the process's mappings (as
    /// /proc/self/maps lists them).
    /// </summary>
    internal static Functions In(nint library, string anchor, Func<IEnumerable<string>> maps, IReadOnlyList<string> names) =>
        Read(library, anchor, maps, names).Pick(names);

    private static Scan Read(nint library, string anchor, Func<IEnumerable<string>> maps, IReadOnlyList<string> names)
    {
        if (!NativeLibrary.TryGetExport(library, anchor, out var anchorAt)) return Scan.Failed($"the library exports no {anchor}");
        var mappings = Mappings(maps);
        if (mappings.FirstOrDefault(m => m.Holds(anchorAt)) is not { } home) return Scan.Failed($"no mapped file holds {anchor}");
        var listing = ElfSymbols.Read(home.Path, [.. names, anchor]);
        if (!listing.Functions.TryGetValue(anchor, out var anchorValue)) return Scan.Failed($"{home.Path} lists no {anchor}");
        // The library's load address, from the one function whose address is both exported and listed.
        var loadedAt = (ulong)anchorAt - anchorValue;
        var code = mappings.Where(m => m.Path == home.Path && m.Executable).ToList();
        var found = new Dictionary<string, nint>();
        var missing = new Dictionary<string, string>();
        foreach (var name in names)
        {
            if (!listing.Functions.TryGetValue(name, out var value)) { missing[name] = $"{home.Path} lists no {name}"; continue; }
            var at = loadedAt + value;
            if (!listing.InCode(value) || !code.Any(m => m.Holds((nint)at))) missing[name] = $"{name} of {home.Path} does not lie in its code";
            else found[name] = (nint)at;
        }
        return new Scan(found, missing, null);
    }

    /// <summary>What one reading of the library found: each name's address, or why it has none, or why nothing could be read.</summary>
    private sealed record Scan(IReadOnlyDictionary<string, nint> Found, IReadOnlyDictionary<string, string> Missing, string? Problem)
    {
        public static Scan Failed(string why) => new(new Dictionary<string, nint>(), new Dictionary<string, string>(), why);

        /// <summary>The addresses of <paramref name="names"/>, or the problem of the first one without.</summary>
        public Functions Pick(IReadOnlyList<string> names)
        {
            if (Problem is not null) return None(Problem);
            var picked = new Dictionary<string, nint>();
            foreach (var name in names)
            {
                if (Missing.TryGetValue(name, out var why)) return None(why);
                picked[name] = Found[name];
            }
            return new Functions(picked, null);
        }
    }

    private static Functions None(string why) => new(new Dictionary<string, nint>(), why);

    private static IEnumerable<string> ProcessMaps() => File.ReadLines("/proc/self/maps");

    /// <summary>One line of the process's mappings: an address range, whether it is code, and the file.</summary>
    private sealed record Mapping(ulong Start, ulong End, bool Executable, string Path)
    {
        public bool Holds(nint address) => (ulong)address >= Start && (ulong)address < End;
    }

    private static List<Mapping> Mappings(Func<IEnumerable<string>> maps)
    {
        var found = new List<Mapping>();
        try
        {
            foreach (var line in maps())
            {
                // start-end perms offset device inode path
                var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length < 6 || !parts[5].StartsWith('/')) continue;
                var range = parts[0].Split('-');
                if (range.Length != 2 || parts[1].Length < 3
                    || !ulong.TryParse(range[0], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var start)
                    || !ulong.TryParse(range[1], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var end)) continue;
                found.Add(new Mapping(start, end, parts[1][2] == 'x', parts[5].Trim()));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            found.Clear();
        }
        return found;
    }
}
