/*
 * Checks what an opened store makes of rows whose stored value has the wrong type, range or kind.
 * Each test writes four good values through the store and closes it, damages rows with plain SQL
 * over a separate connection, then opens the store again. It compares the values read, the single
 * log line and the copy kept beside the save, so a change to one of these three usually touches
 * the others.
 */
using Catwalk.Platform;
using Microsoft.Data.Sqlite;

namespace Catwalk.Tests.Prefs;

/// <summary>A saved value the game cannot read costs that value alone: the rest of the save is kept, and the file as found too.</summary>
public sealed class UnreadableValueTests : IDisposable
{
    private readonly TempSaveFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Pairs a label with an UPDATE whose {0} takes the key. 99999999999 fits SQLite's 64-bit
    /// integers but lies beyond int.MaxValue (2147483647), and the text cases rely on SQLite
    /// accepting text in a number's column.
    /// </summary>
    public static TheoryData<string, string> Spoilings => new()
    {
        { "a number beyond the integers", "UPDATE prefs SET int_value = 99999999999 WHERE key = '{0}'" },
        { "a kind the game does not know", "UPDATE prefs SET kind = 7 WHERE key = '{0}'" },
        { "a kind written as text", "UPDATE prefs SET kind = 'x' WHERE key = '{0}'" },
        { "a number written as text", "UPDATE prefs SET int_value = 'lots' WHERE key = '{0}'" },
        { "a name without its text", "UPDATE prefs SET kind = 1, int_value = NULL, text_value = NULL WHERE key = '{0}'" },
    };

    [Theory]
    [MemberData(nameof(Spoilings))]
    public void One_unreadable_value_reads_as_its_default_and_the_rest_of_the_save_is_kept(string what, string spoil)
    {
        // The label serves only to tell the cases apart in the test's name.
        _ = what;
        Save();
        Spoil(string.Format(System.Globalization.CultureInfo.InvariantCulture, spoil, "Coins"));

        using (var store = temp.Open())
        {
            Assert.True(store.IsKeptOnDisk);
            Assert.False(store.HasKey("Coins"));
            Assert.Equal((7, "Mira", 1), (store.GetInt("level"), store.GetString("Name"), store.GetInt("Purchased123")));
            var line = Assert.Single(temp.Log);
            Assert.Contains("values that cannot be read for \"Coins\";", line, StringComparison.Ordinal);
            var copy = Assert.Single(Directory.GetFiles(temp.Folder, "prefs.db.unreadable-*"));
            Assert.Contains($"kept as {copy}.", line, StringComparison.Ordinal);
            // Four rows, the spoiled one included, show that the copy holds the save as it was
            // found.
            Assert.Equal(4L, Count(copy, "SELECT count(*) FROM prefs"));
            store.SetInt("Coins", 250);
        }
        Assert.Empty(Directory.GetFiles(temp.Folder, "*.corrupt-*"));

        // Emptied so that the last check covers the second opening alone: with Coins rewritten as
        // 250, nothing is left to report.
        temp.ClearLog();
        using var again = temp.Open();
        Assert.Equal((250, 7), (again.GetInt("Coins"), again.GetInt("level")));
        Assert.Empty(temp.Log);
    }

    [Fact]
    public void Several_unreadable_values_are_named_in_one_line_and_only_they_are_lost()
    {
        Save();
        Spoil("UPDATE prefs SET int_value = -99999999999 WHERE key = 'Coins'");
        Spoil("UPDATE prefs SET kind = 3 WHERE key = 'Name'");

        using var store = temp.Open();
        Assert.Equal((0, "", 7, 1), (store.GetInt("Coins"), store.GetString("Name"), store.GetInt("level"), store.GetInt("Purchased123")));
        var line = Assert.Single(temp.Log);
        Assert.Contains("\"Coins\"", line, StringComparison.Ordinal);
        Assert.Contains("\"Name\"", line, StringComparison.Ordinal);
        var copy = Assert.Single(Directory.GetFiles(temp.Folder, "prefs.db.unreadable-*"));
        // The copy still has the raw out-of-range number, while the live save is down to two rows,
        // level and Purchased123.
        Assert.Equal(-99999999999L, Count(copy, "SELECT int_value FROM prefs WHERE key = 'Coins'"));
        Assert.Equal(2L, Count(temp.SavePath, "SELECT count(*) FROM prefs"));
    }

    private void Save()
    {
        using var store = temp.Open();
        store.Commit(new PrefChange().SetInt("Coins", 4321).SetInt("level", 7).SetString("Name", "Mira").SetInt("Purchased123", 1));
    }

    /// <summary>
    /// Goes around the store, whose SetInt takes an int and could not write such values.
    /// </summary>
    private void Spoil(string sql)
    {
        using var connection = PrefDatabase.Connect(temp.SavePath, SqliteOpenMode.ReadWrite);
        connection.Open();
        PrefDatabase.Execute(connection, sql);
    }

    /// <summary>
    /// SQLite integers arrive boxed as long, so the query must yield one; a text or NULL result
    /// fails the cast.
    /// </summary>
    private static long Count(string path, string sql)
    {
        using var connection = PrefDatabase.Connect(path, SqliteOpenMode.ReadOnly);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return (long)command.ExecuteScalar()!;
    }
}
