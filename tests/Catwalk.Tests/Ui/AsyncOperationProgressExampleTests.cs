/*
 * Tests the loading panel that fills a bar while the level selection scene loads and then holds
 * the menu for a moment. The constructor registers two tiny scenes and builds the menu at once;
 * the tests then step the engine and watch the bar, the log and the active scene. xUnit creates a
 * new instance for each test case, so engine, log and bar are not shared.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Ui;

public sealed class AsyncOperationProgressExampleTests
{
    private readonly MemoryLog log = new();
    private readonly Engine engine;
    /// <summary>
    /// Set by the menu's builder, hence null until BuildNow has run it.
    /// </summary>
    private Image? bar;

    public AsyncOperationProgressExampleTests()
    {
        engine = TestEngine.Create(log: log);
        engine.Scenes.Register(0, "Menu", e =>
        {
            var panel = e.CreateNode("LoadingPanel");
            bar = e.CreateNode("Bar", panel).AddComponent<Image>();
            bar.FillAmount = 0f;
            panel.AddComponent<AsyncOperationProgressExample>().cooldown = bar;
        });
        engine.Scenes.Register(1, "Selection", e => e.CreateNode("LevelSelection"));
        engine.Scenes.BuildNow(0);
    }

    [Fact]
    public void The_bar_fills_by_the_load_progress_of_each_frame_and_stops_full()
    {
        var fills = new List<float>();
        // Thirty frames are half a second, too short for the level selection to replace the menu
        // and its bar.
        for (var frame = 0; frame < 30; frame++)
        {
            engine.Frames(1);
            // Only changes are recorded, so frames that leave the fill alone add no entry.
            if (fills.Count == 0 || fills[^1] != bar!.FillAmount) fills.Add(bar!.FillAmount);
        }

        // The load reports 0, 0.3, 0.6, then 0.9: the fill adds each one and holds at full.
        Assert.Equal([0f, 0.3f, 0.9f, 1f], fills.Select(f => MathF.Round(f, 4)));
    }

    [Fact]
    public void The_load_writes_no_progress_line_into_the_players_log()
    {
        engine.Frames(3);

        // Guards against an empty pass: without a running load there would be no progress line to
        // find anyway.
        Assert.True(bar!.FillAmount > 0f, "the load has started");
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("Pro :", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0.9f, 0)]   // ready since the 4th frame, but held on screen
    [InlineData(1.1f, 1)]   // the second is over: level selection replaces the menu
    public void Level_selection_opens_only_one_second_after_the_load_is_ready(float secondsAfterReady, int scene)
    {
        engine.Frames(5);
        Assert.Equal(0, engine.Scenes.ActiveSceneIndex);

        // With the 5 frames before, 0.9 s ends at frame 59 and 1.1 s at frame 71. A hold of 60
        // frames begun around the 4th ends between the two.
        engine.Run(secondsAfterReady);

        Assert.Equal(scene, engine.Scenes.ActiveSceneIndex);
        Assert.Equal(scene == 1, engine.FindNode("LevelSelection") is not null);
        // The menu's panel must be gone once the other scene is active, so the load replaces the
        // menu rather than adding to it.
        Assert.Equal(scene == 0, engine.FindNode("LoadingPanel") is not null);
    }
}
