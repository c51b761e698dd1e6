/*
 * Runs the helper assembly from the test output folder under the dotnet host, passing each
 * argument on separately so that spaces need no quoting. Both output streams are redirected, and
 * the caller has to read them and dispose of the process.
 */
using System.Diagnostics;

namespace Catwalk.Tests.Prefs;

/// <summary>Starts the save-durability helper (built beside the tests) with its output read back.</summary>
internal static class KillChild
{
    public static Process Start(params string[] args)
    {
        var childDll = Path.Combine(AppContext.BaseDirectory, "Catwalk.PrefsKillChild.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(childDll);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        return Process.Start(start) ?? throw new InvalidOperationException("could not start " + childDll);
    }
}
