using Catwalk.Platform;

namespace Catwalk.Desktop;

public static class Program
{
    /// <summary>The exit code of a copy that found another copy running on the same data folder.</summary>
    public const int AlreadyRunning = 3;

    public static int Main(string[] args)
    {
        StartUpTrace.Begin();
        NativeHeap.Settle();
        if (!LaunchOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"catwalk: {error}\n\n{LaunchOptions.Usage}");
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        var dataFolder = DataFolder.Default("Catwalk");
        if (!DataFolder.TryCreate(dataFolder, out var problem))
            Console.Error.WriteLine($"Catwalk cannot create its data folder {dataFolder} ({problem}); " +
                                    "the game runs, but nothing of this session will be kept.");
        // Taken before the log is opened: a second copy must not even rotate the first one's log.
        using var saveLock = SaveLock.Acquire(Path.Combine(dataFolder, SqlitePrefStore.FileName));
        if (saveLock.State == SaveLockState.HeldElsewhere)
        {
            PlayerNotice.Show(new SaveInUseException(Path.Combine(dataFolder, SqlitePrefStore.FileName)).Message);
            return AlreadyRunning;
        }
        using var log = new FileLog(dataFolder);
        if (HomeFolder.Notice is { } homeless) log.Write(homeless);
        try
        {
            return new DesktopHost(options, dataFolder, log, saveLock).Run();
        }
        catch (Exception e)
        {
            log.Write($"Catwalk stopped on an error: {e}");
            return 1;
        }
    }
}
