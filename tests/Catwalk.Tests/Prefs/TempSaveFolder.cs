using Catwalk.Platform;

namespace Catwalk.Tests.Prefs;

/// <summary>
/// A scratch folder for one test's save files, removed afterwards; collects the store's log lines (from any
/// thread: the last good copy is made on a worker).
/// </summary>
public sealed class TempSaveFolder : IDisposable
{
    private readonly List<string> log = [];

    public TempSaveFolder()
    {
        Folder = Path.Combine(Path.GetTempPath(), "catwalk-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }
    public string SavePath => Path.Combine(Folder, SqlitePrefStore.FileName);
    public string LastGoodPath => SavePath + ".lastgood";
    public FakeClock Clock { get; } = new(new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc));

    /// <summary>The lines logged so far.</summary>
    public List<string> Log
    {
        get { lock (log) return [.. log]; }
    }

    public void ClearLog()
    {
        lock (log) log.Clear();
    }

    public void Write(string line)
    {
        lock (log) log.Add(line);
    }

    internal SqlitePrefStore Open(Func<string, Stream>? openRead = null) => new(SavePath, Write, Clock, heldLock: null, openRead);

    /// <summary>
    /// A player's save as two good starts leave it: <paramref name="fill"/> written in the first, the last
    /// good copy made at the second (which opened the existing save), then <paramref name="later"/>
    /// written, which only the save holds.
    /// </summary>
    public void PlayTwoSessions(Action<PrefStore> fill, Action<PrefStore>? later = null)
    {
        using (var first = Open())
            fill(first);
        using (var second = Open())
        {
            second.MarkGoodStart().Wait();
            later?.Invoke(second);
        }
        ClearLog();
    }

    /// <summary>Files beside the save whose names start with <paramref name="name"/><c>.corrupt-</c>, main files only.</summary>
    public string[] MovedAside(string name = SqlitePrefStore.FileName) =>
        Directory.GetFileSystemEntries(Folder, name + ".corrupt-*")
            .Where(f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToArray();

    public void Dispose()
    {
        FileModes.AllowAll(Folder);
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A child process may still be letting go of a file; the OS temp cleaner gets the rest.
        }
    }
}
