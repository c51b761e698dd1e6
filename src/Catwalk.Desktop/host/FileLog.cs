using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// The desktop's log: every line goes to the standard error stream and to catwalk.log in the data folder
/// (the previous run's log is kept as catwalk.previous.log). Safe from any thread; a log file that cannot
/// be written leaves the console log working.
/// </summary>
internal sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "catwalk.log";
    public const string PreviousFileName = "catwalk.previous.log";

    private readonly object gate = new();
    private readonly StreamWriter? file;

    public FileLog(string folder)
    {
        try
        {
            var path = Path.Combine(folder, FileName);
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log file cannot be written in {folder} ({e.Message}); logging to the console only.");
        }
    }

    public void Write(string line)
    {
        var stamped = $"{DateTime.Now:HH:mm:ss.fff} {line}";
        lock (gate)
        {
            Console.Error.WriteLine(stamped);
            try { file?.WriteLine(stamped); }
            catch (IOException) { }
        }
    }

    public void Dispose()
    {
        lock (gate) file?.Dispose();
    }
}
