/*
 * Measures the managed memory and time a gallery frame costs in a real window, split into tick
 * with prepare, drawing, and the end of the frame. It prints averages and asserts nothing, and it
 * returns at once unless CW_PROBE is set.
 */
using Catwalk.Desktop;
using Catwalk.Platform;
using Raylib_cs;
using Xunit.Abstractions;
namespace Catwalk.Tests.Desktop;
public sealed class TmpAllocProbe(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        if (Environment.GetEnvironmentVariable("CW_PROBE") is null) return;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(720, 1280, "p");
        // Zero lifts raylib's frame rate cap, so its waiting does not count in the end time.
        Raylib.SetTargetFPS(0);
        var log = new MemoryLog();
        var graphics = new DesktopGraphics(new ArtPreparer(ArtLibrary.Embedded, null, log), true, log);
        var engine = GameBoot.Boot(new LaunchOptions { Gallery = true, Seed = 1 }, new EngineServices { Prefs = new MemoryPrefStore(), Random = new SeededRandom(1), Clock = new FakeClock(new DateTime(2026,1,1,0,0,0,DateTimeKind.Utc)), Device = new HeadlessDevice("/tmp"), Log = log });
        var view = Letterbox.Fit(720, 1280);
        void Frame() { engine.Tick(1f/60f); graphics.Prepare(); Raylib.BeginDrawing(); graphics.Draw(engine, view); Raylib.EndDrawing(); }
        // Warms up first, to keep one-time costs such as JIT compilation out of the averages.
        for (int i = 0; i < 200; i++) Frame();
        long tick = 0, draw = 0, end = 0; var sw = new System.Diagnostics.Stopwatch(); double tickMs = 0, drawMs = 0, endMs = 0;
        for (int i = 0; i < 200; i++)
        {
            // The counter covers this thread only; allocations on other threads do not show.
            var a = GC.GetAllocatedBytesForCurrentThread(); sw.Restart();
            engine.Tick(1f/60f); graphics.Prepare();
            var b = GC.GetAllocatedBytesForCurrentThread(); tickMs += sw.Elapsed.TotalMilliseconds; sw.Restart();
            // Flushing the batch here counts its cost as drawing instead of leaving it to
            // EndDrawing.
            Raylib.BeginDrawing(); graphics.Draw(engine, view); Rlgl.DrawRenderBatchActive();
            var c = GC.GetAllocatedBytesForCurrentThread(); drawMs += sw.Elapsed.TotalMilliseconds; sw.Restart();
            Raylib.EndDrawing();
            var d = GC.GetAllocatedBytesForCurrentThread(); endMs += sw.Elapsed.TotalMilliseconds;
            tick += b - a; draw += c - b; end += d - c;
        }
        output.WriteLine($"per frame: tick {tick/200} B {tickMs/200:0.00} ms, draw {draw/200} B {drawMs/200:0.00} ms, end {end/200} B {endMs/200:0.00} ms");
        // Graphics go first, while the window's OpenGL context still exists.
        graphics.Dispose(); Raylib.CloseWindow();
    }
}
