using System.Runtime.InteropServices;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// Addresses of functions inside raylib's own copy of GLFW. Raylib's library does not export them, but
/// the copy it ships keeps its symbol table, so they are read from the file and placed relative to the
/// exported <c>InitWindow</c>. Reading the table does not touch the window, so a look-up may run on a
/// worker while the window opens.
/// </summary>
internal static class RaylibGlfw
{
    /// <summary>What a look-up found: the address of each name asked for, or why none could be found.</summary>
    internal sealed record Functions(IReadOnlyDictionary<string, nint> Addresses, string? Problem)
    {
        public nint this[string name] => Addresses.TryGetValue(name, out var at) ? at : 0;
    }

    /// <summary>The addresses of <paramref name="names"/> in raylib's GLFW; a problem when any is missing.</summary>
    public static Functions Find(params string[] names)
    {
        ArgumentNullException.ThrowIfNull(names);
        Functions None(string why) => new(new Dictionary<string, nint>(), why);
        if (!OperatingSystem.IsLinux()) return None("only looked for on Linux");
        // Loaded as the runtime loads it for raylib's calls (the same probing), so the file is the one in use.
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return None("raylib's library cannot be loaded");
        var path = LoadedRaylib();
        if (path is null) return None("raylib's library is not loaded");
        var symbols = ElfSymbols.Find(path, [.. names, "InitWindow"]);
        if (!symbols.TryGetValue("InitWindow", out var initWindow)) return None($"{path} lists no InitWindow");
        if (!NativeLibrary.TryGetExport(library, "InitWindow", out var initWindowAt)) return None($"{path} cannot be opened");
        var found = new Dictionary<string, nint>();
        foreach (var name in names)
        {
            if (!symbols.TryGetValue(name, out var at)) return None($"{path} lists no {name}");
            // The library's load address, from one function whose address is exported and listed both ways.
            found[name] = initWindowAt - (nint)initWindow + (nint)at;
        }
        return new Functions(found, null);
    }

    /// <summary>The file of the raylib library this process has loaded.</summary>
    private static string? LoadedRaylib()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                var slash = line.IndexOf('/', StringComparison.Ordinal);
                if (slash >= 0 && Path.GetFileName(line[slash..]).StartsWith("libraylib.so", StringComparison.Ordinal)) return line[slash..];
            }
        }
        catch (IOException) { }
        return null;
    }
}
