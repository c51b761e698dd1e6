using BenchmarkDotNet.Attributes;
using Catwalk.Platform;

namespace Catwalk.Bench;

/// <summary>
/// The saved-preference store as the game uses it: reads come from the cache, each write is a
/// committed statement in the save's WAL.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class PrefStoreBench
{
    private static readonly string[] Names = ["Mia", "Zoë", "Ava-Rose", "Lou"];

    private string folder = "";
    private SqlitePrefStore store = null!;
    private int counter;

    [GlobalSetup]
    public void OpenStore()
    {
        folder = Path.Combine(Path.GetTempPath(), "catwalk-bench-" + Guid.NewGuid().ToString("N"));
        store = SqlitePrefStore.InFolder(folder, Console.WriteLine);
        // A save of about the game's size, so lookups and writes run against a realistic table.
        for (var i = 0; i < 300; i++)
            store.SetInt("item" + i, i);
        store.SetInt("coins", 120);
        store.SetString("name", "Mia");
    }

    [GlobalCleanup]
    public void CloseStore()
    {
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public int CachedGetInt() => store.GetInt("coins");

    [Benchmark]
    public string CachedGetString() => store.GetString("name");

    /// <summary>A read held within the bounds the game works with (the balance, at least 0).</summary>
    [Benchmark]
    public int BoundGetInt() => store.Bound("coins", 0, 0, int.MaxValue);

    /// <summary>A name read held to the sixteen letters the screens show.</summary>
    [Benchmark]
    public string BoundGetString() => store.BoundLength("name", "", 16);

    [Benchmark]
    public void CommittedSetInt() => store.SetInt("coins", ++counter);

    [Benchmark]
    public void CommittedSetString() => store.SetString("name", Names[++counter & 3]);
}
