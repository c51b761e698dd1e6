/*
 * Checks the store's promises to the game: values survive a restart, a change is saved whole or
 * not at all, and a disk that fails does not stop the session. Most tests write through one store,
 * dispose it, and read through a second one on the same path, so that the answers come from the
 * file and not from memory. Where the file itself matters, PrefDatabase opens its own connection
 * beside the store. The temp folder collects the log, which must stay empty when all goes well and
 * hold one line when saving fails.
 */
using Catwalk.Platform;

namespace Catwalk.Tests.Prefs;

public sealed class SqlitePrefStoreTests : IDisposable
{
    private readonly TempSaveFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Every_written_value_is_there_after_closing_and_reopening()
    {
        using (var store = temp.Open())
        {
            store.SetInt("zero", 0);
            store.SetInt("negative", -1);
            store.SetInt("lowest", int.MinValue);
            store.SetInt("highest", int.MaxValue);
            store.SetString("name", "Mia");
            store.SetString("empty", "");
            store.SetInt("coins", 10);
            store.SetInt("coins", 250);
            store.SetString("outfit", "old");
            store.SetString("outfit", "new");
        }

        using var reopened = temp.Open();
        // The default is 7, so a saved 0 cannot be mistaken for a missing key; "fallback" does the
        // same for the empty string below.
        Assert.Equal(0, reopened.GetInt("zero", 7));
        Assert.Equal(-1, reopened.GetInt("negative"));
        Assert.Equal(int.MinValue, reopened.GetInt("lowest"));
        Assert.Equal(int.MaxValue, reopened.GetInt("highest"));
        Assert.Equal("Mia", reopened.GetString("name"));
        Assert.Equal("", reopened.GetString("empty", "fallback"));
        Assert.Equal(250, reopened.GetInt("coins"));
        Assert.Equal("new", reopened.GetString("outfit"));
        // Ten writes leave eight keys, because coins and outfit were written twice. The keys are
        // sorted here so that the test does not depend on the order the store gives them in.
        Assert.Equal(
            ["coins", "empty", "highest", "lowest", "name", "negative", "outfit", "zero"],
            reopened.Keys.Order(StringComparer.Ordinal));
        Assert.True(reopened.HasKey("empty"));
        Assert.False(reopened.HasKey("missing"));
        Assert.Equal(42, reopened.GetInt("missing", 42));
        Assert.Equal("none", reopened.GetString("missing", "none"));
        Assert.Empty(temp.Log);
    }

    [Fact]
    public void A_write_is_on_disk_before_the_call_returns()
    {
        using var writer = temp.Open();
        writer.SetInt("stars", 3);
        writer.SetString("level", "Gala");

        // A second connection to the file, while the store is still open, reads only what was committed.
        var values = new Dictionary<string, PrefValue>();
        PrefDatabase.ReadOnly(temp.SavePath, values);
        Assert.Equal(PrefValue.Of(3), values["stars"]);
        Assert.Equal(PrefValue.Of("Gala"), values["level"]);
    }

    [Fact]
    public void A_change_of_several_values_reaches_the_file_whole_or_not_at_all()
    {
        using (var store = temp.Open())
        {
            // Has to come before the trigger, which would refuse this write too. It is the whole
            // state that the file must fall back to.
            store.Commit(new PrefChange().SetInt("Coins", 1000).SetInt("Purchased23", 0));
            // The disk refuses the second write of the next change (a trigger stands in for a full disk).
            RefuseWritesOf("Purchased23");

            // Coins is accepted and Purchased23 is then refused. SQLite's ABORT undoes only the
            // statement that failed, so taking back the 760 depends on the store's own
            // transaction; without it the file would show coins spent and no item.
            store.Commit(new PrefChange().SetInt("Coins", 760).SetInt("Purchased23", 1).SetString("note", "bought"));
            // The trigger does not touch these keys, so the disk would accept them. That they are
            // missing after reopening shows that the store stops writing to the file after its
            // first failure.
            store.SetInt("later", 5);
            store.Commit(new PrefChange().SetInt("x", 1).SetInt("y", 2));

            // The session goes on with every value; the log says once that it is no longer saved.
            Assert.Equal(760, store.GetInt("Coins"));
            Assert.Equal(1, store.GetInt("Purchased23"));
            Assert.Equal(5, store.GetInt("later"));
            // One line for three attempts. Its "3 values" counts the whole failed change, Coins,
            // Purchased23 and note, and not just the value that was refused.
            var line = Assert.Single(temp.Log);
            Assert.StartsWith($"Could not save 3 values to {temp.SavePath} (", line);
            Assert.EndsWith("the progress of this session from now on is kept in memory only and will not be kept.", line);
            Assert.False(store.IsKeptOnDisk);
        }

        // The file holds the last whole state: neither part of the purchase, nor what came after it.
        using var reopened = temp.Open();
        Assert.Equal(1000, reopened.GetInt("Coins"));
        Assert.Equal(0, reopened.GetInt("Purchased23"));
        Assert.False(reopened.HasKey("note"));
        Assert.False(reopened.HasKey("later"));
        Assert.False(reopened.HasKey("x"));
    }

    [Fact]
    public void A_change_with_nothing_in_it_writes_nothing()
    {
        using var store = temp.Open();
        var calls = 0;
        // The hook counts write attempts. One call after both steps means that the empty change
        // never got as far as the file.
        store.BeforeWrite = () => calls++;
        store.Commit(new PrefChange());
        store.SetInt("one", 1);
        Assert.Equal(1, calls);
        Assert.Equal(["one"], store.Keys);
    }

    private void RefuseWritesOf(string key)
    {
        using var connection = PrefDatabase.Connect(temp.SavePath, Microsoft.Data.Sqlite.SqliteOpenMode.ReadWrite);
        connection.Open();
        // Both events are covered, so the refusal does not depend on how the store writes a key
        // that already exists. SQLite takes no bound parameters in a trigger, so the key is pasted
        // into the text and must not contain a single quote.
        foreach (var when in new[] { "INSERT", "UPDATE" })
            PrefDatabase.Execute(connection,
                $"CREATE TRIGGER refuse_{when} BEFORE {when} ON prefs WHEN NEW.key = '{key}' BEGIN SELECT RAISE(ABORT, 'disk full'); END");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_read_as_the_other_kind_gives_the_default(bool reopen)
    {
        // Not a using declaration, because the variable may be given a second store. The first is
        // disposed before that, and the using block below closes whichever one is current, so the
        // same checks run on values from memory and from the file.
        var store = temp.Open();
        store.SetInt("number", 5);
        store.SetString("text", "5");
        store.SetString("changed", "was text");
        store.SetInt("changed", 8);
        if (reopen)
        {
            store.Dispose();
            store = temp.Open();
        }

        using (store)
        {
            Assert.Equal("default", store.GetString("number", "default"));
            Assert.Equal(-9, store.GetInt("text", -9));
            Assert.Equal(8, store.GetInt("changed"));
            // The later number replaced the text under the same key. Had the old text been kept
            // beside it, this would read "was text".
            Assert.Equal("default", store.GetString("changed", "default"));
            Assert.True(store.HasKey("number"));
        }
    }

    /// <summary>
    /// Texts that would break if they were pasted into SQL, cut at a NUL or changed in encoding.
    /// The long one repeats the alphabet, so that a lost or moved piece changes the text.
    /// </summary>
    public static TheoryData<string, string> AwkwardText => new()
    {
        { "sql quote", "'; DROP TABLE prefs; --" },
        { "double quote", "\"name\" = \"\"" },
        { "parameter-like", "$key @text :number ?1" },
        { "emoji", "👗👠💄 ✨" },
        { "accents", "Zoë Ångström Ñandú" },
        { "nul inside", "before\0after" },
        { "newline and tab", "line one\nline two\tindented\r\n" },
        { "control character", "\u0001\u001f\u007f" },
        { "ten thousand characters", string.Concat(Enumerable.Range(0, 10_000).Select(i => (char)('a' + i % 26))) },
    };

    [Theory]
    [MemberData(nameof(AwkwardText))]
    public void Awkward_keys_and_values_come_back_unchanged(string caseName, string text)
    {
        _ = caseName; // only names the row in the test list
        using (var store = temp.Open())
        {
            // The text serves as a key as well as a value, since both have to pass through the
            // database. The prefix and the fixed name "value" keep the three keys apart, hence the
            // count of 3 below.
            store.SetString(text, text);
            store.SetInt("number:" + text, 17);
            store.SetString("value", text);
            Assert.Equal(text, store.GetString(text));
        }

        using var reopened = temp.Open();
        Assert.Equal(text, reopened.GetString(text));
        Assert.Equal(17, reopened.GetInt("number:" + text));
        Assert.Equal(text, reopened.GetString("value"));
        Assert.Equal(3, reopened.Keys.Count);
        Assert.Empty(temp.Log);
    }

    [Fact]
    public void A_lone_surrogate_reads_the_same_before_and_after_a_restart()
    {
        // UTF-8 on disk cannot hold half of a surrogate pair; what the game reads back now must match
        // what it reads after the next start.
        const string broken = "Mia\uD83D";
        string beforeRestart;
        using (var store = temp.Open())
        {
            store.SetString(broken, broken);
            // What comes back is not laid down, only remembered: the test asks that the restart
            // changes nothing.
            beforeRestart = store.GetString(broken);
        }

        using var reopened = temp.Open();
        Assert.Equal(beforeRestart, reopened.GetString(broken));
        // The key has the same broken text as the value, so it must have been turned into the same
        // form, and there must be only one of it.
        Assert.Equal([beforeRestart], reopened.Keys);
    }

    [Fact]
    public async Task A_save_folder_that_cannot_exist_gives_a_store_for_this_session_only()
    {
        // A plain file where a parent folder is needed makes creating the folder fail whatever
        // rights the user has.
        var blocker = Path.Combine(temp.Folder, "not-a-folder");
        File.WriteAllText(blocker, "a file where the save folder should be");

        // Built directly, because temp.Open would use the path that works. The log still goes to
        // the temp folder's list.
        using var store = new SqlitePrefStore(Path.Combine(blocker, "save", SqlitePrefStore.FileName), temp.Write);
        store.SetInt("coins", 5);
        // With no file to copy, this must neither throw nor log: the one line checked below is the
        // one about the folder.
        await store.MarkGoodStart();

        Assert.Equal(5, store.GetInt("coins"));
        Assert.False(store.IsKeptOnDisk);
        var line = Assert.Single(temp.Log);
        Assert.StartsWith($"Could not create the folder {Path.Combine(blocker, "save")} for the save (", line);
        Assert.EndsWith("; the progress of this session will not be kept.", line);
        Assert.True(File.Exists(blocker));
    }
}
