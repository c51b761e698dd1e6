/*
 * Starts the publish script with --decide in a child process and compares what it prints with the
 * decision each case expects. A temporary folder becomes the script's whole PATH: it gets links to
 * the few system tools in Tools and, when the case has one, a small shell script named gcc. What
 * is installed on the machine therefore does not change the outcome. The folder is deleted
 * afterwards, whether the case passes or not.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// Which player's build <c>tools/build/publish-player.sh</c> makes: native where a C compiler can link a
/// program for this machine, else the ReadyToRun build on the .NET runtime, with the reason. Each case runs
/// the script with a PATH of its own, holding only the tools it needs and the compiler the case gives.
/// </summary>
public sealed class PlayerBuildTests
{
    /// <summary>
    /// Pretend compilers, of which only the exit status matters: the first reports success without
    /// producing anything, the second reports failure.
    /// </summary>
    private const string Links = "#!/bin/sh\nexit 0\n", Fails = "#!/bin/sh\nexit 1\n";

    /// <summary>
    /// A null compiler leaves gcc out of PATH, and a null CATWALK_BUILD means the variable is not
    /// set at all.
    /// </summary>
    public static TheoryData<string, string?, string?, string> Cases => new()
    {
        // RID, the compiler on PATH (its script), CATWALK_BUILD, the decision
        { "linux-x64", null, null, "readytorun: there is no C compiler (gcc or clang) to link it with" },
        { "linux-x64", Fails, null, "cannot link a program (the C library's development files are missing)" },
        { "linux-x64", Links, null, "native" },
        { "linux-x64", Links, "readytorun", "readytorun: CATWALK_BUILD=readytorun asks for it" },
        { "win-x64", Links, null, "readytorun: the native build is made for Linux here" },
    };

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void The_native_build_is_chosen_only_where_it_can_be_linked(string rid, string? compiler, string? asked, string decision)
    {
        Skip.IfNot(OperatingSystem.IsLinux() && RuntimeInformation.OSArchitecture == Architecture.X64 && File.Exists("/bin/bash"),
            "the cases are decided for an x64 Linux machine, by a shell script");
        var bin = Directory.CreateTempSubdirectory("catwalk-build-path-").FullName;
        try
        {
            // Links rather than the tools' own folder on PATH, because /usr/bin may also hold a
            // real gcc or clang, which would spoil the case without a compiler.
            foreach (var tool in Tools)
                File.CreateSymbolicLink(Path.Combine(bin, tool), Which(tool));
            if (compiler is not null)
            {
                var gcc = Path.Combine(bin, "gcc");
                File.WriteAllText(gcc, compiler);
                if (OperatingSystem.IsLinux()) File.SetUnixFileMode(gcc, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
            var start = new ProcessStartInfo("/bin/bash") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { Script, "--decide", rid }) start.ArgumentList.Add(a);
            // Bash itself is started by its full path, so it needs no place in this PATH.
            start.Environment["PATH"] = bin;
            // The child inherits the test process's environment, so a CATWALK_BUILD set by whoever
            // runs the tests has to be removed or it would decide the case.
            if (asked is null) start.Environment.Remove("CATWALK_BUILD"); else start.Environment["CATWALK_BUILD"] = asked;
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd().Trim();
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();

            Assert.True(process.ExitCode == 0, $"exit {process.ExitCode}: {errors}");
            if (decision == "native") Assert.Equal("native", output);
            else
            {
                // The reason is matched as a part of the output, since the script may word more
                // around it. Replace drops the prefix from rows that carry it and leaves the
                // "cannot link a program" row as it is.
                Assert.StartsWith("readytorun: ", output, StringComparison.Ordinal);
                Assert.Contains(decision.Replace("readytorun: ", "", StringComparison.Ordinal), output, StringComparison.Ordinal);
            }
        }
        finally
        {
            Directory.Delete(bin, recursive: true);
        }
    }

    private static string Script
    {
        get
        {
            // Climbs from the test binaries' folder to the first parent holding Catwalk.sln;
            // running out of parents leaves root null and throws below.
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (root is not null && !File.Exists(Path.Combine(root.FullName, "Catwalk.sln"))) root = root.Parent;
            return Path.Combine(root?.FullName ?? throw new InvalidOperationException("The tests do not run inside the repository."), "tools", "build", "publish-player.sh");
        }
    }

    private static readonly string[] Tools = ["uname", "dirname"];
    private static readonly string[] ToolFolders = ["/usr/bin", "/bin"];

    /// <summary>
    /// The first folder that has the tool wins, /usr/bin before /bin; a missing tool fails the test
    /// instead of skipping it.
    /// </summary>
    private static string Which(string tool) =>
        ToolFolders.Select(d => Path.Combine(d, tool)).FirstOrDefault(File.Exists)
        ?? throw new FileNotFoundException($"{tool} is not in /usr/bin or /bin");
}
