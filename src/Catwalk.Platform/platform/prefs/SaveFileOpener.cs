using Microsoft.Data.Sqlite;

namespace Catwalk.Platform;

/// <summary>
/// Opens the save. A damaged, empty or missing file beside a last good copy is moved aside (never deleted)
/// and the copy brought back, or a fresh save started when there is no usable copy; one log line says
/// which. A file that may not be read or written, or that something else holds, is not damaged: it is
/// left where it is and the game runs on a save kept in memory for the session. Never throws for a file.
/// </summary>
internal static class SaveFileOpener
{
    /// <param name="Connection">The open save, or null when this session's progress lives in memory only.</param>
    /// <param name="OpenedExisting">True when an existing, healthy save was opened as it stood: only such
    /// a start may refresh the last good copy (a fresh or restored save never replaces it).</param>
    public sealed record Opened(SqliteConnection? Connection, bool OpenedExisting);

    private sealed record Attempt(SqliteConnection? Connection, SaveOpenFailure Failure, string Problem, List<string>? Unreadable = null);

    public static Opened Open(SaveFile file, Dictionary<string, PrefValue> values, Action<string> log, DateTime utcNow)
    {
        var hasLastGood = File.Exists(file.LastGoodPath);
        switch (file.Probe(file.Path, out var unreadable))
        {
            case SaveFileState.Unreadable:
                return SessionOnly(values, log, $"Save file {file.Path} cannot be read ({unreadable}); it is left as it is");
            case SaveFileState.Missing when !hasLastGood:
                return Fresh(file, values, log, story: null);
            case SaveFileState.Empty when !hasLastGood:
                return Fresh(file, values, log, $"Save file {file.Path} was empty and there is no last good copy");
            case SaveFileState.Missing:
                return Replace(file, values, log, utcNow, "was missing", moveAside: false);
            case SaveFileState.Empty:
                return Replace(file, values, log, utcNow, "was empty", moveAside: true);
            case SaveFileState.Folder:
                return Replace(file, values, log, utcNow, "was damaged (a folder is in its place)", moveAside: true);
            case SaveFileState.NotADatabase:
                return Replace(file, values, log, utcNow, "was damaged (not a SQLite database)", moveAside: true);
        }

        var opened = TryOpen(file.Path, values);
        return opened switch
        {
            { Connection: { } connection } => new Opened(KeepUnreadable(file, opened, log, utcNow), OpenedExisting: true),
            { Failure: SaveOpenFailure.Damaged } => Replace(file, values, log, utcNow, $"was damaged ({opened.Problem})", moveAside: true),
            { Failure: SaveOpenFailure.InUse } => SessionOnly(values, log,
                $"Save file {file.Path} is in use by another program ({opened.Problem}); it is left as it is"),
            _ => ReadOnlySession(file, values, log, opened.Problem),
        };
    }

    /// <summary>
    /// The save may not be written here: its progress is read for this session when it can be, and nothing
    /// is ever written to it.
    /// </summary>
    public static Opened ReadOnlySession(SaveFile file, Dictionary<string, PrefValue> values, Action<string> log, string why)
    {
        if (file.Probe(file.Path, out _) is not SaveFileState.Database)
            return SessionOnly(values, log, $"Save file {file.Path} cannot be written here ({why})");
        try
        {
            PrefDatabase.ReadOnly(file.Path, values);
            return SessionOnly(values, log,
                $"Save file {file.Path} cannot be written here ({why}); its progress is shown and the file is left as it is");
        }
        catch (Exception e) when (e is SqliteException or SaveFileDamagedException)
        {
            values.Clear();
            return SessionOnly(values, log, $"Save file {file.Path} cannot be used here ({why}; {e.Message}); it is left as it is");
        }
    }

    public static Opened SessionOnly(Dictionary<string, PrefValue> values, Action<string> log, string story)
    {
        log($"{story}; the progress of this session will not be kept.");
        return new Opened(null, OpenedExisting: false);
    }

    /// <summary>Puts the last good copy, or else a fresh save, where an unusable save was.</summary>
    private static Opened Replace(SaveFile file, Dictionary<string, PrefValue> values, Action<string> log, DateTime utcNow,
        string what, bool moveAside)
    {
        var story = $"Save file {file.Path} {what}";
        if (moveAside)
        {
            try
            {
                story += $"; moved aside to {SaveFile.MoveAside(file.Path, utcNow)}";
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return SessionOnly(values, log, $"{story} and could not be moved aside ({e.Message})");
            }
        }

        if (File.Exists(file.LastGoodPath))
        {
            var restored = TryRestoreLastGood(file, values);
            if (restored.Connection is not null)
            {
                log($"{story}; restored the last good copy from {file.LastGoodPath}.");
                return new Opened(KeepUnreadable(file, restored, log, utcNow), OpenedExisting: false);
            }
            story += $"; the last good copy {file.LastGoodPath} was unusable too ({restored.Problem})";
            if (restored.Failure == SaveOpenFailure.Damaged)
                story += MoveLastGoodAside(file, utcNow);
            else
                return SessionOnly(values, log, story);
        }
        return Fresh(file, values, log, story);
    }

    private static Opened Fresh(SaveFile file, Dictionary<string, PrefValue> values, Action<string> log, string? story)
    {
        var fresh = TryOpen(file.Path, values);
        if (fresh.Connection is null)
            return fresh.Failure == SaveOpenFailure.NotAllowed && story is null
                ? SessionOnly(values, log, $"Could not create save file {file.Path} ({fresh.Problem})")
                : SessionOnly(values, log, $"{story ?? $"Save file {file.Path}"}; could not start a fresh save ({fresh.Problem})");
        if (story is not null)
            log($"{story}; started a fresh save.");
        return new Opened(fresh.Connection, OpenedExisting: false);
    }

    private static string MoveLastGoodAside(SaveFile file, DateTime utcNow)
    {
        try
        {
            return $" and was moved aside to {SaveFile.MoveAside(file.LastGoodPath, utcNow)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $" and could not be moved aside ({e.Message})";
        }
    }

    private static Attempt TryRestoreLastGood(SaveFile file, Dictionary<string, PrefValue> values)
    {
        var state = file.Probe(file.LastGoodPath, out var unreadable);
        if (state is SaveFileState.Unreadable)
            return new Attempt(null, SaveOpenFailure.NotAllowed, unreadable);
        if (state is not SaveFileState.Database)
            return new Attempt(null, SaveOpenFailure.Damaged, state is SaveFileState.Empty ? "empty" : "not a SQLite database");
        try
        {
            file.RestoreLastGood();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new Attempt(null, SaveOpenFailure.NotAllowed, e.Message);
        }
        var opened = TryOpen(file.Path, values);
        if (opened.Connection is not null)
            return opened;
        try
        {
            file.DeleteRestoredCopy();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return opened with { Problem = $"{opened.Problem}; its copy could not be removed ({e.Message})" };
        }
        return opened;
    }

    /// <summary>
    /// Values that cannot be read cost only themselves: the file as found is kept beside the save, their keys
    /// are removed (they read as their defaults) and one log line names them. When no copy can be kept the
    /// file is left as it is and the keys read as their defaults for this session.
    /// </summary>
    private static SqliteConnection KeepUnreadable(SaveFile file, Attempt opened, Action<string> log, DateTime utcNow)
    {
        var connection = opened.Connection!;
        if (opened.Unreadable is not { Count: > 0 } keys) return connection;
        var named = string.Join(", ", keys.Select(k => $"\"{k}\""));
        var copy = SaveFile.FreeName(file.Path, "unreadable", utcNow);
        try
        {
            PrefDatabase.CopyTo(connection, copy);
            PrefDatabase.Remove(connection, keys);
            log($"Save file {file.Path} held values that cannot be read for {named}; they start again from their defaults " +
                $"and the rest of the save is kept; the file as it was found is kept as {copy}.");
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            log($"Save file {file.Path} held values that cannot be read for {named}; they read as their defaults and " +
                $"the file is left as it is, since no copy of it could be kept ({e.Message}).");
        }
        return connection;
    }

    private static Attempt TryOpen(string path, Dictionary<string, PrefValue> values)
    {
        try
        {
            var unreadable = new List<string>();
            return new Attempt(PrefDatabase.Open(path, values, unreadable), default, "", unreadable);
        }
        catch (Exception e) when (e is SqliteException or SaveFileDamagedException)
        {
            return new Attempt(null, PrefDatabase.Classify(e), e.Message);
        }
    }
}
