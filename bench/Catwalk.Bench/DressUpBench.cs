using BenchmarkDotNet.Attributes;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Bench;

/// <summary>
/// The dress-up screen against the gallery's frame, in one run and one 720×1280 window: the screen's start
/// (the whole level scene built, every item button priced and placed, its first frame) and its desktop frame
/// with an item panel open. Needs a display: run under xvfb-run like the other desktop benchmarks.
/// </summary>
[MemoryDiagnoser]
public class DressUpBench : IDisposable
{
    private Engine gallery = null!;
    private Engine dressUp = null!;
    private BenchScreen screen = null!;
    private DressUpCheck tapped = null!;

    [GlobalSetup]
    public void Setup()
    {
        screen = new BenchScreen();
        gallery = BenchScreen.Gallery();
        dressUp = BenchScreen.Level(2);
        ScreenPoses.Apply(dressUp, "item_panel");
        for (var i = 0; i < 330; i++) Draw(dressUp); // the entrance is over and the tops panel is open
        for (var i = 0; i < 120; i++) Draw(gallery);
        tapped = dressUp.FindObjectOfType<DressUpCheck>(includeInactive: true)!;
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
    public void DressUpFrameWithPanelOpen() => Draw(dressUp);

    /// <summary>
    /// A tap that puts a top on and one that takes it off again: the wearing rules, the undo record, the
    /// must-haves counter and the look's worth to each of the level's criteria (hints, badges, review sheet).
    /// </summary>
    [Benchmark]
    public void ItemTapOnAndOff()
    {
        dressUp.MakeCurrent();
        tapped.ButtonClicked(2, WardrobeRules.Tops);
        tapped.ButtonClicked(2, WardrobeRules.Tops);
    }

    [Benchmark]
    public Engine DressUpStart()
    {
        var engine = BenchScreen.Level(4);
        engine.Tick(1f / 60f);
        return engine;
    }
}
