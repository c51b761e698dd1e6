using System.Numerics;
using Catwalk.Desktop;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// Windows' quick clicks, from the window messages the subclassed procedure notes to the button under the
/// pointer, through the same pointer feed the window uses. (The subclass itself runs under Wine in the
/// Windows smoke test.)
/// </summary>
public sealed class WindowMessageButtonsTests
{
    private const uint Move = 0x0200, RightDown = 0x0204, RightUp = 0x0205;
    private const uint Down = WindowMessageButtons.LeftDown, Up = WindowMessageButtons.LeftUp, Double = WindowMessageButtons.LeftDoubleClick;

    /// <summary>Each frame: the button's state as raylib reads it then, and the messages that came before it.</summary>
    public static TheoryData<string, (bool down, uint[] messages)[], int> Stories => new()
    {
        { "a press and release between two frames", [(false, [Down, Up])], 1 },
        { "a double click between two frames", [(false, [Down, Up, Double, Up])], 2 },
        { "a press held over frames", [(true, [Down]), (true, []), (true, [Move]), (false, [Up])], 1 },
        { "the right button and moves are not clicks", [(false, [Move, RightDown, RightUp, Move])], 0 },
        { "a press and release mixed with moves", [(false, [Move, Down, Move, Up, Move])], 1 },
    };

    [Theory]
    [MemberData(nameof(Stories))]
    public void Every_left_click_the_window_hears_clicks_the_button_under_it(string story, (bool down, uint[] messages)[] frames, int clicks)
    {
        var engine = TestEngine.Create();
        var clicked = 0;
        var node = engine.CreateNode("Target");
        node.Rect().Size = new Vector2(1f, 1f);
        node.AddComponent<Image>();
        node.AddComponent<Button>().onClick.AddListener(() => clicked++);
        var view = Letterbox.Fit(540, 960);
        var mouse = new MessageMouse(Letterbox.ToWindow(view, Vector2.Zero));
        WindowMessageButtons.Take(new bool[16]); // nothing left from another story

        var feed = new PointerFeed(mouse);
        for (var frame = 0; frame < frames.Length + 6; frame++)
        {
            var (down, messages) = frame < frames.Length ? frames[frame] : (mouse.IsDown, []);
            foreach (var message in messages) WindowMessageButtons.Note(message);
            mouse.IsDown = down;
            feed.Feed(engine.Input, view, scripted: null);
            engine.Frames();
        }
        Assert.True(clicks == clicked, $"{story}: {clicked} clicks, expected {clicks}");
    }

    [Fact]
    public void Only_the_left_buttons_messages_are_edges()
    {
        Assert.Equal(true, WindowMessageButtons.EdgeOf(Down));
        Assert.Equal(true, WindowMessageButtons.EdgeOf(Double));
        Assert.Equal(false, WindowMessageButtons.EdgeOf(Up));
        foreach (var other in new uint[] { Move, RightDown, RightUp, 0x0207, 0x020A, 0x0100, 0x0010 })
            Assert.Null(WindowMessageButtons.EdgeOf(other));
    }

    [SkippableFact]
    public void Away_from_Windows_no_subclass_is_made_and_the_reason_is_given()
    {
        Skip.If(OperatingSystem.IsWindows(), "this machine is Windows");
        Assert.False(WindowMessageButtons.Listen(out var problem));
        Assert.False(WindowMessageButtons.IsListening);
        Assert.NotNull(problem);
    }

    /// <summary>The mouse as raylib reads it, with its edges from the window's messages.</summary>
    private sealed class MessageMouse(Vector2 position) : IPointerSource
    {
        public Vector2 Position { get; } = position;
        public bool IsDown { get; set; }
        public int TakeEdges(Span<bool> into) => WindowMessageButtons.Take(into);
    }
}
