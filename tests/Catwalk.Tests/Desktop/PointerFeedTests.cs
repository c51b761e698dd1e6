using System.Numerics;
using Catwalk.Desktop;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

/// <summary>The mouse as the window reports it, frame by frame: the button's state and its edges since the last frame.</summary>
internal sealed class FakePointer(Vector2 position) : IPointerSource
{
    private readonly Queue<(bool down, bool[] edges)> frames = new();
    private (bool down, bool[] edges) now;

    public Vector2 Position { get; } = position;
    public bool IsDown => now.down;

    /// <summary>Queues a frame: what raylib would say of the button then, and the presses (P) and releases (R) that came before it.</summary>
    public void Then(bool down, string edges = "") => frames.Enqueue((down, edges.Select(c => c == 'P').ToArray()));

    public bool Next()
    {
        if (!frames.TryDequeue(out now)) now = (now.down, []);
        return true;
    }

    public int TakeEdges(Span<bool> into)
    {
        now.edges.CopyTo(into);
        var n = now.edges.Length;
        now.edges = [];
        return n;
    }
}

public sealed class PointerFeedTests
{
    /// <summary>Each frame: the button's state as raylib reads it, and the edges that came since the frame before.</summary>
    public static TheoryData<string, (bool down, string edges)[], int> Stories => new()
    {
        { "a press held over several frames", [(true, "P"), (true, ""), (true, ""), (false, "R")], 1 },
        { "a press and release between two frames", [(false, "PR")], 1 },
        { "two quick clicks between two frames", [(false, "PRPR")], 2 },
        { "a release and a new press between two frames", [(true, "P"), (true, "RP"), (false, "R")], 2 },
        { "no edges heard (another platform): the state alone", [(true, ""), (true, ""), (false, "")], 1 },
    };

    [Theory]
    [MemberData(nameof(Stories))]
    public void Every_click_that_reaches_the_window_clicks_the_button_under_it(string story, (bool down, string edges)[] frames, int clicks)
    {
        var engine = TestEngine.Create();
        var clicked = 0;
        var node = engine.CreateNode("Target");
        node.Rect().Size = new Vector2(1f, 1f);
        node.AddComponent<Image>();
        node.AddComponent<Button>().onClick.AddListener(() => clicked++);

        var view = Letterbox.Fit(540, 960);
        var mouse = new FakePointer(Letterbox.ToWindow(view, Vector2.Zero));
        foreach (var (down, edges) in frames) mouse.Then(down, edges);
        var feed = new PointerFeed(mouse);
        for (var frame = 0; frame < frames.Length + 6 && mouse.Next(); frame++)
        {
            feed.Feed(engine.Input, view, scripted: null);
            engine.Frames();
        }
        Assert.True(clicks == clicked, $"{story}: {clicked} clicks, expected {clicks}");
    }

    [Fact]
    public void A_press_and_release_together_are_fed_as_a_frame_down_then_a_frame_up()
    {
        var latch = new PointerLatch();
        Assert.True(latch.Next([true, false], downNow: false));
        Assert.False(latch.Next([], downNow: false));
        Assert.True(latch.Next([true], downNow: true));
        Assert.True(latch.Next([], downNow: true));
    }
}
