using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;

namespace Catwalk.Platform;

/// <summary>
/// Opens the save, and when it is damaged: moves it aside, brings back the last good copy or starts a
/// fresh save, and logs one line saying which. Never throws for a bad file; if nothing on disk can be
/// used the store lives in memory for this session.
/// </summary>
internal static class SaveFileOpener
{
    public sealed record Opened(SqliteConnection Connection, bool OnDisk);

    public static Opened Open(SaveFile file, Dictionary<string, PrefValue> values, Action<string> log, DateTime utcNow)
    {
        try
        {
            file.CreateFolder();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return InMemory(values, log, $"Could not create the folder for save file {file.Path} ({e.Message})");
        }

        var existed = file.Exists;
        if (TryOpen(file.Path, values, out var connection, out var problem))
            return new Opened(connection, OnDisk: true);
        if (!existed)
            return InMemory(values, log, $"Could not create save file {file.Path} ({problem})");

        string aside;
        try
        {
            aside = file.MoveAside(utcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return InMemory(values, log,
                $"Save file {file.Path} was damaged ({problem}) and could not be moved aside ({e.Message})");
        }

        var story = $"Save file {file.Path} was damaged ({problem}); moved aside to {aside}";
        if (File.Exists(file.LastGoodPath))
        {
            if (TryRestoreLastGood(file, values, out connection, out var lastGoodProblem))
            {
                log($"{story}; restored the last good copy from {file.LastGoodPath}.");
                return new Opened(connection, OnDisk: true);
            }
            story += $"; the last good copy {file.LastGoodPath} was unusable too ({lastGoodProblem})";
        }

        if (TryOpen(file.Path, values, out connection, out var freshProblem))
        {
            log($"{story}; started a fresh save.");
            return new Opened(connection, OnDisk: true);
        }
        return InMemory(values, log, $"{story}; could not start a fresh save ({freshProblem})");
    }

    private static bool TryRestoreLastGood(SaveFile file, Dictionary<string, PrefValue> values,
        [NotNullWhen(true)] out SqliteConnection? connection, out string problem)
    {
        try
        {
            file.RestoreLastGood();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            connection = null;
            problem = e.Message;
            return false;
        }
        if (TryOpen(file.Path, values, out connection, out problem))
            return true;
        try
        {
            file.DeleteRestoredCopy();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem += $"; its copy could not be removed ({e.Message})";
        }
        return false;
    }

    private static bool TryOpen(string path, Dictionary<string, PrefValue> values,
        [NotNullWhen(true)] out SqliteConnection? connection, out string problem)
    {
        // A file that is not a database at all is judged before SQLite opens it: SQLite would
        // otherwise delete a -wal file it finds beside it, and that belongs with the damaged save.
        if (!SaveFile.HasDatabaseHeader(path))
        {
            connection = null;
            problem = "not a SQLite database";
            return false;
        }
        try
        {
            connection = PrefDatabase.Open(path, values);
            problem = "";
            return true;
        }
        catch (Exception e) when (e is SqliteException or SaveFileDamagedException)
        {
            connection = null;
            problem = e.Message;
            return false;
        }
    }

    private static Opened InMemory(Dictionary<string, PrefValue> values, Action<string> log, string story)
    {
        log($"{story}; preferences will not be kept after this session.");
        return new Opened(PrefDatabase.Open(":memory:", values), OnDisk: false);
    }
}
