/*
 * Checks that a scripted click lasts three frames, two down and one up, first from the pointer
 * alone and then through the letterbox and the engine to a button.
 */
using System.Numerics;
using Catwalk.Desktop;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

public sealed class ScriptedPointerTests
{
    [Fact]
    public void A_scripted_click_presses_holds_and_releases_at_its_pixel()
    {
        var pointer = new ScriptedPointer([new ScriptedClick(10, 20, 5)]);
        Assert.Null(pointer.At(4));
        Assert.Equal((new Vector2(10, 20), true), pointer.At(5));
        Assert.Equal((new Vector2(10, 20), true), pointer.At(6));
        Assert.Equal((new Vector2(10, 20), false), pointer.At(7));
        Assert.Null(pointer.At(8));
    }

    [Fact]
    public void Fed_through_the_letterbox_it_clicks_the_button_under_that_pixel_once()
    {
        var engine = TestEngine.Create();
        var clicks = 0;
        var node = engine.CreateNode("Target");
        node.LocalPosition = new Vector3(1f, -2f, 0);
        node.Rect().Size = new Vector2(0.5f, 0.5f);
        node.AddComponent<Image>();
        node.AddComponent<Button>().onClick.AddListener(() => clicks++);

        var view = Letterbox.Fit(1280, 720);
        // The point lies 0.1 off the node's position on both axes, well inside the 0.5 target, so
        // cutting it to whole pixels below does not miss the button.
        var pixel = Letterbox.ToWindow(view, new Vector2(1.1f, -2.1f));
        var pointer = new ScriptedPointer([new ScriptedClick((int)pixel.X, (int)pixel.Y, 3)]);
        for (var frame = 0; frame < 10; frame++)
        {
            // Frames without a scripted pointer leave the input as it was. The click is down in
            // frames 3 and 4 and up in 5; the frames after that would show a second click.
            if (pointer.At(frame) is { } p) engine.Input.SetPointer(Letterbox.ToWorld(view, p.window), p.down);
            engine.Frames();
        }
        Assert.Equal(1, clicks);
    }
}
