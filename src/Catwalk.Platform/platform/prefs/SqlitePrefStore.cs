using Microsoft.Data.Sqlite;

namespace Catwalk.Platform;

/// <summary>
/// The desktop's saved preferences: a SQLite file, every write committed before the call returns,
/// every value cached in memory at open so reads never touch the disk. At open a damaged, empty or missing
/// file is replaced by the last good copy (see <see cref="MarkGoodStart"/>) or a fresh save; a file that
/// may not be read or written, or that another running game holds, is left alone (see
/// <see cref="SaveFileOpener"/>). When the disk refuses a write, that is logged once and the rest of the
/// session is kept in memory, so the file keeps a consistent earlier state and the game goes on.
/// Used from the game thread only; the last good copy is made on a worker (the log must take lines from
/// any thread).
/// </summary>
public sealed class SqlitePrefStore : PrefStore, IDisposable
{
    /// <summary>The save's file name inside a data folder.</summary>
    public const string FileName = "prefs.db";

    private readonly Dictionary<string, PrefValue> cache = new(StringComparer.Ordinal);
    private readonly SaveFile file;
    private readonly Action<string> log;
    private readonly IClock clock;
    private readonly SaveLock? ownLock;
    private readonly bool openedExisting;
    private SqliteConnection? connection;
    private SqliteCommand? writeNumber;
    private SqliteCommand? writeText;
    private Task copying = Task.CompletedTask;
    private bool disposed;

    /// <summary>Called before every statement that writes the file and before every commit (the kill tests stop the process there).</summary>
    internal Action? BeforeWrite { get; set; }

    /// <summary>
    /// Opens (or creates) the save at <paramref name="databasePath"/>; never throws for a damaged or
    /// unusable file. Takes the save's lock unless <paramref name="heldLock"/> is one the caller holds.
    /// </summary>
    /// <exception cref="SaveInUseException">Another running game holds the save.</exception>
    public SqlitePrefStore(string databasePath, Action<string> log, IClock? clock = null, SaveLock? heldLock = null)
        : this(databasePath, log, clock, heldLock, openRead: null)
    {
    }

    internal SqlitePrefStore(string databasePath, Action<string> log, IClock? clock, SaveLock? heldLock,
        Func<string, Stream>? openRead)
    {
        ArgumentNullException.ThrowIfNull(databasePath);
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
        this.clock = clock ?? new SystemClock();
        file = new SaveFile(databasePath, openRead);

        SaveFileOpener.Opened opened;
        try
        {
            file.CreateFolder();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            (connection, openedExisting) = SaveFileOpener.SessionOnly(cache, log,
                $"Could not create the folder {file.Folder} for the save ({e.Message})");
            return;
        }

        var saveLock = heldLock ?? (ownLock = SaveLock.Acquire(file.Path));
        switch (saveLock.State)
        {
            case SaveLockState.HeldElsewhere:
                ownLock?.Dispose();
                throw new SaveInUseException(file.Path);
            case SaveLockState.Unavailable:
                // Without the lock this game cannot know it is alone, so it never writes.
                opened = SaveFileOpener.ReadOnlySession(file, cache, log, $"no lock file can be made beside it: {saveLock.Problem}");
                break;
            default:
                opened = SaveFileOpener.Open(file, cache, log, this.clock.UtcNow);
                break;
        }
        (connection, openedExisting) = opened;
        if (connection is not null)
        {
            writeNumber = PrepareWrite(connection, PrefDatabase.UpsertNumberSql, "$number", SqliteType.Integer);
            writeText = PrepareWrite(connection, PrefDatabase.UpsertTextSql, "$text", SqliteType.Text);
        }
    }

    /// <summary>Opens the save named <see cref="FileName"/> inside <paramref name="folder"/>.</summary>
    public static SqlitePrefStore InFolder(string folder, Action<string> log, IClock? clock = null, SaveLock? heldLock = null) =>
        new(Path.Combine(folder, FileName), log, clock, heldLock);

    /// <summary>Full path of the save file.</summary>
    public string DatabasePath => file.Path;

    /// <summary>Full path of the copy made by <see cref="MarkGoodStart"/>.</summary>
    public string LastGoodPath => file.LastGoodPath;

    /// <summary>False when this session's progress lives in memory only (the log said why).</summary>
    public bool IsKeptOnDisk => connection is not null;

    public override int GetInt(string key, int defaultValue = 0) =>
        cache.TryGetValue(StoredText.Normalize(key), out var v) && !v.IsText ? v.Number : defaultValue;

    public override string GetString(string key, string defaultValue = "") =>
        cache.TryGetValue(StoredText.Normalize(key), out var v) && v.Text is { } text ? text : defaultValue;

    public override void SetInt(string key, int value) => Commit(new PrefChange().SetInt(key, value));

    public override void SetString(string key, string value) => Commit(new PrefChange().SetString(key, value));

    public override void Commit(PrefChange change)
    {
        ArgumentNullException.ThrowIfNull(change);
        ObjectDisposedException.ThrowIf(disposed, this);
        var writes = new List<(string Key, PrefValue Value)>(change.Writes.Count);
        foreach (var (rawKey, raw) in change.Writes)
        {
            var key = StoredText.Normalize(rawKey);
            writes.Add((key, raw is int number ? PrefValue.Of(number) : PrefValue.Of(StoredText.Normalize((string)raw))));
        }
        if (writes.Count > 0 && connection is not null)
            WriteToDisk(connection, writes);
        foreach (var (key, value) in writes)
            cache[key] = value;
    }

    public override bool HasKey(string key) => cache.ContainsKey(StoredText.Normalize(key));

    public override IReadOnlyCollection<string> Keys => cache.Keys;

    /// <summary>
    /// Called once the game has started successfully: keeps a copy of the save as it is now, to be brought
    /// back if the save is ever found damaged or gone. Only a start that opened an existing, healthy save
    /// refreshes the copy. The copy is made on a worker; the returned task ends when it is done (a failure
    /// is logged, never thrown).
    /// </summary>
    public Task MarkGoodStart()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (connection is null || !openedExisting)
            return Task.CompletedTask;
        var utcNow = clock.UtcNow;
        copying = copying.ContinueWith(_ => LastGoodCopy.Refresh(file, utcNow, log),
            CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        return copying;
    }

    /// <summary>
    /// Waits for a copy in progress, writes everything in the write-ahead log into the save file and
    /// closes it, so the save is one whole file when the game is not running.
    /// </summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        copying.Wait();
        writeNumber?.Dispose();
        writeText?.Dispose();
        if (connection is not null)
        {
            try
            {
                PrefDatabase.Checkpoint(connection);
            }
            catch (SqliteException e)
            {
                // Another connection may still read; SQLite finishes the checkpoint when the last one closes.
                log($"Could not fold the journal into save file {file.Path} at exit ({e.Message}); it stays beside it.");
            }
            connection.Dispose();
        }
        ownLock?.Dispose();
    }

    private void WriteToDisk(SqliteConnection open, List<(string Key, PrefValue Value)> writes)
    {
        try
        {
            // One value is its own transaction; several go in one, so a kill leaves all of them or none.
            using var transaction = writes.Count > 1 ? open.BeginTransaction() : null;
            foreach (var (key, value) in writes)
            {
                var command = value.IsText ? writeText! : writeNumber!;
                command.Transaction = transaction;
                command.Parameters[0].Value = key;
                command.Parameters[1].Value = value.IsText ? value.Text : value.Number;
                BeforeWrite?.Invoke();
                command.ExecuteNonQuery();
            }
            if (transaction is not null)
            {
                BeforeWrite?.Invoke();
                transaction.Commit();
            }
        }
        catch (SqliteException e)
        {
            // From here on the file keeps the last state it took whole; nothing of this session is written
            // into it piecemeal.
            var what = writes.Count == 1 ? $"\"{writes[0].Key}\"" : $"{writes.Count} values";
            log($"Could not save {what} to {file.Path} ({e.Message}); the progress of this session from now on " +
                "is kept in memory only and will not be kept.");
            StopWriting();
        }
        finally
        {
            if (writeNumber is not null) writeNumber.Transaction = null;
            if (writeText is not null) writeText.Transaction = null;
        }
    }

    private void StopWriting()
    {
        writeNumber?.Dispose();
        writeText?.Dispose();
        connection?.Dispose();
        (writeNumber, writeText, connection) = (null, null, null);
    }

    private static SqliteCommand PrepareWrite(SqliteConnection open, string sql, string valueName, SqliteType valueType)
    {
        var command = open.CreateCommand();
        command.CommandText = sql;
        command.Parameters.Add("$key", SqliteType.Text);
        command.Parameters.Add(valueName, valueType);
        command.Prepare();
        return command;
    }
}
