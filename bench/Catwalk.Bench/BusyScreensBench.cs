using BenchmarkDotNet.Attributes;
using Catwalk.Desktop;
using Catwalk.Game;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Bench;

/// <summary>
/// The game's busiest frames in one run and one 720×1280 window, against the gallery's frame and an empty
/// raylib frame: the menu with its particles, level selection while it scrolls, the fortune wheel in the
/// middle of its turn, the daily reward's pop-up over the menu, the dress-up screen with a panel open, the
/// judging with the flying star and the confetti, and the luck box's four cards waving. Needs a display:
/// run under xvfb-run like the other desktop benchmarks.
/// </summary>
[MemoryDiagnoser]
public class BusyScreensBench : IDisposable
{
    private Engine gallery = null!, menu = null!, selection = null!, wheel = null!, daily = null!, dressUp = null!, judging = null!, cards = null!;
    private FortuneWheelManager turning = null!;
    private ScrollView list = null!;
    private int scrollFrame;
    private BenchScreen screen = null!;

    [GlobalSetup]
    public void Setup()
    {
        screen = new BenchScreen();
        gallery = BenchScreen.Gallery(9);
        menu = Posed(CatwalkGame.Boot(BenchScreen.Services(9)), "menu", 330, e =>
            // Claimed an hour ago: no daily pop-up over the bare menu.
            e.Prefs.SetString(PrefKeys.RewardTime, PackedLocalDate.PackText(e.Clock.LocalNow().AddHours(-1), e.Clock)));
        selection = Posed(CatwalkGame.Boot(BenchScreen.Services(9)), "selection", 120);
        list = selection.FindObjectOfType<ScrollView>(includeInactive: true)!;
        // The splash, the menu's opening and half a second of the wheel: the turn has begun.
        wheel = Posed(CatwalkGame.Boot(BenchScreen.Services(9)), "wheel_turn", 330);
        daily = Posed(CatwalkGame.Boot(BenchScreen.Services(9)), "daily", 330);
        dressUp = Posed(Level2(), "item_panel", 330);
        judging = Posed(Level2(), "match_busy", 600);
        cards = Posed(Level2(), "luck_wave", 900);
        for (var i = 0; i < 120; i++) Draw(gallery);
        wheel.MakeCurrent();
        turning = wheel.FindObjectOfType<FortuneWheelManager>()!;
        if (!turning._isStarted) throw new InvalidOperationException("The wheel is not turning.");
    }

    private static Engine Level2() => BenchScreen.Level(2);

    private Engine Posed(Engine engine, string pose, int frames, Action<Engine>? before = null)
    {
        before?.Invoke(engine);
        if (!ScreenPoses.Apply(engine, pose)) throw new InvalidOperationException("No pose " + pose);
        for (var i = 0; i < frames; i++) Draw(engine);
        return engine;
    }

    [GlobalCleanup]
    public void Dispose()
    {
        screen.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Draw(Engine engine) => screen.Draw(engine);

    [Benchmark]
    public void EmptyFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(DesktopGraphics.BarColour);
        Raylib.EndDrawing();
    }

    [Benchmark(Baseline = true)]
    public void GalleryFrame() => Draw(gallery);

    [Benchmark]
    public void MenuWithParticles() => Draw(menu);

    /// <summary>The list moves every frame, down and back up over four seconds.</summary>
    [Benchmark]
    public void SelectionScrolling()
    {
        scrollFrame = (scrollFrame + 1) % 240;
        list.SetOffset(list.MaxOffset * (scrollFrame < 120 ? scrollFrame : 240 - scrollFrame) / 120f);
        Draw(selection);
    }

    [Benchmark]
    public void WheelMidTurn()
    {
        turning._currentLerpRotationTime = FortuneWheelManager.TurnSeconds / 2f;
        Draw(wheel);
    }

    [Benchmark]
    public void DailyPopUp() => Draw(daily);

    [Benchmark]
    public void DressUpWithPanelOpen() => Draw(dressUp);

    [Benchmark]
    public void JudgingWithStarAndConfetti() => Draw(judging);

    [Benchmark]
    public void LuckCardsWaving() => Draw(cards);
}
