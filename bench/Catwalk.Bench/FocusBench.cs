using BenchmarkDotNet.Attributes;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Bench;

/// <summary>
/// The keyboard focus on a steady frame, headless, without the focus and with its mark shown: the dress-up
/// screen at rest with an item panel open (nothing changes, so nothing is checked), and the menu whose
/// decoration moves every frame (the focused control is checked in reach every frame).
/// </summary>
[MemoryDiagnoser]
public class FocusBench : IDisposable
{
    private HeadlessGame plain = null!;
    private HeadlessGame focused = null!;
    private HeadlessGame menu = null!;
    private HeadlessGame focusedMenu = null!;

    private static HeadlessGame AtRest()
    {
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            StartScene = CatwalkGame.LevelScene, Level = 2,
            Saved = new Dictionary<string, object> { [PrefKeys.IsTutorial] = 1, [PrefKeys.Level] = 2 },
        });
        game.Advance(3f);
        game.Engine.MakeCurrent();
        game.Get<DressUpCheck>().ShowPanel(0);
        game.Advance(1f);
        return game;
    }

    private static HeadlessGame Menu()
    {
        var start = new HeadlessOptions().StartUtc;
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            Saved = new Dictionary<string, object>
            {
                [PrefKeys.PrivacyAccepted] = 1, [PrefKeys.IsFirst] = 1, [PrefKeys.IsAvatar] = 1, [PrefKeys.Day] = 1,
                [PrefKeys.RewardTime] = PackedLocalDate.PackText(start.AddHours(-1), new FakeClock(start)),
            },
        });
        game.Advance(40f);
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
        menu = Menu();
        focusedMenu = Menu();
        focusedMenu.Press(Key.Tab);
        focusedMenu.Advance(1f);
        foreach (var game in new[] { focused, focusedMenu })
            if (game.Read(() => FocusRingOf(game)) is null) throw new InvalidOperationException("The focus mark does not show.");
    }

    private static SceneNode? FocusRingOf(HeadlessGame game) => game.Engine.FindObjectOfType<FocusRing>()?.Shown;

    [GlobalCleanup]
    public void Dispose()
    {
        plain.Dispose();
        focused.Dispose();
        menu.Dispose();
        focusedMenu.Dispose();
        GC.SuppressFinalize(this);
    }

    [Benchmark(Baseline = true)]
    public void FrameWithoutFocus() => plain.Frame();

    [Benchmark]
    public void FrameWithFocusShown() => focused.Frame();

    [Benchmark]
    public void MenuFrameWithoutFocus() => menu.Frame();

    [Benchmark]
    public void MenuFrameWithFocusShown() => focusedMenu.Frame();
}
