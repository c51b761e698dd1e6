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
    /// Opens (creating if missing) the database at <paramref name="dataSource"/>, checks it and loads every
    /// value into <paramref name="values"/>. Throws <see cref="SqliteException"/> or
    /// <see cref="SaveFileDamagedException"/> when the file is not a healthy save.
    /// </summary>
    public static SqliteConnection Open(string dataSource, Dictionary<string, PrefValue> values)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = dataSource,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // The file must really be closed on Dispose, so a damaged one can be moved aside.
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            CheckIntegrity(connection);
            // WAL with synchronous=NORMAL: a commit is in the log file once the statement returns, so it
            // survives the process being killed; only a power cut or OS crash can lose the last few
            // commits, and the file stays consistent either way.
            Execute(connection, "PRAGMA journal_mode=WAL");
            Execute(connection, "PRAGMA synchronous=NORMAL");
            Execute(connection, CreateTableSql);
            values.Clear();
            Load(connection, values);
            return connection;
        }
        catch
        {
            values.Clear();
            connection.Dispose();
            throw;
        }
    }

    private static void CheckIntegrity(SqliteConnection connection)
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

    private static void Load(SqliteConnection connection, Dictionary<string, PrefValue> values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, int_value, text_value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            values[key] = reader.GetInt64(1) switch
            {
                KindNumber when !reader.IsDBNull(2) && reader.GetInt64(2) is >= int.MinValue and <= int.MaxValue
                    => PrefValue.Of((int)reader.GetInt64(2)),
                KindText when !reader.IsDBNull(3) => PrefValue.Of(reader.GetString(3)),
                _ => throw new SaveFileDamagedException($"unreadable value for key \"{key}\""),
            };
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
