using BenchmarkDotNet.Attributes;
using Catwalk.Desktop;
using Catwalk.Game;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Bench;

/// <summary>
/// The dress-up screen against the gallery's frame, in one run and one 720×1280 window: the screen's start
/// (the whole level scene built, every item button priced and placed, its first frame) and its desktop frame
/// with an item panel open. Needs a display: run under xvfb-run like the other desktop benchmarks.
/// </summary>
[MemoryDiagnoser]
public class DressUpBench : IDisposable
{
    private const int Width = 720, Height = 1280;
    private Engine gallery = null!;
    private Engine dressUp = null!;
    private DesktopGraphics graphics = null!;
    private ViewRect view;

    private static EngineServices Services() => CatwalkGame.AddOutsideServices(new EngineServices
    {
        Prefs = new MemoryPrefStore(),
        Random = new SeededRandom(1),
        Clock = new FakeClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)),
        Device = new HeadlessDevice(Path.GetTempPath()),
        Log = DesktopBenchWindow.Quiet,
    });

    [GlobalSetup]
    public void Setup()
    {
        DesktopBenchWindow.Open(Width, Height);
        graphics = new DesktopGraphics(new ArtPreparer(ArtLibrary.Embedded, null, DesktopBenchWindow.Quiet), synchronousArt: true, FontSet.Prepare(), DesktopBenchWindow.Quiet);
        view = Letterbox.Fit(Width, Height);
        gallery = GameBoot.Boot(new LaunchOptions { Gallery = true, Seed = 1 }, Services());
        dressUp = CatwalkGame.Boot(Services(), new BootOptions { Level = 2 });
        ScreenPoses.Apply(dressUp, "item_panel");
        for (var i = 0; i < 330; i++) Draw(dressUp); // the entrance is over and the tops panel is open
        for (var i = 0; i < 120; i++) Draw(gallery);
    }

    [GlobalCleanup]
    public void Dispose()
    {
        graphics.Dispose();
        Raylib.CloseWindow();
        GC.SuppressFinalize(this);
    }

    private void Draw(Engine engine)
    {
        engine.Tick(1f / 60f);
        graphics.Prepare();
        Raylib.BeginDrawing();
        graphics.Draw(engine, view);
        Raylib.EndDrawing();
    }

    [Benchmark(Baseline = true)]
    public void GalleryFrame() => Draw(gallery);

    [Benchmark]
    public void DressUpFrameWithPanelOpen() => Draw(dressUp);

    [Benchmark]
    public Engine DressUpStart()
    {
        var engine = CatwalkGame.Boot(Services(), new BootOptions { Level = 4 });
        engine.Tick(1f / 60f);
        return engine;
    }
}
