using BenchmarkDotNet.Attributes;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Bench;

/// <summary>
/// The keyboard focus on a steady frame: the dress-up screen at rest with an item panel open, headless,
/// without the focus and with its mark shown (the focused item checked in reach and the mark kept in
/// place every frame).
/// </summary>
[MemoryDiagnoser]
public class FocusBench : IDisposable
{
    private HeadlessGame plain = null!;
    private HeadlessGame focused = null!;

    private static HeadlessGame AtRest()
    {
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            StartScene = CatwalkGame.LevelScene, Level = 2,
            Saved = new Dictionary<string, object> { [PrefKeys.IsTutorial] = 1, [PrefKeys.Level] = 2, [PrefKeys.LessMotion] = 1 },
        });
        game.Advance(3f);
        game.Engine.MakeCurrent();
        game.Get<DressUpCheck>().ShowPanel(0);
        game.Advance(1f);
        return game;
    }

    [GlobalSetup]
    public void Setup()
    {
        plain = AtRest();
        focused = AtRest();
        focused.Press(Key.Tab);
        focused.Press(Key.Down);
        focused.Advance(1f);
        if (focused.Read(() => FocusRingOf(focused)) is null) throw new InvalidOperationException("The focus mark does not show.");
    }

    private static SceneNode? FocusRingOf(HeadlessGame game) => game.Engine.FindObjectOfType<FocusRing>()?.Shown;

    [GlobalCleanup]
    public void Dispose()
    {
        plain.Dispose();
        focused.Dispose();
        GC.SuppressFinalize(this);
    }

    [Benchmark(Baseline = true)]
    public void FrameWithoutFocus() => plain.Frame();

    [Benchmark]
    public void FrameWithFocusShown() => focused.Frame();
}
