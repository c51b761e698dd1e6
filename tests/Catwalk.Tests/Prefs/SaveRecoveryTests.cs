using Catwalk.Platform;

namespace Catwalk.Tests.Prefs;

public sealed class SaveRecoveryTests : IDisposable
{
    private readonly TempSaveFolder temp = new();

    public void Dispose() => temp.Dispose();

    public static TheoryData<string, bool> DamageWithAndWithoutLastGood()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var kind in SaveDamage.Kinds)
        {
            cases.Add(kind, true);
            cases.Add(kind, false);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(DamageWithAndWithoutLastGood))]
    public void A_damaged_save_is_moved_aside_and_replaced(string damage, bool hasLastGood)
    {
        using (var store = temp.Open())
        {
            WriteProgress(store);
            if (hasLastGood)
                store.MarkGoodStart();
            store.SetInt("coins", 999);
        }
        SaveDamage.Apply(damage, temp.SavePath);
        var damagedBytes = File.ReadAllBytes(temp.SavePath);

        using (var recovered = temp.Open())
        {
            var line = Assert.Single(temp.Log);
            Assert.Contains($"Save file {temp.SavePath} was damaged", line);
            var aside = Assert.Single(temp.MovedAside());
            Assert.Contains($"moved aside to {aside}", line);
            Assert.Equal(damagedBytes, File.ReadAllBytes(aside));

            if (hasLastGood)
            {
                Assert.Contains($"restored the last good copy from {temp.SavePath}.lastgood", line);
                Assert.Equal(120, recovered.GetInt("coins"));
                Assert.Equal("Mia", recovered.GetString("name"));
                Assert.Equal(2 + FillerCount, recovered.Keys.Count);
                Assert.Equal(new string('z', 100), recovered.GetString("filler25"));
            }
            else
            {
                Assert.EndsWith("started a fresh save.", line);
                Assert.Empty(recovered.Keys);
            }
            recovered.SetInt("after recovery", 1);
        }

        // What takes the damaged file's place is a sound save that keeps new writes.
        temp.Log.Clear();
        using var next = temp.Open();
        Assert.Equal(1, next.GetInt("after recovery"));
        Assert.Empty(temp.Log);
    }

    [Fact]
    public void A_damaged_last_good_copy_falls_back_to_a_fresh_save()
    {
        using (var store = temp.Open())
        {
            WriteProgress(store);
            store.MarkGoodStart();
        }
        File.WriteAllBytes(temp.SavePath, SaveDamage.RandomBytes(4096, seed: 1));
        File.WriteAllBytes(temp.SavePath + ".lastgood", SaveDamage.RandomBytes(4096, seed: 2));

        using var recovered = temp.Open();

        Assert.Empty(recovered.Keys);
        var line = Assert.Single(temp.Log);
        Assert.Contains($"the last good copy {temp.SavePath}.lastgood was unusable too", line);
        Assert.EndsWith("started a fresh save.", line);
        Assert.Single(temp.MovedAside());
        Assert.True(File.Exists(temp.SavePath + ".lastgood"));
    }

    [Fact]
    public void The_damaged_file_is_moved_aside_together_with_its_log_and_index()
    {
        File.WriteAllBytes(temp.SavePath, SaveDamage.RandomBytes(4096, seed: 3));
        var wal = SaveDamage.RandomBytes(1000, seed: 4);
        var shm = SaveDamage.RandomBytes(1000, seed: 5);
        File.WriteAllBytes(temp.SavePath + "-wal", wal);
        File.WriteAllBytes(temp.SavePath + "-shm", shm);

        using var recovered = temp.Open();

        var aside = Assert.Single(temp.MovedAside());
        Assert.Equal(wal, File.ReadAllBytes(aside + "-wal"));
        Assert.Equal(shm, File.ReadAllBytes(aside + "-shm"));
        Assert.Empty(recovered.Keys);
    }

    [Fact]
    public void Damage_found_twice_in_quick_succession_keeps_both_damaged_files()
    {
        for (var seed = 0; seed < 2; seed++)
        {
            File.WriteAllBytes(temp.SavePath, SaveDamage.RandomBytes(4096, seed));
            temp.Open().Dispose();
        }

        var aside = temp.MovedAside();
        Assert.Equal(2, aside.Length);
        Assert.Equal(SaveDamage.RandomBytes(4096, 0), File.ReadAllBytes(aside[0]));
        Assert.Equal(SaveDamage.RandomBytes(4096, 1), File.ReadAllBytes(aside[1]));
    }

    [Fact]
    public void The_latest_good_start_is_what_comes_back()
    {
        using (var store = temp.Open())
        {
            store.SetInt("level", 1);
            store.MarkGoodStart();
            store.SetInt("level", 2);
            store.SetString("outfit", "gown");
            store.MarkGoodStart();
            store.SetInt("level", 3);
        }
        File.WriteAllBytes(temp.SavePath, SaveDamage.RandomBytes(4096, seed: 6));

        using var recovered = temp.Open();

        Assert.Equal(2, recovered.GetInt("level"));
        Assert.Equal("gown", recovered.GetString("outfit"));
        Assert.Equal(
            [SqlitePrefStore.FileName, SqlitePrefStore.FileName + ".lastgood"],
            Directory.GetFiles(temp.Folder).Select(Path.GetFileName)
                .Where(n => !n!.Contains(".corrupt-") && !n.EndsWith("-wal") && !n.EndsWith("-shm"))
                .Order(StringComparer.Ordinal));
    }

    private const int FillerCount = 200;

    // Enough values to spread the save over several pages, so damage can land inside it.
    private static void WriteProgress(PrefStore store)
    {
        store.SetInt("coins", 120);
        store.SetString("name", "Mia");
        for (var i = 0; i < FillerCount; i++)
            store.SetString("filler" + i, new string((char)('a' + i % 26), 100));
    }
}
