using System.Globalization;

namespace Catwalk.Platform;

/// <summary>What is found where a save file belongs, before SQLite is let near it.</summary>
internal enum SaveFileState
{
    Missing,
    Empty,
    Folder,
    Unreadable,
    NotADatabase,
    Database,
}

/// <summary>
/// The save database on disk with its companion files: what is in its place, moving a damaged one aside,
/// bringing back the last good copy. Reads go through <paramref name="openRead"/> so a test can make a
/// file unreadable even where the system lets every read through (a root user).
/// </summary>
internal sealed class SaveFile(string path, Func<string, Stream>? openRead = null)
{
    // SQLite keeps uncheckpointed commits and the shared index beside the main file; they belong with it.
    private static readonly string[] Companions = ["-wal", "-shm"];

    private readonly Func<string, Stream> openRead = openRead ?? File.OpenRead;

    public string Path { get; } = System.IO.Path.GetFullPath(path);
    public string LastGoodPath => Path + ".lastgood";
    public string LastGoodTempPath => Path + ".lastgood-new";
    public string Folder => System.IO.Path.GetDirectoryName(Path)!;

    public void CreateFolder() => Directory.CreateDirectory(Folder);

    /// <summary>What is at <paramref name="path"/>; <paramref name="problem"/> says why it cannot be read.</summary>
    public SaveFileState Probe(string path, out string problem)
    {
        problem = "";
        if (Directory.Exists(path))
            return SaveFileState.Folder;
        if (!File.Exists(path))
            return SaveFileState.Missing;
        ReadOnlySpan<byte> magic = "SQLite format 3\0"u8;
        Span<byte> header = stackalloc byte[magic.Length];
        try
        {
            using var stream = openRead(path);
            var read = stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
            if (read == 0)
                return SaveFileState.Empty;
            return read == header.Length && header.SequenceEqual(magic) ? SaveFileState.Database : SaveFileState.NotADatabase;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return SaveFileState.Unreadable;
        }
    }

    /// <summary>
    /// Renames <paramref name="main"/> (a file or a folder) and its companions to
    /// <c>&lt;name&gt;.corrupt-&lt;UTC time&gt;</c>, never deleting them, and returns the new name of the main one.
    /// </summary>
    public static string MoveAside(string main, DateTime utcNow)
    {
        var aside = FreeName(main, "corrupt", utcNow);
        if (Directory.Exists(main))
            Directory.Move(main, aside);
        else
            File.Move(main, aside);
        foreach (var companion in Companions)
        {
            if (File.Exists(main + companion))
                File.Move(main + companion, aside + companion);
        }
        return aside;
    }

    /// <summary><c>&lt;main&gt;.&lt;why&gt;-&lt;UTC time&gt;</c>, with a number after it when that name is taken.</summary>
    public static string FreeName(string main, string why, DateTime utcNow)
    {
        var stamp = utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var name = $"{main}.{why}-{stamp}";
        for (var n = 1; Taken(name); n++)
            name = $"{main}.{why}-{stamp}-{n}";
        return name;
    }

    private static bool Taken(string name) =>
        File.Exists(name) || Directory.Exists(name) || Companions.Any(c => File.Exists(name + c));

    /// <summary>Puts a copy of the last good save where the save belongs.</summary>
    public void RestoreLastGood() => File.Copy(LastGoodPath, Path, overwrite: false);

    /// <summary>Removes a restored copy that turned out unusable; the last good copy itself stays.</summary>
    public void DeleteRestoredCopy() => Delete(Path);

    /// <summary>Removes a database file and its companions, where they exist.</summary>
    public static void Delete(string main)
    {
        File.Delete(main);
        foreach (var companion in Companions)
            File.Delete(main + companion);
    }
}
