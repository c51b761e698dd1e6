/*
 * Feeds a fake pad through GamepadFeed into the engine's input and watches the focus and the
 * clicks on a row of five buttons. A test sets the pad's buttons or stick, then runs frames; in
 * each one the feed reads the pad before the engine handles the input. Buttons stay down until the
 * test clears them, so holding and releasing are both a matter of how many frames pass in between.
 */
using System.Numerics;
using Catwalk.Desktop;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Tests.Keyboard;

/// <summary>A pad through the input seam (none is attached here): the D-pad and the stick move the focus, A presses, B backs out.</summary>
public sealed class GamepadFeedTests
{
    private sealed class FakePad : IGamepad
    {
        public bool IsAvailable { get; set; } = true;
        public HashSet<GamepadButton> Down { get; } = [];
        public bool IsDown(GamepadButton button) => Down.Contains(button);
        public (float x, float y) Stick { get; set; }
    }

    private sealed class Row
    {
        public Engine Engine { get; } = TestEngine.Create();
        public FakePad Pad { get; } = new();
        public GamepadFeed Feed { get; }
        public List<string> Pressed { get; } = [];

        public Row()
        {
            Feed = new GamepadFeed(Pad);
            // B0 to B4 stand one unit apart from left to right, so a step to the right raises the
            // number by one. B0 is the main control, where the focus starts.
            for (var i = 0; i < 5; i++)
            {
                var node = Engine.CreateNode("B" + i);
                node.LocalPosition = new Vector3(i - 2f, 0, 0);
                node.Rect().Size = new Vector2(0.8f, 0.5f);
                node.AddComponent<Catwalk.Platform.Image>();
                var name = node.Name;
                node.AddComponent<Button>().onClick.AddListener(() => Pressed.Add(name));
                if (i == 0) node.AddComponent<FocusFirst>();
            }
        }

        public void Frames(int n)
        {
            for (var i = 0; i < n; i++)
            {
                // The feed is given the same time step as the engine's frame, so its repeat times
                // can be counted in frames.
                Feed.Feed(Engine.Input, TestEngine.Step);
                Engine.Frames(1);
            }
        }

        public string? Focused => Engine.Input.Focus.Current?.Name;
    }

    [Fact]
    public void The_d_pad_steps_once_per_press_A_presses_and_a_held_A_presses_once()
    {
        var row = new Row();
        row.Pad.Down.Add(GamepadButton.RightFaceDown);
        // Nothing has the focus yet, so the press goes to the main control B0, and holding for 20
        // frames adds no second press.
        row.Frames(20);
        Assert.Equal(["B0"], row.Pressed);
        row.Pad.Down.Clear();
        row.Frames(1);

        foreach (var _ in Enumerable.Range(0, 2))
        {
            // Two frames down and two up make one step each time, so two rounds lead from B0 to
            // B2.
            row.Pad.Down.Add(GamepadButton.LeftFaceRight);
            row.Frames(2);
            row.Pad.Down.Clear();
            row.Frames(2);
        }
        Assert.Equal("B2", row.Focused);
        row.Pad.Down.Add(GamepadButton.MiddleRight);
        row.Frames(1);
        Assert.Equal(["B0", "B2"], row.Pressed);
    }

    [Fact]
    public void A_leaning_stick_repeats_after_a_pause_and_the_shoulders_step_like_tab()
    {
        var row = new Row();
        row.Pad.Stick = (0.9f, 0f);
        row.Frames(1);
        Assert.Equal("B0", row.Focused);
        // Together with the first frame this ends one frame short of the repeat pause, so the
        // focus must still be on B0.
        row.Frames((int)(GamepadFeed.RepeatAfter / TestEngine.Step) - 2);
        Assert.Equal("B0", row.Focused);
        // The end of the pause gives the first step, and two repeat intervals give two more: B1,
        // B2, B3. The extra frames cover the part of the pause still left and rounding.
        row.Frames((int)(2 * GamepadFeed.RepeatEvery / TestEngine.Step) + 4);
        Assert.Equal("B3", row.Focused);
        // A slight lean counts as no direction, so 30 frames move nothing.
        row.Pad.Stick = (0.2f, 0.1f);
        row.Frames(30);
        Assert.Equal("B3", row.Focused);

        row.Pad.Down.Add(GamepadButton.LeftTrigger1);
        row.Frames(2);
        Assert.Equal("B2", row.Focused);
    }

    [Fact]
    public void B_is_the_back_key_and_without_a_pad_nothing_is_read()
    {
        var row = new Row();
        row.Pad.Down.Add(GamepadButton.RightFaceRight);
        row.Feed.Feed(row.Engine.Input, TestEngine.Step);
        row.Engine.Frames(1);
        Assert.True(row.Engine.Input.BackPressed);

        var none = new Row();
        // The button is held down, yet an unavailable pad must lead to neither a press nor a
        // focus.
        none.Pad.IsAvailable = false;
        none.Pad.Down.Add(GamepadButton.RightFaceDown);
        none.Frames(3);
        Assert.Empty(none.Pressed);
        Assert.Null(none.Focused);
    }
}
