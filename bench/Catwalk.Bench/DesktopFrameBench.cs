using BenchmarkDotNet.Attributes;
using Catwalk.Desktop;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Bench;

/// <summary>
/// One desktop frame of the gallery (the busiest screen the window has: every kind of drawing at once)
/// against an empty raylib frame, in the same 720×1280 window and the same renderer (Mesa's software one
/// under Xvfb). Both include raylib's buffer swap and input poll.
/// </summary>
[MemoryDiagnoser]
public class DesktopFrameBench
{
    private const int Width = 720, Height = 1280;
    private Engine engine = null!;
    private DesktopGraphics graphics = null!;
    private ViewRect view;

    [GlobalSetup]
    public void Setup()
    {
        DesktopBenchWindow.Open(Width, Height);
        var log = DesktopBenchWindow.Quiet;
        graphics = new DesktopGraphics(new ArtPreparer(ArtLibrary.Embedded, null, log), synchronousArt: true, log);
        engine = GameBoot.Boot(new LaunchOptions { Gallery = true, Seed = 1 }, new EngineServices
        {
            Prefs = new MemoryPrefStore(),
            Random = new SeededRandom(1),
            Clock = new FakeClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)),
            Device = new HeadlessDevice(Path.GetTempPath()),
            Log = log,
        });
        view = Letterbox.Fit(Width, Height);
        for (var i = 0; i < 120; i++) GalleryFrame(); // every picture rasterised, every layout cached
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        graphics.Dispose();
        Raylib.CloseWindow();
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(DesktopGraphics.BarColour);
        Raylib.EndDrawing();
    }

    [Benchmark]
    public void GalleryFrame()
    {
        engine.Tick(1f / 60f);
        graphics.Prepare();
        Raylib.BeginDrawing();
        graphics.Draw(engine, view);
        Raylib.EndDrawing();
    }
}
