/*
 * Runs the real desktop program as a child process on a temporary data folder, then judges it by
 * its exit code, its output and the files it leaves. Each test first prepares the folder, usually
 * through PlayTwoSessions, then damages, locks or blocks something, or stops the game midway.
 * Saves are read back with PrefDatabase.ReadOnly after the game has ended. Tests that need a
 * window are skipped where no display can be had.
 */
using Catwalk.Desktop;
using Catwalk.Platform;
using Catwalk.Tests.Desktop;

namespace Catwalk.Tests.Prefs;

/// <summary>The save as the real game meets it: started on a data folder, stopped in every way it can be.</summary>
[Collection(WindowCollection.Name)]
public sealed class GameSaveRunTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no two tests share a folder.
    /// </summary>
    private readonly TempSaveFolder temp = new();

    public void Dispose() => temp.Dispose();

    [DisplayFact]
    public void An_empty_save_beside_a_good_copy_comes_back_and_the_copy_is_not_replaced()
    {
        temp.PlayTwoSessions(store =>
        {
            store.SetInt("Coins", 4321);
            store.SetInt("ISfIRST", 1);
            // These 3000 entries with Coins and ISfIRST make the 3002 values counted below. The
            // count is a minimum, because the game may add keys of its own.
            for (var i = 0; i < 3000; i++) store.SetInt("progress" + i, i);
        });
        // A file of zero bytes still exists, so this tests an emptied save and not a missing one.
        File.WriteAllBytes(temp.SavePath, []);

        var (code, output) = WindowRun.Run(["--frames", "120"], temp.Folder);

        Assert.True(code == 0, output);
        Assert.Contains($"Save file {temp.SavePath} was empty; moved aside to ", output);
        Assert.Contains($"; restored the last good copy from {temp.LastGoodPath}.", output);
        // Both files must hold the full data: the save proves the restore, and the last good copy
        // proves that the empty file was not copied over it.
        foreach (var path in new[] { temp.SavePath, temp.LastGoodPath })
        {
            var values = new Dictionary<string, PrefValue>();
            PrefDatabase.ReadOnly(path, values);
            Assert.Equal(PrefValue.Of(4321), values["Coins"]);
            Assert.True(values.Count >= 3002, $"{path} holds {values.Count} values");
        }
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_touches_nothing()
    {
        temp.PlayTwoSessions(store => store.SetInt("Coins", 240));
        // A log with known text is put in place so that a second copy which appended to it or
        // started it afresh would change the snapshot.
        File.WriteAllText(Path.Combine(temp.Folder, "catwalk.log"), "the first copy's log\n");
        // Holding the store open in the test process plays the part of the first running copy, and
        // it must stay open until the second one has ended.
        using var first = temp.Open();
        var before = Snapshot();

        var (code, output) = WindowRun.Run(["--frames", "5"], temp.Folder);

        Assert.Equal(Program.AlreadyRunning, code);
        Assert.Contains($"catwalk: Another copy of Catwalk is already running with the save {temp.SavePath}. Close it first", output);
        Assert.Equal(before, Snapshot());
    }

    [DisplayFact]
    public void A_data_folder_that_cannot_be_made_is_named_and_the_game_runs_on()
    {
        // A plain file stands where a parent folder is needed, so creating the folder fails
        // whatever rights the user has, root included.
        var blocker = Path.Combine(temp.Folder, "a-file");
        File.WriteAllText(blocker, "a file where the data folder should be");
        var dataFolder = Path.Combine(blocker, "Catwalk");

        var (code, output) = WindowRun.Run(["--frames", "30"], dataFolder);

        Assert.True(code == 0, output);
        Assert.Contains($"Catwalk cannot create its data folder {dataFolder} (", output);
        Assert.Contains("; the progress of this session will not be kept.", output);
        Assert.Contains("Catwalk closed (the run's frames are done); the save is closed.", output);
    }

    public static TheoryData<string> Stops => new() { "SIGTERM", "SIGINT", "SIGHUP", "display lost" };

    [SkippableTheory]
    [MemberData(nameof(Stops))]
    public void A_stopped_game_closes_its_save_keeps_its_window_size_and_says_why(string stop)
    {
        Skip.IfNot(VirtualDisplay.IsAvailable, VirtualDisplay.Missing);
        Skip.If(ChildSignals.Missing is not null, ChildSignals.Missing);
        temp.PlayTwoSessions(store => store.Commit(new PrefChange().SetInt("Coins", 777).SetInt("ISfIRST", 1)));
        var limit = TimeSpan.FromSeconds(90);
        // The game gets an X server of its own because one case takes the display away, which
        // would otherwise hit other windows.
        using var game = OwnDisplayGame.Start(temp.Folder, limit);
        // The signal numbers are 15 for SIGTERM, 2 for SIGINT and 1 for the remaining SIGHUP;
        // Signal returns 0 when the signal was sent.
        if (stop == "display lost") game.LoseDisplay();
        else Assert.Equal(0, game.Signal(stop switch { "SIGTERM" => 15, "SIGINT" => 2, _ => 1 }));
        var exitCode = game.WaitForExit(limit);

        var log = game.Log;
        // Zero means that the game ended by its own orderly way out; a process killed by the
        // signal itself would not report it.
        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{log}");
        var why = stop == "display lost" ? "the display connection was lost" : $"asked to stop by {stop}";
        Assert.Contains($"Catwalk closed ({why}); the save is closed.", log);
        // Looking for a sound device on a machine without one: the game's one line, not ALSA's own fifty.
        Assert.DoesNotContain("ALSA lib", log, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(temp.Folder, "window.json")), log);
        // Every commit is in the save file itself: no journal is left to be lost.
        Assert.False(File.Exists(temp.SavePath + "-wal") && new FileInfo(temp.SavePath + "-wal").Length > 0, "a journal was left beside the save");
        var values = new Dictionary<string, PrefValue>();
        PrefDatabase.ReadOnly(temp.SavePath, values);
        Assert.Equal(PrefValue.Of(777), values["Coins"]);
    }

    /// <summary>
    /// Maps file names to their contents as hex text, so that two snapshots compare by value. Lock
    /// files are left out, as they are not part of the saved data.
    /// </summary>
    private Dictionary<string, string> Snapshot() =>
        Directory.GetFiles(temp.Folder).Where(f => !f.EndsWith(".lock", StringComparison.Ordinal)).ToDictionary(f => Path.GetFileName(f), f => Convert.ToHexString(File.ReadAllBytes(f)));
}
