using BenchmarkDotNet.Attributes;
using Catwalk.Desktop;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Bench;

/// <summary>
/// One desktop frame of the gallery (every kind of drawing at once) and of the level screen (the game's
/// busiest) against an empty raylib frame, in the same 720×1280 window and the same renderer (Mesa's
/// software one under Xvfb). All include raylib's buffer swap and input poll.
/// </summary>
[MemoryDiagnoser]
public class DesktopFrameBench : IDisposable
{
    private const int Width = 720, Height = 1280;
    private Engine gallery = null!, level = null!;
    private DesktopGraphics graphics = null!;
    private ViewRect view;

    [GlobalSetup]
    public void Setup()
    {
        DesktopBenchWindow.Open(Width, Height);
        var log = DesktopBenchWindow.Quiet;
        graphics = new DesktopGraphics(new ArtPreparer(ArtLibrary.Embedded, null, log), synchronousArt: true, FontSet.Prepare(), log);
        view = Letterbox.Fit(Width, Height);
        gallery = Boot(new LaunchOptions { Gallery = true, Seed = 1 });
        level = Boot(new LaunchOptions { Level = 1, Seed = 1 });
        for (var i = 0; i < 240; i++) // every picture rasterised, every layout cached, the level's entrance over
        {
            GalleryFrame();
            LevelFrame();
        }
    }

    private static Engine Boot(LaunchOptions options) => GameBoot.Boot(options, GameBoot.Services(options,
        new HeadlessDevice(DesktopBenchWindow.ScratchFolder("frame")), DesktopBenchWindow.Quiet, new MemoryPrefStore(), SilentAudio.Instance));

    [GlobalCleanup]
    public void Dispose()
    {
        graphics.Dispose();
        Raylib.CloseWindow();
        GC.SuppressFinalize(this);
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(DesktopGraphics.BarColour);
        Raylib.EndDrawing();
    }

    [Benchmark]
    public void GalleryFrame() => Frame(gallery);

    [Benchmark]
    public void LevelFrame() => Frame(level);

    private void Frame(Engine engine)
    {
        engine.Tick(1f / 60f);
        graphics.Prepare();
        Raylib.BeginDrawing();
        graphics.Draw(engine, view);
        Raylib.EndDrawing();
    }
}
