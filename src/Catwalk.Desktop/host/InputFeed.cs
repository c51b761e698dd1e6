using System.Numerics;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// Hands the window's input to the engine each frame: the mouse is the finger (mapped through the
/// letterbox into world units), the wheel scrolls, and the keyboard's events go through the
/// <see cref="KeyFeed"/> in the order they came.
/// </summary>
internal sealed class InputFeed(IPointerSource pointer, KeyFeed keys)
{
    private readonly PointerFeed pointerFeed = new(pointer);

    /// <summary>Feeds this frame's input; returns the desktop's own chords.</summary>
    public Shortcuts Feed(Input input, ViewRect view, (Vector2 window, bool down)? scripted)
    {
        pointerFeed.Feed(input, view, scripted);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.Scroll(wheel);
        return keys.Feed(input);
    }
}

/// <summary>The mouse as the pointer feed reads it: where it is, whether its left button is down, and that button's edges.</summary>
internal interface IPointerSource
{
    Vector2 Position { get; }
    bool IsDown { get; }

    /// <summary>The left button's presses (true) and releases (false) since the last call, oldest first.</summary>
    int TakeEdges(Span<bool> into);
}

/// <summary>The window's mouse, through raylib (and the click listener, for the edges).</summary>
internal sealed class RaylibPointer : IPointerSource
{
    public Vector2 Position => Raylib.GetMousePosition();
    public bool IsDown => Raylib.IsMouseButtonDown(MouseButton.Left);
    public int TakeEdges(Span<bool> into) => ClickListener.Take(into);
}

/// <summary>
/// The pointer's part of a frame's input: the position mapped through the letterbox, and the button's
/// state through a <see cref="PointerLatch"/>, so that a click whose press and release came between two
/// frames still reaches the engine as a press and then a release.
/// </summary>
internal sealed class PointerFeed(IPointerSource source)
{
    private const int MaxEdges = 16;
    private readonly bool[] edges = new bool[MaxEdges];
    private readonly PointerLatch latch = new();

    public void Feed(Input input, ViewRect view, (Vector2 window, bool down)? scripted)
    {
        var count = source.TakeEdges(edges);
        if (scripted is { } s)
        {
            input.SetPointer(Letterbox.ToWorld(view, s.window), s.down);
            return;
        }
        var down = latch.Next(edges.AsSpan(0, count), source.IsDown);
        input.SetPointer(Letterbox.ToWorld(view, source.Position), down);
    }
}
