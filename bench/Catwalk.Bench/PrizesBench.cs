using BenchmarkDotNet.Attributes;
using Catwalk.Desktop;
using Catwalk.Game;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Bench;

/// <summary>
/// The menu's prize windows against the gallery's frame, in one run and one 720×1280 window: the fortune
/// wheel's frame while it turns (held at the middle of its turn, where it is fastest) and the daily reward's
/// pop-up over the menu, and the bare menu under them. Needs a display: run under xvfb-run like the other desktop benchmarks.
/// </summary>
[MemoryDiagnoser]
public class PrizesBench : IDisposable
{
    private const int Width = 720, Height = 1280;
    private Engine gallery = null!;
    private Engine wheel = null!;
    private Engine daily = null!;
    private Engine menu = null!;
    private FortuneWheelManager turning = null!;
    private DesktopGraphics graphics = null!;
    private ViewRect view;

    private static EngineServices Services() => CatwalkGame.AddOutsideServices(new EngineServices
    {
        Prefs = new MemoryPrefStore(),
        Random = new SeededRandom(1),
        Clock = new FakeClock(new DateTime(2026, 1, 1, 9, 0, 0, DateTimeKind.Utc)),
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
        wheel = Posed("wheel_turn");
        daily = Posed("daily");
        menu = CatwalkGame.Boot(Services());
        // Claimed an hour ago: no daily pop-up over the bare menu.
        menu.Prefs.SetString(PrefKeys.RewardTime, PackedLocalDate.PackText(menu.Clock.LocalNow().AddHours(-1), menu.Clock));
        MenuPoses.Apply(menu, "menu");
        // The splash, the menu's opening and half a second of the wheel: the turn has begun.
        for (var i = 0; i < 330; i++) Draw(wheel);
        for (var i = 0; i < 330; i++) Draw(daily);
        for (var i = 0; i < 330; i++) Draw(menu);
        for (var i = 0; i < 120; i++) Draw(gallery);
        wheel.MakeCurrent();
        turning = wheel.FindObjectOfType<FortuneWheelManager>()!;
        if (!turning._isStarted) throw new InvalidOperationException("The wheel is not turning.");
    }

    private static Engine Posed(string pose)
    {
        var engine = CatwalkGame.Boot(Services());
        PrizePoses.Apply(engine, pose);
        return engine;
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
    public void WheelFrameMidTurn()
    {
        turning._currentLerpRotationTime = FortuneWheelManager.TurnSeconds / 2f;
        Draw(wheel);
    }

    [Benchmark]
    public void DailyPopUpFrame() => Draw(daily);

    /// <summary>The menu the two windows open over, with nothing open, for comparison.</summary>
    [Benchmark]
    public void MenuFrame() => Draw(menu);
}
