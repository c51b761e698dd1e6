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
public sealed class QuickClickTests(ITestOutputHelper output)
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
            using var run = FirstFrameGame.Start(display, Path.Combine(scratch, "data"), pictures: null, "--gallery", "--frames", "900", "--screenshot", shot);
            var game = run.Process;

            var at = new ExpectedView(0, 0, Width, Height).ToWindow(GalleryLayout.PaintButton);
            XTest.QuickClick(display, (int)at.X, (int)at.Y);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not finish its frames");
            game.WaitForExit();
            output.WriteLine(run.Log);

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
}
