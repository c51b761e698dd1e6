using Catwalk.Platform;

namespace Catwalk.Tests.Prefs;

/// <summary>A scratch folder for one test's save files, removed afterwards; collects the store's log lines.</summary>
internal sealed class TempSaveFolder : IDisposable
{
    public TempSaveFolder()
    {
        Folder = Path.Combine(Path.GetTempPath(), "catwalk-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }
    public string SavePath => Path.Combine(Folder, SqlitePrefStore.FileName);
    public List<string> Log { get; } = [];

    public SqlitePrefStore Open() => new(SavePath, Log.Add);

    /// <summary>Files beside the save whose names start with <c>prefs.db.corrupt-</c>, main files only.</summary>
    public string[] MovedAside() =>
        Directory.GetFiles(Folder, SqlitePrefStore.FileName + ".corrupt-*")
            .Where(f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToArray();

    public void Dispose()
    {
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
