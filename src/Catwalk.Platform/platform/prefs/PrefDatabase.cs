using Microsoft.Data.Sqlite;

namespace Catwalk.Platform;

/// <summary>Opening one save database: journal settings, health check, table, and the values it holds.</summary>
internal static class PrefDatabase
{
    // The kind column: 0 for an integer in int_value, 1 for a string in text_value.
    private const int KindNumber = 0;
    private const int KindText = 1;

    public const string UpsertNumberSql = """
        INSERT INTO prefs (key, kind, int_value, text_value) VALUES ($key, 0, $number, NULL)
        ON CONFLICT (key) DO UPDATE SET kind = 0, int_value = excluded.int_value, text_value = NULL
        """;

    public const string UpsertTextSql = """
        INSERT INTO prefs (key, kind, int_value, text_value) VALUES ($key, 1, NULL, $text)
        ON CONFLICT (key) DO UPDATE SET kind = 1, int_value = NULL, text_value = excluded.text_value
        """;

    private const string CreateTableSql = """
        CREATE TABLE IF NOT EXISTS prefs (
            key        TEXT    NOT NULL PRIMARY KEY,
            kind       INTEGER NOT NULL,
            int_value  INTEGER,
            text_value TEXT
        ) WITHOUT ROWID
        """;

    /// <summary>
    /// Opens (creating if missing) the database at <paramref name="path"/> for reading and writing, checks it,
    /// makes sure it takes writes and loads every value into <paramref name="values"/>, except the ones that
    /// cannot be read, whose keys are listed in <paramref name="unreadable"/>. Throws
    /// <see cref="SqliteException"/> or <see cref="SaveFileDamagedException"/> when it is not a usable save.
    /// </summary>
    public static SqliteConnection Open(string path, Dictionary<string, PrefValue> values, List<string> unreadable) =>
        OpenWith(Connect(path, SqliteOpenMode.ReadWriteCreate), values, unreadable, writable: true);

    /// <summary>
    /// Reads every value of a save that may not be written here (a read-only file or folder) and closes it.
    /// A save in the middle of its journal cannot be opened read-only in a folder that refuses the journal's
    /// index; the second try reads the main file as it stands.
    /// </summary>
    public static void ReadOnly(string path, Dictionary<string, PrefValue> values)
    {
        try
        {
            OpenWith(Connect(path, SqliteOpenMode.ReadOnly), values, [], writable: false).Dispose();
        }
        catch (SqliteException e) when (e.SqliteErrorCode == CantOpen)
        {
            var immutable = new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1";
            OpenWith(Connect(immutable, SqliteOpenMode.ReadOnly), values, [], writable: false).Dispose();
        }
    }

    /// <summary>A plain connection to a database file, really closed on Dispose.</summary>
    public static SqliteConnection Connect(string dataSource, SqliteOpenMode mode) => new(new SqliteConnectionStringBuilder
    {
        DataSource = dataSource,
        Mode = mode,
        // The file must really be closed on Dispose, so a damaged one can be moved aside.
        Pooling = false,
        // A save that something else holds is reported as busy soon rather than after the default 30 s.
        DefaultTimeout = 2,
    }.ToString());

    /// <summary>What an error met while opening a save says about the file.</summary>
    public static SaveOpenFailure Classify(Exception e) => e switch
    {
        SaveFileDamagedException => SaveOpenFailure.Damaged,
        SqliteException { SqliteErrorCode: Corrupt or NotADatabase or Format } => SaveOpenFailure.Damaged,
        SqliteException { SqliteErrorCode: Busy or Locked } => SaveOpenFailure.InUse,
        // Permission, read-only, cannot open, I/O: the file may be sound; it is left alone.
        _ => SaveOpenFailure.NotAllowed,
    };

    private const int Busy = 5, Locked = 6, ReadOnlyDatabase = 8, Corrupt = 11, CantOpen = 14, Format = 24, NotADatabase = 26;

    private static SqliteConnection OpenWith(SqliteConnection connection, Dictionary<string, PrefValue> values, List<string> unreadable,
        bool writable)
    {
        try
        {
            connection.Open();
            CheckIntegrity(connection);
            if (writable)
            {
                // WAL with synchronous=NORMAL: a commit is in the log file once the statement returns, so it
                // survives the process being killed; only a power cut or OS crash can lose the last few
                // commits, and the file stays consistent either way.
                Execute(connection, "PRAGMA journal_mode=WAL");
                Execute(connection, "PRAGMA synchronous=NORMAL");
                Execute(connection, CreateTableSql);
                // A file the system lets us read but not write opens read-only without complaint; finding
                // out now rather than at the first purchase. The write lock shows another writer now too.
                if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                    throw new SqliteException("attempt to write a readonly database", ReadOnlyDatabase);
                Execute(connection, "BEGIN IMMEDIATE");
                Execute(connection, "ROLLBACK");
            }
            values.Clear();
            unreadable.Clear();
            if (writable || HasPrefsTable(connection))
                Load(connection, values, unreadable);
            return connection;
        }
        catch
        {
            values.Clear();
            unreadable.Clear();
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Writes everything in the write-ahead log into the main file and empties the log.</summary>
    public static void Checkpoint(SqliteConnection connection) => Execute(connection, "PRAGMA wal_checkpoint(TRUNCATE)");

    /// <summary>The number of saved values in a database (0 when it has no table of them).</summary>
    public static long CountValues(SqliteConnection connection)
    {
        if (!HasPrefsTable(connection))
            return 0;
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM prefs";
        return (long)command.ExecuteScalar()!;
    }

    private static bool HasPrefsTable(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'prefs'";
        return (long)command.ExecuteScalar()! > 0;
    }

    /// <summary>Throws <see cref="SaveFileDamagedException"/> unless SQLite finds the database whole.</summary>
    public static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        using var reader = command.ExecuteReader();
        var problems = new List<string>();
        while (reader.Read())
            problems.Add(reader.GetString(0));
        if (problems is not ["ok"])
            throw new SaveFileDamagedException(
                "integrity check: " + string.Join("; ", problems.Take(3)).ReplaceLineEndings(" "));
    }

    /// <summary>
    /// Loads every value the game can read; a value it cannot (a number beyond the integers, a kind it does
    /// not know, a column of the wrong type) is left out and its key listed, so it costs only itself.
    /// </summary>
    private static void Load(SqliteConnection connection, Dictionary<string, PrefValue> values, List<string> unreadable)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, int_value, text_value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var kind = Holds(reader, 1, typeof(long)) ? reader.GetInt64(1) : -1;
            if (kind == KindNumber && Holds(reader, 2, typeof(long)) && reader.GetInt64(2) is >= int.MinValue and <= int.MaxValue)
                values[key] = PrefValue.Of((int)reader.GetInt64(2));
            else if (kind == KindText && Holds(reader, 3, typeof(string)))
                values[key] = PrefValue.Of(reader.GetString(3));
            else
                unreadable.Add(key);
        }
    }

    private static bool Holds(SqliteDataReader reader, int column, Type type) =>
        !reader.IsDBNull(column) && reader.GetFieldType(column) == type;

    /// <summary>Removes the values of <paramref name="keys"/> in one transaction.</summary>
    public static void Remove(SqliteConnection connection, IReadOnlyList<string> keys)
    {
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = "DELETE FROM prefs WHERE key = $key";
        var key = command.Parameters.Add("$key", SqliteType.Text);
        foreach (var k in keys)
        {
            key.Value = k;
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Writes one consistent copy of the open database (its journal included) to <paramref name="path"/>, a single file.</summary>
    public static void CopyTo(SqliteConnection source, string path)
    {
        using var target = Connect(path, SqliteOpenMode.ReadWriteCreate);
        target.Open();
        source.BackupDatabase(target);
        // The copy keeps no journal beside it, so it can be read where nothing may be written.
        Execute(target, "PRAGMA journal_mode=DELETE");
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}

internal enum SaveOpenFailure
{
    /// <summary>The file is not what the game writes: it is moved aside.</summary>
    Damaged,
    /// <summary>Something else holds the file: it is left alone.</summary>
    InUse,
    /// <summary>The system refuses to let us read or write it: it is left alone.</summary>
    NotAllowed,
}
