using Microsoft.Data.Sqlite;

namespace Catwalk.Platform;

/// <summary>
/// The desktop's saved preferences: a SQLite file, every write committed before the call returns,
/// every value cached in memory at open so reads never touch the disk. A damaged file is moved aside
/// at open and replaced by the last good copy (see <see cref="MarkGoodStart"/>) or a fresh save.
/// A write the disk refuses is logged and kept in memory for the rest of the session, so the game
/// goes on (a full or read-only disk must not end a match); the log says the value was not saved.
/// Used from the game thread only.
/// </summary>
public sealed class SqlitePrefStore : PrefStore, IDisposable
{
    /// <summary>The save's file name inside a data folder.</summary>
    public const string FileName = "prefs.db";

    private readonly Dictionary<string, PrefValue> cache = new(StringComparer.Ordinal);
    private readonly SaveFile file;
    private readonly Action<string> log;
    private readonly SqliteConnection connection;
    private readonly bool onDisk;
    private readonly SqliteCommand writeNumber;
    private readonly SqliteCommand writeText;
    private bool disposed;

    /// <summary>
    /// Opens (or creates) the save at <paramref name="databasePath"/>; never throws for a damaged file.
    /// </summary>
    public SqlitePrefStore(string databasePath, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(databasePath);
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
        file = new SaveFile(databasePath);
        (connection, onDisk) = SaveFileOpener.Open(file, cache, log, DateTime.UtcNow);
        writeNumber = PrepareWrite(PrefDatabase.UpsertNumberSql, "$number", SqliteType.Integer);
        writeText = PrepareWrite(PrefDatabase.UpsertTextSql, "$text", SqliteType.Text);
    }

    /// <summary>Opens the save named <see cref="FileName"/> inside <paramref name="folder"/>.</summary>
    public static SqlitePrefStore InFolder(string folder, Action<string> log) =>
        new(Path.Combine(folder, FileName), log);

    /// <summary>Full path of the save file.</summary>
    public string DatabasePath => file.Path;

    /// <summary>Full path of the copy made by <see cref="MarkGoodStart"/>.</summary>
    public string LastGoodPath => file.LastGoodPath;

    public override int GetInt(string key, int defaultValue = 0) =>
        cache.TryGetValue(StoredText.Normalize(key), out var v) && !v.IsText ? v.Number : defaultValue;

    public override string GetString(string key, string defaultValue = "") =>
        cache.TryGetValue(StoredText.Normalize(key), out var v) && v.Text is { } text ? text : defaultValue;

    public override void SetInt(string key, int value) => Write(key, PrefValue.Of(value), writeNumber, value);

    public override void SetString(string key, string value)
    {
        var text = StoredText.Normalize(value ?? string.Empty);
        Write(key, PrefValue.Of(text), writeText, text);
    }

    public override void Commit(PrefChange change)
    {
        ArgumentNullException.ThrowIfNull(change);
        ObjectDisposedException.ThrowIf(disposed, this);
        var values = new List<(string Key, PrefValue Value, SqliteCommand Command, object Parameter)>();
        foreach (var (rawKey, raw) in change.Writes)
        {
            var key = StoredText.Normalize(rawKey);
            if (raw is int number)
                values.Add((key, PrefValue.Of(number), writeNumber, number));
            else
            {
                var text = StoredText.Normalize((string)raw);
                values.Add((key, PrefValue.Of(text), writeText, text));
            }
        }
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var (key, _, command, parameter) in values)
            {
                command.Transaction = transaction;
                command.Parameters[0].Value = key;
                command.Parameters[1].Value = parameter;
                command.ExecuteNonQuery();
            }
            transaction.Commit();
        }
        catch (SqliteException e)
        {
            log($"Could not save {values.Count} values to {file.Path} ({e.Message}); they are kept for this session only.");
        }
        finally
        {
            writeNumber.Transaction = null;
            writeText.Transaction = null;
        }
        foreach (var (key, value, _, _) in values)
            cache[key] = value;
    }

    public override bool HasKey(string key) => cache.ContainsKey(StoredText.Normalize(key));

    public override IReadOnlyCollection<string> Keys => cache.Keys;

    /// <summary>
    /// Called once the game has started successfully: keeps a copy of the save as it is now, to be
    /// brought back if the save is ever found damaged. Logs and carries on if the copy cannot be made.
    /// </summary>
    public void MarkGoodStart()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!onDisk)
            return;
        try
        {
            file.ReplaceLastGood(connection);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            log($"Could not keep a last good copy of save file {file.Path} ({e.Message}).");
        }
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        writeNumber.Dispose();
        writeText.Dispose();
        connection.Dispose();
    }

    private void Write(string key, PrefValue value, SqliteCommand command, object parameterValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(disposed, this);
        key = StoredText.Normalize(key);
        command.Parameters[0].Value = key;
        command.Parameters[1].Value = parameterValue;
        try
        {
            // Autocommit: the statement is its own transaction, committed when this returns.
            command.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            log($"Could not save \"{key}\" to {file.Path} ({e.Message}); it is kept for this session only.");
        }
        cache[key] = value;
    }

    private SqliteCommand PrepareWrite(string sql, string valueName, SqliteType valueType)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.Add("$key", SqliteType.Text);
        command.Parameters.Add(valueName, valueType);
        command.Prepare();
        return command;
    }
}
