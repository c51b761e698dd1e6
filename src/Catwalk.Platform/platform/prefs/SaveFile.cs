using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Catwalk.Platform;

/// <summary>
/// The save database on disk with its companion files: moving a damaged one aside, the last good copy.
/// </summary>
internal sealed class SaveFile(string path)
{
    // SQLite keeps uncheckpointed commits and the shared index beside the main file; they belong with it.
    private static readonly string[] Companions = ["-wal", "-shm"];

    public string Path { get; } = System.IO.Path.GetFullPath(path);
    public string LastGoodPath => Path + ".lastgood";
    private string LastGoodTempPath => Path + ".lastgood-new";

    public bool Exists => File.Exists(Path);

    public void CreateFolder() => Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);

    /// <summary>
    /// False when <paramref name="path"/> holds bytes that do not start like a SQLite database.
    /// A missing or empty file, or one that cannot be read here, is left for SQLite to judge.
    /// </summary>
    public static bool HasDatabaseHeader(string path)
    {
        ReadOnlySpan<byte> magic = "SQLite format 3\0"u8;
        Span<byte> header = stackalloc byte[magic.Length];
        try
        {
            using var stream = File.OpenRead(path);
            if (stream.Length == 0)
                return true;
            var read = stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
            return read == header.Length && header.SequenceEqual(magic);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>
    /// Renames the save and its companions to <c>&lt;name&gt;.corrupt-&lt;UTC time&gt;</c> (never deletes them)
    /// and returns the new name of the main file.
    /// </summary>
    public string MoveAside(DateTime utcNow)
    {
        var stamp = utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{Path}.corrupt-{stamp}";
        for (var n = 1; File.Exists(aside) || Companions.Any(c => File.Exists(aside + c)); n++)
            aside = $"{Path}.corrupt-{stamp}-{n}";

        File.Move(Path, aside);
        foreach (var companion in Companions)
        {
            if (File.Exists(Path + companion))
                File.Move(Path + companion, aside + companion);
        }
        return aside;
    }

    /// <summary>Puts a copy of the last good save where the save belongs.</summary>
    public void RestoreLastGood() => File.Copy(LastGoodPath, Path, overwrite: false);

    /// <summary>Removes a restored copy that turned out unusable; the last good copy itself stays.</summary>
    public void DeleteRestoredCopy()
    {
        File.Delete(Path);
        foreach (var companion in Companions)
            File.Delete(Path + companion);
    }

    /// <summary>
    /// Writes a consistent copy of <paramref name="source"/> to a temporary file, then renames it over the
    /// last good copy, so the old copy stays whole until the new one is.
    /// </summary>
    public void ReplaceLastGood(SqliteConnection source)
    {
        File.Delete(LastGoodTempPath);
        using (var target = new SqliteConnection(new SqliteConnectionStringBuilder
               {
                   DataSource = LastGoodTempPath,
                   Mode = SqliteOpenMode.ReadWriteCreate,
                   Pooling = false,
               }.ToString()))
        {
            target.Open();
            source.BackupDatabase(target);
        }
        File.Move(LastGoodTempPath, LastGoodPath, overwrite: true);
    }
}
