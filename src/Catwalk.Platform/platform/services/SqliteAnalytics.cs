using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Catwalk.Platform;

/// <summary>
/// Analytics recorded in a table of the save database, on a connection of its own. Every event is one
/// parameterised insert, committed when the call returns; only the newest <see cref="DefaultMaxEvents"/>
/// are kept, so the table never grows without end. Used from the frame thread.
/// </summary>
public sealed class SqliteAnalytics : RecordingAnalytics, IDisposable
{
    public const string TableName = "analytics_events";
    public const int DefaultMaxEvents = 100_000;

    private const string CreateTableSql = """
        CREATE TABLE IF NOT EXISTS analytics_events (
            id        INTEGER PRIMARY KEY AUTOINCREMENT,
            name      TEXT NOT NULL,
            at_utc    TEXT NOT NULL,
            user_id   TEXT
        )
        """;

    private const string InsertSql = "INSERT INTO analytics_events (name, at_utc, user_id) VALUES ($name, $at, $user)";
    private const string SelectSql = "SELECT name, at_utc, user_id FROM analytics_events ORDER BY id";
    // Ids only grow and only the oldest rows are ever removed, so the newest n events are those whose id is
    // above the newest id minus n: one range delete on the key, nothing to count.
    private const string TrimSql = "DELETE FROM analytics_events WHERE id <= (SELECT max(id) FROM analytics_events) - $keep";

    private readonly SqliteConnection connection;
    private readonly SqliteCommand insert;
    private readonly SqliteCommand trim;
    private bool disposed;

    /// <summary>
    /// Opens the database at <paramref name="databasePath"/> (the save's), makes the table if missing and
    /// keeps at most <paramref name="maxEvents"/> events in it, the newest.
    /// </summary>
    public SqliteAnalytics(string databasePath, IClock clock, int maxEvents = DefaultMaxEvents) : base(clock)
    {
        ArgumentNullException.ThrowIfNull(databasePath);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxEvents);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = databasePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString());
        try
        {
            connection.Open();
            using (var create = connection.CreateCommand())
            {
                create.CommandText = CreateTableSql;
                create.ExecuteNonQuery();
            }
            insert = connection.CreateCommand();
            insert.CommandText = InsertSql;
            insert.Parameters.Add("$name", SqliteType.Text);
            insert.Parameters.Add("$at", SqliteType.Text);
            insert.Parameters.Add("$user", SqliteType.Text);
            insert.Prepare();
            trim = connection.CreateCommand();
            trim.CommandText = TrimSql;
            trim.Parameters.AddWithValue("$keep", maxEvents);
            trim.Prepare();
            trim.ExecuteNonQuery();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Every event in the table, oldest first.</summary>
    public IReadOnlyList<AnalyticsEvent> ReadEvents()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        using var select = connection.CreateCommand();
        select.CommandText = SelectSql;
        using var reader = select.ExecuteReader();
        var list = new List<AnalyticsEvent>();
        while (reader.Read())
        {
            var at = DateTime.Parse(reader.GetString(1), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            list.Add(new AnalyticsEvent(reader.GetString(0), at, reader.IsDBNull(2) ? null : reader.GetString(2)));
        }
        return list;
    }

    protected override void Record(AnalyticsEvent analyticsEvent)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        insert.Parameters[0].Value = analyticsEvent.Name;
        insert.Parameters[1].Value = analyticsEvent.AtUtc.ToString("O", CultureInfo.InvariantCulture);
        insert.Parameters[2].Value = (object?)analyticsEvent.UserId ?? DBNull.Value;
        insert.ExecuteNonQuery();
        trim.ExecuteNonQuery();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        insert.Dispose();
        trim.Dispose();
        connection.Dispose();
    }
}
