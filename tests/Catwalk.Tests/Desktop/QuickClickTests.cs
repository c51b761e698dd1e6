using System.Diagnostics;
using System.Runtime.InteropServices;
using Catwalk.Desktop;
using SkiaSharp;
using Xunit.Abstractions;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// A click as quick as a synthesised one (press and release sent together, so they reach the window
/// between two frames) on the real executable: a virtual screen the size of the window, the click sent
/// through the X server's test extension once the first frame is up.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed partial class QuickClickTests(ITestOutputHelper output)
{
    private const int Width = 540, Height = 960;

    [SkippableFact]
    public void A_press_and_release_sent_together_still_click_the_button()
    {
        Skip.IfNot(VirtualDisplay.IsAvailable, VirtualDisplay.Missing);
        var xvfb = VirtualDisplay.Xvfb;
        Skip.If(xvfb is null, "Xvfb is not installed; there is no screen of the test's own to send the click to.");
        Skip.IfNot(XTest.IsAvailable, "the X test extension's library (libXtst) is missing; nothing to send the click with.");
        var scratch = Directory.CreateTempSubdirectory("catwalk-quick-click-").FullName;
        using var server = XServer.Start($"{Width}x{Height}", xvfb!);
        var display = server.Name;
        try
        {
            Assert.True(XTest.WaitFor(display, TimeSpan.FromSeconds(10)), $"Xvfb {display} did not start");
            var shot = Path.Combine(scratch, "shot.png");
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                [WindowRun.DesktopDll, "--gallery", "--frames", "900", "--screenshot", shot])
            {
                RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false,
            };
            start.Environment["DISPLAY"] = display;
            start.Environment["CATWALK_DATA_DIR"] = Path.Combine(scratch, "data");
            using var game = Process.Start(start)!;
            var log = new System.Text.StringBuilder();
            var firstFrame = new ManualResetEventSlim();
            game.ErrorDataReceived += (_, e) =>
            {
                if (e.Data is null) return;
                lock (log) log.AppendLine(e.Data);
                if (e.Data.Contains(StartUp.FirstFrameLine, StringComparison.Ordinal)) firstFrame.Set();
            };
            game.BeginErrorReadLine();
            game.BeginOutputReadLine();
            // A game that stops before its first frame is reported at once, with what it said.
            var until = DateTime.UtcNow + TimeSpan.FromSeconds(60);
            while (!firstFrame.Wait(100) && !game.HasExited && DateTime.UtcNow < until) { }
            lock (log) Assert.True(firstFrame.IsSet, $"the game drew no frame{(game.HasExited ? $" (exit code {game.ExitCode})" : "")}:\n{log}");

            var at = new ExpectedView(0, 0, Width, Height).ToWindow(GalleryLayout.PaintButton);
            XTest.QuickClick(display, (int)at.X, (int)at.Y);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not finish its frames");
            game.WaitForExit();
            lock (log) output.WriteLine(log.ToString());

            using var bitmap = SKBitmap.Decode(shot);
            var box = new ExpectedView(0, 0, Width, Height).ToWindow(GalleryLayout.PaintBox);
            var seen = bitmap.GetPixel((int)box.X, (int)box.Y);
            var after = GalleryLayout.PaintAfter;
            Assert.True(Math.Abs(seen.Red - after.r * 255) < 5 && Math.Abs(seen.Green - after.g * 255) < 5 && Math.Abs(seen.Blue - after.b * 255) < 5,
                $"the paint box shows {seen} after the quick click, not the painted colour");
        }
        finally
        {
            try { Directory.Delete(scratch, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>The X server's test extension: pointer moves and button events as if from the device.</summary>
    private static partial class XTest
    {
        private const string X11 = "libX11.so.6", Xtst = "libXtst.so.6";

        public static bool IsAvailable => NativeLibrary.TryLoad(Xtst, out _) && NativeLibrary.TryLoad(X11, out _);

        public static bool WaitFor(string display, TimeSpan limit)
        {
            var until = DateTime.UtcNow + limit;
            while (DateTime.UtcNow < until)
            {
                var d = XOpenDisplay(display);
                if (d != 0)
                {
                    _ = XCloseDisplay(d);
                    return true;
                }
                Thread.Sleep(50);
            }
            return false;
        }

        /// <summary>Moves the pointer to (x, y), lets it settle, then sends a press and a release in one go.</summary>
        public static void QuickClick(string display, int x, int y)
        {
            var d = XOpenDisplay(display);
            Assert.NotEqual(0, d);
            _ = XTestFakeMotionEvent(d, 0, x, y, 0);
            _ = XSync(d, 0);
            Thread.Sleep(300);
            _ = XTestFakeButtonEvent(d, 1, 1, 0);
            _ = XTestFakeButtonEvent(d, 1, 0, 0);
            _ = XSync(d, 0);
            _ = XCloseDisplay(d);
        }

        [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
        private static partial nint XOpenDisplay(string name);

        [LibraryImport(X11)]
        private static partial int XCloseDisplay(nint display);

        [LibraryImport(X11)]
        private static partial int XSync(nint display, int discard);

        [LibraryImport(Xtst)]
        private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);

        [LibraryImport(Xtst)]
        private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, ulong delay);
    }
}
