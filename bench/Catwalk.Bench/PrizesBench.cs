using BenchmarkDotNet.Attributes;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Bench;

/// <summary>
/// The menu's prize windows against the gallery's frame, in one run and one 720×1280 window: the fortune
/// wheel's frame while it turns (held at the middle of its turn, where it is fastest) and the daily reward's
/// pop-up over the menu, and the bare menu under them. Needs a display: run under xvfb-run like the other desktop benchmarks.
/// </summary>
[MemoryDiagnoser]
public class PrizesBench : IDisposable
{
    private Engine gallery = null!;
    private Engine wheel = null!;
    private Engine daily = null!;
    private Engine menu = null!;
    private FortuneWheelManager turning = null!;
    private BenchScreen screen = null!;

    [GlobalSetup]
    public void Setup()
    {
        screen = new BenchScreen();
        gallery = BenchScreen.Gallery();
        wheel = Posed("wheel_turn");
        daily = Posed("daily");
        menu = CatwalkGame.Boot(BenchScreen.Services());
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
        var engine = CatwalkGame.Boot(BenchScreen.Services());
        PrizePoses.Apply(engine, pose);
        return engine;
    }

    [GlobalCleanup]
    public void Dispose()
    {
        screen.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Draw(Engine engine) => screen.Draw(engine);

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
