using Catwalk.Desktop;
using Catwalk.Platform;
using Catwalk.Tests.Prefs;

namespace Catwalk.Tests.Desktop;

/// <summary>A log the disk refuses is said once and dropped; it never stops the game, not even at its close.</summary>
public sealed class FileLogTests
{
    [SkippableFact]
    public void A_log_on_a_full_disk_is_said_once_on_the_console_and_closing_it_cannot_throw()
    {
        Skip.IfNot(File.Exists("/dev/full"), "this system has no /dev/full to play a full disk");
        var console = new StringWriter();
        var log = new FileLog(new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0), "/dev/full", console);

        for (var i = 0; i < 3; i++) log.Write($"line {i}");
        log.Dispose();
        log.Write("after the close");

        var lines = console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines, l => l.Contains("The log file /dev/full cannot be written any more", StringComparison.Ordinal));
        foreach (var said in new[] { "line 0", "line 2", "after the close" })
            Assert.Single(lines, l => l.EndsWith(" " + said, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_line_is_in_the_file_when_write_returns()
    {
        using var temp = new TempSaveFolder();
        using var log = new FileLog(temp.Folder, TextWriter.Null);
        log.Write("a purchase of 250 coins");
        using var reader = new StreamReader(new FileStream(Path.Combine(temp.Folder, FileLog.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.EndsWith(" a purchase of 250 coins\n", reader.ReadToEnd(), StringComparison.Ordinal);
    }
}

/// <summary>The real game on a disk that is full before it starts, in a mount namespace of the test's own.</summary>
[Collection(WindowCollection.Name)]
public sealed class FullDiskTests
{
    [SkippableFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void The_game_on_a_full_disk_keeps_its_save_runs_and_closes_cleanly()
    {
        Skip.IfNot(VirtualDisplay.IsAvailable, VirtualDisplay.Missing);
        Skip.If(MountNamespace.Missing is not null, MountNamespace.Missing);

        using var temp = new TempSaveFolder();
        using (var store = temp.Open()) store.Commit(new PrefChange().SetInt("Coins", 4321).SetInt("ISfIRST", 1));
        var disk = Directory.CreateDirectory(Path.Combine(temp.Folder, "disk")).FullName;
        var after = Path.Combine(temp.Folder, "after");
        // Inside the namespace: a 2 MB disk with the save on it, filled to the last byte, then the game;
        // what the disk holds afterwards is copied out before the namespace (and its disk) goes.
        const string Script = """
            mount -t tmpfs -o size=2m tmpfs "$1" && mkdir "$1/data" && cp "$2"/prefs.db "$1/data/" || exit 90
            dd if=/dev/zero of="$1/fill" bs=64k >/dev/null 2>&1
            disk="$1"; after="$3"; shift 3
            "$@"; code=$?
            cp -r "$disk/data" "$after"
            exit $code
            """;
        var (code, output) = WindowRun.Run(["--frames", "60"], Path.Combine(disk, "data"),
            start => MountNamespace.Wrap(start, Script, disk, temp.Folder, after));

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.Single(output.Split('\n'), l => l.Contains("cannot be written any more", StringComparison.Ordinal) || l.Contains("The log file cannot be written", StringComparison.Ordinal));
        var values = new Dictionary<string, PrefValue>();
        PrefDatabase.ReadOnly(Path.Combine(after, SqlitePrefStore.FileName), values);
        Assert.Equal(PrefValue.Of(4321), values["Coins"]);
    }
}
