/*
 * Spoils a player's save on disk, opens it again and checks the progress, the log line, the files
 * moved aside and whether new writes last. PlayTwoSessions builds the common starting point, in
 * which the save and its last good copy hold different coin counts, so the count found tells which
 * one was used. AssertProgress and AssertLogged then judge the opened store and the log. A store
 * has to be disposed before the same save is opened again, because a second open one is refused.
 */
using Catwalk.Platform;

namespace Catwalk.Tests.Prefs;

/// <summary>What a start finds and keeps.</summary>
public enum Progress
{
    /// <summary>The progress of the last good start: the later coins are lost, nothing else.</summary>
    LastGoodCopy,
    /// <summary>Everything the save held, the later coins included.</summary>
    WholeSave,
    /// <summary>A new player's save.</summary>
    Nothing,
}

/// <summary>
/// Every fault the save can meet on disk, against the real file: what the player's progress is afterwards,
/// the one log line that says so, what is moved aside, and whether the session's progress is kept.
/// </summary>
public sealed class SaveFaultTests : IDisposable
{
    /// <summary>
    /// The two coin counts must differ, since they alone tell the copy from the save.
    /// </summary>
    private const int CopiedCoins = 4321, LaterCoins = 5000, Filler = 200;
    private readonly TempSaveFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <param name="Name">The fault, for the test list.</param>
    /// <param name="Apply">Spoils the save (and its copy) of a player who has had two good starts.</param>
    /// <param name="Expect">What the next start finds.</param>
    /// <param name="LogSays">Parts of the one line logged, in order; none for a silent start.</param>
    /// <param name="MovedAside">Save files and last good copies moved aside.</param>
    /// <param name="KeepsWrites">Whether what this session writes is in the file at the next start.</param>
    public sealed record Fault(string Name, Action<TempSaveFolder> Apply, Progress Expect, string[] LogSays,
        (int Saves, int Copies) MovedAside, bool KeepsWrites = true)
    {
        /// <summary>
        /// Replaces the record's generated text, so the test list shows the short name.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Shared by faults for which the reason in the brackets is left open.
    /// </summary>
    private static readonly string[] Restored = ["was damaged (", "moved aside to ", "; restored the last good copy from "];

    public static TheoryData<Fault> Faults()
    {
        var faults = new TheoryData<Fault>
        {
            new("garbage", t => File.WriteAllBytes(t.SavePath, SaveDamage.RandomBytes(8192, seed: 7)),
                Progress.LastGoodCopy, ["was damaged (not a SQLite database); moved aside to ", "; restored the last good copy from "], (1, 0)),
            new("empty", t => File.WriteAllBytes(t.SavePath, []),
                Progress.LastGoodCopy, ["was empty; moved aside to ", "; restored the last good copy from "], (1, 0)),
            new("missing, with a copy", t => File.Delete(t.SavePath),
                Progress.LastGoodCopy, ["was missing; restored the last good copy from "], (0, 0)),
            new("missing, no copy", t => { File.Delete(t.SavePath); File.Delete(t.LastGoodPath); },
                Progress.Nothing, [], (0, 0)),
            new("empty, no copy", t => { File.WriteAllBytes(t.SavePath, []); File.Delete(t.LastGoodPath); },
                Progress.Nothing, ["was empty and there is no last good copy; started a fresh save."], (0, 0)),
            new("a folder in its place", t => { File.Delete(t.SavePath); Directory.CreateDirectory(Path.Combine(t.SavePath, "inside")); },
                Progress.LastGoodCopy, ["was damaged (a folder is in its place); moved aside to ", "; restored the last good copy from "], (1, 0)),
            new("damaged, and the copy too", t =>
                {
                    // Different seeds make the save and its copy differ, each being unreadable in
                    // its own way.
                    File.WriteAllBytes(t.SavePath, SaveDamage.RandomBytes(4096, seed: 1));
                    File.WriteAllBytes(t.LastGoodPath, SaveDamage.RandomBytes(4096, seed: 2));
                },
                Progress.Nothing, ["was damaged (", "; the last good copy ", " was unusable too (not a SQLite database) and was moved aside to ", "; started a fresh save."], (1, 1)),
            new("empty, and the copy truncated", t =>
                {
                    File.WriteAllBytes(t.SavePath, []);
                    // Leaves one whole page of 4096 bytes and 904 bytes of the second, so the
                    // header is intact but the content is not.
                    File.WriteAllBytes(t.LastGoodPath, File.ReadAllBytes(t.LastGoodPath)[..5000]);
                },
                Progress.Nothing, ["was empty; moved aside to ", " was unusable too (", ") and was moved aside to ", "; started a fresh save."], (1, 1)),
        };
        // The cuts fall after the 16-byte SQLite signature, inside the 100-byte header, right
        // after the header, after one page, and 17 bytes into the fourth page (12305). The save
        // must be longer than the last of these, because Truncate would otherwise lengthen it.
        foreach (var length in new[] { 16, 60, 100, 4096, 4096 * 3 + 17 })
            faults.Add(new($"truncated to {length} bytes", t => Truncate(t.SavePath, length), Progress.LastGoodCopy, Restored, (1, 0)));
        // The kinds share one expectation, so even a page that nothing uses counts as damage and
        // brings the copy back.
        foreach (var kind in SaveDamage.Kinds)
            faults.Add(new(kind, t => SaveDamage.Apply(kind, t.SavePath), Progress.LastGoodCopy, Restored, (1, 0)));
        return faults;
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_on_disk_costs_at_most_the_progress_since_the_last_good_start(Fault fault)
    {
        PlayTwoSessions();
        fault.Apply(temp);

        using (var store = temp.Open())
        {
            AssertProgress(fault.Expect, store);
            AssertLogged(fault.LogSays);
            // Compares saves and copies moved aside as one pair; (1, 0) means that the save was
            // moved and the copy stayed.
            Assert.Equal(fault.MovedAside, (temp.MovedAside().Length, temp.MovedAside(SqlitePrefStore.FileName + ".lastgood").Length));
            // Written after the recovery and looked for at the next start, which shows whether the
            // recovered store really reaches the disk.
            store.SetInt("after", 1);
        }

        // Cleared so that the last check sees the second start alone: a recovered save must open
        // without a word.
        temp.ClearLog();
        using var next = temp.Open();
        Assert.Equal(fault.KeepsWrites ? 1 : 0, next.GetInt("after"));
        Assert.Empty(temp.Log);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_left_where_it_is_and_the_session_lives_in_memory()
    {
        PlayTwoSessions();
        // Kept to prove below that the session changed no byte of the file it could not read.
        var bytes = File.ReadAllBytes(temp.SavePath);

        // The system refuses the read (another user's file): a root user is never refused, so the refusal is
        // made where the store reads.
        using (var store = temp.Open(openRead: path => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")))
        {
            AssertProgress(Progress.Nothing, store);
            AssertLogged(["cannot be read (Access to the path ", "is denied.); it is left as it is; the progress of this session will not be kept."]);
            Assert.False(store.IsKeptOnDisk);
            // The value can be read back in this session although IsKeptOnDisk is false.
            store.SetInt("Coins", 1);
            Assert.Equal(1, store.GetInt("Coins"));
            // With nothing kept on disk there is no copy to make, so the task returned is the
            // already completed one.
            Assert.Equal(Task.CompletedTask, store.MarkGoodStart());
        }

        Assert.Equal(bytes, File.ReadAllBytes(temp.SavePath));
        Assert.Empty(temp.MovedAside());
        // Opened without the refusing reader, the same file gives back everything, later coins
        // included.
        using var next = temp.Open();
        AssertProgress(Progress.WholeSave, next);
    }

    [Fact]
    public void A_second_game_on_the_same_save_is_refused_and_the_first_keeps_its_save()
    {
        PlayTwoSessions();
        using var first = temp.Open();
        // Sorted because the order in which GetFiles lists files is not guaranteed.
        var files = Directory.GetFiles(temp.Folder).Order(StringComparer.Ordinal).ToArray();

        var refused = Assert.Throws<SaveInUseException>(() => temp.Open());

        Assert.Equal(temp.SavePath, refused.SavePath);
        Assert.Contains("Another copy of Catwalk is already running", refused.Message);
        Assert.Empty(temp.Log);
        // The refused start must leave no file behind and remove none.
        Assert.Equal(files, Directory.GetFiles(temp.Folder).Order(StringComparer.Ordinal));
        first.SetInt("Coins", 7);
        // Disposing here releases the save so that it can be opened again below; the using
        // declaration disposes a second time at the end of the test.
        first.Dispose();
        using var afterwards = temp.Open();
        Assert.Equal(7, afterwards.GetInt("Coins"));
    }

    public static TheoryData<string> ReadOnlyPlaces => new() { "folder", "save file" };

    [ReadOnlyFilesTheory]
    [MemberData(nameof(ReadOnlyPlaces))]
    public async Task A_read_only_save_is_read_not_damaged_and_said_once(string place)
    {
        PlayTwoSessions();
        // Done after both sessions, which need to write. A read-only folder and a read-only file
        // stop writing at different places, so each is tried.
        FileModes.MakeReadOnly(place == "folder" ? temp.Folder : temp.SavePath);
        var bytes = File.ReadAllBytes(temp.SavePath);

        using (var store = temp.Open())
        {
            AssertProgress(Progress.WholeSave, store);
            // Forty single writes, a commit and a good-start mark all meet the read-only save, yet
            // AssertLogged accepts just one line. The last value written is 39, which the session
            // still sees.
            for (var i = 0; i < 40; i++) store.SetInt("Coins", i);
            store.Commit(new PrefChange().SetInt("a", 1).SetInt("b", 2));
            await store.MarkGoodStart();
            Assert.Equal(39, store.GetInt("Coins"));
            AssertLogged(["cannot be written here (", "); its progress is shown and the file is left as it is; the progress of this session will not be kept."]);
            Assert.DoesNotContain("damaged", temp.Log[0]);
        }

        // Write access has to come back before the next open, which would otherwise log the
        // read-only line again.
        FileModes.AllowAll(temp.Folder);
        Assert.Equal(bytes, File.ReadAllBytes(temp.SavePath));
        Assert.Empty(temp.MovedAside());
        temp.ClearLog();
        using var next = temp.Open();
        AssertProgress(Progress.WholeSave, next);
    }

    [ReadOnlyFilesTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_save_in_a_read_only_folder_is_left_and_the_session_lives_in_memory(bool emptyInstead)
    {
        PlayTwoSessions();
        if (emptyInstead) File.WriteAllBytes(temp.SavePath, []);
        else File.WriteAllBytes(temp.SavePath, SaveDamage.RandomBytes(4096, seed: 3));
        // Moving a file aside needs write access to its folder, so both the empty and the damaged
        // save must stay in place.
        FileModes.MakeReadOnly(temp.Folder);

        using var store = temp.Open();

        // The last good copy is not used in this case: the session starts with no values.
        AssertProgress(Progress.Nothing, store);
        AssertLogged([emptyInstead ? "was empty and could not be moved aside (" : "was damaged (not a SQLite database) and could not be moved aside (",
            "; the progress of this session will not be kept."]);
        Assert.True(File.Exists(temp.SavePath));
    }

    /// <summary>
    /// The first callback's values end up in the last good copy as well; the later one changes only
    /// the coins in the save. The copy therefore holds 4321 coins and the save 5000.
    /// </summary>
    private void PlayTwoSessions() => temp.PlayTwoSessions(
        store =>
        {
            store.SetInt("Coins", CopiedCoins);
            store.SetString("Name", "Mia");
            // Enough values to spread the save over several pages, so damage can land inside it.
            for (var i = 0; i < Filler; i++) store.SetString("filler" + i, new string((char)('a' + i % 26), 100));
        },
        later: store => store.SetInt("Coins", LaterCoins));

    private static void AssertProgress(Progress expected, SqlitePrefStore store)
    {
        switch (expected)
        {
            case Progress.Nothing:
                Assert.Empty(store.Keys);
                break;
            // Covers LastGoodCopy and WholeSave, which differ only in the coins.
            default:
                Assert.Equal(expected == Progress.WholeSave ? LaterCoins : CopiedCoins, store.GetInt("Coins"));
                Assert.Equal("Mia", store.GetString("Name"));
                // Coins, Name and the 200 fillers make 202 keys, so a partly recovered save fails
                // here.
                Assert.Equal(2 + Filler, store.Keys.Count);
                // Filler 25 is made of 'a' + 25, which is 'z', repeated 100 times; this checks
                // content as well as the count.
                Assert.Equal(new string('z', 100), store.GetString("filler25"));
                break;
        }
    }

    /// <summary>
    /// An empty list demands an empty log. Otherwise exactly one line must have been logged,
    /// starting with the save's path and containing the parts in the given order.
    /// </summary>
    private void AssertLogged(string[] parts)
    {
        var log = temp.Log;
        if (parts.Length == 0)
        {
            Assert.Empty(log);
            return;
        }
        var line = Assert.Single(log);
        Assert.StartsWith($"Save file {temp.SavePath} ", line);
        var at = 0;
        foreach (var part in parts)
        {
            var found = line.IndexOf(part, at, StringComparison.Ordinal);
            Assert.True(found >= 0, $"\"{part}\" missing after position {at} in: {line}");
            // Searching on from the end of the part just found enforces the order and keeps one
            // stretch of text from matching two parts, such as the two "moved aside to " of a
            // doubly damaged save.
            at = found + part.Length;
        }
    }

    private static void Truncate(string path, int length)
    {
        // FileMode.Open keeps the existing content, so SetLength cuts off only the tail.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
        file.SetLength(length);
    }
}
