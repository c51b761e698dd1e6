/*
 * Runs the packaging script with sh on a copy of the package in a scratch folder, then reads the
 * menu entry it wrote. Install starts the script with XDG_DATA_HOME pointed into the scratch
 * folder, so the user's own menu is left alone. ExecArguments undoes the escaping of the Exec
 * line, and the result must be exactly one argument: the program's path. A second run with
 * --remove must delete the entry.
 */
using System.Diagnostics;
using System.Text;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// The Linux package's install-desktop-entry.sh, run from a folder whose name holds every character a
/// menu entry's Exec line must escape: the entry it writes starts exactly the package's program, and
/// --remove takes it away again.
/// </summary>
public sealed class DesktopEntryInstallTests : IDisposable
{
    private readonly string scratch = Directory.CreateTempSubdirectory("catwalk-entry-").FullName;

    public void Dispose()
    {
        // A folder that cannot be deleted for an IOException is left behind rather than failing a
        // test that has already finished.
        try { Directory.Delete(scratch, recursive: true); } catch (IOException) { }
    }

    [SkippableTheory]
    [InlineData("Catwalk")]
    [InlineData("my games/Cat walk")]
    [InlineData("odd \"quoted\" $HOME `tick` back\\slash 100%")]
    public void The_entry_starts_the_packages_own_program_and_goes_away_on_remove(string folderName)
    {
        Skip.If(!OperatingSystem.IsLinux() || VirtualDisplay.FindOnPath("sh") is null, "the installer is a Linux shell script");
        // A name with a slash gives nested folders, which CreateDirectory makes in one go.
        var package = Path.Combine(scratch, "unpacked", folderName);
        Directory.CreateDirectory(package);
        var source = Path.Combine(WindowRun.RepositoryRoot, "packaging", "linux");
        foreach (var file in Directory.GetFiles(source)) File.Copy(file, Path.Combine(package, Path.GetFileName(file)));
        // Four bytes are enough here, as the test only asks whether the icon arrived and never
        // decodes it.
        File.WriteAllBytes(Path.Combine(package, "catwalk.png"), [0x89, (byte)'P', (byte)'N', (byte)'G']);
        var data = Path.Combine(scratch, "data");

        Assert.Equal(0, Install(package, data));
        var entry = Path.Combine(data, "applications", "catwalk.desktop");
        var exec = File.ReadAllLines(entry).Single(l => l.StartsWith("Exec=", StringComparison.Ordinal))["Exec=".Length..];
        // Comparing the whole list also catches a path split at a space, which would give two
        // arguments.
        Assert.Equal([Path.Combine(package, "catwalk")], ExecArguments(exec));
        Assert.True(File.Exists(Path.Combine(data, "icons", "hicolor", "256x256", "apps", "catwalk.png")));

        Assert.Equal(0, Install(package, data, "--remove"));
        Assert.False(File.Exists(entry));
    }

    private static int Install(string package, string dataHome, params string[] args)
    {
        var start = new ProcessStartInfo("sh") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(package, "install-desktop-entry.sh"));
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["XDG_DATA_HOME"] = dataHome;
        using var process = Process.Start(start)!;
        // Standard error is read in the background while standard output is drained. Reading one
        // after the other could hang both sides once the script filled the pipe not being read.
        var said = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // A failing script stops the test here with its own error text, so callers only ever get 0
        // back.
        Assert.True(process.ExitCode == 0, said.Result);
        return process.ExitCode;
    }

    /// <summary>An Exec value read as a menu reads it: the string's escapes first, then quoted arguments, "%%" for "%".</summary>
    private static List<string> ExecArguments(string value)
    {
        // The order of the two passes matters. A backslash in the folder name is written as four:
        // this pass makes them two, and the quoted pass below makes them one. Likewise two
        // backslashes and a dollar sign become one and a dollar sign, then the dollar sign alone.
        var unescaped = new StringBuilder();
        for (var i = 0; i < value.Length; i++)
            unescaped.Append(value[i] == '\\' && i + 1 < value.Length && value[i + 1] == '\\' ? value[++i] : value[i]);
        var text = unescaped.ToString();
        var arguments = new List<string>();
        var current = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            // Inside quotes a backslash escapes only a double quote, backtick, dollar sign or
            // backslash; before anything else it is kept as a plain character. This must be tested
            // before the quote branch, or an escaped quote would end the argument.
            if (quoted && c == '\\' && i + 1 < text.Length && "\"`$\\".Contains(text[i + 1], StringComparison.Ordinal)) current.Append(text[++i]);
            else if (c == '"') quoted = !quoted;
            else if (c == '%' && i + 1 < text.Length && text[i + 1] == '%') { current.Append('%'); i++; }
            else if (c == ' ' && !quoted) { if (current.Length > 0) arguments.Add(current.ToString()); current.Clear(); }
            else current.Append(c);
        }
        // The last argument has no space after it to close it, so it is added here.
        if (current.Length > 0) arguments.Add(current.ToString());
        return arguments;
    }
}
