using Catwalk.Platform;
using Catwalk.Tests.Desktop;
using Xunit.Abstractions;

namespace Catwalk.Tests.Keyboard;

/// <summary>
/// Keys as quick as synthesised ones on the real executable: letters and Backspaces sent together reach the
/// window between two frames, and the profile's name box must still take every one, in order.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class KeyBurstWindowTests(ITestOutputHelper output)
{
    private const int BackSpace = 0xff08, Return = 0xff0d, Control = 0xffe3;

    private static (int, bool)[] Taps(params int[] keysyms) => keysyms.SelectMany(k => new[] { (k, true), (k, false) }).ToArray();

    [SkippableFact]
    public void A_burst_of_letters_and_backspaces_within_one_frame_is_typed_in_order()
    {
        Skip.IfNot(VirtualDisplay.IsAvailable, VirtualDisplay.Missing);
        var xvfb = VirtualDisplay.Xvfb;
        Skip.If(xvfb is null, "Xvfb is not installed; there is no screen of the test's own to type into.");
        Skip.IfNot(XTest.IsAvailable, "the X test extension's library (libXtst) is missing; nothing to type with.");
        var scratch = Directory.CreateTempSubdirectory("catwalk-key-burst-").FullName;
        using var server = XServer.Start("540x960", xvfb!);
        try
        {
            Assert.True(XTest.WaitFor(server.Name, TimeSpan.FromSeconds(10)), $"Xvfb {server.Name} did not start");
            var data = Path.Combine(scratch, "data");
            var pictures = Path.Combine(scratch, "pictures");
            using var run = FirstFrameGame.Start(server.Name, data, pictures, "--pose", "avatars");
            // The profile opens with the name selected; the burst types over it, and its Ctrl+S says when the frame took it.
            Assert.True(run.WaitFor("The pose avatars is up."), run.Log);
            XTest.Keys(server.Name, [.. Taps('x', 'y', BackSpace, BackSpace, 'm', 'i', 'r', 'a', 'x', BackSpace, Return),
                (Control, true), ('s', true), ('s', false), (Control, false)]);
            Assert.True(run.WaitFor("Saved a screenshot to "), run.Log);
            using (var stop = System.Diagnostics.Process.Start("kill", ["-TERM", run.Process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])) stop.WaitForExit();
            Assert.True(run.Process.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not stop");
            output.WriteLine(run.Log);

            using var save = new SqlitePrefStore(Path.Combine(data, SqlitePrefStore.FileName), _ => { });
            Assert.Equal("mira", save.GetString("Name"));
        }
        finally
        {
            try { Directory.Delete(scratch, recursive: true); } catch (IOException) { }
        }
    }
}
