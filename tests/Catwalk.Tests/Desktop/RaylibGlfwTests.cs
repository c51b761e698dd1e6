/*
 * Exercises RaylibGlfw, which turns function names into addresses, and the ElfSymbols parser,
 * which lists a library file's functions. RaylibGlfw.In takes a library handle, an exported anchor
 * function, a source of memory-map lines and the wanted names. The tests pass real maps from /proc
 * or made-up lines, to stage a wrong library, a misleading mapping or a damaged file. A failed
 * look-up must show in Problem, and the name then gives address 0.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Catwalk.Desktop;
using SkiaSharp;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// The look-up of functions in raylib's copy of GLFW: found in the file mapped where raylib's export lies,
/// checked to be code, and a problem (never a wrong address) whenever something does not add up.
/// </summary>
public sealed class RaylibGlfwTests
{
    private const string Setter = "glfwSetMouseButtonCallback";

    /// <summary>
    /// Resolves the library the way the Raylib_cs assembly would, so the handle is for the raylib
    /// the bindings use.
    /// </summary>
    private static nint Raylib()
    {
        Assert.True(NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var library));
        return library;
    }

    private static nint Export(nint library, string name) => NativeLibrary.GetExport(library, name);

    private static List<string> Maps() => [.. File.ReadLines("/proc/self/maps")];

    /// <summary>
    /// Finds the file behind the mapping that contains InitWindow. A maps line has range,
    /// permissions, offset, device, inode and path; lines without a path have five fields and are
    /// dropped. The limit of 6 keeps a path with spaces whole, and the end of a range is exclusive.
    /// </summary>
    private static string RaylibFile(nint library)
    {
        var at = (ulong)Export(library, "InitWindow");
        return Maps().Select(l => l.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries)).Where(p => p.Length == 6)
            .First(p => p[0].Split('-') is [var s, var e] && ulong.Parse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture) <= at
                        && at < ulong.Parse(e, NumberStyles.HexNumber, CultureInfo.InvariantCulture))[5].Trim();
    }

    [SkippableFact]
    public void Raylibs_glfw_functions_are_found_in_its_code()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "raylib's GLFW is looked up on Linux only");
        var found = RaylibGlfw.Find(Setter, "glfwSetKeyCallback");
        Assert.Null(found.Problem);
        Assert.NotEqual(0, found[Setter]);
        Assert.NotEqual(found[Setter], found["glfwSetKeyCallback"]);
        // A name that was not requested gives 0 rather than an exception.
        Assert.Equal(0, found["not asked for"]);
    }

    [SkippableFact]
    public void A_library_without_glfw_gives_a_problem_and_no_address()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "raylib's GLFW is looked up on Linux only");
        // Making a bitmap calls into libSkiaSharp, so the library is already mapped when its
        // handle is fetched and the maps are read.
        using (new SKBitmap(1, 1)) { }
        Assert.True(NativeLibrary.TryLoad("libSkiaSharp", typeof(SKBitmap).Assembly, null, out var skia));

        // sk_bitmap_new is a real export here, so the look-up gets past its anchor and fails only
        // on the GLFW name.
        var found = RaylibGlfw.In(skia, "sk_bitmap_new", Maps, [Setter]);

        Assert.Contains($"lists no {Setter}", found.Problem, StringComparison.Ordinal);
        Assert.Equal(0, found[Setter]);
    }

    [SkippableFact]
    public void An_anchor_the_library_does_not_export_gives_a_problem()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "raylib's GLFW is looked up on Linux only");
        var found = RaylibGlfw.In(Raylib(), "glfwInitHint", Maps, [Setter]);
        Assert.Equal("the library exports no glfwInitHint", found.Problem);
    }

    [SkippableFact]
    public void A_second_raylib_mapped_before_the_one_in_use_is_not_taken()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "raylib's GLFW is looked up on Linux only");
        var library = Raylib();
        var other = Path.Combine(Path.GetTempPath(), "elsewhere", "libraylib.so.550");
        // The made-up lines come first and carry a raylib file name, so choosing by name or by
        // order would pick them. Only the address of InitWindow tells the two libraries apart.
        string[] before = [$"7f0000000000-7f0000100000 r-xp 00000000 08:01 42 {other}", $"7f0000100000-7f0000200000 r--p 00100000 08:01 42 {other}"];

        var found = RaylibGlfw.In(library, "InitWindow", () => [.. before, .. Maps()], [Setter]);

        Assert.Null(found.Problem);
        Assert.Equal(RaylibGlfw.Find(Setter)[Setter], found[Setter]);
    }

    [SkippableFact]
    public void An_address_outside_the_files_mapped_code_is_refused()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "raylib's GLFW is looked up on Linux only");
        var library = Raylib();
        var at = (ulong)Export(library, "InitWindow");
        // Only a sliver of code around InitWindow is mapped: GLFW's setter lies outside it.
        string[] sliver = [$"{at - 16:x}-{at + 16:x} r-xp 00000000 08:01 42 {RaylibFile(library)}"];

        // The mapping names the real file, so the setter is found in its symbols; it is the
        // 32-byte range that rules its address out.
        var found = RaylibGlfw.In(library, "InitWindow", () => sliver, [Setter]);

        Assert.Contains("does not lie in its code", found.Problem, StringComparison.Ordinal);
        Assert.Equal(0, found[Setter]);
    }

    [SkippableFact]
    public void No_mapping_that_holds_the_anchor_gives_a_problem()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "raylib's GLFW is looked up on Linux only");
        // The first line must be skipped without an exception, the second is well formed but its
        // range does not contain the anchor.
        var found = RaylibGlfw.In(Raylib(), "InitWindow", () => ["not a maps line", "00400000-00401000 r-xp 00000000 08:01 1 /bin/true"], [Setter]);
        Assert.Equal("no mapped file holds InitWindow", found.Problem);
    }

    /// <summary>
    /// Each name picks an arm of the switch in the test below. The last one is served by the
    /// default arm, so a new name without its own arm would silently repeat that case.
    /// </summary>
    public static TheoryData<string> Spoilt => ["empty", "text", "header only", "first kilobyte", "half", "sections point past the end"];

    [SkippableTheory]
    [MemberData(nameof(Spoilt))]
    public void A_file_that_is_cut_short_or_not_a_library_lists_nothing_and_never_throws(string how)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "raylib's library is an ELF file on Linux only");
        var library = Raylib();
        var whole = File.ReadAllBytes(RaylibFile(library));
        // Shows that the undamaged file does list the setter, so the empty result further down
        // comes from the damage.
        Assert.NotEmpty(ElfSymbols.Parse(whole, [Setter]).Functions);
        var spoilt = how switch
        {
            "empty" => [],
            "text" => "just some text, not a library"u8.ToArray(),
            "header only" => whole[..64],
            "first kilobyte" => whole[..1024],
            "half" => whole[..(whole.Length / 2)],
            _ => SectionsPastTheEnd(whole),
        };
        Assert.Empty(ElfSymbols.Parse(spoilt, [Setter]).Functions);

        // The same file where raylib is mapped: the look-up says so instead of guessing.
        var file = Path.Combine(Directory.CreateTempSubdirectory("catwalk-elf-").FullName, "libraylib.so");
        File.WriteAllBytes(file, spoilt);
        try
        {
            var at = (ulong)Export(library, "InitWindow");
            // The range surrounds the real InitWindow but names the damaged file. The problem
            // mentions InitWindow, not the setter, because the anchor itself is missing from that
            // file's list.
            var found = RaylibGlfw.In(library, "InitWindow", () => [$"{at - 16:x}-{at + 16:x} r-xp 00000000 08:01 42 {file}"], [Setter]);
            Assert.Equal($"{file} lists no InitWindow", found.Problem);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        }
    }

    private static byte[] SectionsPastTheEnd(byte[] whole)
    {
        var copy = (byte[])whole.Clone();
        // Offset 0x28 of a 64-bit ELF header holds the file position of the section header table.
        // Set to length - 8, the table starts inside the file with 8 bytes left, while a single
        // section header takes 64. The change is made on a clone, so the caller's bytes stay
        // intact.
        BitConverter.TryWriteBytes(copy.AsSpan(0x28, 8), (ulong)whole.Length - 8);
        return copy;
    }
}
