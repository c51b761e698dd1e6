using System.Runtime.InteropServices;

namespace Catwalk.Desktop;

/// <summary>
/// Turns SIGTERM, SIGINT (Ctrl+C) and SIGHUP (a closed terminal) into a request that the frame loop answers
/// by closing the game as it does for a closed window: the save folded into its file, the window's size
/// kept, a log line. A second signal of the same kind ends the process at once, as usual.
/// </summary>
internal sealed class CloseSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];
    private volatile string? reason;

    public CloseSignals()
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // This system has no such signal; there is nothing to answer.
            }
        }
    }

    /// <summary>The signal that asked the game to close, or null.</summary>
    public string? Reason => reason;

    private void OnSignal(PosixSignalContext context)
    {
        if (reason is not null) return;
        context.Cancel = true;
        reason = context.Signal switch
        {
            PosixSignal.SIGTERM => "SIGTERM",
            PosixSignal.SIGINT => "SIGINT",
            PosixSignal.SIGHUP => "SIGHUP",
            var other => other.ToString(),
        };
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
