using Catwalk.Desktop;
using Catwalk.Game;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Bench;

/// <summary>
/// What the screen benchmarks share: one 720×1280 window with the game's renderer, games booted on the
/// headless services (saves in memory, a seeded random, a fixed clock), and a frame ticked and drawn the way
/// the window's loop does it.
/// </summary>
internal sealed class BenchScreen : IDisposable
{
    public const int Width = 720, Height = 1280;
    private readonly DesktopGraphics graphics;
    private readonly ViewRect view;

    public BenchScreen()
    {
        DesktopBenchWindow.Open(Width, Height);
        graphics = new DesktopGraphics(new ArtPreparer(ArtLibrary.Embedded, null, DesktopBenchWindow.Quiet), synchronousArt: true, FontSet.Prepare(), DesktopBenchWindow.Quiet);
        view = Letterbox.Fit(Width, Height);
    }

    /// <summary>The services a benchmark's game runs on; the clock stands at <paramref name="hour"/> on 1 January 2026.</summary>
    public static EngineServices Services(int hour = 0) => CatwalkGame.AddOutsideServices(new EngineServices
    {
        Prefs = new MemoryPrefStore(),
        Random = new SeededRandom(1),
        Clock = new FakeClock(new DateTime(2026, 1, 1, hour, 0, 0, DateTimeKind.Utc)),
        Device = new HeadlessDevice(Path.GetTempPath()),
        Log = DesktopBenchWindow.Quiet,
    });

    /// <summary>The developer's gallery, the baseline the screens are compared with.</summary>
    public static Engine Gallery(int hour = 0) => GameBoot.Boot(new LaunchOptions { Gallery = true, Seed = 1 }, Services(hour));

    /// <summary>Level <paramref name="level"/>'s screen, booted directly.</summary>
    public static Engine Level(int level) => CatwalkGame.Boot(Services(), new BootOptions { Level = level });

    /// <summary>One frame of <paramref name="engine"/> (made the thread's current game): a sixtieth of a second, then the whole screen drawn.</summary>
    public void Draw(Engine engine)
    {
        engine.MakeCurrent();
        engine.Tick(1f / 60f);
        graphics.Prepare();
        graphics.Render(engine, view, whole: false, check: false);
        Raylib.BeginDrawing();
        graphics.Present(engine, view);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        graphics.Dispose();
        Raylib.CloseWindow();
    }
}
