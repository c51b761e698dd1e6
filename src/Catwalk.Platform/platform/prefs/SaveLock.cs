namespace Catwalk.Platform;

/// <summary>
/// A lock file beside the save (<c>prefs.db.lock</c>) held with the system's exclusive file lock for as long
/// as one game uses the save, so a second copy of the game on the same data folder finds the first one.
/// The system lets go of the lock when the process ends, however it ends; the file itself stays.
/// </summary>
public sealed class SaveLock : IDisposable
{
    private readonly FileStream? stream;

    private SaveLock(SaveLockState state, FileStream? stream, string problem)
    {
        State = state;
        this.stream = stream;
        Problem = problem;
    }

    public SaveLockState State { get; }

    /// <summary>Why the lock could not be taken, when it was not.</summary>
    public string Problem { get; }

    public static string PathFor(string savePath) => Path.GetFullPath(savePath) + ".lock";

    /// <summary>Takes the lock for the save at <paramref name="savePath"/>; never throws for a file problem.</summary>
    public static SaveLock Acquire(string savePath)
    {
        var path = PathFor(savePath);
        try
        {
            return Held(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return new SaveLock(SaveLockState.HeldElsewhere, null, e.Message);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            // A lock file that may not be written (a read-only folder) can still be locked when read.
            return ReadOnlyLock(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SaveLock(SaveLockState.Unavailable, null, e.Message);
        }
    }

    private static SaveLock ReadOnlyLock(string path)
    {
        try
        {
            return Held(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return new SaveLock(SaveLockState.HeldElsewhere, null, e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SaveLock(SaveLockState.Unavailable, null, e.Message);
        }
    }

    private static SaveLock Held(FileStream stream) => new(SaveLockState.Held, stream, "");

    // The lock is refused with EWOULDBLOCK on Linux (11) and macOS (35), and a sharing or lock
    // violation on Windows.
    private static bool IsHeldElsewhere(IOException e) =>
        e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    public void Dispose() => stream?.Dispose();
}

public enum SaveLockState
{
    /// <summary>This game holds the save.</summary>
    Held,
    /// <summary>Another running game holds the save: it must not be moved, copied over or written.</summary>
    HeldElsewhere,
    /// <summary>No lock file can be made here (a folder that cannot be written): nobody can hold it.</summary>
    Unavailable,
}
