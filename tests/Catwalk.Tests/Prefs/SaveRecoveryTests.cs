/*
 * Damages, deletes or shrinks the files in a scratch save folder and checks what the next start
 * makes of them. A test usually begins with PlayTwoSessions, which leaves a save and a last good
 * copy beside it, then changes one of the two while no store is open. Opening a store triggers the
 * recovery, and MarkGoodStart is the step that may renew the copy. The results are read from the
 * reopened store, from the files left in the folder and from the log lines.
 */
using Catwalk.Platform;
using Microsoft.Data.Sqlite;

namespace Catwalk.Tests.Prefs;

/// <summary>Moving damaged files aside, and when the last good copy is (and is not) refreshed.</summary>
public sealed class SaveRecoveryTests : IDisposable
{
    private readonly TempSaveFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void The_damaged_file_is_moved_aside_with_its_log_and_index_under_the_clocks_time()
    {
        File.WriteAllBytes(temp.SavePath, SaveDamage.RandomBytes(4096, seed: 3));
        var wal = SaveDamage.RandomBytes(1000, seed: 4);
        var shm = SaveDamage.RandomBytes(1000, seed: 5);
        File.WriteAllBytes(temp.SavePath + "-wal", wal);
        File.WriteAllBytes(temp.SavePath + "-shm", shm);

        using var recovered = temp.Open();

        var aside = Assert.Single(temp.MovedAside());
        // The stamp is the time the folder's fake clock was started with, so the whole name can be
        // spelled out here.
        Assert.Equal(temp.SavePath + ".corrupt-20260304T050607Z", aside);
        Assert.Equal(wal, File.ReadAllBytes(aside + "-wal"));
        Assert.Equal(shm, File.ReadAllBytes(aside + "-shm"));
        // No last good copy was ever made in this folder, so there is nothing to restore and the
        // new save starts empty.
        Assert.Empty(recovered.Keys);
    }

    [Fact]
    public void Damage_found_twice_in_the_same_second_keeps_both_damaged_files()
    {
        // The first round leaves a working save at the path, which the second round overwrites
        // with other bytes. The clock has not moved on, so both files ask for the same name and
        // the second gets "-1". Ordinal order puts the shorter name first, so aside[0] is seed 0.
        for (var seed = 0; seed < 2; seed++)
        {
            File.WriteAllBytes(temp.SavePath, SaveDamage.RandomBytes(4096, seed));
            temp.Open().Dispose();
        }

        var aside = temp.MovedAside();
        Assert.Equal([temp.SavePath + ".corrupt-20260304T050607Z", temp.SavePath + ".corrupt-20260304T050607Z-1"], aside);
        Assert.Equal(SaveDamage.RandomBytes(4096, 0), File.ReadAllBytes(aside[0]));
        Assert.Equal(SaveDamage.RandomBytes(4096, 1), File.ReadAllBytes(aside[1]));
    }

    [Fact]
    public async Task The_latest_good_start_is_what_comes_back()
    {
        // The copy is made before the later step runs, so it holds level 1 while the save already
        // holds level 2.
        temp.PlayTwoSessions(store => store.SetInt("level", 1), later: store => store.SetInt("level", 2));
        using (var third = temp.Open())
        {
            // Awaited before the next writes, so the copy now has level 2 and cannot contain the
            // outfit or level 3. That is why level 2 is expected back after the damage.
            await third.MarkGoodStart();
            third.SetString("outfit", "gown");
            third.SetInt("level", 3);
        }
        File.WriteAllBytes(temp.SavePath, SaveDamage.RandomBytes(4096, seed: 6));

        using var recovered = temp.Open();

        Assert.Equal(2, recovered.GetInt("level"));
        Assert.False(recovered.HasKey("outfit"));
        Assert.False(File.Exists(temp.SavePath + ".lastgood-new"));
    }

    public static TheoryData<string> StartsThatKeepTheCopy => new()
    {
        "a fresh save", "a save restored from the copy", "a save with fewer values than the copy",
    };

    [Theory]
    [MemberData(nameof(StartsThatKeepTheCopy))]
    public async Task Only_an_existing_healthy_save_with_all_the_copys_values_refreshes_the_copy(string start)
    {
        // The copy holds two values, Coins and level. Its bytes are kept to show at the end that
        // no case rewrote it.
        temp.PlayTwoSessions(store => { store.SetInt("Coins", 4321); store.SetInt("level", 5); });
        var copy = File.ReadAllBytes(temp.LastGoodPath);
        switch (start)
        {
            case "a fresh save":
                // The copy is put out of reach while the store opens, or the missing save would be
                // restored from it and not be fresh. It goes back before MarkGoodStart, so that
                // there is a copy to be overwritten wrongly.
                File.Move(temp.LastGoodPath, temp.LastGoodPath + ".kept");
                File.Delete(temp.SavePath);
                using (var fresh = temp.Open())
                {
                    File.Move(temp.LastGoodPath + ".kept", temp.LastGoodPath);
                    await fresh.MarkGoodStart();
                }
                break;
            case "a save restored from the copy":
                File.WriteAllBytes(temp.SavePath, []);
                using (var restored = temp.Open())
                {
                    // Changes a value after the restore, so that a copy taken from this save would
                    // differ from the old one and fail the byte comparison.
                    restored.SetInt("Coins", 1);
                    await restored.MarkGoodStart();
                }
                break;
            default:
                using (var connection = PrefDatabase.Connect(temp.SavePath, SqliteOpenMode.ReadWrite))
                {
                    // The row is removed through SQLite itself, so the save stays a healthy
                    // database and only has fewer values than the copy: one against two.
                    connection.Open();
                    PrefDatabase.Execute(connection, "DELETE FROM prefs WHERE key = 'level'");
                }
                using (var smaller = temp.Open())
                {
                    // Drops anything logged while opening, so that the single line checked below
                    // comes from MarkGoodStart.
                    temp.ClearLog();
                    await smaller.MarkGoodStart();
                    var line = Assert.Single(temp.Log);
                    Assert.Equal($"The last good copy {temp.LastGoodPath} holds 2 values and the save {temp.SavePath} only 1; the copy is kept as it is.", line);
                }
                break;
        }

        Assert.Equal(copy, File.ReadAllBytes(temp.LastGoodPath));
        Assert.False(File.Exists(temp.SavePath + ".lastgood-new"));
    }

    [Fact]
    public async Task A_damaged_copy_is_moved_aside_before_a_good_start_makes_a_new_one()
    {
        temp.PlayTwoSessions(store => store.SetInt("Coins", 10));
        var damaged = SaveDamage.RandomBytes(4096, seed: 8);
        File.WriteAllBytes(temp.LastGoodPath, damaged);

        using (var store = temp.Open())
            await store.MarkGoodStart();

        // The copy's own name has to be given: the default pattern wants ".corrupt-" straight
        // after the save's name and would not find this file.
        var aside = Assert.Single(temp.MovedAside(SqlitePrefStore.FileName + ".lastgood"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Equal($"The last good copy {temp.LastGoodPath} was damaged (not a SQLite database); moved aside to {aside}.", Assert.Single(temp.Log));
        // With the save gone, the next start can get its 10 coins only from the copy, which shows
        // that the new copy is a usable one.
        File.Delete(temp.SavePath);
        temp.ClearLog();
        using var restored = temp.Open();
        Assert.Equal(10, restored.GetInt("Coins"));
    }

    [Fact]
    public async Task A_copy_that_cannot_be_written_leaves_no_half_made_file_and_the_old_copy_whole()
    {
        temp.PlayTwoSessions(store => store.SetInt("Coins", 10));
        var copy = File.ReadAllBytes(temp.LastGoodPath);
        // A folder where the new copy is written first: the copy cannot be made.
        Directory.CreateDirectory(temp.SavePath + ".lastgood-new");

        using (var store = temp.Open())
            await store.MarkGoodStart();

        // Only the start is compared, because the text in the brackets gives the reason for the
        // failure, which can differ between systems.
        Assert.StartsWith($"Could not keep a last good copy of save file {temp.SavePath} (", Assert.Single(temp.Log));
        Assert.Equal(copy, File.ReadAllBytes(temp.LastGoodPath));
    }

    [Fact]
    public async Task The_copy_is_one_moment_of_the_save_while_the_game_goes_on_writing()
    {
        // All keys start at 0, so a copy taken before the first round also counts as one moment.
        temp.PlayTwoSessions(store => { for (var i = 0; i < 500; i++) store.SetInt("k" + i, 0); });
        using (var store = temp.Open())
        {
            // Not awaited here on purpose: the loop below has to write while the copy is being
            // made. The round < 3 condition gives at least rounds 1 and 2 even if the copy is
            // finished at once.
            var copying = store.MarkGoodStart();
            // Each round writes every key with the round's number in one change: a copy of one moment has
            // all keys at the same round.
            for (var round = 1; !copying.IsCompleted || round < 3; round++)
            {
                var change = new PrefChange();
                for (var i = 0; i < 500; i++) change.SetInt("k" + i, round);
                store.Commit(change);
            }
            await copying;
        }
        // A failed copy would leave the old one, with every key at 0, and the check below would
        // pass for the wrong reason. The empty log rules that out.
        Assert.Empty(temp.Log);

        File.Delete(temp.SavePath);
        using var restored = temp.Open();
        // A key missing from the copy reads as -1, which no round writes, so it would show up as a
        // second distinct value.
        var rounds = Enumerable.Range(0, 500).Select(i => restored.GetInt("k" + i, -1)).Distinct().ToArray();
        Assert.Single(rounds);
    }
}
