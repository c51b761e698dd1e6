/*
 * Drives pointer and back-key input through the engine and checks which control reacts. Tests set
 * the pointer state, run a frame so it is processed, and then read a click log, a counter or the
 * input flags. A click takes a press and a release over the same button in separate frames, which
 * is why the pointer is never pressed and released within one frame.
 */
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Tests;

public sealed class InputTests
{
    /// <summary>
    /// Builds a one-by-one button centred on the origin, so it reaches 0.5 each way. The returned
    /// list is the one the click listener appends to, so tests see clicks without asking the
    /// button.
    /// </summary>
    private static (Engine engine, Button button, List<string> log) ButtonScene()
    {
        var engine = TestEngine.Create();
        var log = new List<string>();
        var node = engine.CreateNode("button");
        node.Rect().Size = new Vector2(1, 1);
        node.AddComponent<Image>();
        var button = node.AddComponent<Button>();
        button.onClick.AddListener(() => log.Add("click"));
        return (engine, button, log);
    }

    private static void Tap(Engine engine, Vector2 at)
    {
        engine.Input.SetPointer(at, true);
        engine.Frames(1);
        engine.Input.SetPointer(at, false);
        engine.Frames(1);
    }

    [Fact]
    public void A_tap_on_a_button_clicks_it_once()
    {
        var (engine, _, log) = ButtonScene();
        Tap(engine, new Vector2(0.2f, -0.3f));
        Assert.Equal(["click"], log);
        Tap(engine, new Vector2(2f, 2f));
        Assert.Equal(["click"], log);
    }

    [Fact]
    public void A_covering_panel_absorbs_the_click_and_an_inactive_one_does_not()
    {
        var (engine, _, log) = ButtonScene();
        var cover = engine.CreateNode("cover");
        cover.Rect().Size = new Vector2(3, 3);
        // The half-transparent colour shows that being see-through does not let the press reach
        // the button beneath.
        cover.AddComponent<Image>().Color = new Color(0, 0, 0, 0.5f);
        Tap(engine, Vector2.Zero);
        Assert.Empty(log);
        cover.SetActive(false);
        Tap(engine, Vector2.Zero);
        Assert.Equal(["click"], log);
    }

    [Fact]
    public void Releasing_outside_the_button_is_not_a_click_and_an_uninteractable_button_stays_quiet()
    {
        var (engine, button, log) = ButtonScene();
        engine.Input.SetPointer(Vector2.Zero, true);
        engine.Frames(1);
        // The pointer stays down while it moves off the button, so only the place of release
        // differs from a normal tap.
        engine.Input.SetPointer(new Vector2(3, 3), true);
        engine.Frames(1);
        engine.Input.SetPointer(new Vector2(3, 3), false);
        engine.Frames(1);
        Assert.Empty(log);
        // This tap lands in the middle of the button, so only the flag can account for the
        // silence.
        button.Interactable = false;
        Tap(engine, Vector2.Zero);
        Assert.Empty(log);
    }

    [Fact]
    public void Press_edges_and_the_back_key_last_one_frame()
    {
        var engine = TestEngine.Create();
        engine.Input.SetPointer(Vector2.Zero, true);
        engine.Input.PressBack();
        engine.Frames(1);
        Assert.True(engine.Input.PressBegan);
        Assert.True(engine.Input.BackPressed);
        // The pointer is still down and untouched here: the two one-frame flags drop on the second
        // frame while the held state carries on.
        engine.Frames(1);
        Assert.False(engine.Input.PressBegan);
        Assert.False(engine.Input.BackPressed);
        Assert.True(engine.Input.PressHeld);
        engine.Input.SetPointer(Vector2.Zero, false);
        engine.Frames(1);
        Assert.True(engine.Input.PressReleased);
    }

    [Fact]
    public void A_list_item_outside_its_scroll_view_cannot_be_hit_and_a_drag_scrolls_without_clicking()
    {
        var engine = TestEngine.Create();
        var view = engine.CreateNode("view");
        view.Rect().Size = new Vector2(2, 2);
        view.AddComponent<Image>();
        var content = engine.CreateNode("content", view);
        content.Rect().Size = new Vector2(2, 6);
        // Content six high and centred at -2 spans -5 to 1, which lines its top edge up with the
        // top of the view, itself spanning -1 to 1.
        content.LocalPosition = new Vector3(0, -2, 0);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        var clicks = 0;
        var item = engine.CreateNode("item", content);
        item.LocalPosition = new Vector3(0, 2, 0); // world y = 0: inside the view
        item.Rect().Size = new Vector2(1, 0.5f);
        item.AddComponent<Image>();
        item.AddComponent<Button>().onClick.AddListener(() => clicks++);
        var hidden = engine.CreateNode("hidden", content);
        hidden.LocalPosition = new Vector3(0, -2, 0); // world y = -4: below the view
        hidden.Rect().Size = new Vector2(1, 0.5f);
        hidden.AddComponent<Image>();
        engine.Frames(1);

        // The hidden image covers y from -4.25 to -3.75, so the point is on it; only clipping by
        // the view can make the ray come back empty.
        Assert.Null(engine.Input.Raycast(new Vector2(0, -4)));
        engine.Input.SetPointer(Vector2.Zero, true);
        engine.Frames(1);
        // Moves up in five steps of 0.2, one per frame, to a total of 1. The press began on the
        // item, so without drag handling the release could count as a click. The offset is held
        // only to a loose bound of more than half that travel.
        for (var i = 1; i <= 5; i++)
        {
            engine.Input.SetPointer(new Vector2(0, 0.2f * i), true);
            engine.Frames(1);
        }
        engine.Input.SetPointer(new Vector2(0, 1f), false);
        engine.Frames(1);
        Assert.Equal(0, clicks);
        Assert.True(scroll.Offset > 0.5f);
    }
}
