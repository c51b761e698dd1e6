/*
 * Tests a button that tells a click from a long press, using simulated pointer input on a bare
 * engine. Button builds the node and hooks two counters to its events; the tests then hold, slide
 * and release the pointer, running frames in between so that time passes for the button. The
 * counts show which of the two events came and that the other did not.
 */
using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Ui;

public sealed class ButtonLongPressTests
{
    private static readonly Vector2 OnButton = new(0f, 0f);
    /// <summary>
    /// Far outside a node of 1.2 by 0.8 at the origin, so moving here leaves the button.
    /// </summary>
    private static readonly Vector2 OffButton = new(2f, 3f);

    /// <summary>
    /// Counts rather than flags, so that an event fired twice also fails a test.
    /// </summary>
    private sealed class Presses
    {
        public int Clicks;
        public int LongPresses;
        public void Click() => Clicks++;
        public void LongPress() => LongPresses++;
    }

    private static (Engine engine, ButtonLongPress button, Presses presses) Button()
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("Undo");
        node.Rect().Size = new Vector2(1.2f, 0.8f);
        node.AddComponent<Image>();
        var button = node.AddComponent<ButtonLongPress>();
        var presses = new Presses();
        button.onClick.AddListener(presses.Click);
        button.onLongPress.AddListener(presses.LongPress);
        return (engine, button, presses);
    }

    /// <summary>
    /// The rows leave holdTime at its default, which they place between 0.5 and 1.2 s. Sliding off
    /// at 0.3 s cancels the long press but not the click, even when the pointer stays down until
    /// 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(1.2f, null, 0, 1)]   // held past holdTime: only the long press
    [InlineData(0.5f, null, 1, 0)]   // a short press: only the click
    [InlineData(0.5f, 0.3f, 1, 0)]   // slid off before release: still a click
    [InlineData(1.5f, 0.3f, 1, 0)]   // slid off before holdTime: the long press was called off
    [InlineData(1.5f, 1.2f, 0, 1)]   // slid off after the long press: nothing more
    public void A_press_is_a_click_or_a_long_press_never_both(float holdSeconds, float? leaveAt, int clicks, int longPresses)
    {
        var (engine, _, presses) = Button();

        engine.Input.SetPointer(OnButton, down: true);
        if (leaveAt is { } leave)
        {
            engine.Run(leave);
            // The pointer is still down, so this is a slide and not a release; the rest of the
            // hold makes the total equal holdSeconds.
            engine.Input.SetPointer(OffButton, down: true);
            engine.Run(holdSeconds - leave);
        }
        else
        {
            engine.Run(holdSeconds);
        }
        // Releasing at the current position keeps a pointer that slid away off the button.
        engine.Input.SetPointer(engine.Input.PointerPosition, down: false);
        // The release is handled in this frame, so the counts must not be read before it.
        engine.Frames(1);

        Assert.Equal(clicks, presses.Clicks);
        Assert.Equal(longPresses, presses.LongPresses);
    }

    [Fact]
    public void The_long_press_comes_while_the_pointer_is_still_held()
    {
        var (engine, button, presses) = Button();
        button.holdTime = 0.5f;

        engine.Input.SetPointer(OnButton, down: true);
        // At 60 frames a second this is 27 frames, just short of the 30 that make 0.5 s; the next
        // 6 go past it.
        engine.Run(0.45f);
        Assert.Equal(0, presses.LongPresses);
        engine.Run(0.1f);

        Assert.Equal(1, presses.LongPresses);
        // The pointer has not been released, so the event came from the time held and not from
        // letting go.
        Assert.True(button.held);
    }

    [Fact]
    public void A_short_press_after_a_long_one_is_a_click_again()
    {
        var (engine, _, presses) = Button();
        engine.Input.SetPointer(OnButton, down: true);
        engine.Run(1.2f);
        engine.Input.SetPointer(OnButton, down: false);
        engine.Frames(1);

        engine.Input.SetPointer(OnButton, down: true);
        engine.Run(0.2f);
        engine.Input.SetPointer(OnButton, down: false);
        engine.Frames(1);

        // One of each shows both that the first release added no click and that the long press did
        // not block the next one.
        Assert.Equal(1, presses.Clicks);
        Assert.Equal(1, presses.LongPresses);
    }
}
