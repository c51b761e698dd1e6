using BenchmarkDotNet.Attributes;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Bench;

/// <summary>
/// The competition page against the gallery frame and the dress-up frame with a panel open, in one run and one 720×1280 window:
/// the busiest judging frame (a star flying to its slot while the confetti is in the air, the moment held)
/// and the luck box's four cards waving (running). Needs a display: run under xvfb-run.
/// </summary>
[MemoryDiagnoser]
public class CompetitionBench : IDisposable
{
    private Engine gallery = null!;
    private Engine dressUp = null!;
    private Engine judging = null!;
    private Engine cards = null!;
    private BenchScreen screen = null!;

    private static Engine Posed(string pose, int frames, Action<Engine> draw)
    {
        var engine = BenchScreen.Level(2);
        ScreenPoses.Apply(engine, pose);
        for (var i = 0; i < frames; i++) draw(engine);
        return engine;
    }

    [GlobalSetup]
    public void Setup()
    {
        screen = new BenchScreen();
        gallery = BenchScreen.Gallery();
        for (var i = 0; i < 120; i++) Draw(gallery);
        dressUp = Posed("item_panel", 330, Draw);
        judging = Posed("match_busy", 600, Draw);
        cards = Posed("luck_wave", 900, Draw);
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

    [Benchmark]
    public void JudgingFrameWithStarTrailAndConfetti() => Draw(judging);

    [Benchmark]
    public void LuckBoxCardsWaving() => Draw(cards);
}

/// <summary>A whole match without a window, from the hand-over to the home button, stepped as fast as the machine goes.</summary>
[MemoryDiagnoser]
public class HeadlessMatchBench
{
    private Engine engine = null!;

    [IterationSetup]
    public void Dress()
    {
        engine = BenchScreen.Level(2);
        engine.Prefs.SetInt(PrefKeys.IsTutorial, 1);
        engine.Prefs.SetInt(PrefKeys.Level, 5);
        engine.Scenes.LoadScene(CatwalkGame.LevelScene);
        for (var i = 0; i < 200; i++) engine.Tick(1f / 60f);
        var screen = DressUpCheck.Instance!;
        screen.ButtonClicked(0, WardrobeRules.Dresses);
        screen.ButtonClicked(0, WardrobeRules.Shoes);
    }

    [Benchmark]
    public int WholeMatch()
    {
        engine.MakeCurrent();
        var screen = DressUpCheck.Instance!;
        var page = screen.CS!;
        screen.Complete();
        var frames = 0;
        while (!page.Loading!.ActiveSelf && frames < 10_000)
        {
            engine.Tick(1f / 60f);
            frames++;
            if (page.RewardBox!.GetChild(4).ActiveInHierarchy) page.ShowSummary();
            if (page.RewardCards!.ActiveSelf && page.RewardCards.GetChild(3).GetComponent<TouchArea>()!.Enabled && !page.RewardCards.GetChild(5).ActiveSelf)
                page.RewardCards.GetChild(0).GetComponent<CardClick>()!.OnTouchDown();
            if (page.RewardCards.GetChild(5).ActiveInHierarchy) page.HideReward();
            if (page.bOX!.ActiveInHierarchy) page.BoxClick();
            if (page.RewardsBtns!.ActiveInHierarchy) page.ClaimSingle();
            if (page.HomeBtn!.ActiveInHierarchy) page.onHomeClick();
        }
        return frames;
    }
}
