using Microsoft.Data.Sqlite;

namespace Catwalk.Platform;

/// <summary>
/// Refreshes the last good copy of a save. Runs on a worker thread with connections of its own: SQLite
/// copies one consistent moment of the save while the game goes on writing through its own connection.
/// The new copy is written beside the old one, checked, and only then renamed over it; an old copy that
/// turns out damaged is moved aside first, like any damaged save, and one with more values in it than the
/// save (the game never removes a value) is kept.
/// </summary>
internal static class LastGoodCopy
{
    public static void Refresh(SaveFile file, DateTime utcNow, Action<string> log)
    {
        var temp = file.LastGoodTempPath;
        try
        {
            SaveFile.Delete(temp);
            long copied;
            using (var source = PrefDatabase.Connect(file.Path, SqliteOpenMode.ReadOnly))
            {
                source.Open();
                PrefDatabase.CopyTo(source, temp);
            }
            using (var target = PrefDatabase.Connect(temp, SqliteOpenMode.ReadOnly))
            {
                target.Open();
                PrefDatabase.CheckIntegrity(target);
                copied = PrefDatabase.CountValues(target);
            }

            switch (OldCopy(file, out var problem))
            {
                case SaveOpenFailure.Damaged:
                    log($"The last good copy {file.LastGoodPath} was damaged ({problem}); moved aside to " +
                        $"{SaveFile.MoveAside(file.LastGoodPath, utcNow)}.");
                    break;
                case SaveOpenFailure.NotAllowed or SaveOpenFailure.InUse:
                    log($"The last good copy {file.LastGoodPath} cannot be read ({problem}); it is left as it is.");
                    return;
            }
            if (ValuesIn(file.LastGoodPath) is { } held && held > copied)
            {
                log($"The last good copy {file.LastGoodPath} holds {held} values and the save {file.Path} only {copied}; " +
                    "the copy is kept as it is.");
                return;
            }
            File.Move(temp, file.LastGoodPath, overwrite: true);
        }
        catch (Exception e) when (e is SqliteException or SaveFileDamagedException or IOException or UnauthorizedAccessException)
        {
            log($"Could not keep a last good copy of save file {file.Path} ({e.Message}).");
        }
        finally
        {
            TryDelete(temp);
        }
    }

    /// <summary>Null when the old copy is missing or sound; else what is wrong with it.</summary>
    private static SaveOpenFailure? OldCopy(SaveFile file, out string problem)
    {
        problem = "";
        switch (file.Probe(file.LastGoodPath, out var unreadable))
        {
            case SaveFileState.Missing:
                return null;
            case SaveFileState.Unreadable:
                problem = unreadable;
                return SaveOpenFailure.NotAllowed;
            case SaveFileState.Database:
                break;
            case var other:
                problem = other is SaveFileState.Folder ? "a folder is in its place" : "not a SQLite database";
                return SaveOpenFailure.Damaged;
        }
        try
        {
            using var copy = PrefDatabase.Connect(file.LastGoodPath, SqliteOpenMode.ReadOnly);
            copy.Open();
            PrefDatabase.CheckIntegrity(copy);
            return null;
        }
        catch (Exception e) when (e is SqliteException or SaveFileDamagedException)
        {
            problem = e.Message;
            return PrefDatabase.Classify(e);
        }
    }

    private static long? ValuesIn(string path)
    {
        if (!File.Exists(path))
            return null;
        using var copy = PrefDatabase.Connect(path, SqliteOpenMode.ReadOnly);
        copy.Open();
        return PrefDatabase.CountValues(copy);
    }

    private static void TryDelete(string temp)
    {
        try
        {
            SaveFile.Delete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more can be done here; the next refresh removes it first.
        }
    }
}
