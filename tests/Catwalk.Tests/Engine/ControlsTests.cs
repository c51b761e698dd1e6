/*
 * Exercises touch, text entry, copying, timed destruction and clip playback on small scenes, each
 * built on its own test engine. A test adds nodes and components, feeds pointer or text input,
 * lets frames or seconds pass, and then asserts on what the components expose. Input takes effect
 * only as frames run, so each change is followed by at least one frame before anything is checked.
 */
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Tests;

public sealed class ControlsTests
{
    private sealed class Toucher : Behaviour, ITouchHandler
    {
        public int Touches;
        public void OnTouchDown() => Touches++;
    }

    [Fact]
    public void A_touch_area_hears_presses_unless_a_panel_covers_it()
    {
        var engine = TestEngine.Create();
        var area = engine.CreateNode("area");
        area.Rect().Size = new Vector2(2, 2);
        area.AddComponent<TouchArea>();
        var toucher = area.AddComponent<Toucher>();
        Press(engine, Vector2.Zero);
        Assert.Equal(1, toucher.Touches);

        // The cover is centred on the same point but reaches only 0.5 each way against the area's
        // 1, so the origin is covered while 0.8 is not.
        var cover = engine.CreateNode("cover");
        cover.Rect().Size = new Vector2(1, 1);
        cover.AddComponent<Image>();
        Press(engine, Vector2.Zero);
        Assert.Equal(1, toucher.Touches);
        Press(engine, new Vector2(0.8f, 0.8f)); // outside the cover, inside the area
        Assert.Equal(2, toucher.Touches);
    }

    /// <summary>
    /// Gives the down state and the up state a frame each, so the engine meets both instead of only
    /// the last one set.
    /// </summary>
    private static void Press(Engine engine, Vector2 at)
    {
        engine.Input.SetPointer(at, true);
        engine.Frames(1);
        engine.Input.SetPointer(at, false);
        engine.Frames(1);
    }

    /// <summary>
    /// Backspace edits rather than being dropped: "Mia" loses two letters to "M", then "ax" makes
    /// "Max". The 26 letters are cut to the first 16, ending at P.
    /// </summary>
    [Theory]
    [InlineData("Anna", "Anna")]
    [InlineData("Bell\u0007a\n", "Bella")]
    [InlineData("Zoë ★", "Zoë ★")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", "ABCDEFGHIJKLMNOP")]
    [InlineData("Mia\b\bax", "Max")]
    public void An_input_field_takes_typed_text_without_control_characters_and_within_its_limit(string typed, string expected)
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("name");
        node.Rect().Size = new Vector2(3, 0.5f);
        node.AddComponent<Image>();
        var field = node.AddComponent<InputField>();
        string? ended = null;
        field.onEndEdit.AddListener(v => ended = v);
        Press(engine, Vector2.Zero);
        Assert.True(field.IsFocused);
        engine.Input.TypeText(typed);
        // Text and submit reach the same frame, so the typed text must be applied before editing
        // ends, or the listener would get a stale value.
        engine.Input.Submit();
        engine.Frames(1);
        Assert.Equal(expected, field.text);
        Assert.Equal(expected, ended);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_copy_wakes_at_once_and_a_delayed_destroy_waits_its_time()
    {
        var engine = TestEngine.Create();
        var template = engine.CreateNode("template");
        template.AddComponent<Toucher>();
        // The copy takes over the inactive flag, so it needs its own SetActive before its
        // behaviours can wake.
        template.SetActive(false);
        var parent = engine.CreateNode("parent");
        var copy = engine.Instantiate(template, parent);
        Assert.Same(parent, copy.Parent);
        Assert.False(copy.ActiveSelf);
        copy.SetActive(true);
        engine.Destroy(copy, 1f);
        engine.Run(0.9f);
        Assert.False(copy.IsDestroyed);
        engine.Run(0.2f);
        Assert.True(copy.IsDestroyed);
        Assert.False(template.IsDestroyed);
    }

    [Fact]
    public void An_animator_plays_its_clip_and_freezes_when_disabled()
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("n");
        var animator = node.AddComponent<Animator>();
        // The line runs from value 0 at time 0 to value 4 at time 1, so half a second gives 2.
        // Comparing to one decimal leaves room for frame steps.
        animator.Play(new AnimationClip("slide", 1f, false,
            new AnimationTrack(AnimatedProperty.PositionX, AnimationCurve.Linear(0, 0, 1, 4))));
        engine.Run(0.5f);
        Assert.Equal(2f, node.LocalPosition.X, 1);
        animator.Enabled = false;
        engine.Run(0.5f);
        Assert.Equal(2f, node.LocalPosition.X, 1);
    }
}
