using BenchmarkDotNet.Attributes;
using Catwalk.Desktop;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Bench;

/// <summary>
/// One desktop frame of the gallery (every kind of drawing at once), of the level screen (the game's
/// busiest), of the main menu with its particles and of level selection while it scrolls, against an
/// empty raylib frame, in the same 720×1280 window and the same renderer (Mesa's software one under
/// Xvfb). All include raylib's buffer swap and input poll.
/// </summary>
[MemoryDiagnoser]
public class DesktopFrameBench : IDisposable
{
    private const int Width = 720, Height = 1280;
    private Engine gallery = null!, level = null!, menu = null!, selection = null!;
    private ScrollView list = null!;
    private int scrollFrame;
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
        menu = Boot(new LaunchOptions { Seed = 1 }, ReturningPlayer());
        selection = Boot(new LaunchOptions { Scene = 1, Seed = 1 }, ReturningPlayer());
        list = selection.FindObjectOfType<ScrollView>(includeInactive: true)!;
        for (var i = 0; i < 360; i++) // every picture rasterised, every layout cached, the entrances over
        {
            GalleryFrame();
            LevelFrame();
            MenuFrame();
            SelectionScrollingFrame();
        }
    }

    private static Engine Boot(LaunchOptions options, PrefStore? prefs = null) => GameBoot.Boot(options, GameBoot.Services(options,
        new HeadlessDevice(DesktopBenchWindow.ScratchFolder("frame")), DesktopBenchWindow.Quiet, prefs ?? new MemoryPrefStore(), SilentAudio.Instance));

    /// <summary>A player past the consent with ten levels open, so the menu opens and the list has stars and locks.</summary>
    private static MemoryPrefStore ReturningPlayer()
    {
        var prefs = new MemoryPrefStore();
        prefs.SetInt("PP", 1);
        prefs.SetInt("ISfIRST", 1);
        prefs.SetInt("level", 10);
        for (var i = 0; i < 9; i++) prefs.SetInt("Stars" + i, 1 + i % 3);
        return prefs;
    }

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

    [Benchmark]
    public void MenuFrame() => Frame(menu);

    /// <summary>The list moves every frame, down and back up over four seconds.</summary>
    [Benchmark]
    public void SelectionScrollingFrame()
    {
        scrollFrame = (scrollFrame + 1) % 240;
        list.SetOffset(list.MaxOffset * (scrollFrame < 120 ? scrollFrame : 240 - scrollFrame) / 120f);
        Frame(selection);
    }

    private void Frame(Engine engine)
    {
        engine.Tick(1f / 60f);
        graphics.Prepare();
        graphics.Render(engine, view, whole: false, check: false);
        Raylib.BeginDrawing();
        graphics.Present(engine, view);
        Raylib.EndDrawing();
    }
}
