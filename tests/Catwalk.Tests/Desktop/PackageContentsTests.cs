/*
 * Checks the finished archives in dist/ without unpacking them to disk. Each row of Packages gives
 * a runtime identifier, an archive kind and the paths that must be inside; the test finds the
 * matching archive, or skips when there is none. Entries turns both zip and tar.gz into one list
 * of names and executable bits, so the checks for missing files, debug files and permissions are
 * the same for both kinds.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// What each package in dist/ (made by ./package.sh) holds: the program, what its system needs to show it
/// as a program, the fonts' licence, and no debug files or XML docs. A package not made here is skipped.
/// </summary>
public sealed class PackageContentsTests
{
    public static TheoryData<string, string, string[]> Packages => new()
    {
        { "linux-x64", "tar.gz", ["Catwalk/catwalk", "Catwalk/catwalk.desktop", "Catwalk/install-desktop-entry.sh", "Catwalk/catwalk.png", "Catwalk/fonts-LICENSE.txt"] },
        { "win-x64", "zip", ["Catwalk/Catwalk.exe", "Catwalk/fonts-LICENSE.txt", "Catwalk/Catwalk.Desktop.dll", "Catwalk/raylib.dll"] },
        { "osx-arm64", "zip", ["Catwalk.app/Contents/Info.plist", "Catwalk.app/Contents/PkgInfo", "Catwalk.app/Contents/MacOS/Catwalk", "Catwalk.app/Contents/Resources/catwalk.icns", "Catwalk.app/Contents/Resources/fonts-LICENSE.txt"] },
        { "osx-x64", "zip", ["Catwalk.app/Contents/Info.plist", "Catwalk.app/Contents/PkgInfo", "Catwalk.app/Contents/MacOS/Catwalk", "Catwalk.app/Contents/Resources/catwalk.icns", "Catwalk.app/Contents/Resources/fonts-LICENSE.txt"] },
    };

    [SkippableTheory]
    [MemberData(nameof(Packages))]
    public void A_package_holds_the_program_and_its_licence_and_nothing_for_debugging(string rid, string kind, string[] required)
    {
        var dist = Path.Combine(WindowRun.RepositoryRoot, "dist");
        // The wildcard stands for the part of the name between Catwalk- and the identifier. With
        // several matching packages only the first one listed is examined, in whatever order the
        // file system returns them.
        var package = Directory.Exists(dist) ? Directory.GetFiles(dist, $"Catwalk-*-{rid}.{kind}").FirstOrDefault() : null;
        Skip.If(package is null, $"No {rid} package in dist/ (./package.sh {rid} makes it).");

        var entries = Entries(package!, kind);
        // Except leaves the required paths the archive lacks, so a failure names them; further
        // entries in the archive are allowed.
        Assert.Empty(required.Except(entries.Select(e => e.name)));
        Assert.Empty(entries.Where(e => e.name.EndsWith(".pdb", StringComparison.Ordinal) || e.name.EndsWith(".dbg", StringComparison.Ordinal)
            || e.name.Contains(".dSYM/", StringComparison.Ordinal) || e.name.EndsWith(".xml", StringComparison.Ordinal)).Select(e => e.name));
        // The programs a player starts keep their executable bit through the archive.
        foreach (var program in required.Where(r => r.EndsWith("/catwalk", StringComparison.Ordinal) || r.EndsWith("MacOS/Catwalk", StringComparison.Ordinal) || r.EndsWith(".sh", StringComparison.Ordinal)))
            Assert.True(entries.First(e => e.name == program).executable, $"{program} is not executable in {Path.GetFileName(package)}");
    }

    private static List<(string name, bool executable)> Entries(string package, string kind)
    {
        var found = new List<(string, bool)>();
        if (kind == "zip")
        {
            using var zip = ZipFile.OpenRead(package);
            // A zip made on a Unix system keeps the file mode in the upper 16 bits of the external
            // attributes. 0x40 is the owner's execute bit: mode 755 is 0x1ED, and 0x1ED & 0x40 is
            // not zero.
            foreach (var e in zip.Entries) found.Add((e.FullName, ((e.ExternalAttributes >> 16) & 0x40) != 0));
            return found;
        }
        using var file = File.OpenRead(package);
        using var gzip = new GZipStream(file, CompressionMode.Decompress);
        using var tar = new TarReader(gzip);
        // Folders and links are passed over, so a required path must be a regular file. Trimming
        // leading dots and slashes makes ./Catwalk/catwalk equal to Catwalk/catwalk, the form
        // Packages uses.
        while (tar.GetNextEntry() is { } entry)
            if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile)
                found.Add((entry.Name.TrimStart('.', '/'), (entry.Mode & UnixFileMode.UserExecute) != 0));
        return found;
    }
}
