using System.Text;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// The desktop's log: every line goes to the standard error stream and to catwalk.log in the data folder
/// (the previous run's log is kept as catwalk.previous.log). Safe from any thread. The file is written
/// without a buffer, so every line is on disk when Write returns and closing has nothing left to write;
/// the first write the disk refuses (a full disk, a removed folder) is said once on the standard error
/// stream and the file is dropped, the console log going on. Logging never stops the game.
/// </summary>
internal sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "catwalk.log";
    public const string PreviousFileName = "catwalk.previous.log";

    private readonly object gate = new();
    private readonly TextWriter console;
    private readonly string path;
    private Stream? file;

    public FileLog(string folder) : this(folder, Console.Error)
    {
    }

    internal FileLog(string folder, TextWriter console)
    {
        this.console = console;
        path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console.WriteLine($"The log file cannot be written in {folder} ({e.Message}); logging to the console only.");
        }
    }

    /// <summary>A log writing to <paramref name="stream"/> (named <paramref name="name"/> in its messages), for tests.</summary>
    internal FileLog(Stream stream, string name, TextWriter console) => (file, path, this.console) = (stream, name, console);

    public void Write(string line)
    {
        var stamped = $"{DateTime.Now:HH:mm:ss.fff} {line}";
        lock (gate)
        {
            console.WriteLine(stamped);
            if (file is null) return;
            try
            {
                file.Write(Encoding.UTF8.GetBytes(stamped + "\n"));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                console.WriteLine($"The log file {path} cannot be written any more ({e.Message}); logging to the console only.");
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate) Close();
    }

    private void Close()
    {
        try { file?.Dispose(); }
        catch (IOException) { }
        file = null;
    }
}
